namespace Whiskerline.Game;

// Picks out the object to be freed: raises it above the overlay, with its rope and pins, and puts the hints beside it.
public sealed partial class GameTutorialController
{
    private const int RopeOrder = LAYER_INDEX_TARGET + 1;
    private const int SpriteOrder = LAYER_INDEX_TARGET + 2;
    private const int CreatureOrder = LAYER_INDEX_TARGET + 3;

    /// <summary>The bars of a cage stay in front of the cat that is in it.</summary>
    private const int BarsOrder = LAYER_INDEX_TARGET + 4;

    private const int LoweredReactionsOrder = 2;

    // Where the hints go, in world units from the target. The cage is the tallest, so its rope is swiped higher up.
    private const float FaceHintRight = 13f;
    private const float FaceHintLeft = -6f;
    private const float FaceHintHeight = 10f;
    private const float SwipeHintHeight = 5f;
    private const float CageSwipeHintHeight = 8f;

    /// <summary>The cage, bone or bomb whose rope is to be cut.</summary>
    private SceneObject? _gRope;

    // The two hints and their places, and the offset of the face from the target.
    private SceneObject? _gCatFaceIns;
    private SceneObject? _gLineIns;
    private Vector3 _vCatFaceDesPos;
    private Vector3 _vLineDesPos;
    private float desX;
    private float desY;

    private static void LowerReactions()
    {
        if (Scenes.FindObject("reactions")?.Get<SortingGroup>() is { } bubbles)
            (bubbles.SortingLayer, bubbles.SortingOrder) = (Sorting.Rope, LoweredReactionsOrder);
    }

    private static SceneObject ShowHint(SceneObject? instance, SceneObject template, Vector3 position)
    {
        instance ??= template.Clone();
        instance.Transform.Position = position;
        instance.SetActive(true);
        return instance;
    }

    private void FindAndInit(int lv)
    {
        if (Constains.isHardMode)
            return;

        LowerReactions();
        _gRope = lv switch
        {
            CageMap => Scenes.Find<Cage>()?.SceneObject,
            BoneMap => Scenes.Find<Bone>()?.SceneObject,
            BombMap => Scenes.Find<Bomb>()?.SceneObject,
            _ => null,
        };
        if (_gRope is null)
            return;

        InitPosByLevel(lv);
        ChangeLayerIndex(_gRope.Transform, lv);
    }

    private void InitPosByLevel(int lv)
    {
        var target = _gRope!.Transform.LocalPosition;
        (desX, desY) = (lv is CageMap or BoneMap ? FaceHintRight : FaceHintLeft, FaceHintHeight);
        _vCatFaceDesPos = target + new Vector3(desX, desY, 0f);
        _vLineDesPos = target + Vector3.UnitY * (lv == CageMap ? CageSwipeHintHeight : SwipeHintHeight);
        _gCatFaceIns = ShowHint(_gCatFaceIns, gCatFace, _vCatFaceDesPos);
        _gLineIns = ShowHint(_gLineIns, trLine, _vLineDesPos);
    }

    private void ChangeLayerIndex(Transform target, int lv)
    {
        Raise(Scenes.Find<LivingEntity>()?.SceneObject.GetOrAdd<SortingGroup>(), CreatureOrder);
        var bars = target.SceneObject.Get<Cage>()?.breakBodies ?? [];
        foreach (var child in target.Children)
            Raise(child.Get<SpriteRenderer>(), bars.Exists(piece => piece.Transform == child) ? BarsOrder : SpriteOrder);

        var tacks = Scenes.FindAll<Tack>();
        foreach (var tack in lv == CageMap ? tacks.Take(1) : tacks.Where(each => each.Name is "tack_1" or "tack_2"))
            Raise(tack.FindInChildren<SpriteRenderer>(), SpriteOrder);
        foreach (var rope in Scenes.FindAll<Rope>().Where(each => CheckRopeConnect(each.Transform, lv)))
            Raise(rope.Get<SortingGroup>(), RopeOrder);
        if (lv == CageMap)
            Raise(target.SceneObject.GetOrAdd<SortingGroup>(), CreatureOrder);
    }

    private void Raise(Sortable? drawn, int order)
    {
        drawn?.SortingLayer = _layerTarget;
        drawn?.SortingOrder = order;
    }
}
