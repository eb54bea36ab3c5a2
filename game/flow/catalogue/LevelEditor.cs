namespace Whiskerline.Game;

/// <summary>Remembers which level a designer is working on. It takes no part in play.</summary>
public sealed class LevelEditor : Component
{
    public Level? targetLevel;
    public Level? editingLevel;
}
