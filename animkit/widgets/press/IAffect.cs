namespace Glimmerdeep.Widgets;

/// <summary>Names the element that a control's motion scales.</summary>
public interface IAffect
{
    /// <summary>The element's resting scale. It is read at the start; set it after rescaling the element.</summary>
    Vector3 DefaultScale { get; set; }

    bool IsAffectToSelf { get; }

    RectTransform? AffectObject { get; }
}
