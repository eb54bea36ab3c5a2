namespace Whiskerline.Game;

/// <summary>A line and the rope nodes under it, with no behaviour of its own.</summary>
public sealed class Chain : Component
{
    public LineRenderer? lr;

    public List<RopeNode> GetNodes() => FindAllInChildren<RopeNode>();

    protected override void OnReset() => this.AutoGet(ref lr);
}
