namespace CorvaneExtra;

/// <summary>The frames of one sprite animation, and the tag that asks for it.</summary>
public sealed class TaggedAnimation
{
    [AnimationTag] public string tag = "";
    public List<Sprite>? sprites;
}
