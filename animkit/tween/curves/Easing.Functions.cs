/*
 * Holds the shapes behind the easing tweens: plain functions from progress to position that keep
 * no state. FunctionOf turns a Type into one of them when Interpolate builds a tween, and the
 * tween then calls it for every sample. The tweens clamp the progress to 0 to 1 first, so the
 * functions need no range check of their own. Their results are not clamped, which is what lets a
 * curve overshoot.
 */
namespace Glimmerdeep.ZurEzode;

// The curves are the engine's, but for the back ones: these overshoot by 38%, where the engine's do by 10%.
public static partial class Easing
{
    /// <summary>
    /// Needs an arm for each member of Type but Linear, which is served by the default arm together
    /// with values outside the enum. A member added without an arm therefore plays as linear and
    /// raises no error.
    /// </summary>
    private static EasingFunction FunctionOf(Type type) => type switch
    {
        Type.InBack => InBackFunction,
        Type.OutBack => OutBackFunction,
        Type.InOutBack => InOutBackFunction,
        Type.InBounce => InBounceFunction,
        Type.OutBounce => OutBounceFunction,
        Type.InOutBounce => InOutBounceFunction,
        Type.InCirc => InCircFunction,
        Type.OutCirc => OutCircFunction,
        Type.InOutCirc => InOutCircFunction,
        Type.InCubic => InCubicFunction,
        Type.OutCubic => OutCubicFunction,
        Type.InOutCubic => InOutCubicFunction,
        Type.InElastic => InElasticFunction,
        Type.OutElastic => OutElasticFunction,
        Type.InOutElastic => InOutElasticFunction,
        Type.InExpo => InExpoFunction,
        Type.OutExpo => OutExpoFunction,
        Type.InOutExpo => InOutExpoFunction,
        Type.InQuad => InQuadFunction,
        Type.OutQuad => OutQuadFunction,
        Type.InOutQuad => InOutQuadFunction,
        Type.InQuart => InQuartFunction,
        Type.OutQuart => OutQuartFunction,
        Type.InOutQuart => InOutQuartFunction,
        Type.InQuint => InQuintFunction,
        Type.OutQuint => OutQuintFunction,
        Type.InOutQuint => InOutQuintFunction,
        Type.InSine => InSineFunction,
        Type.OutSine => OutSineFunction,
        Type.InOutSine => InOutSineFunction,
        _ => LinearFunction,
    };

    /// <summary>
    /// Starts at 0 and ends at 1, as the sine vanishes at both ends, up to rounding. In between the
    /// sine term outweighs the cube and pulls the position below zero: at 0.5 it is 0.125 - 0.5 =
    /// -0.375.
    /// </summary>
    private static float InBackFunction(float value) => value * value * value - value * MathF.Sin(value * PI);

    /// <summary>
    /// Turns the in curve by half a turn, so that the overshoot comes at the end: at 0.5 it is 1 -
    /// (-0.375) = 1.375. A change to InBackFunction changes this curve and the next one too.
    /// </summary>
    private static float OutBackFunction(float value) => 1 - InBackFunction(1 - value);

    /// <summary>
    /// Plays the in curve at half size over the first half and the out curve over the second; both
    /// give 0.5 in the middle, so there is no jump. Halving the size halves the overshoot: 0.25
    /// gives -0.1875 and 0.75 gives 1.1875.
    /// </summary>
    private static float InOutBackFunction(float value) =>
        value < 0.5f ? 0.5f * InBackFunction(2 * value) : 0.5f * OutBackFunction(2 * value - 1) + 0.5f;

    /// <summary>
    /// From here on the functions only pass the progress on to the engine's curve of the same name,
    /// which gives each curve the signature of EasingFunction.
    /// </summary>
    private static float InBounceFunction(float value) => Ease.InBounce.Evaluate(value);
    private static float OutBounceFunction(float value) => Ease.OutBounce.Evaluate(value);
    private static float InOutBounceFunction(float value) => Ease.InOutBounce.Evaluate(value);

    private static float InCircFunction(float value) => Ease.InCirc.Evaluate(value);
    private static float OutCircFunction(float value) => Ease.OutCirc.Evaluate(value);
    private static float InOutCircFunction(float value) => Ease.InOutCirc.Evaluate(value);

    private static float InCubicFunction(float value) => Ease.InCubic.Evaluate(value);
    private static float OutCubicFunction(float value) => Ease.OutCubic.Evaluate(value);
    private static float InOutCubicFunction(float value) => Ease.InOutCubic.Evaluate(value);

    private static float InElasticFunction(float value) => Ease.InElastic.Evaluate(value);
    private static float OutElasticFunction(float value) => Ease.OutElastic.Evaluate(value);
    private static float InOutElasticFunction(float value) => Ease.InOutElastic.Evaluate(value);

    private static float InExpoFunction(float value) => Ease.InExpo.Evaluate(value);
    private static float OutExpoFunction(float value) => Ease.OutExpo.Evaluate(value);
    private static float InOutExpoFunction(float value) => Ease.InOutExpo.Evaluate(value);

    /// <summary>
    /// Also the fallback of FunctionOf, so it serves more than Type.Linear.
    /// </summary>
    private static float LinearFunction(float value) => Ease.Linear.Evaluate(value);

    private static float InQuadFunction(float value) => Ease.InQuad.Evaluate(value);
    private static float OutQuadFunction(float value) => Ease.OutQuad.Evaluate(value);
    private static float InOutQuadFunction(float value) => Ease.InOutQuad.Evaluate(value);

    private static float InQuartFunction(float value) => Ease.InQuart.Evaluate(value);
    private static float OutQuartFunction(float value) => Ease.OutQuart.Evaluate(value);
    private static float InOutQuartFunction(float value) => Ease.InOutQuart.Evaluate(value);

    private static float InQuintFunction(float value) => Ease.InQuint.Evaluate(value);
    private static float OutQuintFunction(float value) => Ease.OutQuint.Evaluate(value);
    private static float InOutQuintFunction(float value) => Ease.InOutQuint.Evaluate(value);

    private static float InSineFunction(float value) => Ease.InSine.Evaluate(value);
    private static float OutSineFunction(float value) => Ease.OutSine.Evaluate(value);
    private static float InOutSineFunction(float value) => Ease.InOutSine.Evaluate(value);
}
