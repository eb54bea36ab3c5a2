namespace CorvaneExtra;

/// <summary>Asks an editor to offer an enumeration as a set of flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;
