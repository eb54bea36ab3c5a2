using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>
/// The quads that a graphic added in its last draw, in screen pixels, with what they were made from. A graphic whose
/// every input is as it was adds them again instead of working them out afresh, which gives the same list.
/// </summary>
internal sealed class KeptQuads
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<(Picture Picture, int QuadCount)> _runs = [];
    private DrawList? _list;
    private int _changes = -1;
    private Inputs _inputs;

    /// <summary>Everything apart from the graphic's own settings that decides the quads.</summary>
    /// <remarks>Only floats, so that it compares bit by bit: a zero of the other sign would draw another bit.</remarks>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Inputs(
        Matrix4x4 LocalToWorld, Matrix4x4 WorldToScreen, Vector2 ScreenSize, float HasClip, Rect Clip, Rect Rect,
        Color Color)
    {
        public bool IsSameAs(in Inputs other) => Maths.HasSameBits(this, other);
    }

    /// <summary>
    /// Whether the list would add these quads unchanged: in a flat view whose space is not tilted, where a sprite's
    /// edges get no soft fringe, every quad goes to the list as it is and nothing else does.
    /// </summary>
    public static bool CanKeep(in Matrix4x4 localToWorld, in Matrix4x4 worldToScreen)
    {
        var toScreen = localToWorld * worldToScreen;
        return localToWorld is { M12: 0f, M13: 0f, M14: 0f } && worldToScreen.M12 == 0f
            && toScreen.M12 == 0f && float.IsFinite(toScreen.M11);
    }

    public bool TryAddTo(DrawList list, int changes, in Inputs inputs)
    {
        if (list != _list || changes != _changes || !inputs.IsSameAs(_inputs))
            return false;

        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var quad = 0;
        foreach (var (picture, count) in _runs)
        {
            list.AddOnScreen(picture, vertices.Slice(quad * 4, count * 4));
            quad += count;
        }

        return true;
    }

    /// <summary>Keeps the quads that the list took from <paramref name="firstQuad"/> on.</summary>
    public void Keep(DrawList list, int firstQuad, int changes, in Inputs inputs)
    {
        _vertices.Clear();
        _runs.Clear();
        _vertices.AddRange(list.Vertices[(firstQuad * 4)..]);

        // The commands tell which picture each quad shows; those of this graphic are the last ones.
        var commands = list.Commands;
        var first = commands.Length;
        while (first > 0 && commands[first - 1].FirstQuad + commands[first - 1].QuadCount > firstQuad)
            first--;
        foreach (var command in commands[first..])
        {
            var from = Math.Max(command.FirstQuad, firstQuad);
            _runs.Add((command.Picture, command.FirstQuad + command.QuadCount - from));
        }

        (_list, _changes, _inputs) = (list, changes, inputs);
    }

    public void Forget() => _list = null;
}
