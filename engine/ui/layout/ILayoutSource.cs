namespace Whiskerline.Engine;

/// <summary>The length that something asks for along one axis.</summary>
/// <param name="Flexible">Its weight when room is left over.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible);

/// <summary>A component that has a say in how large its object wants to be.</summary>
public interface ILayoutSource
{
    LayoutSize Measure(Axis axis);
}
