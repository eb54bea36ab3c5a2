namespace Whiskerline.Game;

/// <summary>A part of a map that is told when its level is built and when play begins.</summary>
public abstract class LevelObject : Component
{
    /// <summary>The running level; set before <see cref="OnSpawned"/>.</summary>
    [Transient]
    public LevelRoot levelRoot { get; set; } = null!;

    /// <summary>Spawns an object that is made during play. It gets no <see cref="StartPlaying"/>.</summary>
    public void OnSpawnedInRoot(LevelRoot root)
    {
        levelRoot = root;
        OnSpawned();
    }

    public virtual void OnSpawned() { }

    public virtual void StartPlaying() { }

    public virtual void StopPlaying() { }

    /// <summary>Moves an effect out from under this object and sets it off, so that it outlives the object.</summary>
    protected void LeaveBehind(SceneObject? effect)
    {
        if (effect is not { IsAlive: true })
            return;

        effect.Transform.SetParent(Transform.Parent);
        effect.SetActive(true);
    }
}
