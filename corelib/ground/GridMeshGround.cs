namespace CorvaneExtra;

/// <summary>The name of the terraced-ground tools as a whole; <see cref="GMGHub"/> is where they start.</summary>
public class GridMeshGround;
