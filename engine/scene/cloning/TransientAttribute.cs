namespace Whiskerline.Engine;

/// <summary>Marks a public member as the state of one running object, which a clone does not take over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
