namespace Whiskerline.Game;

/// <summary>Shows one speech bubble at a time above a creature, and counts the stuns for the achievements.</summary>
public sealed class EntityReactionModule : Component
{
    public SceneObject root = null!;
    public List<Reaction> reactions = [];

    private Routine? waitRoutine;

    public Reaction? currentReaction { get; private set; }

    public void Show(string tag)
    {
        if (reactions.Find(candidate => candidate.tag == tag) is not { } reaction || reaction == currentReaction)
            return;

        Hide();
        Show(reaction);
    }

    public void Show(Reaction reaction)
    {
        currentReaction = reaction;
        root.SetActive(true);
        root.Get<TweenAnimation>()?.Restart();
        reaction.sr.SceneObject.SetActive(true);
        waitRoutine = this.CRVXWait(reaction.duration, Hide);
        if (reaction.tag == "stun")
            Constains.stunEnemyCount++;
    }

    public void Hide()
    {
        waitRoutine?.Stop();
        waitRoutine = null;
        root.SetActive(false);
        currentReaction = null;
        reactions.ForEach(reaction => reaction.sr.SceneObject.SetActive(false));
    }

    protected override void OnCreate() => Hide();

    /// <summary>One picture that the bubble can show, and for how many seconds.</summary>
    public sealed class Reaction
    {
        public string tag = "";
        public SpriteRenderer sr = null!;
        public float duration = 1f;
    }
}
