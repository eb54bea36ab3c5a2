namespace Whiskerline.Game;

/// <summary>Introduces the cat house to a new player.</summary>
public sealed class DisplayCatHouse : WonScreenInterlude;
