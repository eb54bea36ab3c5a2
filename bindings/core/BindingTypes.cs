namespace Bindwell;

/// <summary>Which ways a binding carries values. Only <see cref="OneWay"/> leaves out the way back to the model.</summary>
public enum BindingTypes
{
    Default = 0,
    OneWay = 1,
    TwoWay = 2,
}
