namespace Whiskerline.Engine;

/// <summary>A component on a camera's object that reworks the picture after the camera has drawn it.</summary>
public interface IImageEffect
{
    /// <summary>While false, the picture passes unchanged and the effect costs nothing.</summary>
    bool ChangesImage { get; }

    /// <summary>Fills all of the destination, which has the source's size.</summary>
    void Apply(RenderTarget source, RenderTarget destination);
}
