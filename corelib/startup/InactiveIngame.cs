namespace CorvaneExtra;

/// <summary>Hides a designer's aid as soon as play begins.</summary>
public sealed class InactiveIngame : Component
{
    protected override void OnStart() => SceneObject.SetActive(false);
}
