namespace Whiskerline.Game;

/// <summary>Something that creatures stand on and shots burst against.</summary>
public interface ISolidSurface;
