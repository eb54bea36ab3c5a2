namespace Whiskerline.Game;

/// <summary>Something that a designer places on a map.</summary>
public interface IMapObject;
