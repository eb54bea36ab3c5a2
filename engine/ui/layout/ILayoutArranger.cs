namespace Whiskerline.Engine;

/// <summary>A component that places and sizes its object's children.</summary>
public interface ILayoutArranger
{
    void Arrange(Axis axis);
}
