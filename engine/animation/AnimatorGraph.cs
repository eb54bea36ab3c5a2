namespace Whiskerline.Engine;

/// <summary>The states that animators share. An animator starts in the first.</summary>
public sealed class AnimatorGraph(params AnimatorState[] states) : Asset
{
    private readonly Dictionary<int, AnimatorState> _byHash = states.ToDictionary(state => Animator.Hash(state.Name));

    public AnimatorState? Entry { get; } = states.FirstOrDefault();

    public AnimatorState? Find(int nameHash) => _byHash.GetValueOrDefault(nameHash);
}
