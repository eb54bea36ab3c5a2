/*
 * Turns one parsed skeleton document into a SkeletonData, with names resolved to bone and slot
 * indices on the way. The fields fill up as Read goes: colours, then bones, then slots, since each
 * later section looks names up in the earlier ones. Clips and skins come last, and ClipReader is
 * handed this reader along with the document. A name that is not found throws an error from the
 * node that used it.
 */
namespace Whiskerline.Engine;

/// <summary>Reads a skeleton's file, and refuses any name in it that leads nowhere.</summary>
internal sealed class SkeletonReader(DataNode document)
{
    private const string NoPicture = "none";

    private readonly string _art = document.Get<string>("art");
    /// <summary>
    /// At is the joint's position as the file gives it, in the whole figure's space; the Bone
    /// itself holds only the offset from its parent.
    /// </summary>
    private readonly OrderedDictionary<string, (Bone Bone, Vector2 At)> _bones = [];
    private readonly OrderedDictionary<string, Slot> _slots = [];
    private readonly Dictionary<string, Paint> _colors = [];

    public SkeletonData Read(string name)
    {
        foreach (var color in Section(document, "colors"))
            _colors[color.Field] = ReadPaint(color);
        foreach (var bone in document["bones"].Fields)
            _bones[bone.Field] = ReadBone(bone);
        foreach (var slot in document["slots"].Fields)
            _slots[slot.Field] = ReadSlot(slot);

        // Without a centre, a size of (2, 4) is centred on (0, 2), so the box runs from 0 to 4 in
        // y and the origin lies midway along one edge.
        var size = document.Get<Vector2>("size");
        var clips = new ClipReader(this, document);
        var data = new SkeletonData
        {
            Name = name,
            Area = Rect.FromCenter(document.Get("center", new Vector2(0f, size.Y / 2f)), size),
            Bones = [.. _bones.Values.Select(entry => entry.Bone)],
            Slots = [.. _slots.Values],
            Colors = _colors,
            ClipsByName = ReadAll("clips", clips.Read),
            SkinsByName = ReadAll("skins", ReadSkin),
        };
        // Has to follow every read above, or fields still to be read would be refused.
        document.RejectUnreadFields();
        return data;
    }

    /// <summary>
    /// The index also fits SkeletonData.Bones, which is filled in the same order. While bones are
    /// being read, only those higher up are found, so a parent's index is below its child's.
    /// </summary>
    public int BoneIndex(string name, DataNode user) =>
        _bones.IndexOf(name) is >= 0 and var index ? index : throw user.Error($"there is no bone \"{name}\" above.");

    public int SlotIndex(string name, DataNode user) =>
        _slots.IndexOf(name) is >= 0 and var index ? index : throw user.Error($"there is no slot \"{name}\".");

    /// <summary>A picture in the skeleton's art folder or, after a slash, anywhere in the art.</summary>
    public Sprite ReadPicture(DataNode node)
    {
        // With the art folder "cat", "head" becomes "cat/head", while "/props/hat" becomes
        // "props/hat".
        var name = node.Text is ['/', .. var shared] ? shared : $"{_art}/{node.Text}";
        return Sprite.Exists(name) ? Sprite.Load(name) : throw node.Error($"there is no picture \"{name}\".");
    }

    private static IReadOnlyList<DataNode> Section(DataNode node, string field) => node.Find(field)?.Fields ?? [];

    private OrderedDictionary<string, T> ReadAll<T>(string section, Func<DataNode, T> read) =>
        new(Section(document, section).Select(node => KeyValuePair.Create(node.Field, read(node))));

    private (Bone, Vector2) ReadBone(DataNode node)
    {
        var parent = node.Find("on") is { } on ? BoneIndex(on.Text, on) : -1;
        var at = node.Get<Vector2>("at");
        node.RejectUnreadFields();
        // A parent at (1, 2) and a child at (1, 5) give the child an offset of (0, 3).
        return (new Bone(node.Field, parent, parent < 0 ? at : at - _bones.GetAt(parent).Value.At), at);
    }

    private Slot ReadSlot(DataNode node)
    {
        // A slot that names no bone sits on the bone of its own name, which must then exist.
        var bone = BoneIndex(node.Get("on", node.Field), node);
        var joint = _bones.GetAt(bone).Value.At;
        var slot = new Slot(
            node.Field,
            bone,
            Pose.Place(node.Get("at", joint) - joint, node.Get("turn", 0f), node.Get("scale", Vector2.One)),
            node.Find("picture") is { } picture ? ReadPicture(picture) : null,
            node.Find("tint") is { } tint ? ColorName(tint.Text, tint) : null,
            node.Get("alpha", 1f),
            node.Get("bright", false));
        node.RejectUnreadFields();
        return slot;
    }

    private Skin ReadSkin(DataNode node)
    {
        var skin = new Skin(node.Field);
        foreach (var color in Section(node, "colors"))
            skin.Colors[ColorName(color.Field, color)] = new Paint(color.As<Color>());
        foreach (var picture in Section(node, "pictures"))
        {
            // Called only for its error when the slot is unknown; the index is not needed.
            SlotIndex(picture.Field, picture);
            skin.Pictures[picture.Field] = picture.Text == NoPicture ? null : ReadPicture(picture);
        }

        node.RejectUnreadFields();
        return skin;
    }

    /// <summary>A colour can only follow one that stands above it, so the names never run in a circle.</summary>
    private Paint ReadPaint(DataNode node) =>
        node.Text.StartsWith('#') ? new Paint(node.As<Color>()) : new Paint(default, ColorName(node.Text, node));

    private string ColorName(string name, DataNode user) =>
        _colors.ContainsKey(name) ? name : throw user.Error($"there is no colour \"{name}\" above.");
}
