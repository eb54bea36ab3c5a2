namespace Bindwell.Filters;

/// <summary>Reshapes the values that travel through a binding.</summary>
public interface IFilter<T>
{
    /// <summary>From the model to the widget.</summary>
    IObservable<T> InputFilter(IObservable<T> inputStream);

    /// <summary>From the widget to the model.</summary>
    IObservable<T> OutputFilter(IObservable<T> outputStream);
}
