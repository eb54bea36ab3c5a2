namespace CorvaneExtra;

/// <summary>Records which optional services a build is meant to include. Nothing reads it in play.</summary>
public sealed class ScriptingDefineResource : Asset
{
    private static ScriptingDefineResource? _instance;

    public bool EasyMobilePro;
    public bool GPGS;
    public bool Analytics;
    public bool AppsFlyer;
    public bool FBSDK;
    public bool GA;
    public bool AppLovin;
    public bool EngineAnalytics;

    public static ScriptingDefineResource? Instance =>
        _instance = _instance.IfAlive() ?? Assets.Load<ScriptingDefineResource>("ScriptingDefineResource");
}
