/*
 * Builds the particle effects and the glow that hazard templates hang on their objects. Stream
 * turns a one-off Burst into an endless flow, and Sparks and Bubbles call it and then set shape,
 * speed and lifetime for their own look. Spray starts from Rubble instead, since its drops come in
 * one throw. Each particle method returns its system, so a caller can adjust it further, as the
 * water hole does with the lifetime of its bubbles.
 */
namespace Whiskerline.Game;

/// <summary>The sparks, water and glow of hazards.</summary>
public static class HazardEffects
{
    private static readonly Color Foam = Color.Parse("#BFE9FB");

    /// <summary>A child that lets particles rise and dwindle for as long as it is active.</summary>
    public static ParticleSystem Stream(
        this SceneObject parent, string art, Vector2 at, float rate, params Color[] colors)
    {
        // With a count of 0 nothing bursts out at the start, and particles come only from the rate
        // set below.
        var stream = parent.Burst(art, count: 0, colors);
        stream.Transform.LocalPosition = at.WithZ(0f);
        (stream.Loop, stream.Duration, stream.Rate) = (true, 1f, rate);
        (stream.Angle, stream.Spin, stream.Drag, stream.SizeOverLife) = (0f, 0f, 0f, [1f, 0.9f, 0.3f]);
        return stream;
    }

    public static ParticleSystem Sparks(this SceneObject parent, Vector2 at, float radius, params Color[] colors)
    {
        var sparks = parent.Stream("spark", at, rate: 18f, colors);
        (sparks.Shape, sparks.Speed, sparks.Lifetime) = (EmitterShape.Circle(radius), (5f, 12f), (0.15f, 0.35f));
        (sparks.Gravity, sparks.FaceVelocity) = (25f, true);
        return sparks;
    }

    public static ParticleSystem Bubbles(this SceneObject parent, Vector2 at, float width)
    {
        // Settings made after Stream replace its own: these grow from 0.6 to full size instead of
        // dwindling, and move along with their parent.
        var bubbles = parent.Stream("bubble", at, rate: 2.5f, Color.White);
        (bubbles.Shape, bubbles.Speed, bubbles.Lifetime) = (EmitterShape.Box(width, 0.2f), (1.4f, 2f), (1f, 1.4f));
        (bubbles.Size, bubbles.SizeOverLife, bubbles.InWorldSpace) = ((0.3f, 0.6f), [0.6f, 1f], false);
        return bubbles;
    }

    /// <summary>Drops that are thrown up each time the effect is played.</summary>
    public static ParticleSystem Spray(this SceneObject parent, Vector2 at)
    {
        var splash = parent.Rubble("drop", count: 18, width: 3f, Theme.Blue, Foam);
        splash.Transform.LocalPosition = at.WithZ(0f);
        (splash.PlayOnEnable, splash.Shape) = (false, EmitterShape.Box(3f, 0.4f, arc: 60f));
        (splash.Speed, splash.Lifetime) = ((14f, 26f), (0.5f, 0.75f));
        return splash;
    }

    public static void Glow(this SceneObject parent, Vector2 at, float scale, Color color)
    {
        var glow = parent.Picture("effects/glow", Sorting.Back, at);
        glow.Color = color.WithAlpha(0.5f);
        // The bonfire's scale of 4.5 swings between 4.05 and 4.5.
        glow.SceneObject.Wavering(TweenAnimation.Motion.Scale, new(scale * 0.9f), new(scale), seconds: 0.31f);
    }
}
