using System.Runtime.InteropServices;

namespace Whiskerline.Game;

/// <summary>A chain of small hinged bodies, its child nodes, that is drawn as one line and can be cut in two.</summary>
public sealed partial class Rope : Component
{
    /// <summary>The line's property that counts the repeats of its picture.</summary>
    public const string LengthProperty = "_RopeLength";

    private static readonly PropertyBlock SharedProperties = new();

    public LineRenderer? lr;
    public bool generateStrechBridgeColliders;

    /// <summary>Off, the nodes show their own sprites instead.</summary>
    public bool useLineRenderer = true;

    public float lineWidthMultiplier = 0.5f;

    /// <summary>The fewest nodes that each piece keeps after a cut.</summary>
    public int shortestNodeCount = 1;

    /// <summary>The length of a one-node rope's line, in lengths of that node.</summary>
    public float nodeLineLengthFactor = 0.5f;

    /// <summary>Played where the rope is cut.</summary>
    public ParticleSystem? fibres;

    private List<RopeNode>? _cachedNodes;
    private RopeCore? _core;

    /// <summary>Whether this is a piece of a rope that has been cut.</summary>
    public bool isSubCut { get; private set; }

    public bool isFadingOut { get; private set; }

    public bool isLineRendering => useLineRenderer && lr is { IsAlive: true };

    /// <summary>The active nodes, from the first end to the last.</summary>
    public List<RopeNode> GetNodes()
    {
        if (_cachedNodes is not { Count: > 0 } || HasDeadNode(_cachedNodes))
            _cachedNodes = FindAllInChildren<RopeNode>();
        return _cachedNodes;
    }

    public void OnNodesCreated() => RefreshVisuals();

    public void RefreshVisuals()
    {
        foreach (var node in GetNodes())
            node.SetUseLineRenderer(isLineRendering);
        lr?.Enabled = useLineRenderer;
        UpdateLineRenderer();
    }

    public void SetLineWidth(float f) => lr?.Width = lineWidthMultiplier * f;

    public void CopyInstanceData(Rope r) => isFadingOut = r.isFadingOut;

    public void UpdateLineRenderer()
    {
        lr?.Points.Clear();
        if (lr is null || !isLineRendering)
            return;

        var nodes = GetNodes();
        if (nodes is [var only])
        {
            var half = Transform.InverseTransformVector(
                only.Transform.Right * (only.nodeLength * 0.5f * nodeLineLengthFactor));
            lr.SetPoints(only.Transform.LocalPosition - half, only.Transform.LocalPosition + half);
        }
        else
        {
            // Written in place: the list keeps its room from frame to frame, and the count only falls with a cut.
            CollectionsMarshal.SetCount(lr.Points, nodes.Count);
            var points = CollectionsMarshal.AsSpan(lr.Points);
            for (var i = 0; i < points.Length; i++)
                points[i] = nodes[i].Transform.LocalPosition;
        }

        lr.InWorldSpace = false;

        // The count changes only with a cut, and copying the properties out and back in is dear for every frame.
        var length = (float)Math.Max(1, nodes.Count - 1);
        if (lr.GetProperty(LengthProperty) != length)
        {
            lr.ReadProperties(SharedProperties);
            SharedProperties.SetFloat(LengthProperty, length);
            lr.WriteProperties(SharedProperties);
        }
    }

    /// <summary>Fills the gaps that open between the nodes of a stretched rope with colliders.</summary>
    public void GenerateStrechBridgeColliders()
    {
        var nodes = GetNodes();
        foreach (var node in nodes)
        {
            foreach (var joint in node.GetAll<Joint2D>())
            {
                if (joint.ConnectedBody?.Get<RopeNode>() is { } other && other != node && nodes.Contains(other))
                    node.stretchBridge = StretchBridge.Span(joint, node, other);
            }
        }
    }

    protected override void OnStart()
    {
        RefreshVisuals();
        if (generateStrechBridgeColliders)
            GenerateStrechBridgeColliders();
        _core = RopeCore.Thread(GetNodes());
    }

    protected override void OnPhysicsStep()
    {
        _core?.Guide();
        ToppleIfUpright();
    }

    protected override void OnAfterFrame() => UpdateLineRenderer();

    protected override void OnDestroy() => ReleaseCore();

    // Asked several times a frame of every rope, so a plain loop rather than a search through a delegate.
    private static bool HasDeadNode(List<RopeNode> nodes)
    {
        foreach (var node in CollectionsMarshal.AsSpan(nodes))
        {
            if (!node.IsAlive)
                return true;
        }

        return false;
    }

    private void ReleaseCore()
    {
        _core?.Release();
        _core = null;
    }
}
