using System.Reactive.Linq;

namespace Bindwell.Filters;

/// <summary>Samples like <see cref="SampleFilter{T}"/>, at a rate that can change while its bindings live.</summary>
public sealed class DynamicSampleFilter<T> : IFilter<T>, IDisposable
{
    private readonly IObservable<long> _sampleRateObservable;

    public DynamicSampleFilter(TimeSpan sampleRate)
    {
        SampleRate = new(sampleRate);
        _sampleRateObservable = SampleRate.Select(rate => Observable.Interval(rate, Streams.GameTime)).Switch();
    }

    /// <summary>A change starts the new period from that moment.</summary>
    public ReactiveProperty<TimeSpan> SampleRate { get; }

    public IObservable<T> InputFilter(IObservable<T> inputStream) => inputStream.Sample(_sampleRateObservable);

    public IObservable<T> OutputFilter(IObservable<T> outputStream) => InputFilter(outputStream);

    /// <summary>Freezes the rate of the streams that are being sampled.</summary>
    public void Dispose() => SampleRate.Dispose();
}
