namespace Whiskerline.Engine;

/// <summary>A joint of a skeleton. Its offset from its parent, which comes earlier or is -1, is in pixels.</summary>
internal sealed record Bone(string Name, int Parent, Vector2 Offset);
