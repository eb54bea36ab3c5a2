/*
 * Checks scene helpers for particles, sound and editor notes. The particle and sound tests drive a
 * scene over time and then look at what was reported, logged or played. The note test runs no
 * frames and compares two platforms.
 */
namespace CorvaneExtra.Tests;

public class SceneAidTests
{
    [Fact]
    public void A_wrapper_reports_one_particle_for_each_burst_and_then_the_end()
    {
        using var run = new TestRun();
        var host = new SceneObject("sparks");
        var system = host.Add(new ParticleSystem { PlayOnEnable = false, Duration = 2, Lifetime = 1.2f });
        // Six particles in three bursts must give three reports. The last burst, at 1.9 with a
        // lifetime of 1.2, dies at 3.1, between the two waits of 3 and 0.3 seconds.
        system.Bursts = [new(3), new(2) { Time = 0.5f }, new(1) { Time = 1.9f }];
        var wrapper = host.Add(new ParticlesWrapper { ps = system });
        List<string> calls = [];
        wrapper.OnEmit((_, _) => calls.Add("born"));
        run.Frames(3);
        wrapper.Play();
        wrapper.OnStop(_ => calls.Add("stopped"));
        wrapper.OnComplete(_ => calls.Add("complete"));

        run.Seconds(3);
        Assert.Equal(["born", "born", "born"], calls);
        run.Seconds(0.3f);
        // Sorting leaves the order of the two final calls open.
        Assert.Equal(["complete", "stopped"], calls.Skip(3).Order());
        Assert.Equal(0, run.Runtime.RoutineCount);
    }

    [Fact]
    public void The_audio_player_outlives_a_scene_and_warns_of_a_missing_clip()
    {
        var output = new RecordingAudioOutput();
        using var run = new TestRun(new() { AudioOutput = output });
        var player = AudioPlayer.Player;
        Scenes.Register("next", () => { });
        Scenes.Load("next");
        run.Frames(2);

        // The same instance after the load shows that the player was not destroyed with the old
        // scene.
        Assert.Same(player, AudioPlayer.Player);
        player.PlayOneShot(null);
        player.PlayOneShot(AudioClip.Load("buy"), 0.5f);
        Assert.Contains((LogLevel.Warning, "No audio clip"), run.Logged);
        // The null clip starts no voice, so only "buy" is found.
        Assert.Equal(0.5f, Assert.Single(output.Voices).Volume);
    }

    [Theory]
    [InlineData(DevicePlatform.Editor, true)]
    [InlineData(DevicePlatform.Phone, false)]
    public void Notes_exist_only_in_the_editor(DevicePlatform platform, bool exists)
    {
        using var run = new TestRun(new() { Platform = platform });
        var saved = new SceneObject("saved");
        saved.Add<PointOfInfo>();
        PointOfInfo.Create(Vector3.One, "door");

        Assert.Equal(exists, saved.IsAlive);
        // When no note is found the left side is null, and null == Vector3.One is false, as the
        // phone case expects. There even the saved object that carried a note is gone.
        Assert.Equal(exists, Scenes.FindObject("poi-door")?.Transform.Position == Vector3.One);
    }
}
