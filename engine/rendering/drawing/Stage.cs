namespace Whiskerline.Engine;

/// <summary>
/// A run's cameras and renderers, from which it fills the draw list: each camera in turn, then overlays.
/// </summary>
internal sealed class Stage
{
    public DrawList List { get; } = new();
    public DrawOrder Order { get; } = new();
    public GuideSheet Guides { get; } = new();
    public List<Camera> Cameras { get; } = [];

    /// <summary>Clip areas that are running now.</summary>
    private int _clipAreas;

    /// <summary>Changes whenever a clip area starts or stops, so that renderers look for theirs again.</summary>
    private int _clipChanges;

    /// <summary>Counts the passes, each of which draws what one camera sees.</summary>
    private int _passes;

    /// <summary>The list being drawn and its camera's view, when that is flat; see <see cref="FlatViewOf"/>.</summary>
    private (DrawList? List, Matrix4x4? WorldToScreen) _view;

    /// <summary>The meshes that were asked for in this frame alone.</summary>
    public List<(Mesh Mesh, Matrix4x4 LocalToWorld, Material? Material, int Layer)> LooseMeshes { get; } = [];

    public Camera? FindMainCamera()
    {
        SortCameras();
        return Cameras.Find(static camera => camera.IsMain);
    }

    public void CountClipChange(bool isRunning)
    {
        _clipAreas += isRunning ? 1 : -1;
        _clipChanges++;
    }

    /// <summary>
    /// What takes a list's world to its screen while the stage fills it, if that is a flat view. Outside a pass, or
    /// for a list that the stage is not filling, there is none.
    /// </summary>
    public Matrix4x4? FlatViewOf(DrawList list) => _view.List == list ? _view.WorldToScreen : null;

    public void Clear()
    {
        List.Clear(Screen.Size);
        Guides.Clear();
    }

    public void Draw()
    {
        SortCameras();
        for (var i = 0; i < Cameras.Count; i++)
            Draw(List, Cameras[i]);
        Draw(List, camera: null);

        if (FindMainCamera() is { } main)
            Guides.Draw(List, main);
    }

    /// <summary>Draws one camera's view apart from the frame.</summary>
    public void Render(Camera camera, RenderTarget target)
    {
        var list = new DrawList();
        list.Clear(target.Size);
        list.Background = Color.Clear;
        Draw(list, camera);
        new SoftwarePainter().Paint(list, target);
    }

    private void Draw(DrawList list, Camera? camera)
    {
        list.SetCamera(camera);
        _view = (list, camera is { IsOrthographic: false } ? null : camera?.WorldToScreenMatrix ?? Matrix4x4.Identity);
        _passes++;
        if (camera?.Background is { } background)
        {
            list.Clear(list.Size);
            list.Background = background;
        }

        foreach (var renderer in Order.Sort(camera, camera?.Transform.Forward ?? Vector3.UnitZ))
        {
            try
            {
                var firstQuad = list.QuadCount;
                list.SetSpace(renderer.Transform.LocalToWorld);
                list.Clip = camera is null ? null : ClipAreaOf(renderer)?.OnScreen(camera, _passes);
                renderer.Draw(list);
                if (renderer.Material is { } material && renderer is not MeshRenderer)
                    list.Tint(firstQuad, material.Color);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            list.Clip = null;
        }

        _view = default;
        if (camera is not null)
            Finish(list, camera);
    }

    /// <summary>What comes after a camera's renderers: the loose meshes, then its image effects.</summary>
    private void Finish(DrawList list, Camera camera)
    {
        foreach (var (mesh, place, material, layer) in LooseMeshes)
        {
            if (mesh.IsAlive && camera.CullingMask.Contains(layer))
                Log.Guard(static it => it.list.AddMesh(it.mesh, it.place, it.material), (list, mesh, place, material));
        }

        var components = camera.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and IImageEffect { ChangesImage: true } effect)
                Log.Guard(static it => it.list.Apply(it.effect), (list, effect));
        }
    }

    /// <summary>
    /// The nearest clip area above a renderer. As with sorting groups, the answer is kept until an object is moved to
    /// another parent or a clip area starts or stops.
    /// </summary>
    private ClipArea? ClipAreaOf(Renderer renderer)
    {
        if (_clipAreas == 0)
            return null;

        var stamp = (Transform.ParentChanges, _clipChanges);
        if (renderer.FoundClipStamp != stamp)
            (renderer.FoundClip, renderer.FoundClipStamp) = (FindClipArea(renderer.SceneObject), stamp);
        return renderer.FoundClip;
    }

    private static ClipArea? FindClipArea(SceneObject? owner)
    {
        for (; owner is not null; owner = owner.Parent)
        {
            if (owner.Get<ClipArea>() is { IsRunning: true } area)
                return area;
        }

        return null;
    }

    /// <summary>An insertion sort, because it keeps cameras of one depth in the order in which they started.</summary>
    private void SortCameras()
    {
        for (var i = 1; i < Cameras.Count; i++)
        {
            for (var j = i; j > 0 && Cameras[j].Depth < Cameras[j - 1].Depth; j--)
                (Cameras[j], Cameras[j - 1]) = (Cameras[j - 1], Cameras[j]);
        }
    }
}
