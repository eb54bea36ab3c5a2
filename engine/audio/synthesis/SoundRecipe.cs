namespace Whiskerline.Engine;

/// <summary>How to make a sound or a piece of music: layers that are added up, put in a room and levelled.</summary>
internal sealed record SoundRecipe
{
    /// <summary>Seconds that the room is given to die away after the last layer.</summary>
    private const float RoomTail = 0.7f;

    public required SoundLayer[] Layers { get; init; }

    /// <summary>Decibels below full scale of the loudest moment.</summary>
    public required float Loudness { get; init; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>Seconds after which a loop starts again; what still rings by then wraps round to its start.</summary>
    public double? LoopLength { get; init; }

    /// <summary>Seconds until the last sound has died away.</summary>
    public double RingingLength => Layers.Max(layer => layer.End) + (Room > 0 ? RoomTail : 0);

    public double Length => LoopLength ?? RingingLength;
}
