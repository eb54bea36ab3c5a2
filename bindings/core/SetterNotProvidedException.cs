namespace Bindwell.Exceptions;

/// <summary>A binding was to carry values back to a model that has no setter.</summary>
public sealed class SetterNotProvidedException() : Exception("Setter has not been provided for binding");
