namespace Whiskerline.Game;

public sealed partial class Attacher
{
    /// <summary>Which body of its target an attachment means.</summary>
    public enum TargetType
    {
        None = 0,

        /// <summary>The target's own body.</summary>
        Common = 1,

        /// <summary>The first node of the target's rope.</summary>
        RopeEnd1 = 2,

        /// <summary>The last node of the target's rope.</summary>
        RopeEnd2 = 3,
    }

    /// <summary>One of the two points that an attacher joins.</summary>
    public sealed class Attachment
    {
        /// <summary>A rope or a body, or any component on the same object as one.</summary>
        public Component? baseTarget;

        public TargetType targetType;

        /// <summary>In the body's local space.</summary>
        public Vector2 localOffset;

        /// <summary>Wins the joint when the two attachments are otherwise equal.</summary>
        public bool jointPriority;

        public Vector3? WorldPosition => GetTargetBody()?.Transform.TransformPoint(localOffset.WithZ(0f));

        public Body2D? GetTargetBody() => targetType switch
        {
            TargetType.Common => Target<Body2D>(),
            TargetType.RopeEnd1 => Target<Rope>()?.GetNodes().FirstOrDefault()?.rb,
            TargetType.RopeEnd2 => Target<Rope>()?.GetNodes().LastOrDefault()?.rb,
            _ => null,
        };

        /// <summary>The attachment with the higher score gets the joint, so a rope's end beats a plain body.</summary>
        public int GetJointPriorityScore()
        {
            if (baseTarget is not { IsAlive: true })
                return -1000;

            var score = targetType switch
            {
                TargetType.RopeEnd2 => 10000,
                TargetType.RopeEnd1 => 9000,
                TargetType.Common => 8000,
                _ => 0,
            };
            return jointPriority ? score + 1 : score;
        }

        private T? Target<T>() where T : Component =>
            baseTarget is { IsAlive: true } ? baseTarget as T ?? baseTarget.Get<T>() : null;
    }
}
