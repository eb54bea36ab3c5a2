using System.Collections;

namespace Whiskerline.Game;

/// <summary>A number label that is set at once, or counts to a new value in a few visible steps.</summary>
public sealed class TextCounter : Component
{
    public Text text = null!;

    /// <summary>Seconds that a whole count takes.</summary>
    public float duration;

    /// <summary>The steps of a count.</summary>
    public int numberPerDuration = 3;

    public string prefix = "";

    private IDisposable? _disposable;

    /// <summary>Where the running count will end; none while the label is at rest.</summary>
    private int? _target;

    public Text Text => text;

    /// <summary>The number shown.</summary>
    public int Value { get; set; }

    private long Total => _target ?? Value;

    public void Initialize(int value)
    {
        StopCounting();
        Show(value);
        if (text.Transform.Parent?.Get<RowLayout>() is { } row)
            Log.Guard(Layout.Rebuild, row.RectTransform);
    }

    public void Increase(int addedValue) => Count(int.CreateSaturating(Total + addedValue));

    public void Decrease(int value) => Count(int.CreateSaturating(Total - value));

    /// <summary>Takes over from a count that is still running.</summary>
    public void Count(int nextValue)
    {
        StopCounting();
        _target = nextValue;
        _disposable = Streams.FromRoutine(() => CountTo(nextValue)).Subscribe().AddTo(this);
    }

    /// <summary>Writes "0" without changing <see cref="Value"/>.</summary>
    public void Reset() => text.Content = "0";

    private IEnumerator CountTo(int target)
    {
        var steps = Math.Max(numberPerDuration, 1);
        var distance = (long)target - Value;
        var step = Math.Max(Math.Abs(distance) / steps, 1) * Math.Sign(distance);
        for (var taken = 0; taken < steps && Value != target; taken++)
        {
            Show((int)(Value + step));
            yield return Wait.Seconds(duration / steps);
        }

        Show(target);
        _target = null;
    }

    private void StopCounting()
    {
        _disposable?.Dispose();
        _target = null;
    }

    private void Show(int value)
    {
        Value = value;
        text.Content = $"{prefix}{value}";
    }
}
