namespace Whiskerline.Engine;

/// <summary>Something that finishes later. A routine that yields it goes on once it is done.</summary>
public interface IPending
{
    bool IsDone { get; }
}
