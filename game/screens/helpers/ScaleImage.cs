/*
 * Scales a sprite to the size of an orthographic camera's view. OnStart looks up the renderer and
 * starts a routine, which sets the local scale on the axes that stretchDirection picks; with no
 * main camera or no sprite, the scale stays as it was.
 */
using System.Collections;

namespace Whiskerline.Game;

/// <summary>Stretches its sprite to fill the main camera's view, once, at the end of its first frame.</summary>
public sealed class ScaleImage : Component
{
    public enum Stretch
    {
        Horizontal,
        Vertical,
        Both,
    }

    public Stretch stretchDirection = Stretch.Both;

    /// <summary>Added to the scale.</summary>
    public Vector2 offset;

    public SpriteRenderer? imgTarget;

    private Transform _thisTransform = null!;

    protected override void OnStart()
    {
        _thisTransform = Transform;
        imgTarget = Get<SpriteRenderer>();
        StartRoutine(StretchAtEndOfFrame());
    }

    private IEnumerator StretchAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        if (Camera.Main is not { } camera || imgTarget?.Sprite is not { } sprite)
            yield break;

        // OrthographicSize is half the view's height: size 5 at aspect 0.5 gives a view of 5 by
        // 10, so a sprite of 2.5 by 5 gets scale 2 on both axes before the offset.
        var view = new Vector2(Screen.Aspect, 1f) * 2f * camera.OrthographicSize;
        var filling = offset + view / sprite.LocalArea.Size;
        var scale = _thisTransform.LocalScale;
        _thisTransform.LocalScale = scale with
        {
            X = stretchDirection == Stretch.Vertical ? scale.X : filling.X,
            Y = stretchDirection == Stretch.Horizontal ? scale.Y : filling.Y,
        };
    }
}
