namespace Whiskerline.Game;

/// <summary>The addresses, ids and keys that differ from one release to another. No key is built in.</summary>
public record ServiceSettings
{
    public string ApplicationId { get; init; } = "game.whiskerline";

    /// <summary>Where the daily rewards ask for the date; empty for the device's clock.</summary>
    public string WorldTimeAddress { get; init; } = "";

    /// <summary>The page that the rate popup opens; empty to ask the phone's store for the application id.</summary>
    public string StorePageLink { get; init; } = "";

    public string PlayersGroupLink { get; init; } = "";

    public string RewardedUnitId { get; init; } = "";
    public string InterstitialUnitId { get; init; } = "";
    public string BannerUnitId { get; init; } = "";
    public string AdvertAppKey { get; init; } = "";

    public string AttributionDeveloperKey { get; init; } = "";
    public string AttributionAppToken { get; init; } = "";

    /// <summary>Without the members that a record would print, so that no key reaches a log.</summary>
    public sealed override string ToString() => GetType().Name;
}
