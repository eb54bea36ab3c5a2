namespace CorvaneExtra;

/// <summary>The sides and corners of a square, clockwise.</summary>
public enum Side8 { None, Top, TopRight, Right, BottomRight, Bottom, BottomLeft, Left, TopLeft }
