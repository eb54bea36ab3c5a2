namespace Whiskerline.Game;

/// <summary>Puts cats into the skeleton graphics of the screens.</summary>
public static class CatPreview
{
    public static void Dress(this SkeletonGraphic preview, CatItem cat)
    {
        preview.Data = cat.skeletonDataAsset;
        preview.SkinName = cat.skinName;
        preview.Initialize();
        preview.ApplyPose();
    }
}
