namespace Whiskerline.Game;

/// <summary>Tells an object whether it still hangs on a rope that has not been cut.</summary>
public sealed class RopeCheckModule : Component
{
    [Transient]
    public List<Joint2D> ropedJoints { get; } = [];

    public bool isRoped => ropedJoints.Count > 0;

    /// <summary>Finds the ropes that hold a body. Each counts until it is cut anywhere, or destroyed.</summary>
    public void CheckRoped(LevelRoot levelRoot, Body2D rb)
    {
        foreach (var rope in levelRoot.map.FindAllInChildren<Rope>())
        {
            foreach (var joints in rope.GetNodes().Select(node => node.GetAll<Joint2D>()))
            {
                if (joints.Count < 2 || joints.Find(joint => joint.ConnectedBody == rb) is not { } tie)
                    continue;

                ropedJoints.Add(tie);
                this.CRVXWait(Wait.Until(() => !rope.IsAlive || rope.isSubCut), () => ropedJoints.Remove(tie));
            }
        }
    }
}
