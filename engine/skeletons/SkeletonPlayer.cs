namespace Whiskerline.Engine;

/// <summary>The settings, figure and clip state that the world's and the canvas's skeleton components share.</summary>
internal sealed class SkeletonPlayer : ISkeletonView
{
    private readonly ClipState _state = new();
    [Setting] private string _clipName = "";

    // Made at first use, so that settings can be given in any order and a clone starts its own clip.
    private Skeleton? _skeleton;

    // The figure, and the moment and version of its pose, when it was last posed here.
    private (Skeleton? Figure, (ClipPlayback?, float, float) Moment, int Version) _posed;

    public SkeletonData? Data
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Initialize();
        }
    }

    public string ClipName
    {
        get => _skeleton is null ? _clipName : _state.Current?.Clip.Name ?? "";
        set
        {
            if (value is not "" && Data?.HasClip(value) == false)
                return;

            _clipName = value;
            if (_skeleton is not null)
                PlayNamedClip();
        }
    }

    public bool Loop { get; set; }

    public float TimeScale { get; set; } = 1f;

    public string SkinName
    {
        get;
        set
        {
            field = value;
            WearNamedSkin();
        }
    } = "";

    public ClipState State
    {
        get
        {
            Begin();
            return _state;
        }
    }

    public Skeleton Skeleton => Begin() ?? throw new InvalidOperationException("There is no skeleton data.");

    public bool HasClip(string name) => Data?.HasClip(name) == true;

    /// <summary>Whether setting <see cref="ClipName"/> to a name would change nothing, as that clip plays already.</summary>
    public bool IsPlaying(string name) =>
        _clipName == name && (_skeleton is null || _state.Current is { } current && current.Clip.Name == name
            && current.Loop == Loop);

    public void Initialize()
    {
        _skeleton = null;
        _state.Reset();
    }

    public void ApplyPose()
    {
        if (Begin() is not { } skeleton)
            return;

        // A held clip, or a frame that did not move the clock, would pose the figure just as it stands.
        if (_posed == (skeleton, _state.Moment, skeleton.Pose.Version))
            return;

        _state.Apply(skeleton.Pose);
        _posed = (skeleton, _state.Moment, skeleton.Pose.Version);
    }

    public void Advance(float seconds) => State.Advance(seconds * TimeScale);

    /// <param name="placement">From the figure's pixels to the list's space.</param>
    public void Draw(DrawList list, in Matrix3x2 placement, Color color)
    {
        ApplyPose();
        _skeleton?.Draw(list, placement, color);
    }

    private Skeleton? Begin()
    {
        if (_skeleton is null && Data is not null)
        {
            _skeleton = new Skeleton(Data);
            WearNamedSkin();
            PlayNamedClip();
        }

        return _skeleton;
    }

    private void WearNamedSkin()
    {
        if (SkinName is not "")
            _skeleton?.SetSkin(SkinName);
        else if (Data?.Skins is [var first, ..])
            _skeleton?.SetSkin(first);
    }

    private void PlayNamedClip()
    {
        if (Data?.FindClip(_clipName) is not { } clip)
            _state.Stop();
        else if (_state.Current is not { } current || current.Clip != clip || current.Loop != Loop)
            _state.Play(Data, clip, Loop);
    }
}
