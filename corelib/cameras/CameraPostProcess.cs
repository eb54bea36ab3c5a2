namespace CorvaneExtra;

/// <summary>Passes the picture of the camera on its object through a material.</summary>
public sealed class CameraPostProcess : Component, IImageEffect
{
    public bool isOn;
    public Material? material;

    public bool ChangesImage => isOn && material is { IsAlive: true };

    public void Apply(RenderTarget source, RenderTarget destination) =>
        destination.CopyFrom(source, ChangesImage ? material : null);
}
