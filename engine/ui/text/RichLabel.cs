namespace Whiskerline.Engine;

/// <summary>The label of the rich controls: a <see cref="Text"/> whose content is meant to carry tags.</summary>
public class RichLabel : Text;
