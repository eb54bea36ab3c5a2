namespace Whiskerline.Engine;

/// <summary>A track's value at a time, and the ease on to the next key. With none it holds, then jumps.</summary>
internal readonly record struct TrackKey(float Time, Vector4 Value, Ease? Ease, Sprite? Picture = null);
