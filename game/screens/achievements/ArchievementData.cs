namespace Whiskerline.Game;

/// <summary>The table of achievements. Progress is stored for each kind, so achievements of a kind share it.</summary>
public sealed class ArchievementData : Asset
{
    /// <summary>In the order of the list.</summary>
    public ArchievementItem[] items = [];

    /// <summary>How many rewards are waiting to be collected.</summary>
    public int CountNotification => items.Count(item => item is { IsCompleted: false, IsReached: true });

    public int CurrentValue(ArchiementKind kind) => Preferences.GetInt(ArchievementItem.ProgressKey(kind));

    public void SetCurrentValue(ArchiementKind kind, int value) =>
        Preferences.SetInt(ArchievementItem.ProgressKey(kind), value);

    public void IncreaseCurrentValue(ArchiementKind kind, int value) =>
        SetCurrentValue(kind, CurrentValue(kind) + value);

    /// <summary>Counts no further than the kind's highest achievement, and not at all for a kind without one.</summary>
    public void IncreaseGuardCurrentValue(ArchiementKind kind, int value)
    {
        if (value != 0 && items.Where(item => item.kind == kind).Max(item => (int?)item.number) is { } top)
            SetCurrentValue(kind, (int)Math.Min((long)CurrentValue(kind) + value, top));
    }
}
