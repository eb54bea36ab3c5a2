/*
 * Holds fixed tables that sort body parts into regions and sides and weigh them against one
 * another. Doll.DistributeMass passes the names it has to GetNormalizedMasses, which turns their
 * relative masses into shares that add up to 1, so for those shares only the ratios in
 * RelativeMass matter.
 */
using static PartName;

/// <summary>Classifies body parts, and knows how heavy each is relative to the hip.</summary>
public static class PartNameUtils
{
    public static readonly IReadOnlyDictionary<PartType, PartName[]> typeDict = new Dictionary<PartType, PartName[]>
    {
        [PartType.Body] = [Hip, Spine, Spine1, Spine2],
        [PartType.Head] = [Neck, Head],
        [PartType.Legs] = [LeftLeg, LeftUpLeg, LeftFoot, RightLeg, RightUpLeg, RightFoot],
        [PartType.Arms] =
            [LeftShoulder, LeftArm, LeftForeArm, LeftHand, RightShoulder, RightArm, RightForeArm, RightHand],
    };

    /// <summary>
    /// Built from the enum's own values, so a name that RelativeMass does not list is present with
    /// 0 rather than missing.
    /// </summary>
    public static readonly IReadOnlyDictionary<PartName, float> masses =
        Enum.GetValues<PartName>().ToDictionary(name => name, RelativeMass);

    public static bool Is(this PartName name, params PartName[] names) => names.Contains(name);

    /// <summary>
    /// A part in no group gives the key of a default pair, PartType.None, which therefore has to
    /// stay the enum's zero value.
    /// </summary>
    public static PartType Type(this PartName name) => typeDict.FirstOrDefault(group => name.Is(group.Value)).Key;

    /// <summary>
    /// Goes by the text of the enum name, so renaming a member can change its side.
    /// </summary>
    public static PartSide Side(this PartName name) =>
        name.ToString().Contains("Left") ? PartSide.Left
        : name.ToString().Contains("Right") ? PartSide.Right
        : PartSide.None;

    public static Dictionary<PartName, float> GetNormalizedMasses() => GetNormalizedMasses(masses.Keys);

    /// <summary>The shares of some parts in their joint mass; empty if they weigh nothing.</summary>
    public static Dictionary<PartName, float> GetNormalizedMasses(IEnumerable<PartName> including)
    {
        // The names act as a set, so a repeated one counts once. For Hip and Head the total is
        // 1.25 and the shares are 0.8 and 0.2.
        var chosen = masses.IntersectBy(including, entry => entry.Key).ToList();
        var total = chosen.Sum(entry => entry.Value);
        return total > 0f ? chosen.ToDictionary(entry => entry.Key, entry => entry.Value / total) : [];
    }

    private static float RelativeMass(PartName name) => name switch
    {
        Hip => 1f,
        Spine or Spine1 or Spine2 or LeftUpLeg or RightUpLeg => 0.5f,
        Head or LeftLeg or RightLeg => 0.25f,
        Neck => 0.2f,
        LeftShoulder or RightShoulder or LeftArm or RightArm => 0.1f,
        LeftForeArm or RightForeArm => 0.075f,
        LeftFoot or RightFoot => 0.07f,
        LeftHand or RightHand => 0.02f,
        _ => 0f,
    };
}
