namespace CorvaneExtra;

/// <summary>A designer's note at a place in a scene. Outside the editor it removes its object.</summary>
public sealed class PointOfInfo : Component
{
    public Texture? boxBG;
    public string title = "info";
    public string details = "";
    public Visual visual = new();

    /// <summary>Does nothing outside the editor.</summary>
    public static void Create(
        Vector3 position, string title, string details = "", Transform? parent = null, Visual? visual = null)
    {
        if (!Device.IsEditor)
            return;

        var marker = new SceneObject("poi-" + title);
        marker.Transform.SetParent(parent);
        marker.Transform.Position = position;
        marker.Add(new PointOfInfo { title = title, details = details, visual = visual ?? new() });
    }

    protected override void OnCreate()
    {
        if (!Device.IsEditor)
            SceneObject.DestroyNow();
    }

    /// <summary>The colours in which an editor shows the note.</summary>
    public sealed class Visual
    {
        public Color textColor = Color.Black;
        public Color backgroundTint = Color.White;
    }
}
