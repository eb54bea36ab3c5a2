namespace Whiskerline.Game;

/// <summary>The guard that cares for bones only.</summary>
public sealed class BullDog : GuardDog;
