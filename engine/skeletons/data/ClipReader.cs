/*
 * Turns a clip's node into a SkeletonClip. Read first gathers the clip's fields along its chain of
 * "like", then takes out the cycle, length and events; what remains must be tracks, each read into
 * sorted keys. Names of bones, slots and pictures are looked up in this reader's skeleton, even
 * for tracks that come from another skeleton's file. Bad input throws an error made by the node at
 * fault.
 */
using System.Globalization;

namespace Whiskerline.Engine;

/// <summary>Reads the clips of a skeleton's file, including those that start from another clip.</summary>
internal sealed class ClipReader(SkeletonReader skeleton, DataNode document)
{
    /// <summary>A longer chain of "like" is taken for a circle.</summary>
    private const int MaxLikeDepth = 8;

    private readonly Dictionary<string, DataNode> _otherFiles = [];

    public SkeletonClip Read(DataNode clip)
    {
        // The named fields must be removed before the rest is read as tracks, since ReadTrack
        // throws on a field it does not know.
        var fields = Gather(clip, document, depth: 0);
        var period = fields.Remove("cycle", out var cycle) ? ReadDuration(cycle) : (float?)null;
        // A cycle alone also serves as the length. With a length of 2 and a cycle of 0.5, track
        // keys must lie within 0.5 but events may lie anywhere up to 2.
        var length = fields.Remove("length", out var given) ? ReadDuration(given)
            : period ?? throw clip.Error("a clip needs a length or a cycle.");
        var events = fields.Remove("events", out var list) ? InOrder(list.Fields, length) : [];
        return new SkeletonClip(
            clip.Field,
            length,
            [.. fields.Values.Select(track => ReadTrack(track, period, length))],
            [.. events.Select(entry => (entry.Time, entry.Node.Text))]);
    }

    /// <summary>
    /// Zero must be refused: a looping clip of no length would never use up the time in
    /// ClipState.Advance.
    /// </summary>
    private static float ReadDuration(DataNode node) =>
        node.As<float>() is > 0f and var seconds ? seconds : throw node.Error("must be above zero.");

    /// <summary>
    /// A key's field name is its time, with both ends allowed. The sorting matters for events, as
    /// ClipState stops at the first one that is still ahead.
    /// </summary>
    private static List<(float Time, DataNode Node)> InOrder(IEnumerable<DataNode> keys, float end)
    {
        return [.. keys.Select(key => (Time: ReadTime(key), key)).OrderBy(entry => entry.Time)];

        float ReadTime(DataNode key) =>
            float.TryParse(key.Field, CultureInfo.InvariantCulture, out var time) && time >= 0f && time <= end
                ? time
                : throw key.Error(FormattableString.Invariant($"expected a time from 0 to {end}."));
    }

    /// <summary>
    /// Null stands for "step" alone; a key that names no ease gets InOutSine in ReadKey.
    /// </summary>
    private static Ease? ReadEase(DataNode node) => node.Text switch
    {
        "smooth" => Ease.InOutSine,
        "linear" => Ease.Linear,
        "in" => Ease.InQuad,
        "out" => Ease.OutQuad,
        "back" => Ease.OutBack,
        "step" => null,
        _ => throw node.Error($"\"{node.Text}\" is not smooth, linear, in, out, back or step."),
    };

    /// <summary>The clip's own fields, laid over those of the clip that it is like.</summary>
    private Dictionary<string, DataNode> Gather(DataNode clip, DataNode file, int depth)
    {
        Dictionary<string, DataNode> fields = [];
        if (clip.Find("like") is { } like)
        {
            // "cat/walk" looks for walk in the file of cat, and a plain name in the file where
            // this clip stands, so a model's own "like" is followed from the model's file.
            if (like.Text.Split('/') is [var other, _])
                file = OtherFile(other, like);
            var model = file["clips"].Find(like.Text.Split('/')[^1]);
            // Eight steps are followed; a ninth "like" throws, which ends a circle.
            if (model is null || depth == MaxLikeDepth)
                throw like.Error($"there is no clip \"{like.Text}\" to start from.");
            fields = Gather(model, file, depth + 1);
        }

        // Laid on last so that the clip's own fields win. A field is replaced whole: a track given
        // again loses all the model's keys.
        foreach (var field in clip.UnreadFields)
            fields[field.Field] = field;
        return fields;
    }

    private DataNode OtherFile(string name, DataNode user)
    {
        if (!Content.Exists(SkeletonData.PathOf(name)))
            throw user.Error($"there is no skeleton \"{name}\".");
        // Kept by name, so clips that borrow from the same skeleton read its file once per reader.
        return _otherFiles.TryGetValue(name, out var file) ? file : _otherFiles[name] = SkeletonData.ReadFile(name);
    }

    private Track ReadTrack(DataNode track, float? cycle, float length)
    {
        var (channel, target) = track.Field.Split('.') switch
        {
            [var bone, "move"] => (Channel.Move, skeleton.BoneIndex(bone, track)),
            [var bone, "turn"] => (Channel.Turn, skeleton.BoneIndex(bone, track)),
            [var bone, "scale"] => (Channel.Scale, skeleton.BoneIndex(bone, track)),
            [var slot, "picture"] => (Channel.Picture, skeleton.SlotIndex(slot, track)),
            [var slot, "alpha"] => (Channel.Alpha, skeleton.SlotIndex(slot, track)),
            ["shade"] => (Channel.Shade, 0),
            _ => throw track.Error("expected BONE.move, BONE.turn, BONE.scale, SLOT.picture, SLOT.alpha or shade."),
        };
        // A track's "every" overrides the clip's cycle. It is looked up before the unread fields
        // are taken, or it would be read as a key's time.
        var period = track.Find("every") is { } every ? ReadDuration(every) : cycle;
        var keys = InOrder(track.UnreadFields, period ?? length)
            .ConvertAll(key => ReadKey(channel, key.Time, key.Node));
        return keys.Count > 0 ? new Track(channel, target, [.. keys], period) : throw track.Error("has no keys.");
    }

    private TrackKey ReadKey(Channel channel, float time, DataNode key)
    {
        if (channel == Channel.Picture)
            return new TrackKey(time, default, Ease: null, skeleton.ReadPicture(key));

        // A lone value is treated as a list of one. A move of x, y and "step" has three items
        // against a count of two, so the last is the ease.
        var items = key.IsList ? key.Items : [key];
        var count = channel is Channel.Move or Channel.Scale ? 2 : 1;
        if (items.Count != count && items.Count != count + 1)
            throw key.Error($"expected {(count == 1 ? "one value" : "x and y")}, and perhaps an ease.");

        // With one value both indices are 0, so a turn of 30 becomes (30, 30, 0, 0); a move of 3
        // and 4 becomes (3, 4, 0, 0).
        var value = channel == Channel.Shade
            ? Channels.Of(items[0].As<Color>())
            : new Vector4(items[0].As<float>(), items[count - 1].As<float>(), 0f, 0f);
        return new TrackKey(time, value, items.Count > count ? ReadEase(items[count]) : Ease.InOutSine);
    }
}
