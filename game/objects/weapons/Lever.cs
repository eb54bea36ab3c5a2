/*
 * Turns a contact into the explosion of distant bombs. A cat, a barrel or weights in motion lead
 * to Activate, which latches, swings the handle and, once the swing is complete, calls
 * RemoteActivate on the matching bombs.
 */
namespace Whiskerline.Game;

/// <summary>Thrown by a cat, a barrel or moving weights, it fires the bombs that carry its number.</summary>
public sealed class Lever : LevelObject, IMapObject
{
    private const float ThrowSeconds = 0.1f;

    public int leverID;
    public Transform handleRotRoot = null!;
    public float activateAngle = 30f;

    public bool isActivated { get; private set; }

    /// <summary>
    /// The level is searched at each use, so the bombs fired are those found when the swing ends,
    /// not when the lever was touched.
    /// </summary>
    private List<Bomb> WiredBombs =>
        levelRoot.FindAllInChildren<Bomb>().FindAll(bomb => bomb.isLeverActivated && bomb.leverID == leverID);

    public void Activate()
    {
        if (isActivated)
            return;

        // Nothing sets this back to false, so later contacts end at the check above.
        isActivated = true;
        handleRotRoot.KillTweens();
        handleRotRoot.TweenLocalRotate(Vector3.UnitZ * activateAngle, ThrowSeconds)
            .OnComplete(() => WiredBombs.ForEach(bomb => bomb.RemoteActivate(this)));
        SoundController.Current?.PlayLeverActivate();
    }

    protected override void OnTriggerEnter(Collider2D other)
    {
        if (other.FindInParents<Cat>() is not null
            || (other.FindInParents<SimpleDrop>() is { type: SimpleDrop.Type.Weights } weights && weights.IsMoving())
            || other.FindInParents<DrumBarrel>() is not null)
            Activate();
    }

    protected override void OnDrawGuides()
    {
        Guides.Color = ColorUtils.orange;
        WiredBombs.ForEach(bomb => Guides.Line(Transform.Position, bomb.Transform.Position));
    }
}
