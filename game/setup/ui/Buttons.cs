using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>Chunky buttons that give way under the finger. Their handlers play the tap sound themselves.</summary>
public static class Buttons
{
    /// <summary>The height of the button pictures; lower buttons scale their corners down.</summary>
    private const float DrawnHeight = 144f;

    /// <summary>The lip under a button's face, as drawn.</summary>
    private const float Lip = 22f;

    public static Sprite Wide(Hue hue) => Sprite.Load($"ui/button-{hue.ToString().ToLowerInvariant()}");

    public static Sprite Square(Hue hue) => Sprite.Load($"ui/square-{hue.ToString().ToLowerInvariant()}");

    /// <summary>A wide button with a caption and, before it, a picture from "icons/".</summary>
    public static UniButtonTMP Button(
        this RectTransform rect, Hue hue, string caption, string? icon = null, Action? onClick = null)
    {
        var height = rect.Size.Y;
        var button = Dress(rect, new UniButtonTMP(), Wide(hue), onClick);
        var face = Face(rect);
        face.Add(new RowLayout
        {
            Alignment = Alignment.Center,
            Spacing = height * 0.1f,
            Padding = new Padding(height * 0.2f, 0, height * 0.2f, 0),
            SetsWidths = true,
        });

        if (icon is not null)
            button.AddIcon(icon);
        button.text = face.Box("Caption", 0, 0, 0, height * 0.7f).Label(caption, height * 0.38f, Theme.Caption);
        button.text.Wraps = false;
        return button;
    }

    /// <summary>Adds a picture from "icons/" to the end of a wide button's face.</summary>
    public static Image AddIcon(this UniButtonTMP button, string icon)
    {
        var size = button.RectTransform.Size.Y * 0.58f;
        var box = button.Transform.Find(nameof(Face))!.Box("Icon", 0, 0, size, size);
        box.Add(new LayoutElement { MinWidth = size, PreferredWidth = size });
        return box.Picture($"icons/{icon}");
    }

    /// <summary>A square button with a picture from "icons/", which is its child "Face/Icon".</summary>
    public static UniButton IconButton(this RectTransform rect, Hue hue, string icon, Action? onClick = null)
    {
        var button = Dress(rect, new UniButton(), Square(hue), onClick);
        var size = rect.Size.Y * 0.62f;
        Face(rect).Box("Icon", 0, 0, size, size).Picture($"icons/{icon}");
        return button;
    }

    /// <summary>Makes a button of a rectangle that already has its image.</summary>
    public static UniButton Pressable(this RectTransform rect, Action? onClick = null) =>
        Animate(rect, new UniButton(), onClick);

    /// <summary>The hidden marker that turns on a video button's corner while no video is ready.</summary>
    public static SceneObject Spinner(this Button button)
    {
        var marker = button.Box("Spinner", -16, -16, 60, 60, Alignment.TopRight);
        marker.Picture("ui/spinner");
        marker.Add(new Spin { degreesPerSecond = -300f });
        marker.SceneObject.SetActive(false);
        return marker.SceneObject;
    }

    private static float ScaleOf(RectTransform rect) => rect.Size.Y / DrawnHeight;

    private static RectTransform Face(RectTransform button) =>
        button.Inset(nameof(Face), new Padding(0, 0, 0, Lip * ScaleOf(button)));

    private static T Dress<T>(RectTransform rect, T button, Sprite sprite, Action? onClick) where T : UniButton
    {
        rect.Add(new Image { Sprite = sprite, Mode = ImageMode.Sliced, BorderScale = ScaleOf(rect) });
        return Animate(rect, button, onClick);
    }

    private static T Animate<T>(RectTransform rect, T button, Action? onClick) where T : UniButton
    {
        button.isMotion = true;
        button.motionType = EUIMotionType.NormalEase;

        // A button that cannot be used is given a grey picture instead.
        button.Colors = new ControlColors { Disabled = Color.White };
        if (onClick is not null)
            button.Clicked.Wire(onClick);
        return rect.Add(button);
    }
}
