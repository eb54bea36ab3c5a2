namespace Whiskerline.Game;

/// <summary>Something that a dog leaves its patrol for.</summary>
public interface IDogAttract;
