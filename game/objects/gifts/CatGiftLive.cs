/*
 * Plays one tween sequence that grows and lifts the picture, flies it to the target, then runs the
 * caller's callback and destroys the object.
 */
namespace Whiskerline.Game;

/// <summary>The picture of a gift cat, which rises out of its box and flies to the HUD.</summary>
public sealed class CatGiftLive : LevelObject
{
    private const float RiseHeight = 2.5f;
    private const float RiseSeconds = 1.35f;
    private const float GrowSeconds = 0.3f;
    private const float FlySeconds = 0.65f;
    private const float ArrivalScale = 0.8f;

    public SpriteRenderer catIconSprite = null!;

    public void SetCat(CatItem cat) => catIconSprite.Sprite = cat.shopIcon;

    public void StartFlying(Vector3 target, Action? callback)
    {
        Tweens.Kill(this);
        // Read before the scale is zeroed, because the growth tween needs it as its goal.
        var fullSize = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        // Joined tweens run alongside the one appended before them: 1.35 s of rising, with growth
        // in its first 0.3 s, then 0.65 s of flight, 2 s in all.
        Tweens.Sequence()
            .Append(Transform.TweenLocalMoveY(RiseHeight, RiseSeconds).Relative().Eased(Ease.OutQuint))
            .Join(Transform.TweenScale(fullSize, GrowSeconds))
            .Append(Transform.TweenMove(target, FlySeconds).Eased(Ease.InQuad))
            .Join(Transform.TweenScale(ArrivalScale, FlySeconds).Eased(Ease.OutQuad))
            .AppendCallback(() =>
            {
                callback?.Invoke();
                SceneObject.Destroy();
            })
            .WithId(this);
    }
}
