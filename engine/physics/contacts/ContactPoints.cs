using System.Runtime.CompilerServices;

namespace Whiskerline.Engine;

/// <summary>Room for the contact points of one pair of colliders, without an allocation.</summary>
[InlineArray(Capacity)]
internal struct ContactPoints
{
    public const int Capacity = 4;

    private ContactPoint2D _first;
}
