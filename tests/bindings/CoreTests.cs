/*
 * Checks how bindings carry values between a widget and a model, given either as reactive
 * properties or as getters and setters. The widget's side comes first in a call and the model's
 * side second. Properties push their changes at once, while getters are polled each frame, so
 * those tests must step the run. Converters and filters sit between the two sides, and disposing a
 * binding must end all its streams.
 */
using System.Reactive.Linq;
using Bindwell.Exceptions;

namespace Bindwell.Tests;

public sealed class CoreTests : BindingRun
{
    [Theory]
    [InlineData(BindingTypes.Default, 3)]
    [InlineData(BindingTypes.TwoWay, 3)]
    [InlineData((BindingTypes)9, 3)]
    [InlineData(BindingTypes.OneWay, 2)]
    public void The_model_wins_at_first_and_only_one_way_leaves_out_the_way_back(BindingTypes type, int expected)
    {
        ReactiveProperty<int> a = new(1), b = new(2);
        List<int> published = [];
        b.Subscribe(published.Add);

        // The model's 2 replaces the widget's 1, and b publishes nothing further, so the start
        // sends no echo back. The undefined type 9 behaves as two-way.
        var binding = GenericBindings.Bind(a, b, type);
        Assert.Equal(2, a.Value);
        Assert.Equal([2], published);
        a.Value = 3;
        Assert.Equal(expected, b.Value);

        binding.Dispose();
        // After disposal both directions are checked, since each could stay connected on its own.
        b.Value = 5;
        Assert.Equal(3, a.Value);
        a.Value = 4;
        Assert.Equal(5, b.Value);
    }

    [Fact]
    public void A_widget_that_normalises_sends_its_value_back_once()
    {
        var (widget, writes) = (0, 0);
        ReactiveProperty<int> model = new(50);
        // The widget caps 50 to 10, which reaches the model only when the widget is polled. The
        // model's new 10 is written to the widget once more, making two writes, and then the
        // exchange must settle instead of going round for ever.
        GenericBindings.Bind(() => widget, value => (widget, writes) = (Math.Min(value, 10), writes + 1), model);
        Assert.Equal((10, 50), (widget, model.Value));

        Frames(10);
        Assert.Equal((10, 2), (model.Value, writes));
    }

    [Fact]
    public void A_polled_model_is_read_once_a_frame_and_written_to_the_widget_only_when_it_changes()
    {
        var (model, reads) = (7, 0);
        List<string> shown = [];
        // The widget's getter throws, which proves that one-way bindings do not read it. A missing
        // model setter is allowed here for the same reason.
        GenericBindings.Bind<string, int>(
            () => throw new InvalidOperationException("A one-way binding read its widget."), shown.Add,
            () => { reads++; return model; }, null, new TextToIntConverter(), BindingTypes.OneWay);
        Assert.Equal(0, reads);

        Frames(3);
        model = 8;
        Frames(2);
        Assert.Equal(["7", "8"], shown);
        Assert.Equal(5, reads);
    }

    [Fact]
    public void A_two_way_binding_without_a_model_setter_is_refused_before_anything_is_bound()
    {
        // The type defaults to two-way, which needs the setter. The check comes before any
        // subscription, so no stream is live after the refusal.
        var refusal = Assert.Throws<SetterNotProvidedException>(
            () => GenericBindings.Bind(() => 1, _ => { }, () => 2, null));
        Assert.Throws<SetterNotProvidedException>(
            () => GenericBindings.Bind(() => "", _ => { }, () => 2, null, new TextToIntConverter()));

        Assert.Equal("Setter has not been provided for binding", refusal.Message);
        Assert.Equal(0, Streams.LiveCount);
    }

    [Fact]
    public void Filters_run_in_list_order_both_ways_on_the_widgets_side_of_the_converter()
    {
        ReactiveProperty<int> model = new(5);
        var widget = "";
        List<int> sentBack = [];
        // On the way in 5 becomes 51 and then 512; on the way back 512 becomes 5123 and then
        // 51234, in the same list order and not reversed. The setter only records, so the model
        // stays 5 and the value does not grow with each round.
        IFilter<string>[] filters = [new Suffix("1", "3"), new Suffix("2", "4")];
        GenericBindings.Bind(
            () => widget, text => widget = text, () => model.Value, sentBack.Add, new TextToIntConverter(),
            BindingTypes.Default, filters);
        Frames(3);
        Assert.Equal("512", widget);
        Assert.Equal([51234], sentBack);

        ReactiveProperty<string> pushed = new("");
        GenericBindings.Bind(pushed, model, new TextToIntConverter(), BindingTypes.OneWay, filters);
        Assert.Equal("512", pushed.Value);
    }

    [Fact]
    public void Sampling_passes_the_latest_new_value_each_period_of_game_time()
    {
        ReactiveProperty<int> model = new(0);
        List<int> passed = [];
        // Half a second is 30 frames, so frames 30 and 60 are passed and 70 waits for the next
        // period. That period stands still while the time scale is 0, and once 70 has passed it is
        // not repeated.
        var binding = GenericBindings.Bind(passed.Add, model, new SampleFilter<int>(TimeSpan.FromSeconds(0.5)));
        for (var frame = 1; frame <= 70; frame++)
        {
            model.Value = frame;
            Frames();
        }

        Time.Scale = 0f;
        Seconds(2f);
        Assert.Equal([30, 60], passed);
        Time.Scale = 1f;
        Seconds(2f);
        Assert.Equal([30, 60, 70], passed);

        binding.Dispose();
        Assert.Equal(0, Streams.LiveCount);
    }

    [Fact]
    public void A_new_rate_retimes_from_that_moment_and_the_last_rate_outlives_the_filter()
    {
        ReactiveProperty<int> model = new(1), widget = new(0);
        var filter = new DynamicSampleFilter<int>(TimeSpan.FromSeconds(1));
        // The cast selects the overload for a read-only model.
        var binding = GenericBindings.Bind(widget, (IReadOnlyReactiveProperty<int>)model, filter);
        // Three frames before the first second is up, the new rate starts a fresh period of 6
        // frames. The old deadline at frame 60 must therefore pass nothing, and the value arrives
        // at frame 63.
        Frames(57);
        filter.SampleRate.Value = TimeSpan.FromSeconds(0.1);
        Frames(5);
        Assert.Equal(0, widget.Value);
        Frames();
        Assert.Equal(1, widget.Value);

        // Disposing the filter stops it from following SampleRate, so the 10 seconds are ignored
        // and 6 frames still suffice. The binding itself lives on until it is disposed.
        filter.Dispose();
        filter.SampleRate.Value = TimeSpan.FromSeconds(10);
        model.Value = 2;
        Frames(6);
        Assert.Equal(2, widget.Value);

        binding.Dispose();
        Assert.Equal(0, Streams.LiveCount);
    }

    /// <summary>
    /// Appends a different mark in each direction, so the resulting text shows which filters ran
    /// and in what order.
    /// </summary>
    private sealed class Suffix(string inwards, string outwards) : IFilter<string>
    {
        public IObservable<string> InputFilter(IObservable<string> stream) => stream.Select(text => text + inwards);

        public IObservable<string> OutputFilter(IObservable<string> stream) => stream.Select(text => text + outwards);
    }
}
