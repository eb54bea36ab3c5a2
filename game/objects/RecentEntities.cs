namespace Whiskerline.Game;

/// <summary>The creatures that an object has just dealt with, and leaves alone for a while.</summary>
public sealed class RecentEntities
{
    private readonly HashSet<LivingEntity> _entities = [];

    public bool Contains(LivingEntity entity) => _entities.Contains(entity);

    public void Add(LivingEntity entity, float seconds, Component timerHost)
    {
        _entities.Add(entity);
        timerHost.CRVXWait(seconds, () => _entities.Remove(entity));
    }
}
