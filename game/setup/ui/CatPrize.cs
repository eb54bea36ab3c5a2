/*
 * Builds the fanfare under a parent and returns handles to what a caller must fill in or switch
 * on. The name is empty and both buttons are wired only to ScreenMoves.Tap, so the caller supplies
 * the rest.
 */
namespace Whiskerline.Game;

/// <summary>The full-window fanfare for a cat that has just been won. It starts hidden.</summary>
public sealed record CatPrize(SceneObject Panel, Text Name, SkeletonGraphic Cat, Button UseItNow, Button Later)
{
    public static CatPrize Compose(Component parent)
    {
        var panel = parent.CreateScreen("Cat prize");
        panel.Backdrop(Theme.Purple);

        var column = panel.SafeColumn();
        column.Sunburst(130);
        column.Box("Ribbon", 0, 690, 820, 194).PoppingIn().Ribbon("A new friend!");
        // Growing delays stagger the entrance after the ribbon: cat at 0.05, name at 0.15, then
        // the buttons at 0.25 and 0.3.
        var prize = new CatPrize(
            panel.SceneObject,
            column.Box("Name", 0, -270, 900, 150).PoppingIn(0.15f).Label("", 112, Theme.Gold),
            column.Box("Cat", 0, 110, 540, 560).PoppingIn(0.05f).CatPreview("happy"),
            column.Box("Use it now", 0, -500, 680, 180).PoppingIn(0.25f)
                .Button(Hue.Green, "Use it now", "paw", ScreenMoves.Tap),
            column.Box("Later", 0, -700, 420, 136).PoppingIn(0.3f).Button(Hue.Orange, "Later", null, ScreenMoves.Tap));

        column.CreateRect("Confetti").Confetti();
        return prize;
    }
}
