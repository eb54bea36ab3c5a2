namespace Whiskerline.Game;

/// <summary>One page of the shop's cats.</summary>
public sealed class ShopPage : Component
{
    public ShopPopup popup = null!;

    /// <summary>In table order. The cell of an unreleased cat keeps its place, inactive.</summary>
    public List<ShopItem> items = [];

    public void Setup(ShopPopup pop, ShopItem cellTemplate, IEnumerable<CatItem> cis)
    {
        popup = pop;
        items = [];
        foreach (var cat in cis)
        {
            var item = cellTemplate.Clone(Transform);
            item.Setup(this, cat);
            item.SceneObject.SetActive(cat.isAvaiableYet);
            items.Add(item);
        }
    }

    public bool IsFullUnlocked() => items.TrueForAll(item => item.catItem.IsUnlocked);
}
