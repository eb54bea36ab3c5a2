namespace Whiskerline.Game;

/// <summary>A record of the installed package.</summary>
public sealed class PackageInfo
{
    public long firstInstallTime;
    public long lastUpdateTime;
    public string packageName = "";
    public string versionName = "";
    public int versionCode;
}
