namespace Whiskerline.Game;

/// <summary>Lays its rectangle out after the frame hooks, for whatever reads its sizes before it is drawn.</summary>
public sealed class RefreshLayout : UiComponent
{
    protected override void OnAfterFrame() => Layout.Rebuild(RectTransform);
}
