namespace Glimmerdeep.Widgets;

/// <summary>What a slot is meant to allow; subclasses of <see cref="Slotable"/> enforce it.</summary>
public enum SlotType
{
    Swap,
    DropOnly,
    DragOnly,
}
