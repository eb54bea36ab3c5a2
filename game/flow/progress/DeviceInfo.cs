namespace Whiskerline.Game;

/// <summary>A record of the device's system version.</summary>
public sealed class DeviceInfo
{
    public string CODENAME = "";
    public string INCREMENTAL = "";
    public string RELEASE = "";
    public int SDK;
}
