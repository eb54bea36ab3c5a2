namespace Glimmerdeep.Widgets;

/// <summary>Announces the start or the end of an item's drag.</summary>
public delegate void DragEvent(IDraggable item);
