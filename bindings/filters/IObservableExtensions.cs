namespace Bindwell.Extensions;

/// <summary>Sends a stream through a list of filters, first to last in either direction.</summary>
public static class IObservableExtensions
{
    public static IObservable<T> ApplyInputFilters<T>(
        this IObservable<T> observable, IEnumerable<IFilter<T>> filters) =>
        filters.Aggregate(observable, static (stream, filter) => filter.InputFilter(stream));

    public static IObservable<T> ApplyOutputFilters<T>(
        this IObservable<T> observable, IEnumerable<IFilter<T>> filters) =>
        filters.Aggregate(observable, static (stream, filter) => filter.OutputFilter(stream));
}
