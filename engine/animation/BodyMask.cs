namespace Whiskerline.Engine;

/// <summary>Says which objects of a hierarchy take part in a pose, by their paths below its root.</summary>
public sealed class BodyMask(params (string Path, bool IsActive)[] entries) : Asset
{
    /// <summary>The first entry with the path decides; a path that is not listed takes part.</summary>
    public bool Includes(string path) =>
        entries.Where(entry => entry.Path == path).Select(entry => entry.IsActive).FirstOrDefault(true);
}
