namespace CorvaneExtra;

/// <summary>Shows the coin balance, and rolls the number smoothly to each new total.</summary>
public sealed class CoinCorner : Component
{
    public RectTransform? rt;
    public TextSetter coinText = null!;

    /// <summary>Coins a second.</summary>
    public float runSpeed = 20;

    /// <summary>Seconds; a roll that would take longer goes faster.</summary>
    public float maxRunTime = 1.5f;

    public float targetCoin;

    private float _displayCoin;

    /// <summary>Fractional during a roll; the label shows the nearest whole number.</summary>
    [Transient]
    public float DisplayCoin
    {
        get => _displayCoin;
        set
        {
            _displayCoin = value;
            coinText.Set((int)MathF.Round(value));
        }
    }

    /// <summary>Whether a roll is under way.</summary>
    public new bool IsRunning => Tweens.IsRunning(this);

    /// <summary>Shows a number, or else the stored balance, at once.</summary>
    public void ResetValue(int? overrideValue = null)
    {
        ClearRun();
        DisplayCoin = targetCoin = overrideValue ?? GameHooks.Coins?.Invoke() ?? 0;
    }

    public void ShiftCoin(int delta)
    {
        targetCoin += delta;
        DoRun();
    }

    /// <summary>Rolls from the number shown now to <see cref="targetCoin"/>.</summary>
    public void DoRun()
    {
        ClearRun();
        var distance = MathF.Abs(targetCoin - _displayCoin);
        var duration = distance == 0 ? 0 : MathF.Min(maxRunTime, distance / runSpeed);
        Tweens.Value(_displayCoin, targetCoin, duration, value => DisplayCoin = value).WithId(this);
    }

    /// <summary>Stops the roll where it is.</summary>
    public void ClearRun() => Tweens.Kill(this);

    protected override void OnDestroy() => ClearRun();
}
