namespace Whiskerline.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;
    public bool Interactable { get; set; } = true;
    public bool CatchesPointer { get; set => UiSystem.Change(ref field, value); } = true;

    internal static float AlphaOf(Transform? node) =>
        node is null ? 1f : (node.GetEnabled<CanvasGroup>()?.Alpha ?? 1f) * AlphaOf(node.Parent);

    internal static bool AllowsInteraction(Transform? node) =>
        node is null
        || (node.GetEnabled<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));

    internal static bool AllowsPointer(Transform? node) =>
        node is null || (node.GetEnabled<CanvasGroup>() is not { CatchesPointer: false } && AllowsPointer(node.Parent));

    // The pointer's kept hit depends on which groups run.
    private protected override void OnRunningChanged() => UiSystem.CountLayoutChange();
}
