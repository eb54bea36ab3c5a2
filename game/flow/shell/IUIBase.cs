namespace Whiskerline.Game;

/// <summary>A main screen, as the game controller and <see cref="UIController"/> see it.</summary>
public interface IUIBase
{
    bool IsShown { get; }

    /// <summary>A separated screen is only ever shown and hidden directly.</summary>
    bool IsSeparated { get; }

    void Show();

    void Hide();

    void OnGameStart();

    void OnGameEnd();
}
