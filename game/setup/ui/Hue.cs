namespace Whiskerline.Game;

/// <summary>The colours that buttons come in. Green goes on, purple plays a video and grey cannot be used.</summary>
public enum Hue
{
    Green,
    Orange,
    Blue,
    Red,
    Purple,
    Grey,
}
