namespace Whiskerline.Game;

/// <summary>The drawings by which level objects show a designer what they will do.</summary>
public static class LevelGuides
{
    private const float TipRadius = 0.2f;

    /// <summary>A line that ends in a small circle.</summary>
    public static void Arrow(Vector3 from, Vector3 along)
    {
        Guides.Color = ColorUtils.orange;
        Guides.Line(from, from + along);
        Guides.Circle(from + along, TipRadius);
    }
}
