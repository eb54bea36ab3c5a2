namespace CorvaneExtra;

/// <summary>Removes its object, except in the editor and in development builds.</summary>
public sealed class DebugOnly : Component
{
    protected override void OnCreate()
    {
        if (!Device.IsEditor && !Device.IsDevelopmentBuild)
            SceneObject.DestroyNow();
    }
}
