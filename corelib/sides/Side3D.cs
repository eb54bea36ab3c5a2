namespace CorvaneExtra;

/// <summary>The sides of a cube. The front faces along z.</summary>
public enum Side3D { None, Top, Right, Front, Bottom, Left, Back }
