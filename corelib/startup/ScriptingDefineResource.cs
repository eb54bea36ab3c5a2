namespace CorvaneExtra;

/// <summary>Records which optional services a build is meant to include. Nothing reads it in play.</summary>
public sealed class ScriptingDefineResource : Asset
{
    public bool EasyMobilePro;
    public bool GPGS;
    public bool Analytics;
    public bool AppsFlyer;
    public bool FBSDK;
    public bool GA;
    public bool AppLovin;
    public bool EngineAnalytics;

    public static ScriptingDefineResource? Instance => Assets.Load<ScriptingDefineResource>("ScriptingDefineResource");
}
