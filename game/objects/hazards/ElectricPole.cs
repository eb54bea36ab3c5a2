namespace Whiskerline.Game;

/// <summary>One end of a live wire. Poles pair up in the order in which the map lists them.</summary>
public sealed class ElectricPole : LevelObject, IMapObject
{
    /// <summary>Where the wire is fixed.</summary>
    public Vector2 electricLocalCenter;

    public Vector3 ElectricCenterPosition => Transform.TransformPoint(electricLocalCenter.WithZ(0f));

    public override void OnSpawned()
    {
        if (Electric.IsConnected(this))
            return;

        var poles = levelRoot.map.FindAllInChildren<ElectricPole>();
        if (poles.Find(pole => pole != this && !Electric.IsConnected(pole)) is { } partner)
            PrefabResources.Instance.electricPrefab.Clone(Transform.Parent).Setup(this, partner);
    }
}
