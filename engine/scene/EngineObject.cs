namespace Whiskerline.Engine;

/// <summary>Anything that the engine can destroy while references to it remain.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>False once destroyed. A deferred destruction leaves it true until the end of the frame.</summary>
    public bool IsAlive { get; internal set; } = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}
