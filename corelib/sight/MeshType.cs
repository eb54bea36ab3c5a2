namespace CorvaneExtra;

/// <summary>Whether the rays of a sight mesh share one vertex at the eye, or each has its own.</summary>
public enum MeshType
{
    Fan,
    Quads,
}
