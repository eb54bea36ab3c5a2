namespace CorvaneExtra;

/// <summary>Casts and shows the sight cone of its object's caster every frame, for inspection.</summary>
public sealed class LOSEditorDebug : Component
{
    public bool isOn;

    /// <summary>Whether it acts in play, which is the only time that there are frames.</summary>
    public bool inGame;

    public float eyeHeight = 1.35f;

    private LOSCaster? _caster;

    protected override void OnFrame()
    {
        if (!isOn || !inGame)
            return;

        _caster = _caster.IfAlive() ?? Get<LOSCaster>();
        _caster?.CastAndBake(Transform.Position + Transform.Up * eyeHeight, Transform.Forward, Transform.Up);
        _caster?.Render();
    }
}
