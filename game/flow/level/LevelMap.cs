namespace Whiskerline.Game;

/// <summary>The top object of a map. It passes the spawn and the start on to the level objects under it.</summary>
public sealed class LevelMap : LevelObject
{
    private Walls? _walls;

    public Walls? walls => _walls ??= FindInChildren<Walls>();

    private IEnumerable<LevelObject> Objects => FindAllInChildren<LevelObject>().Where(each => each != this);

    private Body2D? FirstBody => FindInChildren<Body2D>(includeInactive: true);

    public override void OnSpawned()
    {
        walls?.Hide();
        foreach (var levelObject in Objects)
            levelObject.OnSpawnedInRoot(levelRoot);
        FirstBody?.Simulated = false;
    }

    public override void StartPlaying()
    {
        foreach (var levelObject in Objects)
            levelObject.StartPlaying();
        FirstBody?.Simulated = true;
    }
}
