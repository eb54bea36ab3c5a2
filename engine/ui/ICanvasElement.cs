namespace Whiskerline.Engine;

/// <summary>Anything that has a place on a canvas.</summary>
public interface ICanvasElement
{
    Transform Transform { get; }
}
