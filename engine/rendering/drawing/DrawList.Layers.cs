namespace Whiskerline.Engine;

// What quads cannot express (depth, shaders, image effects) is painted into layers: render targets of the list's
// size, each shown as one quad. A list that has no use for them never makes one.
public sealed partial class DrawList
{
    private readonly List<RenderTarget> _layers = [];
    private int _layersInUse;
    private MeshPainter? _meshPainter;
    private RenderTarget? _meshLayer;
    private SoftwarePainter? _flattener;

    /// <summary>Adds a mesh as the camera sees it. Only other meshes of that camera can hide it by depth.</summary>
    public void AddMesh(Mesh mesh, in Matrix4x4 localToWorld, Material? material)
    {
        if (Camera is null || !HasPixels)
            return;

        _meshPainter ??= new MeshPainter();
        if (_meshLayer is null)
            _meshPainter.Begin(Camera, (int)Size.X * (int)Size.Y);
        if (_meshLayer is null || Commands[^1].Picture != _meshLayer)
            Show(_meshLayer = TakeLayer());
        _meshPainter.Paint(_meshLayer, Camera, mesh, localToWorld, material);
    }

    /// <summary>Replaces everything added so far with what an effect makes of it.</summary>
    internal void Apply(IImageEffect effect)
    {
        if (!HasPixels)
            return;

        var (source, destination) = (TakeLayer(), TakeLayer());
        (_flattener ??= new SoftwarePainter()).Paint(this, source);
        effect.Apply(source, destination);
        (_quadCount, _commandCount, _meshLayer, Background) = (0, 0, null, Color.Clear);
        Show(destination);
    }

    private bool HasPixels => Size is { X: >= 1f, Y: >= 1f };

    private RenderTarget TakeLayer()
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        if (_layers is [var first, ..] && (first.Width, first.Height) != (width, height))
            _layers.Clear();
        if (_layersInUse == _layers.Count)
            _layers.Add(new RenderTarget(width, height));

        var layer = _layers[_layersInUse++];
        Array.Clear(layer.Pixels);
        return layer;
    }

    private void Show(RenderTarget layer)
    {
        var (a, b, c, d) = Corners(new Rect(Vector2.Zero, layer.Size), WholePicture, Color.White, Matrix3x2.Identity);
        AddOnScreen(layer, a, b, c, d);
    }
}
