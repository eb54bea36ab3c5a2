namespace Whiskerline.Game;

/// <summary>A backdrop, and the flat colours that carry it on to the edges of any window.</summary>
public sealed class BGEntry
{
    public Sprite? background;
    public Sprite? door;
    public Color midColor = Color.White;
    public Color topColor = Color.White;
    public Color bottomColor = Color.White;
}
