namespace Glimmerdeep.Widgets;

/// <summary>How a tab grows while it is selected.</summary>
public interface IToggleAffect : IAffect
{
    bool IsExpan { get; }

    LayoutElement? LayoutElement { get; }

    Vector2 ValueExpand { get; }

    Vector2 ValueFlexible { get; }

    Vector3 SelectedScale { get; }

    Vector3 UnSelectedScale { get; }
}
