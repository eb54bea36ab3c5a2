/*
 * Builds ready-made tweens for transforms, graphics, canvas groups, scroll views and physics
 * bodies. Each method pairs a delegate that reads a property with one that writes it, and passes
 * both to a tween whose base constructor registers it with the current runtime. Calling the method
 * is therefore enough to set it playing; the returned tween is only needed for chaining options
 * before the next update or for placing it in a sequence.
 */
namespace Whiskerline.Engine;

/// <summary>Tweens of the usual properties. Each has the component as its target.</summary>
public static class TweenShortcuts
{
    /// <summary>
    /// Matches tweens by target or by id, so one given this component through WithId counts too.
    /// Tweens nested in a sequence are passed over. Completion callbacks don't run.
    /// </summary>
    public static int KillTweens(this Component target) => Tweens.Kill(target);

    public static ValueTween<Vector3> TweenMove(this Transform target, Vector3 end, float duration) =>
        new(() => target.Position, value => target.Position = value, end, duration, target);

    public static ValueTween<Vector3> TweenLocalMove(this Transform target, Vector3 end, float duration) =>
        new(() => target.LocalPosition, value => target.LocalPosition = value, end, duration, target);

    /// <summary>
    /// Reads the position afresh at each write and replaces only Y, so X and Z stay free for other
    /// code or another tween to change meanwhile.
    /// </summary>
    public static ValueTween<float> TweenLocalMoveY(this Transform target, float end, float duration) =>
        new(() => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y },
            end, duration, target);

    /// <summary>Turns the shortest way to the angles; a relative turn goes all the way, however far.</summary>
    public static ValueTween<Vector3> TweenRotate(this Transform target, Vector3 angles, float duration) =>
        new(() => target.EulerAngles, value => target.EulerAngles = value, angles, duration, target)
        {
            TakesShortestTurn = true,
        };

    /// <inheritdoc cref="TweenRotate"/>
    public static ValueTween<Vector3> TweenLocalRotate(this Transform target, Vector3 angles, float duration) =>
        new(() => target.LocalEulerAngles, value => target.LocalEulerAngles = value, angles, duration, target)
        {
            TakesShortestTurn = true,
        };

    public static ValueTween<Vector3> TweenScale(this Transform target, Vector3 end, float duration) =>
        new(() => target.LocalScale, value => target.LocalScale = value, end, duration, target);

    /// <summary>
    /// Spreads the number over all three axes: 0.5 ends at (0.5, 0.5, 0.5), so a scale of (1, 2, 1)
    /// loses its proportions on the way.
    /// </summary>
    public static ValueTween<Vector3> TweenScale(this Transform target, float end, float duration) =>
        target.TweenScale(new Vector3(end), duration);

    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far the swings pass the resting scale, from 0 (not at all) to 1.</param>
    public static ValueTween<Vector3> TweenPunchScale(
        this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        new PunchTween(
            () => target.LocalScale, value => target.LocalScale = value, punch, duration, vibrato, elasticity, target);

    /// <summary>
    /// Takes the current colour at each write, so a tint changed during the fade is kept.
    /// </summary>
    public static ValueTween<float> TweenFade(this SpriteRenderer target, float alpha, float duration) =>
        new(() => target.Color.A, value => target.Color = target.Color.WithAlpha(value), alpha, duration, target);

    public static ValueTween<float> TweenFade(this Graphic target, float alpha, float duration) =>
        new(() => target.Color.A, value => target.Color = target.Color.WithAlpha(value), alpha, duration, target);

    /// <summary>
    /// Changes the group's own alpha and leaves the colours of its graphics alone.
    /// </summary>
    public static ValueTween<float> TweenFade(this CanvasGroup target, float alpha, float duration) =>
        new(() => target.Alpha, value => target.Alpha = value, alpha, duration, target);

    /// <summary>
    /// Writes at each update while it plays, so a position set elsewhere meanwhile is overwritten;
    /// kill the tween first to take over.
    /// </summary>
    public static ValueTween<float> TweenVerticalPosition(this ScrollView target, float end, float duration) =>
        new(() => target.VerticalPosition, value => target.VerticalPosition = value, end, duration, target);

    /// <summary>Moves the body in step with the solver, so that it pushes what it meets.</summary>
    public static ValueTween<Vector2> TweenMove(this Body2D target, Vector2 end, float duration) =>
        new(() => target.Position, target.MovePosition, end, duration, target) { Phase = FramePhase.PhysicsStep };
}
