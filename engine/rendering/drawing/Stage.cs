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

    public Camera? FindMainCamera()
    {
        SortCameras();
        return Cameras.Find(static camera => camera.IsMain);
    }

    public void Clear()
    {
        List.Clear(Screen.Size);
        Guides.Clear();
    }

    public void Draw()
    {
        SortCameras();
        for (var i = 0; i < Cameras.Count; i++)
            Draw(Cameras[i]);
        Draw(camera: null);

        if (FindMainCamera() is { } main)
            Guides.Draw(List, main);
    }

    private void Draw(Camera? camera)
    {
        List.SetCamera(camera);
        if (camera?.Background is { } background)
        {
            List.Clear(Screen.Size);
            List.Background = background;
        }

        foreach (var renderer in Order.Sort(camera, camera?.Transform.Forward ?? Vector3.UnitZ))
        {
            try
            {
                List.SetSpace(renderer.Transform.LocalToWorld);
                renderer.Draw(List);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }

            List.Clip = null;
        }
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
