namespace Whiskerline.Game;

/// <summary>The particle effects of level objects.</summary>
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
    public static ParticleSystem Rubble(this SceneObject parent, string art, int count, float width, params Color[] colors)
    {
        var pieces = parent.Burst(art, count, colors);
        (pieces.Shape, pieces.Speed, pieces.Lifetime) = (EmitterShape.Box(width, 1f, arc: 140f), (8f, 20f), (0.6f, 1f));
        (pieces.Gravity, pieces.Drag) = (55f, 0.5f);
        return pieces;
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
}
