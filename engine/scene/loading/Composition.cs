using System.Collections;

namespace Whiskerline.Engine;

/// <summary>
/// A scene that is made a part at a time, so that a load can spread the work over the frames it waits. The scene is
/// the active one only while a part is being made: between parts nothing else lands in it, and nothing finds it.
/// </summary>
internal sealed class Composition(SceneDirector director, string name, Func<IEnumerable> compose)
{
    private IEnumerator? _parts;
    private bool _hasFailed;

    public Scene Scene { get; } = new(name);

    public bool IsDone { get; private set; }

    /// <summary>Makes the next part; nothing once all are made. A part that throws ends the composition.</summary>
    public void Step()
    {
        if (IsDone)
            return;

        var outer = director.Composing;
        director.Composing = Scene;
        try
        {
            // Asked for inside the scope, since a composer that is not an iterator does all its work here.
            _parts ??= compose().GetEnumerator();
            IsDone = !_parts.MoveNext();
        }
        catch
        {
            (IsDone, _hasFailed) = (true, true);
            throw;
        }
        finally
        {
            director.Composing = outer;
        }
    }

    public void MakeRest()
    {
        while (!IsDone)
            Step();
    }

    /// <summary>The whole scene, its parts that were left made now; a scene with a hole in it is never given.</summary>
    public Scene Finish()
    {
        MakeRest();
        return _hasFailed ? throw new InvalidOperationException($"The scene \"{Scene.Name}\" failed to compose.") : Scene;
    }
}
