namespace Whiskerline.Game;

/// <summary>Something hard enough to shatter a cage that strikes it.</summary>
public interface ICageBreaker;
