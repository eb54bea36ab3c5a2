/*
 * Builds one level from a template and passes the fate of its cats to the game controller.
 * SetupLevel comes first and records the template, SetupDynamics clones it, and StartPlaying then
 * needs that clone; SetupDynamics can run again to rebuild the same level. During play, door
 * arrivals count down the controller's NumberCat until the level is winnable, while the hazards'
 * reports meet in Lose.
 */
using static Whiskerline.Game.GameController;

namespace Whiskerline.Game;

/// <summary>
/// The running level: it owns the copy of the map and the swipe cutter, and turns the cats' reports into the
/// controller's win or loss.
/// </summary>
public sealed class LevelRoot : Component
{
    public FingerSlicer slicer = null!;
    public NavigationMap navigationMap = null!;
    public List<ParticleSystem> catInDoorFXs = [];
    public TweenAnimation tweenAnimation = null!;

    public int levelIndex { get; private set; }
    public ELevelType levelType { get; private set; }

    /// <summary>The template that the level was built from.</summary>
    public LevelMap? levelSource { get; private set; }

    public LevelMap map { get; private set; } = null!;
    public CatItem? giftCat { get; private set; }
    public CatItem? secretCat { get; private set; }

    /// <summary>A fake root ignores every report and gift.</summary>
    public bool isFake { get; private set; }

    private static GameController Controller => GameController.Current!;

    /// <summary>
    /// Call this before SetupLevel, which reads the flag once when it composes the object's name.
    /// </summary>
    public void SetAsFake() => isFake = true;

    /// <summary>
    /// Takes effect once, because a stored levelSource turns later calls away. The index counts
    /// from 0 and the name from 1, so index 4 gives "Level 5".
    /// </summary>
    public void SetupLevel(int lvli, ELevelType type, LevelMap lvl)
    {
        if (levelSource is not null)
        {
            Log.Warning("LevelRoot is already setup. Why setup again? Skipping...");
            return;
        }

        (levelIndex, levelType, levelSource) = (lvli, type, lvl);
        Name = $"{(isFake ? "Fake" : "")}Level {lvli + 1} - {lvl.Name}";
        if (GameConfig.Instance.GetHasSecretCat(levelIndex))
            secretCat = DrawGiftableCat();
    }

    public void SetupDynamics()
    {
        // The old copy must be gone before the new one arrives, or the child search in
        // NumberCatInLevel could find the wrong map.
        map?.SceneObject.DestroyNow();
        map = levelSource!.Clone(Transform);
        map.Transform.ResetToIdentity();
        // Needs the clone in place: the map takes this root and hands it to the level objects
        // beneath it.
        map.OnSpawnedInRoot(this);
        navigationMap.Area = map.walls?.Inside ?? default;
        navigationMap.SceneObject.SetActive(true);
        // Cutting stays off until StartPlaying, so a level that is built but not begun cannot be
        // cut.
        slicer.Deactivate();
    }

    public void StartPlaying()
    {
        map.StartPlaying();
        slicer.Activate();
    }

    public void OnGameEnded()
    {
        map.StopPlaying();
        slicer.Deactivate();
    }

    public int NumberCatInLevel() => FindInChildren<LevelMap>()?.FindAllInChildren<Cat>().Count ?? 0;

    public void OnCatGoingIntoDoor(Cat cat, Door door)
    {
        if (isFake)
            return;

        SoundController.Current?.PlayDoorFirework();
        // Moves the parent to the door, which leaves the animated object's own local position
        // alone.
        tweenAnimation.Transform.Parent!.Position = door.targetPosition;
        tweenAnimation.SceneObject.SetActive(true);
        tweenAnimation.Restart();
        catInDoorFXs.ForEach(effect => effect.Play());
    }

    /// <summary>
    /// Counts the arrival. With NumberCat at 2, the first cat leaves 1 and nothing follows; the
    /// second leaves 0 and the controller hears that the level can be won.
    /// </summary>
    public void OnCatWentIntoDoor(Cat cat, Door door)
    {
        if (isFake)
            return;

        Constains.saveCatCount++;
        if (--Controller.NumberCat <= 0)
            Controller.OnLevelWinable();
    }

    /// <summary>Draws the level's gift cat and sends its picture flying to the HUD.</summary>
    public void RegisterCatGift(Vector2 position)
    {
        if (isFake)
            return;

        giftCat = DrawGiftableCat();
        // No cat qualified, so nothing flies, and giftCat stays null.
        if (giftCat is null)
            return;

        var gift = PrefabResources.Instance.catGiftLivePrefab.Clone(Transform);
        gift.Transform.Position = position.WithZ(0f);
        gift.SetCat(giftCat);
        gift.OnSpawnedInRoot(this);

        var hud = GameUI.Current!;
        // The icon lies in the UI camera's space and the gift in the world's, so the target is
        // converted, then flattened to the gift's plane at Z 0.
        var icon = CameraController.Current!.ConvertPosition(hud.catLiveIcon.Position, worldToUI: false);
        gift.StartFlying(icon with { Z = 0f }, hud.OnCatLiveFlewIn);
    }

    /// <summary>Marks where something satisfying happened. It pays nothing.</summary>
    public void RegisterActionCoin(Vector2 position) { }

    public void OnDogEatCat(PatrollingDog dog, Cat cat) => Lose(LoseCause.DogEatCat);

    public void OnTouchMouse() => Lose(LoseCause.DogEatCat);

    public void OnCatStunned(Cat cat) => Lose(LoseCause.CatStunned);

    public void OnCatDrowned(Cat cat) => Lose(LoseCause.CatDrowned);

    public void OnCatRolledOn(Cat cat) => Lose(LoseCause.CatRolledOn);

    public void OnCatStuck(Cat cat) => Lose(LoseCause.CatStuck);

    public void OnCatDroppedOn(Cat cat) => Lose(LoseCause.CatDroppedOn);

    public void OnCatFired(Cat cat) => Lose(LoseCause.CatFired);

    public void OnCatHoled(Cat cat, FloorHole hole) => Lose(LoseCause.CatHoled);

    public void OnRocketHitCat(Rocket rocket, Cat cat) => Lose(LoseCause.CatRocketed);

    /// <summary>
    /// A water ball's cause depends on the overload it calls: this one gives CatWaterBalled,
    /// OnCannonBallHitCat gives CatCannonBalled.
    /// </summary>
    public void OnRocketHitCat(WaterBall ball, Cat cat) => Lose(LoseCause.CatWaterBalled);

    public void OnCannonBallHitCat(CannonBall ball, Cat cat) => Lose(LoseCause.CatCannonBalled);

    public void OnCannonBallHitCat(SimpleDropAttackAfter ball, Cat cat) => Lose(LoseCause.CatCannonBalled);

    public void OnCannonBallHitCat(WaterBall ball, Cat cat) => Lose(LoseCause.CatCannonBalled);

    public void OnMovementSawHitCat(MovementSaw saw, Cat cat) => Lose(LoseCause.SawHit);

    protected override void OnStart()
    {
        tweenAnimation.SceneObject.SetActive(false);
        catInDoorFXs.ForEach(effect => effect.Stop(clear: true));
    }

    /// <summary>
    /// Picks among released cats that are still locked and not reserved for achievements or daily
    /// rewards. Drawing unlocks nothing, so two draws can return the same cat.
    /// </summary>
    private static CatItem? DrawGiftableCat() =>
        Controller.catResources.catItems
            .Where(cat => cat.isAvaiableYet && !(cat.IsUnlocked || cat.isAchievementOnly || cat.isDailyReward))
            .GetRandom();

    private void Lose(LoseCause cause)
    {
        if (!isFake)
            Controller.OnLevelLoseable(cause);
    }
}
