namespace Whiskerline.Engine;

/// <summary>How a sprite fills a size other than its own.</summary>
public enum SpriteMode
{
    /// <summary>The whole picture stretches.</summary>
    Simple,

    /// <summary>The border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>The border keeps its size and the middle repeats.</summary>
    Tiled,
}
