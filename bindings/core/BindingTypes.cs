namespace Bindwell;

/// <summary>Which ways a binding carries values. Only <see cref="OneWay"/> leaves out the way back.</summary>
public enum BindingTypes
{
    Default = 0,
    OneWay = 1,
    TwoWay = 2,
}
