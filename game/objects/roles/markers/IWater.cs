namespace Whiskerline.Game;

/// <summary>Something that puts out a fire.</summary>
public interface IWater;
