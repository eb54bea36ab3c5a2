namespace Whiskerline.Game;

/// <summary>Something that walkers head for.</summary>
public interface ITargetObject
{
    Vector3 targetPosition { get; }
}
