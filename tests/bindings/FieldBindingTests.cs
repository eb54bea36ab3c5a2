/*
 * Binds fields, dropdowns, labels and images to models and checks which side changes the other.
 * Each test makes widgets and models, binds them, acts on one side and reads the other: Click,
 * Type and Pick play the user, and an assignment plays the program. A change made to a model is
 * given a call to Frames before the widget is read. Fields and dropdowns carry changes both ways,
 * while labels, font size and fill only follow.
 */
namespace Bindwell.Tests;

/// <summary>Fields and dropdowns, driven through the pointer and the keys.</summary>
public sealed class FieldBindingTests : BindingRun
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Typing_changes_the_model_and_the_model_changes_the_field(bool isRich)
    {
        ReactiveProperty<int> model = new(12);
        var field = isRich ? Widget<RichInputField>() : Widget<InputField>();
        // The variable has the plain field's type, so the pattern is what makes the compiler
        // resolve BindTextTo against RichInputField in the rich case.
        _ = field is RichInputField rich ? rich.BindTextTo(model) : field.BindTextTo(model);

        Click(field);
        // The key is appended to the bound text, so "12" becomes "123" and is parsed into the
        // model.
        Type("3");
        Assert.Equal(123, model.Value);
        // "123x" is no number, so the model falls to 0. That is a change of the model, and so the
        // label is rewritten to "0".
        Type("x");
        Assert.Equal((0, "0"), (model.Value, field.Label.Content));
        // "0y" gives 0 as well, but the model already holds 0. With no change to answer, the
        // unparsable text stays as typed.
        Type("y");
        Assert.Equal((0, "0y"), (model.Value, field.Label.Content));

        model.Value = 45;
        Frames();
        Assert.Equal("45", field.Label.Content);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_model_that_answers_late_does_not_undo_what_was_typed_meanwhile(bool isSampled)
    {
        const string typed = "the cat sat on the mat";
        ReactiveProperty<string> model = new("");
        var field = Widget<InputField>();
        // Both bindings hear of the model with a delay: one samples it every 0.1 seconds, the
        // other polls a getter. An old value that came back between two letters would overwrite
        // the newer text.
        _ = isSampled
            ? field.BindTextTo(model, filters: new SampleFilter<string>(TimeSpan.FromSeconds(0.1)))
            : field.BindTextTo(() => model.Value, text => model.Value = text);
        Seconds(0.5f);

        Click(field);
        // Letters go in one at a time so that the model changes many times during the typing. Sent
        // as one string, there would be a single change and nothing to overtake.
        foreach (var letter in typed)
            Type($"{letter}");
        Seconds(0.5f);
        Assert.Equal((typed, typed), (field.Content, model.Value));
    }

    [Fact]
    public void A_typed_number_is_rewritten_only_when_it_changes_the_model()
    {
        ReactiveProperty<float> model = new(1f);
        var field = Widget<InputField>();
        field.BindTextTo(model);
        Click(field);

        // The three characters arrive as one edit: "1.50" parses to 1.5, the model moves from 1 to
        // 1.5, and the field is rewritten in the model's form, "1.5".
        Type(".50");
        Assert.Equal("1.5", field.Content);
        // The text is "1.50" again, but now it parses to the value the model already holds, so the
        // trailing zero survives. Rewriting here would make it impossible to go on and type 1.505.
        Type("0");
        Assert.Equal((1.5f, "1.50"), (model.Value, field.Content));
    }

    [Fact]
    public void Picking_changes_the_model_and_the_model_changes_the_dropdown()
    {
        ReactiveProperty<int> index = new(1);
        ReactiveProperty<string> text = new("B");
        var dropdown = Widget<RichDropdown>();
        // "B" stands twice, at 1 and 2, so that finding an option by its text has two candidates.
        dropdown.BindOptionsTo(new ReactiveCollection<string> { "A", "B", "B", "C" });
        dropdown.BindValueTo(index);
        // Both models hang on the same dropdown, so a change to one has to reach the other through
        // the dropdown's value.
        dropdown.BindValueTo(text);

        Pick(dropdown, 3);
        Assert.Equal((3, "C"), (index.Value, text.Value));

        // The text is looked up from the top, so the index becomes 1, the first "B", and not 2.
        text.Value = "B";
        Frames();
        Assert.Equal((1, "B"), (index.Value, dropdown.Caption.Content));
        // The lookup minds case, so "b" matches nothing. The dropdown falls back to index 0, and
        // that choice is written back over the model's text as "A".
        text.Value = "b";
        Frames();
        Assert.Equal((0, "A"), (index.Value, text.Value));
    }

    [Fact]
    public void A_dropdown_without_options_leaves_its_models_text_alone()
    {
        ReactiveProperty<string> text = new("kept");
        Widget<Dropdown>().BindValueTo(text);
        // With no options the fallback to the first one has nothing to offer, and the model must
        // not be emptied in its place, even after several frames.
        Frames(3);
        Assert.Equal("kept", text.Value);
    }

    [Fact]
    public void A_colour_binding_ends_with_the_label_or_with_the_field()
    {
        ReactiveProperty<Color> model = new(Color.Red);
        var (first, second) = (Widget<InputField>(), Widget<InputField>());
        first.BindColorTo(model);
        second.BindColorTo(model);

        // The binding colours the field's label, so losing either object must end it. One field
        // loses only its label, the other goes itself, and a stream left by either would show in
        // the count.
        first.Label.SceneObject.DestroyNow();
        second.DestroyNow();
        Assert.Equal(0, Streams.LiveCount);
    }

    [Fact]
    public void A_label_shows_each_kind_of_model_and_never_writes_its_text_back()
    {
        ReactiveProperty<string> text = new("cat");
        // The seconds are 7 because neither date format below shows them: a date parsed back from
        // a label would lose them, and the last assertion would notice.
        ReactiveProperty<DateTime> date = new(new DateTime(2024, 3, 4, 5, 6, 7));
        (Func<RichLabel, IDisposable> Bind, string Shown)[] cases =
        [
            (label => label.BindTextTo(text), "cat"),
            (label => label.BindTextTo((IReadOnlyReactiveProperty<string>)text), "cat"),
            (label => label.BindTextTo(() => "dog"), "dog"),
            (label => label.BindTextTo(new ReactiveProperty<int>(-5)), "-5"),
            (label => label.BindTextTo(new ReactiveProperty<float>(2f / 3)), "0.6666667"),
            (label => label.BindTextTo(new ReactiveProperty<double>(2d / 3)), "0.666666666666667"),
            (label => label.BindTextTo(date), "03/04/2024"),
            (label => label.BindTextTo(date, "HH:mm"), "05:06"),
            (label => label.BindTextTo(new ReactiveProperty<TimeSpan>(TimeSpan.FromSeconds(90))), "00:01:30"),
            (label => label.BindTextTo(() => 9, new TextToIntConverter()), "9"),
        ];

        // The text and date models are shared and the bindings are never disposed, so the check of
        // the models in each round also covers the labels bound in earlier rounds.
        foreach (var (bind, shown) in cases)
        {
            var label = Widget<RichLabel>();
            bind(label);
            Frames();
            Assert.Equal(shown, label.Content);
            // The label's text is changed behind the binding's back. It stays "other" because the
            // model has not changed, and the model stays as it was because nothing is written
            // back.
            label.Content = "other";
            Frames();
            Assert.Equal(("other", "cat", 7), (label.Content, text.Value, date.Value.Second));
        }
    }

    [Fact]
    public void Font_size_and_fill_only_follow_their_models()
    {
        // The models are int and double while the widget properties are compared as floats, so the
        // bindings convert on the way.
        ReactiveProperty<int> size = new(50);
        ReactiveProperty<double> fill = new(0.25);
        var (label, image, polled) = (Widget<RichLabel>(), Widget<Image>(), Widget<Image>());
        label.BindFontSizeTo(size);
        image.BindFillAmountTo(fill);
        polled.BindFillAmountTo(() => 0.5f);
        Frames();
        Assert.Equal((50f, 0.25f, 0.5f), (label.FontSize, image.FillAmount, polled.FillAmount));

        (label.FontSize, image.FillAmount) = (10f, 1f);
        Frames();
        Assert.Equal((50, 0.25), (size.Value, fill.Value));
    }
}
