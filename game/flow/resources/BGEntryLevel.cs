namespace Whiskerline.Game;

/// <summary>Gives a range of levels one entry of a picture table.</summary>
public class BGEntryLevel
{
    /// <summary>The first and the last level number, from 1.</summary>
    public int[] levelRange = [0, 0];

    public int index;

    public bool Holds(int lvlIndex) => levelRange[0] - 1 <= lvlIndex && lvlIndex <= levelRange[^1] - 1;
}
