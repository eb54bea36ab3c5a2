namespace Whiskerline.Engine;

/// <summary>A value that a track passes through, some seconds into its clip. Straight lines join the keys.</summary>
public readonly record struct VectorKey(float Time, Vector3 Value);
