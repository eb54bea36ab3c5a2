using System.Reactive.Linq;

namespace Bindwell.Filters;

/// <summary>Passes only the latest new value, once in each period of game time.</summary>
public sealed class SampleFilter<T>(TimeSpan sampleRate) : IFilter<T>
{
    /// <summary>Read when a binding is made; those made earlier keep their rate.</summary>
    public TimeSpan SampleRate { get; set; } = sampleRate;

    public IObservable<T> InputFilter(IObservable<T> inputStream) => inputStream.Sample(SampleRate, Streams.GameTime);

    public IObservable<T> OutputFilter(IObservable<T> outputStream) => InputFilter(outputStream);
}
