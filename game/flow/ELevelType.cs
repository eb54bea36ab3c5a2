namespace Whiskerline.Game;

/// <summary>The two series of levels.</summary>
public enum ELevelType
{
    Normal,
    Hard,
}
