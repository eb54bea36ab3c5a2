namespace Whiskerline.Game;

/// <summary>
/// The mouse. A map says where its water balls come down, "target", and the throw is worked out from that.
/// </summary>
public static class MouseTemplate
{
    private const float BallRadius = 0.8f;

    /// <summary>A ball falls more gently than other things, so that the eye can follow it.</summary>
    private const float BallGravityScale = 5f;

    /// <summary>Degrees a second.</summary>
    private const float BallSpin = 240f;

    private const float UsualThrow = 10f;
    private const float UsualRise = 4f;

    private static readonly Vector2 Size = new(2f, 3f);

    /// <summary>
    /// The round ears over the head, facing right. The nose and the ball in its paw stop short of the muzzle, and
    /// meet nothing, nor does the tail.
    /// </summary>
    private static readonly Rect[] Head =
    [
        Parts.Block(-1.35f, 2.2f, -0.45f, 3.1f),
        Parts.Block(0.3f, 2.9f, 1f, 3.2f),
    ];

    /// <summary>Far enough out for a ball not to touch the mouse that throws it, nor its head.</summary>
    private static readonly Vector2 Muzzle = new(1.9f, 2.4f);

    public static Mouse Compose(Placement placement)
    {
        var (root, fields) = (placement.Root, placement.Fields);
        var usualTarget = placement.At + Vector2.UnitX * UsualThrow * root.Transform.LocalScale.X;
        var target = fields.Get("target", usualTarget) - placement.At;

        // The spawn turns a mirrored creature's figure but not its children, so the muzzle is put on its side here.
        var side = target.X < 0f ? -1f : 1f;
        root.Transform.LocalScale = new(side, 1f, 1f);
        var muzzle = Muzzle with { X = Muzzle.X * side };
        var velocity = Lob(target + Vector2.UnitY * BallRadius - muzzle, placement.Positive("rise", UsualRise));

        var mouse = CreatureTemplates.Compose(root, new Mouse(), "mouse", Size, Head);
        root.Get<Collider2D>()!.Friction = 1f;
        (mouse.springForce, mouse.springLocalDirection) = (velocity.Length(), velocity.Normalized());
        (mouse.countWallSkip, mouse.ballRotateSpeed) = (0, (int)(-BallSpin * side));
        mouse.timeScale.Value = placement.Positive("pace", 1f);
        mouse.attackHandler = mouse.bodyAnim.SceneObject.Add<MouseAttackHandler>();
        mouse.ballRoot = root.CreateChild("muzzle", muzzle).Transform;
        mouse.waterBall = ComposeBall(root.CreateChild("water ball").Hidden(), BombTemplates.ReadRadius(placement));
        placement.TiePoint = new(0f, 2f);
        placement.SteadyWhenKnockedOut();
        return mouse;
    }

    /// <summary>The velocity of a throw that peaks <paramref name="rise"/> above the higher of its two ends.</summary>
    private static Vector2 Lob(Vector2 offset, float rise)
    {
        var gravity = -Physics2D.Gravity.Y * BallGravityScale;
        var peak = MathF.Max(offset.Y, 0f) + rise;
        var (up, down) = (MathF.Sqrt(2f * peak / gravity), MathF.Sqrt(2f * (peak - offset.Y) / gravity));
        return new(offset.X / (up + down), gravity * up);
    }

    private static WaterBall ComposeBall(SceneObject root, float blastRadius)
    {
        root.Layer = Layers.Shot;
        root.Picture("objects/water-ball", Sorting.Front + 2);
        var body = root.ShotBody(BallGravityScale);
        body.MaySinkIn = true;
        return root.Add(new WaterBall
        {
            rb = body,

            // Lively and slippery, so that a ball which has contacts to spare soon uses them up.
            col = root.Add(new CircleCollider2D { Radius = BallRadius, Bounce = 0.85f, Friction = 0f }),
            explodeRadius = blastRadius,
            explodeMask = BombTemplates.BlastMask,
            bombFx = root.Splash(blastRadius),
        });
    }
}
