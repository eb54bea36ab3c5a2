namespace Whiskerline.Engine;

/// <summary>What moves a <see cref="Body2D"/>.</summary>
public enum BodyType2D
{
    /// <summary>Gravity, forces, contacts and joints.</summary>
    Dynamic,

    /// <summary>Only its own velocity and kinematic moves; it pushes dynamic bodies aside.</summary>
    Kinematic,

    /// <summary>Nothing but its transform.</summary>
    Static,
}
