namespace Whiskerline.Game;

/// <summary>Keeps a counter at the player's balance while coins are won or spent in a window above it.</summary>
public sealed class CoinBalance : Component
{
    public TextCounter counter = null!;

    private int _balance;

    protected override void OnEnable() => counter.Initialize(_balance = GamePrefs.Coin);

    protected override void OnFrame()
    {
        if (_balance != GamePrefs.Coin)
            counter.Count(_balance = GamePrefs.Coin);
    }
}
