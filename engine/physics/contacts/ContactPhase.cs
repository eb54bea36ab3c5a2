namespace Whiskerline.Engine;

/// <summary>Where a contact stands in its life.</summary>
internal enum ContactPhase
{
    Begin,
    Stay,
    End,
}
