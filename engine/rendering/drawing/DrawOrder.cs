using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>
/// Keeps the running renderers and sorting groups, and puts the renderers in order from back to front.
/// </summary>
internal sealed class DrawOrder
{
    private const int None = -1;

    private readonly List<Sortable> _running = [];
    private readonly Dictionary<SceneObject, SortingGroup> _groups = [];
    private readonly Dictionary<string, int> _layerRanks = new() { [SortingLayers.Default] = None };
    private readonly List<Key> _keys = [];
    private readonly List<(int FirstMember, int Next)> _links = [];
    private readonly List<Pass> _passes = [];
    private bool _hasLayers;

    /// <summary>Changes whenever a sorting group starts or stops, so that members look for theirs again.</summary>
    private int _groupChanges;

    /// <summary>Changes whenever layers are declared, so that items look up their layer's rank again.</summary>
    private int _layerChanges;

    public void Add(Sortable sortable)
    {
        sortable.Slot = _running.Count;
        _running.Add(sortable);
        if (sortable is SortingGroup)
            _groupChanges++;
    }

    public void Remove(Sortable sortable)
    {
        var last = _running[sortable.Slot] = _running[^1];
        last.Slot = sortable.Slot;
        _running.RemoveAt(_running.Count - 1);
        if (sortable is SortingGroup)
            _groupChanges++;
    }

    public void DeclareLayers(ReadOnlySpan<string> names)
    {
        _hasLayers = true;
        _layerChanges++;
        for (var rank = 0; rank < names.Length; rank++)
            _layerRanks[names[rank]] = rank;
    }

    public int RankOf(string layer)
    {
        if (_layerRanks.TryGetValue(layer, out var rank))
            return rank;

        if (_hasLayers)
            Log.Error($"The sorting layer \"{layer}\" has not been declared.");
        return _layerRanks[layer] = _layerRanks[SortingLayers.Default];
    }

    /// <summary>
    /// The renderers, valid until the next call for the same camera. Depth is measured along
    /// <paramref name="forward"/>.
    /// </summary>
    public ReadOnlySpan<Renderer> Sort(Camera? camera, Vector3 forward)
    {
        _keys.Clear();
        _groups.Clear();
        foreach (var item in _running)
        {
            if (item is Renderer renderer ? IsShown(renderer, camera) : _groups.TryAdd(item.SceneObject, (SortingGroup)item))
                _keys.Add(new Key(RankOf(item), item.SortingOrder, DepthOf(item, forward), item.Serial, item.Slot));
        }

        // From one frame to the next the keys are mostly the same, and then so is their order.
        var pass = PassOf(camera);
        var groupings = (Transform.ParentChanges, _groupChanges);
        var keys = CollectionsMarshal.AsSpan(_keys);
        if (pass.Groupings == groupings && keys.SequenceEqual(pass.Keys.AsSpan(0, pass.KeyCount)))
            return CollectionsMarshal.AsSpan(pass.Sorted);

        pass.Keep(keys, groupings);
        keys.Sort();
        pass.Sorted.Clear();
        Unfold(LinkGroups(), pass.Sorted);
        return CollectionsMarshal.AsSpan(pass.Sorted);
    }

    /// <summary>The last order drawn for a camera, or for the overlays when there is none.</summary>
    private Pass PassOf(Camera? camera)
    {
        foreach (var pass in _passes)
        {
            if (pass.Camera == camera)
                return pass;
        }

        // Cameras come and go with scenes: rather than hold on to old ones, start again once there are many.
        const int MostPasses = 8;
        if (_passes.Count == MostPasses)
            _passes.Clear();
        _passes.Add(new Pass(camera));
        return _passes[^1];
    }

    /// <summary>The rank of an item's layer, which is looked up again only when the layer or the ranks change.</summary>
    private int RankOf(Sortable item)
    {
        var layer = item.SortingLayer;
        if (!ReferenceEquals(item.RankedLayer.Name, layer) || item.RankedLayer.Changes != _layerChanges)
            (item.RankedLayer, item.LayerRank) = ((layer, _layerChanges), RankOf(layer));
        return item.LayerRank;
    }

    /// <summary>
    /// The depth of an item along <paramref name="forward"/>, in whole steps. Most items keep still from one frame to
    /// the next, so the depth is kept until the item's placement or the direction changes.
    /// </summary>
    private static float DepthOf(Sortable item, Vector3 forward)
    {
        var version = item.Transform.Version;
        if (item.KeptDepth.Version != version || item.KeptDepth.Forward != forward)
            item.KeptDepth = (version, forward, Key.Steps(Vector3.Dot(item.Transform.Position, forward)));
        return item.KeptDepth.Depth;
    }

    private static bool IsShown(Renderer renderer, Camera? camera) =>
        camera is null ? renderer.IsOverlay : !renderer.IsOverlay && renderer.IsSeenBy(camera);

    /// <summary>Threads the sorted items into one chain for each group; returns the chain of those in none.</summary>
    private int LinkGroups()
    {
        CollectionsMarshal.SetCount(_links, _running.Count);
        var links = CollectionsMarshal.AsSpan(_links);
        links.Fill((None, None));

        var outermost = None;
        for (var i = _keys.Count - 1; i >= 0; i--)
        {
            var slot = _keys[i].Slot;
            var group = GroupOf(_running[slot]);
            ref var first = ref group is not null ? ref links[group.Slot].FirstMember : ref outermost;
            links[slot].Next = first;
            first = slot;
        }

        return outermost;
    }

    /// <summary>
    /// Walking up from every renderer in every frame is dear, and the answer changes only when an object is moved to
    /// another parent or a group starts or stops, so it is kept until then.
    /// </summary>
    private SortingGroup? GroupOf(Sortable item)
    {
        var stamp = (Transform.ParentChanges, _groupChanges);
        if (item.FoundGroupStamp != stamp)
            (item.FoundGroup, item.FoundGroupStamp) = (FindGroup(item), stamp);
        return item.FoundGroup;
    }

    private SortingGroup? FindGroup(Sortable item)
    {
        var owner = item is SortingGroup ? item.SceneObject.Parent : item.SceneObject;
        for (; owner is not null && _groups.Count > 0; owner = owner.Parent)
        {
            if (_groups.TryGetValue(owner, out var group))
                return group;
        }

        return null;
    }

    private void Unfold(int first, List<Renderer> sorted)
    {
        for (var slot = first; slot != None; slot = _links[slot].Next)
        {
            if (_running[slot] is Renderer renderer)
                sorted.Add(renderer);
            else
                Unfold(_links[slot].FirstMember, sorted);
        }
    }

    /// <summary>
    /// One camera's renderers in order, with the keys they were sorted from, in the order in which they were read,
    /// and the counts of moves to other parents and of groups' starts and stops at the time, on which the groups
    /// that the items belong to depend.
    /// </summary>
    private sealed class Pass(Camera? camera)
    {
        public Camera? Camera { get; } = camera;
        public List<Renderer> Sorted { get; } = [];
        public Key[] Keys { get; private set; } = [];
        public int KeyCount { get; private set; }
        public (int Parents, int Groups) Groupings { get; private set; } = (-1, -1);

        public void Keep(ReadOnlySpan<Key> keys, (int, int) groupings)
        {
            if (Keys.Length < keys.Length)
                Keys = new Key[keys.Length * 2];
            keys.CopyTo(Keys);
            (KeyCount, Groupings) = (keys.Length, groupings);
        }
    }

    /// <param name="Depth">In whole steps: see <see cref="Steps"/>.</param>
    private readonly record struct Key(int Layer, int Order, float Depth, long Serial, int Slot) : IComparable<Key>
    {
        private const float StepsPerUnit = 1000f;

        // Whole steps, or rounding errors in a turning parent would make level things swap places.
        public static float Steps(float depth) => MathF.Round(depth * StepsPerUnit);

        public int CompareTo(Key other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Serial.CompareTo(other.Serial);
    }
}
