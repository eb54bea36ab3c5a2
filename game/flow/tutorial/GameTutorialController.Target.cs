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

    private SceneObject? _gCatFaceIns;
    private SceneObject? _gLineIns;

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
        Component? target = lv switch
        {
            1 => Scenes.Find<Cage>(),
            3 => Scenes.Find<Bone>(),
            4 => Scenes.Find<Bomb>(),
            _ => null,
        };
        if (target is null)
            return;

        InitPosByLevel(lv, target.Transform.LocalPosition);
        ChangeLayerIndex(target.Transform, lv);
    }

    private void InitPosByLevel(int lv, Vector3 target)
    {
        var (desX, desY) = (lv is 1 or 3 ? 13f : -6f, 10f);
        _gCatFaceIns = ShowHint(_gCatFaceIns, gCatFace, target + new Vector3(desX, desY, 0f));
        _gLineIns = ShowHint(_gLineIns, trLine, target + new Vector3(0f, lv == 1 ? 8f : 5f, 0f));
    }

    private void ChangeLayerIndex(Transform target, int lv)
    {
        Raise(Scenes.Find<LivingEntity>()?.SceneObject.GetOrAdd<SortingGroup>(), CreatureOrder);
        foreach (var child in target.Children)
        {
            var sprite = child.Get<SpriteRenderer>();
            Raise(sprite, sprite?.SortingOrder is >= Sorting.Front and not SpriteOrder ? BarsOrder : SpriteOrder);
        }

        var tacks = Scenes.FindAll<Tack>();
        foreach (var tack in lv == 1 ? tacks.Take(1) : tacks.Where(each => each.Name is "tack_1" or "tack_2"))
            Raise(tack.FindInChildren<SpriteRenderer>(), SpriteOrder);
        foreach (var rope in Scenes.FindAll<Rope>().Where(each => CheckRopeConnect(each.Transform, lv)))
            Raise(rope.Get<SortingGroup>(), RopeOrder);
        if (lv == 1)
            Raise(target.SceneObject.GetOrAdd<SortingGroup>(), CreatureOrder);
    }

    private void Raise(Sortable? drawn, int order)
    {
        drawn?.SortingLayer = _layerTarget;
        drawn?.SortingOrder = order;
    }
}
