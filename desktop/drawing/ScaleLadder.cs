namespace Whiskerline.Desktop;

/// <summary>
/// The few scales at which a picture is rasterised, numbered from the coarsest. Each serves a range of sizes on the
/// screen, so a picture that pulses or a window that is dragged larger does not call for a raster every frame.
/// </summary>
/// <param name="usualScale">Screen pixels to a picture's pixel, for most pictures in the window as it opened.</param>
internal sealed class ScaleLadder(float usualScale)
{
    public const int Rungs = 8;
    public const int UsualRung = 2;

    private const float LargeArea = 700f * 700f;

    // A small picture gets between one and two raster pixels for each on the screen: sharp, yet without shimmer.
    // A large one would cost megabytes more for that, so it keeps close to one.
    private static readonly Steps Small = new(Factor: 2f, Oversampling: 1.4f, MostStretch: 1f);
    private static readonly Steps Large = new(Factor: MathF.Sqrt(2f), Oversampling: 1.05f, MostStretch: 1.1f);

    /// <summary>
    /// The coarsest rung that is sharp at <paramref name="scale"/> screen pixels to one of the picture's.
    /// </summary>
    public int RungFor(Picture picture, float scale)
    {
        if (!(scale > 0f))
            return UsualRung;

        var steps = StepsOf(picture);
        var served = usualScale * steps.Oversampling * steps.MostStretch;
        var rung = UsualRung + MathF.Ceiling(MathF.Log(scale / served, steps.Factor));
        return (int)Math.Clamp(rung, 0f, Rungs - 1);
    }

    public float ScaleAt(Picture picture, int rung)
    {
        var steps = StepsOf(picture);
        return usualScale * steps.Oversampling * MathF.Pow(steps.Factor, rung - UsualRung);
    }

    private static Steps StepsOf(Picture picture) => picture.Size.X * picture.Size.Y > LargeArea ? Large : Small;

    private readonly record struct Steps(float Factor, float Oversampling, float MostStretch);
}
