namespace Whiskerline.Engine;

/// <summary>What a track animates: a bone's move, turn or scale, a slot's picture or alpha, or the shade.</summary>
internal enum Channel
{
    Move,
    Turn,
    Scale,
    Picture,
    Alpha,
    Shade,
}
