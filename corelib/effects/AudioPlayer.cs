namespace CorvaneExtra;

/// <summary>A shared player of one-shot sounds, made at its first use and kept through scene loads.</summary>
public sealed class AudioPlayer : Component
{
    private static AudioPlayer? _player;

    public AudioSource oneShotSource = null!;

    public static AudioPlayer Player => _player = _player.IfAlive() ?? Create();

    public void PlayOneShot(AudioClip? clip, float volScale = 1)
    {
        if (clip is { IsAlive: true })
            oneShotSource.PlayOneShot(clip, volScale);
        else
            Log.Warning("No audio clip");
    }

    private static AudioPlayer Create()
    {
        var host = new SceneObject("AudioPlayer");
        host.SurviveSceneLoads();
        var player = host.Add<AudioPlayer>();
        player.oneShotSource = host.Add<AudioSource>();
        return player;
    }
}
