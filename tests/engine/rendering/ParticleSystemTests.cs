/*
 * Runs particle systems on simulated time and checks how many particles are born, how they move
 * and when a system counts as finished. Each test adds systems to one effect object, advances the
 * run by frames or seconds, and reads the system's state. Lifetimes are chosen around those spans:
 * 9 seconds where no particle may die, short ones where the end is the point.
 */
namespace Whiskerline.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly SceneObject _effect = new("effect");

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(false, 5 + 3 + 10)]
    [InlineData(true, 2 * (5 + 3) + 19)]
    public void Bursts_and_the_rate_repeat_only_in_a_loop(bool loop, int born)
    {
        // The first lap lasts one second: bursts of 5 and 3, and 10 whole particles from the rate
        // of 10.2. A loop has by 1.9 seconds repeated both bursts, at 1 and 1.5, and the rate has
        // given 19 of 19.38.
        var system = _effect.Add(
            new ParticleSystem { Bursts = [new(5), new(3, Time: 0.5f)], Rate = 10.2f, Lifetime = 9f, Loop = loop });

        _run.Seconds(1.9f);

        Assert.Equal((born, loop), (system.ParticleCount, system.IsEmitting));
    }

    [Fact]
    public void Particles_fall_and_scale_with_their_object_but_stay_behind_when_it_moves()
    {
        _effect.Transform.LocalScale = new Vector3(2f);
        var system = _effect.Add(new ParticleSystem
        {
            Shape = EmitterShape.Cone(arc: 0f),
            Speed = 10f,
            Gravity = 10f,
            Lifetime = 9f,
        });
        system.Emit(1);
        _effect.Transform.Position = new Vector3(50f, 0f, 0f);

        _run.Seconds(1f);

        // Speed and gravity give 10 - 10 / 2 = 5 after one second, doubled by the scale to 10. The
        // x stays 0 because the object moved only after the particle was born. The tolerance
        // allows for motion in steps.
        Assert.Equal(0f, Vector2.Distance(new Vector2(0f, 10f), system.Particles[0].Position), 0.2f);
    }

    [Fact]
    public void An_effect_is_destroyed_only_when_the_systems_under_it_have_played_out_too()
    {
        var flash = _effect.Add(new ParticleSystem { Bursts = [new(1)], Duration = 0.1f, Lifetime = 0.2f });
        flash.StopAction = StopAction.Destroy;
        _effect.CreateChild("smoke").Add(new ParticleSystem { Bursts = [new(1)], Duration = 0.1f, Lifetime = 1f });

        // The flash is over after about 0.3 seconds, but the smoke lives for a full second, so the
        // object must last past 0.9 and be gone by 1.1.
        _run.Seconds(0.9f);
        Assert.True(_effect.IsAlive);
        _run.Seconds(0.2f);
        Assert.False(_effect.IsAlive);
    }

    [Fact]
    public void A_stopped_system_lets_its_particles_live_and_can_play_again()
    {
        var system = _effect.Add(new ParticleSystem { Bursts = [new(4)], Loop = true, Lifetime = 0.5f });
        _run.Frames(2);
        system.Stop();
        // Stopping ends the births only, so the system still plays until its last particle dies.
        Assert.Equal((true, false, 4), (system.IsPlaying, system.IsEmitting, system.ParticleCount));

        _run.Seconds(2f);
        Assert.True(system.IsStopped);

        system.Play();
        _run.Frames();
        Assert.Equal(4, system.ParticleCount);
        system.Stop(clear: true);
        Assert.False(system.HasLife() || system.IsPlaying);
    }
}
