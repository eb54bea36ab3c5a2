namespace Whiskerline.Engine;

/// <summary>
/// The keys, in order of time, of one channel of one bone or slot. With a period they repeat, the last leading back
/// to the first; without one the first and the last are held.
/// </summary>
internal sealed class Track(Channel channel, int target, TrackKey[] keys, float? period)
{
    public void Apply(Pose pose, float time)
    {
        var (key, value) = Sample(time);
        switch (channel)
        {
            case Channel.Move:
                pose.Moves[target] = value.AsVector2();
                break;
            case Channel.Turn:
                pose.Turns[target] = value.X;
                break;
            case Channel.Scale:
                pose.Scales[target] = value.AsVector2();
                break;
            case Channel.Picture:
                pose.Pictures[target] = key.Picture;
                break;
            case Channel.Alpha:
                pose.Alphas[target] = value.X;
                break;
            case Channel.Shade:
                pose.Shade = Channels.To<Color>(value);
                break;
        }
    }

    private (TrackKey Key, Vector4 Value) Sample(float time)
    {
        var first = keys[0];
        time = period is { } seconds ? first.Time + Maths.Repeat(time - first.Time, seconds) : time;

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        var from = keys[Math.Max(next - 1, 0)];
        var to = next < keys.Length ? keys[next]
            : period is null ? from
            : first with { Time = first.Time + period.Value };
        if (from.Ease is not { } ease || to.Time <= from.Time)
            return (from, from.Value);

        var progress = ease.Evaluate((time - from.Time) / (to.Time - from.Time));
        return (from, Vector4.Lerp(from.Value, to.Value, progress));
    }
}
