namespace Bindwell.Converters;

/// <summary>Turns values of one type into another and back. In a binding, the first type is the widget's.</summary>
public interface IConverter<T1, T2>
{
    T1 From(T2 value);

    T2 From(T1 value);
}
