namespace Whiskerline.Engine;

/// <summary>
/// The keys, in order of time, of one channel of one bone or slot. With a period they repeat, the last leading back
/// to the first; without one the first and the last are held.
/// </summary>
internal sealed class Track(Channel channel, int target, TrackKey[] keys, float? period)
{
    public void Apply(Pose pose, float time)
    {
        var (picture, value) = Sample(time);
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
                pose.Pictures[target] = picture;
                break;
            case Channel.Alpha:
                pose.Alphas[target] = value.X;
                break;
            case Channel.Shade:
                pose.Shade = Channels.To<Color>(value);
                break;
        }
    }

    // Once for every track of a playing clip in every frame, so the keys are read in place rather than copied.
    private (Sprite? Picture, Vector4 Value) Sample(float time)
    {
        ref readonly var first = ref keys[0];
        time = period is { } seconds ? first.Time + Maths.Repeat(time - first.Time, seconds) : time;

        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        ref readonly var from = ref keys[Math.Max(next - 1, 0)];
        var (toTime, toValue) = next < keys.Length ? (keys[next].Time, keys[next].Value)
            : period is null ? (from.Time, from.Value)
            : (first.Time + period.Value, first.Value);
        if (from.Ease is not { } ease || toTime <= from.Time)
            return (from.Picture, from.Value);

        var progress = ease.Evaluate((time - from.Time) / (toTime - from.Time));
        return (from.Picture, Vector4.Lerp(from.Value, toValue, progress));
    }
}
