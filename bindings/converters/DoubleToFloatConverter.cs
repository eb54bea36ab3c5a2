namespace Bindwell.Converters;

/// <summary>Narrows a double to the nearest float, or to an infinity, and widens a float exactly.</summary>
public sealed class DoubleToFloatConverter : IConverter<double, float>, IConverter<float, double>
{
    public float From(double value) => (float)value;

    public double From(float value) => value;
}
