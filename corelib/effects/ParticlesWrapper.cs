using System.Collections;

namespace CorvaneExtra;

/// <summary>Calls back when a particle system dies out, stops or gives birth to a particle.</summary>
public sealed class ParticlesWrapper : Component
{
    public ParticleSystem ps = null!;

    public void Play() => ps.Play();

    /// <summary>Calls back once, when neither the system nor any under it has life left.</summary>
    public Routine OnComplete(Action<ParticleSystem>? action) =>
        this.CRVXWait(Wait.While(ps.HasLife), () => action?.Invoke(ps));

    public Routine OnStop(Action<ParticleSystem>? action) =>
        this.CRVXWait(Wait.Until(() => ps.IsStopped), () => action?.Invoke(ps));

    /// <summary>
    /// Reports the newest particle in each frame in which the count has changed, from when the system starts to
    /// emit until it stops.
    /// </summary>
    public Routine OnEmit(Action<ParticleSystem, Particle>? action) => StartRoutine(WatchBirths(action));

    private static bool IsNewborn(Particle particle) => particle.Age <= Time.Delta;

    private IEnumerator WatchBirths(Action<ParticleSystem, Particle>? action)
    {
        if (ps is not { IsAlive: true } || action is null)
            yield break;

        while (ps is { IsAlive: true, IsEmitting: false })
            yield return null;

        var reported = default(Particle);
        var lastCount = ps.ParticleCount;
        while (ps is { IsAlive: true, IsEmitting: true })
        {
            var count = ps.ParticleCount;
            if (count != lastCount && ps.Particles is [.., var newest] && newest != reported && IsNewborn(newest))
                action(ps, reported = newest);
            lastCount = count;
            yield return null;
        }
    }
}
