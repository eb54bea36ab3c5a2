namespace CorvaneExtra;

/// <summary>Flips one of the player's switches and shows its state. Wire a button's click to it.</summary>
public sealed class GameSettingButton : Component
{
    public GameSettings.Setting setting;

    /// <summary>Taken from this object when it is created.</summary>
    public ToggleSprite? toggle;

    public bool CurrentSettingValue => GameSettings.GetSettingBool(setting, false);

    public void ToggleSetting()
    {
        GameSettings.SetSetting(setting, !CurrentSettingValue);
        ShowState();
    }

    protected override void OnCreate() => this.AutoGet(ref toggle);

    protected override void OnEnable() => ShowState();

    private void ShowState() => toggle?.UpdateSprite(CurrentSettingValue);
}
