namespace CorvaneExtra;

/// <summary>Asks an editor to offer a text as a choice of animation tag.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnimationTag : Attribute;
