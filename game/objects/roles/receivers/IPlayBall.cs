namespace Whiskerline.Game;

/// <summary>Is told of a ball that it touches.</summary>
public interface IPlayBall
{
    void OnMeetBall(Ball ball);
}
