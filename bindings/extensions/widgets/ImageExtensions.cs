/*
 * Carries a number from the model to an image's fill amount through a WidgetProperty, in one
 * direction only.
 */
namespace Bindwell.Bindings;

/// <summary>Makes an image's fill follow the model.</summary>
public static class ImageExtensions
{
    public static IDisposable BindFillAmountTo(
        this Image input, ReactiveProperty<float> property, params IFilter<float>[] filters) =>
        FillOf(input).Bind(property, BindingTypes.OneWay, filters);

    public static IDisposable BindFillAmountTo(this Image input, Func<float> getter, params IFilter<float>[] filters) =>
        FillOf(input).Bind(getter, null, BindingTypes.OneWay, filters);

    /// <summary>
    /// The converter narrows the model's double to the image's float. Filters are typed on float,
    /// so they see the value in the image's precision.
    /// </summary>
    public static IDisposable BindFillAmountTo(
        this Image input, ReactiveProperty<double> property, params IFilter<float>[] filters) =>
        FillOf(input).Bind(property, new DoubleToFloatConverter(), BindingTypes.OneWay, filters);

    private static WidgetProperty<float> FillOf(Image input) =>
        new(input, () => input.FillAmount, value => input.FillAmount = value);
}
