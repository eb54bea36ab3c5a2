namespace Whiskerline.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>The whole sprite, stretched.</summary>
    Simple,

    /// <summary>The sprite's border keeps its size and its middle stretches.</summary>
    Sliced,

    /// <summary>The sprite's border keeps its size and its middle repeats.</summary>
    Tiled,

    /// <summary>Only the share given by <see cref="Image.FillAmount"/> shows.</summary>
    Filled,
}
