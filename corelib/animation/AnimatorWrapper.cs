namespace CorvaneExtra;

/// <summary>Drives an animator by names, and plays single clips without one.</summary>
public sealed class AnimatorWrapper : Component
{
    private const string DirectPlayName = "direct_play_anim_clip";

    /// <summary>The one on the same object, unless another is set.</summary>
    public Animator? animator;

    private readonly Dictionary<string, int> animHashDict = [];

    private Animator? LiveAnimator => animator.IfAlive();
    private SceneObject Animated => LiveAnimator?.SceneObject ?? SceneObject;
    private object DirectPlayKey => (Animated, DirectPlayName);

    public int GetHash(string s) =>
        animHashDict.TryGetValue(s, out var hash) ? hash : animHashDict[s] = Animator.Hash(s);

    public void Play(string state) => LiveAnimator?.Play(GetHash(state));

    public void SetTrigger(string trig) => LiveAnimator?.SetTrigger(GetHash(trig));

    public void SetFloat(string fl, float val) => LiveAnimator?.SetFloat(GetHash(fl), val);

    /// <summary>Tweens a parameter, from its present value unless one is given; null without an animator.</summary>
    public Tween? DoFloat(string name, float? from, float to, float duration) => LiveAnimator is { } live
        ? Tweens.Value(from ?? live.GetFloat(GetHash(name)), to, duration, value => SetFloat(name, value)).WithId(live)
        : null;

    public bool IsAtState(string str, bool checkTag = false) => Matches(LiveAnimator?.Current, str, checkTag);

    /// <summary>Whether a running transition leads to the state.</summary>
    public bool IsBeforeState(string str, bool checkTag = false) => Matches(LiveAnimator?.Next, str, checkTag);

    /// <summary>Samples a clip onto the object under a tween, in place of any clip played this way before.</summary>
    public Tween? DirectPlay(AnimationClip? clip, DirectPlayParams? playParams = null)
    {
        if (clip is not { IsAlive: true })
            return null;

        playParams ??= new();
        var animated = Animated;
        var duration = playParams.speed == 0 ? float.MaxValue : clip.Length / playParams.speed;
        var loops = playParams.overrideLoops ?? (clip.Loop ? Tween.Endless : 0);

        Tweens.Kill(DirectPlayKey);
        return Tweens.Value(0, clip.Length, duration, seconds => clip.Sample(animated, seconds))
            .Eased(playParams.ease)
            .Looping(loops, (LoopType)playParams.loopType)
            .WithId(DirectPlayKey)
            .WithTarget(animated.Transform);
    }

    protected override void OnCreate() => animator = LiveAnimator ?? Get<Animator>();

    protected override void OnDestroy()
    {
        if (LiveAnimator is { } live)
            Tweens.Kill(live);
        Tweens.Kill(DirectPlayKey);
    }

    private static bool Matches(AnimatorState? state, string text, bool checkTag) =>
        state is not null && (checkTag ? state.Tag : state.Name) == text;

    /// <summary>How <see cref="DirectPlay"/> plays a clip.</summary>
    public sealed class DirectPlayParams
    {
        public enum PlayLoopType { Restart = LoopType.Restart, Yoyo = LoopType.Yoyo }

        /// <summary>Unset, a looping clip plays for ever and any other once.</summary>
        public int? overrideLoops;

        public Ease ease = Ease.Linear;
        public PlayLoopType loopType = PlayLoopType.Restart;
        public float speed = 1;
    }
}
