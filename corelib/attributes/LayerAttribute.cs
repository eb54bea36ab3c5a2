namespace CorvaneExtra;

/// <summary>Asks an editor to offer a number as a choice of layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LayerAttribute : Attribute;
