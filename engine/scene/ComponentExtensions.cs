namespace Whiskerline.Engine;

/// <summary>Operations that hand back the component's own type.</summary>
public static class ComponentExtensions
{
    /// <summary>Clones the component's whole object and returns the copy of the component.</summary>
    public static T Clone<T>(this T component, Transform? parent = null) where T : Component =>
        Cloner.Clone(component, parent);

    /// <summary>The object itself while it lives, otherwise null; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? engineObject) where T : EngineObject =>
        engineObject is { IsAlive: true } ? engineObject : null;
}
