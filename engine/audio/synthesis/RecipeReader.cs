/*
 * Builds a SoundRecipe from a YAML node, filling in defaults and rejecting values out of range.
 * Read creates a reader that first settles the step, swing and loop length for the whole recipe,
 * since each layer's tune is then laid out against them. ReadLayer turns each layer into its
 * strokes and tone settings. Unknown fields are rejected last at both levels, because a field
 * counts as known only once it has been asked for.
 */
namespace Whiskerline.Engine;

/// <summary>Reads and checks a sound recipe. <c>docs/sound.md</c> describes the fields.</summary>
internal sealed class RecipeReader
{
    /// <summary>
    /// The lower limit stays above zero, so a written step, length, attack, decay or release cannot
    /// be 0.
    /// </summary>
    private const float ShortestTime = 0.001f;
    private const float LongestTime = 300;
    private const float HighestHertz = 16000;

    private readonly float _step;
    private readonly float _swing;

    /// <summary>A loop is as long as its longest tune; shorter ones repeat to fill it.</summary>
    private readonly int? _loopSteps;

    /// <summary>
    /// In a loop, each layer must have notes, as Get throws when they are missing. Without a loop,
    /// _loopSteps stays null.
    /// </summary>
    private RecipeReader(DataNode recipe, IReadOnlyList<DataNode> layers)
    {
        _step = Number(recipe, "step", 0.25f, ShortestTime, 10);
        _swing = Number(recipe, "swing", 0, 0, 0.5f);
        if (recipe.Get("loop", false))
            _loopSteps = layers.Max(layer => new Tune(layer.Get<string>("notes")).StepCount);
    }

    public static SoundRecipe Read(DataNode node)
    {
        var layers = node["layers"].Items;
        if (layers.Count == 0)
            throw node["layers"].Error("expected at least one layer.");

        var reader = new RecipeReader(node, layers);
        // The spread reads the layers at once, so their errors surface here. LoopLength is null
        // when _loopSteps is; otherwise 16 steps of 0.25 give 4.
        var recipe = new SoundRecipe
        {
            Layers = [.. layers.Select(reader.ReadLayer)],
            Loudness = Number(node, "loudness", -22, -60, 0),
            Room = Number(node, "room", 0, 0, 1),
            LoopLength = reader._loopSteps * (double)reader._step,
        };
        node.RejectUnreadFields();
        return recipe;
    }

    private SoundLayer ReadLayer(DataNode node)
    {
        // Only noise may leave out both pitch and notes.
        var timbre = node.Get<Timbre>("voice");
        if (timbre != Timbre.Noise && node.Find("pitch") is null && node.Find("notes") is null)
            throw node.Error("a layer with a tone needs a pitch or notes.");

        // Leaving out decay gives infinity, which cannot be written, as LongestTime caps a written
        // value. ReadStrokes has to be enumerated before unread fields are rejected.
        var layer = new SoundLayer
        {
            Timbre = timbre,
            Strokes = [.. ReadStrokes(node)],
            Pitch = Numbers(node, "pitch", [1], 0.01f, HighestHertz),
            Attack = Number(node, "attack", 0.003f, ShortestTime, LongestTime),
            Decay = Number(node, "decay", float.PositiveInfinity, ShortestTime, LongestTime),
            Release = Number(node, "release", 0.02f, ShortestTime, LongestTime),
            Vibrato = ReadWobble(node, "vibrato"),
            Tremolo = ReadWobble(node, "tremolo"),
            LowPass = Numbers(node, "lowPass", [], 20, HighestHertz),
            BandPass = Numbers(node, "bandPass", [], 20, HighestHertz),
            Resonance = Number(node, "resonance", 1, 0.1f, 50),
            Pan = Number(node, "pan", 0, -1, 1),
        };
        node.RejectUnreadFields();
        return layer;
    }

    /// <summary>The layer's tune, or its one stroke, played once for each of its start times.</summary>
    private IEnumerable<Stroke> ReadStrokes(DataNode layer)
    {
        // With notes, length is an optional cap on each stroke. Without them it is the single
        // stroke's own length, and Get makes it required.
        var length = Number(layer, "length", LongestTime, ShortestTime, LongestTime);
        var phrase = layer.Find("notes") is { } notes ? ReadTune(notes) : [new(0, layer.Get<float>("length"), 1, 1)];
        var tunings = Numbers(layer, "tunings", [1], 0.1f, 10);
        var level = Number(layer, "level", 1, 0, 10);
        var falloff = Number(layer, "falloff", 1, 0, 2);
        var starts = Numbers(layer, "at", [0], 0, LongestTime);

        // Starts at [0, 0.5, 1] with tunings [1, 2], level 1 and falloff 0.5 multiply pitch by 1,
        // 2, 1 and level by 1, 0.5, 0.25. Tunings is never empty, so the remainder is defined.
        // Strokes come out repeat by repeat, so overlapping repeats are not in order of start.
        return starts.SelectMany((start, repeat) => phrase.Select(stroke => new Stroke(
            start + stroke.Start,
            Math.Min(stroke.Length, length),
            stroke.Pitch * tunings[repeat % tunings.Length],
            stroke.Level * level * MathF.Pow(falloff, repeat))));
    }

    private Stroke[] ReadTune(DataNode notes)
    {
        var tune = new Tune(notes.Text);
        try
        {
            // The spread makes the strokes inside the try, so a FormatException raised on the way
            // gains the file and line of the notes.
            Stroke[] strokes = tune.StepCount > 0 ? [.. tune.Strokes(_step, _swing, _loopSteps ?? tune.StepCount)] : [];
            if (strokes.Length == 0)
                throw notes.Error("expected at least one note.");
            // In a loop of 16 steps, a tune of 4 fits, but one of 6 leaves 4 over and is refused.
            // Without a loop the comparison with null is false. The empty check above has already
            // stopped a tune of no steps, which would divide by zero here.
            if (_loopSteps % tune.StepCount > 0)
                throw notes.Error($"its {tune.StepCount} steps do not go evenly into the loop's {_loopSteps}.");
            return strokes;
        }
        catch (FormatException exception)
        {
            throw notes.Error(exception.Message);
        }
    }

    private static Wobble ReadWobble(DataNode layer, string field)
    {
        // The pair is written as [rate, depth]; a missing field gives zero for both.
        var pair = layer.Get(field, Vector2.Zero);
        return new(Rate: pair.X, Depth: pair.Y);
    }

    /// <summary>
    /// The fallback is not checked against the limits, which lets decay default to infinity.
    /// </summary>
    private static float Number(DataNode parent, string field, float fallback, float least, float most) =>
        parent.Find(field) is { } node ? Within(node, least, most) : fallback;

    /// <summary>A list of numbers, or a single one that stands for a list of one.</summary>
    private static float[] Numbers(DataNode parent, string field, float[] fallback, float least, float most) =>
        parent.Find(field) switch
        {
            null => fallback,
            { IsList: true, Items.Count: > 0 } list => [.. list.Items.Select(item => Within(item, least, most))],
            var single => [Within(single, least, most)],
        };

    /// <summary>
    /// Both limits are allowed values. An empty list passed on by Numbers also ends here and fails,
    /// as it is not a single value.
    /// </summary>
    private static float Within(DataNode node, float least, float most) =>
        node.As<float>() is var number && number >= least && number <= most
            ? number
            : throw node.Error($"expected a number from {least} to {most}.");
}
