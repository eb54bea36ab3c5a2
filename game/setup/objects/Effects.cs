namespace Whiskerline.Game;

/// <summary>The particles and small motions that enliven level objects.</summary>
public static class Effects
{
    public static readonly Color[] Party = [Theme.Red, Theme.Yellow, Theme.Green, Theme.Blue, Theme.Purple];

    /// <summary>A child that throws particles out once, and fades them. The caller tunes the rest.</summary>
    public static ParticleSystem Burst(this SceneObject parent, string art, int count, params Color[] colors) =>
        parent.CreateChild(art).Add(new ParticleSystem
        {
            Sprites = [Sprite.Load($"effects/{art}")],
            Colors = colors,
            Bursts = [new(count)],
            Duration = 0.1f,
            Lifetime = (0.4f, 0.7f),
            Speed = (6f, 14f),
            Size = (0.7f, 1.3f),
            Angle = (0f, 360f),
            Spin = (-240f, 240f),
            Drag = 2f,
            ColorOverLife = Gradient.FadeOut(from: 0.6f),
            SortingOrder = Sorting.Effect,
        });

    /// <summary>
    /// The hidden child that an object leaves behind when it breaks: a cloud, to which more bursts can be added.
    /// It removes itself when all of them have played.
    /// </summary>
    public static SceneObject Wreck(this SceneObject parent, Color dust, float width = 2f)
    {
        var cloud = parent.Burst("puff", count: 5 + (int)width, dust);
        (cloud.Shape, cloud.Size, cloud.Speed) = (EmitterShape.Box(width, 1f, arc: 360f), (1.5f, 2.6f), (2f, 7f));
        (cloud.SizeOverLife, cloud.StopAction) = ([0.5f, 1f, 1.1f], StopAction.Destroy);
        return cloud.SceneObject.Hidden();
    }

    /// <summary>Pieces that are thrown up and rain down.</summary>
    public static ParticleSystem Rubble(
        this SceneObject parent, string art, int count, float width, params Color[] colors)
    {
        var pieces = parent.Burst(art, count, colors);
        (pieces.Shape, pieces.Speed, pieces.Lifetime) = (EmitterShape.Box(width, 1f, arc: 140f), (8f, 20f), (0.6f, 1f));
        (pieces.Gravity, pieces.Drag) = (55f, 0.5f);
        return pieces;
    }

    /// <summary>The wreck of something that blows up: a flash as wide as the blast, sparks and smoke.</summary>
    public static SceneObject Explosion(this SceneObject parent, float radius)
    {
        var wreck = parent.Wreck(Color.Parse("#938A92"), radius);
        wreck.Burst("spark", count: 14, Theme.Yellow, Theme.Orange).Speed = (3f * radius, 5f * radius);
        wreck.Flash("blast", 2f * radius, Color.White);
        return wreck;
    }

    /// <summary>The wreck of something full of water: a ring as wide as the splash, and drops.</summary>
    public static SceneObject Splash(this SceneObject parent, float radius)
    {
        var foam = Color.Parse("#BFE3F7");
        var wreck = parent.Wreck(foam);
        var drops = wreck.Burst("drop", count: 18, Theme.Blue, Theme.Teal, foam);
        (drops.Speed, drops.Gravity) = ((2f * radius, 4f * radius), 30f);
        wreck.Flash("ring", 2f * radius, Theme.Blue);
        return wreck;
    }

    /// <summary>The wreck that marks a hard hit: a bang and stars.</summary>
    public static SceneObject Knock(this SceneObject parent)
    {
        var wreck = parent.Wreck(Theme.Cream, width: 1f);
        wreck.Burst("star", count: 6, Theme.Yellow);
        wreck.Flash("hit", size: 3.5f, Color.White);
        return wreck;
    }

    /// <summary>One picture that swells to a size on the spot, and fades.</summary>
    public static ParticleSystem Flash(this SceneObject parent, string art, float size, Color color)
    {
        var flash = parent.Burst(art, count: 1, color);
        (flash.Size, flash.Speed, flash.Spin, flash.Lifetime) = (size, 0f, 0f, 0.35f);
        (flash.SizeOverLife, flash.SortingOrder) = ([0.4f, 1f, 1.05f, 1.1f], Sorting.Effect + 1);
        return flash;
    }

    /// <summary>Puffs that rise for as long as the child is active.</summary>
    public static ParticleSystem Smoke(this SceneObject parent, Vector2 at)
    {
        var smoke = parent.Burst("puff", count: 1, Color.Parse("#6F6670"), Color.Parse("#938A92"));
        smoke.Transform.LocalPosition = at.WithZ(0f);
        (smoke.Loop, smoke.Duration, smoke.Rate, smoke.Lifetime) = (true, 1f, 7f, (0.8f, 1.2f));
        (smoke.Shape, smoke.Speed, smoke.Gravity) = (EmitterShape.Cone(40f, radius: 0.6f), (2f, 4f), -4f);
        (smoke.Spin, smoke.SizeOverLife) = ((-60f, 60f), [0.6f, 1.4f, 1.8f]);
        return smoke;
    }

    /// <summary>Moves an object to and fro between two values for ever.</summary>
    public static SceneObject Wavering(
        this SceneObject target, TweenAnimation.Motion kind, Vector3 from, Vector3 to, float seconds)
    {
        target.Add(new TweenAnimation
        {
            Kind = kind,
            From = from,
            To = to,
            Duration = seconds,
            Ease = Ease.InOutSine,
            Loops = Tween.Endless,
            LoopType = LoopType.Yoyo,
        });
        return target;
    }
}
