namespace Whiskerline.Game.Tests;

/// <summary>How far the player has come when a test begins.</summary>
public enum Save
{
    Fresh,
    MidCampaign,
    AtHardMode,
    EverythingOwned,
}
