namespace Bindwell;

/// <summary>When, relative to a change, an item was pushed: as it happens, before it or after it.</summary>
public enum Tense
{
    Do,
    Will,
    Did,
}
