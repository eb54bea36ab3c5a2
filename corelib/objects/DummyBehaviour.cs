namespace CorvaneExtra;

/// <summary>An empty marker: a host for routines that must outlive their caller, and a label to search for.</summary>
public sealed class DummyBehaviour : Component
{
    public string label = "";

    public static DummyBehaviour Add(SceneObject target, string? label = null) =>
        target.Add(new DummyBehaviour { label = label ?? "" });

    /// <summary>The object's marker, with whatever label it has, or else a new one.</summary>
    public static DummyBehaviour Get(SceneObject target, string? newLabel = null) =>
        target.Get<DummyBehaviour>() ?? Add(target, newLabel);

    public static DummyBehaviour Create(string name, string? label = null) => Add(new SceneObject(name), label);

    public static DummyBehaviour? Search(string label) => SearchAll(label).FirstOrDefault();

    /// <summary>The active scene's markers with a label, inactive objects included.</summary>
    public static IEnumerable<DummyBehaviour> SearchAll(string label) =>
        ObjectUtils.GetSceneObjectsOfType<DummyBehaviour>().Where(marker => marker.IsLabel(label));

    public bool IsLabel(string? s) => label == s;
}
