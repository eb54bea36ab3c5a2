namespace Whiskerline.Game;

/// <summary>The cat's person, who waits behind the door and cheers when it opens.</summary>
public sealed class Boss : Component
{
    private const float CheerDelay = 0.5f;

    private SkeletonAnimation? _animation;

    public void PlayWinAnim() =>
        this.CRVXWait(CheerDelay, () =>
        {
            _animation?.Loop = true;
            _animation?.ClipName = "Win2";
        });

    protected override void OnStart() => _animation = FindInChildren<SkeletonAnimation>();
}
