/*
 * Checks how a button shrinks under a press, grows back and counts clicks. The constructor puts a
 * 200 by 200 button in the middle of the canvas, where the tests tap, and counts its clicks. Size
 * reads the horizontal scale, which is 1 at rest and 0.8 when held.
 */
namespace CorvaneExtra.Tests;

public class ScaleButtonTests : TestRun
{
    private readonly ScaleButton _button;
    private int _clicks;

    public ScaleButtonTests()
    {
        var box = Canvas.Create("canvas").CreateRect("button").Place(Alignment.Center, Vector2.Zero, new(200, 200));
        box.Add<Image>();
        _button = box.Add(new ScaleButton { time = 0.11f });
        _button.onClick.AddListener(() => _clicks++);
    }

    private float Size => _button.Transform.LocalScale.X;

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_quick_tap_shrinks_a_usable_button_and_it_returns_to_its_full_size(bool interactable, int clicks)
    {
        _button.Interactable = interactable;
        Tap(Screen.Size / 2);
        Frames(3);
        Assert.Equal(interactable, Size < 1);
        Seconds(0.5f);
        Assert.Equal((1, clicks), (Size, _clicks));
    }

    [Fact]
    public void A_press_during_the_growing_back_holds_the_button_small_until_it_is_disabled()
    {
        Tap(Screen.Size / 2);
        // Waits until the shrinking is over, so that the next press falls into the growing back.
        Until(() => !_button.GoingDown);
        input.IsPointerDown = true;
        Seconds(0.5f);
        Assert.Equal(0.8f, Size);

        _button.SceneObject.SetActive(false);
        // No frame has run since SetActive, so disabling must restore the scale by itself.
        Assert.Equal(1, Size);
    }
}
