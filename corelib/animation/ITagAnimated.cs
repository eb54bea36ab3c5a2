namespace CorvaneExtra;

/// <summary>A component whose sprite a <see cref="TagAnimator"/> can animate.</summary>
public interface ITagAnimated
{
    /// <summary>The tags of the animations that it may ask for.</summary>
    string[] Tags { get; }

    SpriteRenderer? Renderer { get; }
}
