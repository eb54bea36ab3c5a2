namespace Whiskerline.Engine;

/// <summary>A place on a bone where a picture is drawn, tinted with one of the skeleton's named colours.</summary>
/// <param name="IsBright">Whether it escapes a clip's shade, as the eyes of a sooty face do.</param>
internal sealed record Slot(
    string Name, int Bone, Matrix3x2 Placement, Sprite? Picture, string? Tint, float Alpha, bool IsBright);
