namespace Whiskerline.Engine;

/// <summary>Data that is shared, not cloned: a picture, a sound, a table.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";
}
