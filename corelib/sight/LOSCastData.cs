namespace CorvaneExtra;

/// <summary>What a sight cone met in one cast.</summary>
public sealed class LOSCastData
{
    /// <summary>The eye.</summary>
    public Vector3 position;

    public Vector3 direction;
    public Vector3 up;

    /// <summary>The caster's cone, before its reach was reduced.</summary>
    public LOSCaster.ConeData coneData;

    public LOSLine[] lines = [];
}
