namespace CorvaneExtra;

/// <summary>Switches the coin group and the key group of a screen corner on or off.</summary>
public sealed class CommonRightCorner : Component
{
    public SceneObject? coin;
    public SceneObject? keys;
    public bool keysOn = true;
    public bool coinsOn = true;

    public void Refresh()
    {
        coin?.SetActive(coinsOn);
        keys?.SetActive(keysOn);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnValidate() => Refresh();
}
