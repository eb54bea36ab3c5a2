/*
 * Runs bindable properties of widgets, scene objects and materials through one shared routine,
 * Check, which binds two models to the same property and watches changes travel from one to the
 * other. One model is pushed through a ReactiveProperty, the other is polled through a getter and
 * setter. Check leaves bindings alive on purpose, and AssertAllEndWith then destroys the root and
 * expects the count of live streams to drop to zero. Materials belong to no object, so their
 * bindings are tested for outliving one.
 */
namespace Bindwell.Tests;

/// <summary>Every two-way property, in both of its forms.</summary>
public sealed class PropertyBindingTests : BindingRun
{
    private static readonly Quaternion NoTurn = Quaternion.Identity;
    /// <summary>
    /// A half turn about the z axis: w is the cosine of half the angle, and 0 means 180 degrees.
    /// </summary>
    private static readonly Quaternion HalfTurn = new(0f, 0f, 1f, 0f);

    /// <summary>
    /// With ToFunctions, this lets a test pass the same method name twice: the parameter's delegate
    /// type picks the overload, and T comes from the values given.
    /// </summary>
    private delegate IDisposable ToProperty<T>(ReactiveProperty<T> property, BindingTypes type, IFilter<T>[] filters);

    private delegate IDisposable ToFunctions<T>(
        Func<T> getter, Action<T> setter, BindingTypes type, IFilter<T>[] filters);

    [Fact]
    public void Widget_properties_go_both_ways_and_end_with_their_object()
    {
        var (label, field, dropdown) = (Widget<RichLabel>(), Widget<RichInputField>(), Widget<Dropdown>());
        var (bar, toggle, view) = (Widget<ScrollBar>(), Widget<Toggle>(), Widget<ScrollView>());
        view.Content = view.CreateRect("content");

        Check(label.BindColorTo, label.BindColorTo, () => label.Color, Color.Red, Color.Blue);
        Check(field.BindTextTo, field.BindTextTo, () => field.Content, "a", "b");
        Check(field.BindCaretColorTo, field.BindCaretColorTo, () => field.CaretColor, Color.Red, Color.Blue);
        Check(field.BindColorTo, field.BindColorTo, () => field.Label.Color, Color.Green, Color.Cyan);
        Check(dropdown.BindValueTo, dropdown.BindValueTo, () => dropdown.Value, 1, 2);
        Check(bar.BindSizeTo, bar.BindSizeTo, () => bar.Size, 0.3f, 0.4f);
        Check(bar.BindValueTo, bar.BindValueTo, () => bar.Value, 0.5f, 0.6f);
        Check(bar.BindStepsTo, bar.BindStepsTo, () => bar.Steps, 3, 4);
        Check(toggle.BindToggleTo, toggle.BindToggleTo, () => toggle.IsOn, true, false);
        Check(toggle.BindEnabledTo, toggle.BindEnabledTo, () => toggle.Enabled, false, true);
        Check(view.BindDecelerationRateTo, view.BindDecelerationRateTo, () => view.DecelerationRate, 0.3f, 0.4f);
        Check(view.BindElasticityTo, view.BindElasticityTo, () => view.Elasticity, 0.5f, 0.6f);
        Check(view.BindHorizontalTo, view.BindHorizontalTo, () => view.Horizontal, true, false);
        Check(view.BindVerticalTo, view.BindVerticalTo, () => view.Vertical, false, true);
        Check(label.BindPositionTo, label.BindPositionTo, () => label.Transform.Position, Vector3.UnitX, Vector3.Zero);
        Check(label.BindRotationTo, label.BindRotationTo, () => label.Transform.Rotation, HalfTurn, NoTurn);
        Check(label.BindScaleTo, label.BindScaleTo, () => label.Transform.LocalScale, Vector3.UnitX, Vector3.One);
        // The widgets hang under one root, so destroying it has to end the bindings of all of
        // them.
        AssertAllEndWith(label.Transform.Root.SceneObject);
    }

    [Fact]
    public void Object_properties_go_both_ways_and_end_with_their_object()
    {
        // The parent is moved and scaled so that world and local values differ. World position (1,
        // 0, 0) under it is local (0, -0.5, -0.5), so a binding that mixed up the two would fail.
        // Scale, by contrast, is read as the local one.
        var parent = new SceneObject("parent", new Transform { LocalPosition = Vector3.One, LocalScale = new(2f) });
        // Bindings must work on objects that are not active in the scene. The child's IsActive is
        // its own flag, since Check expects it to become true under this inactive parent.
        parent.SetActive(false);
        var rect = parent.CreateRect("child");
        var (child, sparks) = (rect.SceneObject, rect.Add<ParticleSystem>());

        Check(child.BindActiveTo, child.BindActiveTo, () => child.IsActive, false, true);
        Check(child.BindLayerTo, child.BindLayerTo, () => child.Layer, 5, 6);
        // Uses the overload for LayerMask on the same layer. The int bindings from the check above
        // are still alive, and the polled one follows along.
        Check(child.BindLayerTo, child.BindLayerTo, () => new LayerMask(child.Layer), new(8), new(3));
        Check(child.BindNameTo, child.BindNameTo, () => child.Name, "a", "b");
        Check(child.BindTagTo, child.BindTagTo, () => child.Tag, "c", "d");
        Check(rect.BindPositionTo, rect.BindPositionTo, () => rect.Position, Vector3.UnitX, Vector3.UnitY);
        Check(rect.BindRotationTo, rect.BindRotationTo, () => rect.Rotation, HalfTurn, NoTurn);
        Check(rect.BindScaleTo, rect.BindScaleTo, () => rect.LocalScale, new(3f), Vector3.One);
        Check(sparks.BindTimeTo, sparks.BindTimeTo, () => sparks.PlaybackTime, 0.3f, 0.4f);
        AssertAllEndWith(parent);
    }

    [Fact]
    public void Material_bindings_outlive_the_objects_that_use_the_material()
    {
        var (material, texture) = (new Material(), new Texture(1, 1, [default]));
        Check(material.BindColorTo, material.BindColorTo, () => material.Color, Color.Red, Color.Blue);
        // The second value is null here and for the shader, so clearing the property has to travel
        // both ways too.
        Check(material.BindTextureTo, material.BindTextureTo, () => material.Texture, texture, null);
        Check(material.BindShaderTo, material.BindShaderTo, () => material.Shader, Shader.Lit, null);

        // Blue is what the colour check above left in the material, so binding this model changes
        // nothing yet.
        ReactiveProperty<Color> model = new(Color.Blue);
        material.BindColorTo(model);
        new SceneObject("user").Add(new SpriteRenderer { Material = material }).SceneObject.DestroyNow();
        // Read without a frame in between: the push is immediate, and the polled binding left by
        // Check has no turn in which to interfere.
        model.Value = Color.Green;
        Assert.Equal(Color.Green, material.Color);
    }

    [Fact]
    public void Particles_that_finish_tell_the_model_which_can_play_and_stop_them_again()
    {
        // It does not play by itself, so only the model can start it. Its 0.2 seconds are over
        // well within the 0.5 that follow, and the end is written back as false.
        var sparks = new SceneObject("sparks").Add(new ParticleSystem { PlayOnEnable = false, Duration = 0.2f });
        ReactiveProperty<bool> model = new(true);
        sparks.BindPlayTo(model);
        Seconds(0.5f);
        Assert.False(model.Value);

        // Setting true again is a change only because finishing had reset the model, and so it
        // restarts the particles.
        model.Value = true;
        Assert.True(sparks.IsEmitting);
        model.Value = false;
        Assert.False(sparks.IsEmitting);
    }

    /// <summary>Binds two models to one property: each hears of the other's change through the widget.</summary>
    private void Check<T>(ToProperty<T> toProperty, ToFunctions<T> toFunctions, Func<T> read, T first, T second)
    {
        // Both models start with the same value, so attaching the second binding causes no change
        // of its own.
        ReactiveProperty<T> pushed = new(first);
        var polled = first;
        var binding = toProperty(pushed, BindingTypes.Default, []);
        // A pushed value arrives as soon as it is bound, without a frame.
        Assert.Equal(first, read());
        toFunctions(() => polled, value => polled = value, BindingTypes.Default, []);
        Frames(2);

        // Goes from the polled model to the property and on to the pushed model. The getter has to
        // be polled first, hence the frames.
        polled = second;
        Frames(2);
        Assert.Equal((second, second), (read(), pushed.Value));
        pushed.Value = first;
        Frames(2);
        Assert.Equal((first, first), (read(), polled));

        // The two-way binding must go first, or it would still write to the pushed model and hide
        // whether the one-way binding does.
        binding.Dispose();
        toProperty(pushed, BindingTypes.OneWay, []);
        polled = second;
        Frames(2);
        // The property follows the polled model, but the one-way binding does not pass that on, so
        // the pushed model keeps the first value.
        Assert.Equal((second, first), (read(), pushed.Value));
    }

    private void AssertAllEndWith(SceneObject root)
    {
        // Without live bindings at the start, the zero at the end would prove nothing.
        Assert.NotEqual(0, Streams.LiveCount);
        root.Destroy();
        // Destroy takes effect with the frame, unlike DestroyNow, so the count is read after one.
        Frames();
        Assert.Equal(0, Streams.LiveCount);
    }
}
