namespace Whiskerline.Game;

/// <summary>The colours and text styles that every screen shares.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Parse("#3D2B2E");
    public static readonly Color Cream = Color.Parse("#FFF4DF");
    public static readonly Color Paper = Color.Parse("#F7E3C0");
    public static readonly Color LightWood = Color.Parse("#D99A5B");
    public static readonly Color Wood = Color.Parse("#A8683A");
    public static readonly Color Orange = Color.Parse("#F59A3C");
    public static readonly Color Red = Color.Parse("#E8574A");
    public static readonly Color Yellow = Color.Parse("#FFCE47");
    public static readonly Color Green = Color.Parse("#6CC06A");
    public static readonly Color Teal = Color.Parse("#3FB8AF");
    public static readonly Color Blue = Color.Parse("#5AA9E6");
    public static readonly Color Sky = Color.Parse("#A6D8F5");
    public static readonly Color Purple = Color.Parse("#9B7BD4");
    public static readonly Color Pink = Color.Parse("#F59BB0");

    /// <summary>Laid over whatever lies behind a popup.</summary>
    public static readonly Color Dimming = Ink.WithAlpha(0.7f);

    /// <summary>Cream with a thick outline and a drop: for titles, and for anything on a busy ground.</summary>
    public static readonly TextStyle Title = Outlined(Cream, drop: 0.06f);

    /// <summary>A title in yellow: for rewards.</summary>
    public static readonly TextStyle Gold = Outlined(Yellow, drop: 0.06f);

    /// <summary>Cream with an outline: for buttons.</summary>
    public static readonly TextStyle Caption = Outlined(Cream, drop: 0.03f);

    /// <summary>Heavy ink: for numbers and names on a page.</summary>
    public static readonly TextStyle Strong = new() { Font = Font.ExtraBold, Face = Ink };

    /// <summary>Heavy and faint: for what is locked.</summary>
    public static readonly TextStyle Muted = new() { Font = Font.ExtraBold, Face = Color.Parse("#96857A") };

    /// <summary>For sentences on a page.</summary>
    public static readonly TextStyle Body = new() { Font = Font.SemiBold, Face = Ink };

    /// <summary>Every glyph that the screens are likely to show; the other styles differ only in colour.</summary>
    public static IEnumerable<Glyph> Lettering => Title.CommonGlyphs().Union(Body.CommonGlyphs());

    private static TextStyle Outlined(Color face, float drop) => new()
    {
        Font = Font.ExtraBold,
        Face = face,
        OutlineColor = Ink,
        OutlineWidth = 0.09f,
        ShadowOffset = new Vector2(0f, -drop),
    };
}
