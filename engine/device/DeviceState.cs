namespace Whiskerline.Engine;

/// <summary>What can change about the <see cref="Device"/> during a run.</summary>
internal sealed class DeviceState
{
    public bool IsReachable { get; set; }
    public int TargetFrameRate { get; set; }
    public string Clipboard { get; set; } = "";
    public bool IsQuitting { get; set; }
}
