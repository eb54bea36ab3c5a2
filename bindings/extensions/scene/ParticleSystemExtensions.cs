/*
 * Binds a particle system's playing state and playback time to a reactive property or to a getter
 * and setter, with the system as the binding's owner. Both are polled once a frame, so in a
 * two-way binding what the system does by itself also reaches the model.
 */
namespace Bindwell.Bindings;

/// <summary>Bindings of whether a particle system plays, and of how far it has come.</summary>
public static class ParticleSystemExtensions
{
    public static IDisposable BindPlayTo(
        this ParticleSystem input, ReactiveProperty<bool> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<bool>[] filters) =>
        PlayingOf(input).Bind(property, bindingType, filters);

    /// <summary>
    /// A null setter is accepted only with OneWay.
    /// </summary>
    public static IDisposable BindPlayTo(
        this ParticleSystem input, Func<bool> getter, Action<bool>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<bool>[] filters) =>
        PlayingOf(input).Bind(getter, setter, bindingType, filters);

    /// <summary>
    /// While the system plays, its time moves on, so a two-way binding keeps writing to the
    /// property; OneWay leaves the property alone.
    /// </summary>
    public static IDisposable BindTimeTo(
        this ParticleSystem input, ReactiveProperty<float> property, BindingTypes bindingType = BindingTypes.Default,
        params IFilter<float>[] filters) =>
        TimeOf(input).Bind(property, bindingType, filters);

    public static IDisposable BindTimeTo(
        this ParticleSystem input, Func<float> getter, Action<float>? setter,
        BindingTypes bindingType = BindingTypes.Default, params IFilter<float>[] filters) =>
        TimeOf(input).Bind(getter, setter, bindingType, filters);

    private static void SetPlaying(ParticleSystem input, bool isPlaying)
    {
        if (isPlaying)
            input.Play();
        else
            input.Stop();
    }

    /// <summary>
    /// Reads a state but writes by a call: true becomes Play and false becomes Stop.
    /// </summary>
    private static WidgetProperty<bool> PlayingOf(ParticleSystem input) =>
        new(input, () => input.IsPlaying, value => SetPlaying(input, value));

    private static WidgetProperty<float> TimeOf(ParticleSystem input) =>
        new(input, () => input.PlaybackTime, value => input.PlaybackTime = value);
}
