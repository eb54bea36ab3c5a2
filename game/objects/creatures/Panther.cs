namespace Whiskerline.Game;

/// <summary>A creature with no behaviour of its own.</summary>
public sealed class Panther : LivingEntity;
