namespace Whiskerline.Engine;

/// <summary>
/// Where a collider lies in the frame of what carries it, which knows no scale: the matrix that takes the collider's
/// local points there, its rotation there, and its scale in the world.
/// </summary>
internal readonly record struct ShapePlace(Matrix4x4 ToFrame, Quaternion Rotation, Vector3 Scale)
{
    public Vector3 ToFramePoint(Vector3 point) => Vector3.Transform(point, ToFrame);
}
