/*
 * Forwards each question or change to the given BitArray itself, without copying it.
 */
using System.Collections;

namespace Glimmerdeep.Utility;

/// <summary>Tests and edits on bit arrays.</summary>
public static class BitArrayExtensions
{
    public static bool Any(this BitArray self) => self.HasAnySet();

    /// <summary>
    /// True for an empty array, for which None is true too.
    /// </summary>
    public static bool All(this BitArray self) => self.HasAllSet();

    public static bool None(this BitArray self) => !self.Any();

    public static void Flip(this BitArray self, int index) => self[index] = !self[index];
}
