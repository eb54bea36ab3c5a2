namespace Whiskerline.Engine;

/// <summary>One figure made from skeleton data: the skin that it wears and the pose that it stands in.</summary>
public sealed class Skeleton
{
    private readonly Matrix3x2[] _bonePlaces;
    private readonly (Sprite? Picture, Color Tint)[] _outfit;

    // Each slot's placement from the sprite's units, as drawn.
    private readonly Matrix3x2[] _picturePlaces;

    // Each bone's last turn, bit for bit, with its sine and cosine: most bones keep theirs from frame to frame.
    private readonly (int Degrees, (float, float) SinCos)[] _turns;

    // The pose's version and the placement that the bones and pictures were last placed for.
    private (int Version, Matrix3x2 Placement) _placedFor = (-1, default);

    public Skeleton(SkeletonData data)
    {
        Data = data;
        Pose = new Pose(data);
        _bonePlaces = new Matrix3x2[data.Bones.Length];
        _outfit = new (Sprite?, Color)[data.Slots.Length];
        _picturePlaces = new Matrix3x2[data.Slots.Length];
        _turns = new (int, (float, float))[data.Bones.Length];
        Array.Fill(_turns, (BitConverter.SingleToInt32Bits(0f), Pose.Turn(0f)));
        SetSkin(data.Skins is [var first, ..] ? first : null);
    }

    public SkeletonData Data { get; }

    public Skin? Skin { get; private set; }

    internal Pose Pose { get; }

    /// <summary>Wears a skin as it is now; null wears the plain pictures and colours of the data.</summary>
    public void SetSkin(Skin? skin)
    {
        Skin = skin;
        for (var i = 0; i < _outfit.Length; i++)
        {
            var slot = Data.Slots[i];
            var picture = skin is not null && skin.Pictures.TryGetValue(slot.Name, out var worn) ? worn : slot.Picture;
            _outfit[i] = (picture, slot.Tint is null ? Color.White : ColorNamed(slot.Tint));
        }
    }

    /// <summary>Wears one of the data's skins. An unknown name is logged and changes nothing.</summary>
    public void SetSkin(string name)
    {
        if (Data.FindSkin(name) is { } skin)
            SetSkin(skin);
        else
            Log.Error($"The skeleton \"{Data.Name}\" has no skin \"{name}\".");
    }

    /// <summary>Undoes what clips have done to the bones and slots, until one is next applied.</summary>
    public void ResetPose() => Pose.Reset();

    /// <param name="placement">From the figure's pixels to the list's space.</param>
    internal void Draw(DrawList list, in Matrix3x2 placement, Color color)
    {
        Place(placement);
        for (var i = 0; i < _outfit.Length; i++)
        {
            if ((Pose.Pictures[i] ?? _outfit[i].Picture) is not { } picture || Pose.Alphas[i] <= 0f)
                continue;

            var slot = Data.Slots[i];
            var tint = _outfit[i].Tint * color * (slot.IsBright ? Color.White : Pose.Shade);
            tint.A *= Math.Min(Pose.Alphas[i], 1f);
            list.AddSprite(picture, _picturePlaces[i], tint);
        }
    }

    private void Place(in Matrix3x2 placement)
    {
        if (Pose.Version == _placedFor.Version && Maths.HasSameBits(placement, _placedFor.Placement))
            return;

        _placedFor = (Pose.Version, placement);
        for (var i = 0; i < _bonePlaces.Length; i++)
        {
            var bone = Data.Bones[i];
            _bonePlaces[i] = Pose.Place(bone.Offset + Pose.Moves[i], TurnOf(i), Pose.Scales[i])
                * (bone.Parent < 0 ? placement : _bonePlaces[bone.Parent]);
        }

        for (var i = 0; i < _picturePlaces.Length; i++)
            _picturePlaces[i] = Data.SlotPlaces[i] * _bonePlaces[Data.Slots[i].Bone];
    }

    private (float Sin, float Cos) TurnOf(int bone)
    {
        ref var turn = ref _turns[bone];
        var degrees = BitConverter.SingleToInt32Bits(Pose.Turns[bone]);
        if (turn.Degrees != degrees)
            turn = (degrees, Pose.Turn(Pose.Turns[bone]));
        return turn.SinCos;
    }

    private Color ColorNamed(string name)
    {
        var paint = Skin is not null && Skin.Colors.TryGetValue(name, out var worn) ? worn : Data.Colors[name];
        return paint.SameAs is null ? paint.Color : ColorNamed(paint.SameAs);
    }
}
