namespace CorvaneExtra;

/// <summary>One step of difficulty: the progress that it needs and what it pays.</summary>
[Serializable]
public sealed class QuestParams
{
    public float requirement;
    public float reward;
}
