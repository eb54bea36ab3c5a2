namespace Whiskerline.Engine;

/// <summary>Takes the quads that <see cref="SpriteGeometry"/> cuts a sprite into.</summary>
public interface IQuadSink
{
    void AddQuad(Picture picture, Rect area, Rect uv, Color color);
}
