namespace Whiskerline.Game;

/// <summary>Composes the tutorial's overlay and two hints, and the blocker and hands of the hard-mode guide.</summary>
internal static class TutorialSetup
{
    private const int HintOrder = GameTutorialController.LAYER_INDEX_TARGET + 10;

    /// <summary>How far the hand travels to each side of the rope, in world units.</summary>
    private const float SwipeReach = 4.5f;

    public static void Compose(CameraController cameras)
    {
        // The overlay is among the level's own pictures, so that some of them can be raised above it. It must not
        // catch the pointer: a finger that comes down on the interface does not cut.
        var canvas = Canvas.Create("Tutorial", cameras.cam);
        canvas.SortingLayer = Sorting.ObstacleFront;
        var overlay = canvas.CreateRect("Overlay")
            .Add(new Image { Color = Theme.Ink.WithAlpha(0f), CatchesPointer = false });

        var guide = Canvas.Create("Hard-mode guide", cameras.uiCam);
        (guide.SortingLayer, guide.SortingOrder) = (Sorting.ObstacleFront, GameTutorialController.LAYER_INDEX_TARGET);
        guide.SceneObject.Layer = Layers.UI;
        var blocker = guide.CreateRect("Blocker");
        blocker.Add(new Image { Color = Theme.Dimming });

        canvas.SceneObject.Add(new GameTutorialController
        {
            imgBackground = overlay,
            tutorialCanvas = canvas,
            graphicRaycaster = canvas.Get<Raycaster>()!,
            gCatFace = ComposeFaceHint(),
            trLine = ComposeSwipeHint(),
            block = blocker.SceneObject.Hidden(),
            hand1 = ComposeHand(blocker, "Hard mode is open!\nTap Home.", captionAt: new(330f, -340f)),
            hand2 = ComposeHand(blocker, "Try a hard level!", captionAt: new(-170f, 150f)),
        });
    }

    private static SceneObject ComposeFaceHint()
    {
        var hint = SceneObject.CreateTemplate("Face hint");
        Draw(hint, "objects/hint-cat", HintOrder).SceneObject
            .Add(Repeating(TweenAnimation.Motion.Scale, Vector3.One, new(1.08f), LoopType.Yoyo));
        return hint;
    }

    private static SceneObject ComposeSwipeHint()
    {
        var hint = SceneObject.CreateTemplate("Swipe hint");

        // A pool of light between the overlay and the target, or a dark bomb would be lost in the dimming.
        // It shares the rope's order, and lies further from the camera.
        var light = Draw(hint, "ui/glow", GameTutorialController.LAYER_INDEX_TARGET + 1);
        (light.Transform.LocalPosition, light.Transform.LocalScale) = (new(0f, -5f, 1f), new(2.2f));
        light.Color = Theme.Cream.WithAlpha(0.55f);

        Draw(hint, "objects/hint-line", HintOrder);
        var finger = Draw(hint, "ui/hand", HintOrder + 1);
        finger.Transform.LocalScale = new(0.55f);
        var reach = Vector3.UnitX * SwipeReach;
        finger.SceneObject.Add(Repeating(TweenAnimation.Motion.LocalMove, -reach, reach, LoopType.Restart));
        return hint;
    }

    private static SpriteRenderer Draw(SceneObject hint, string art, int order)
    {
        var picture = hint.Picture(art, order);
        picture.SortingLayer = Sorting.ObstacleFront;
        return picture;
    }

    private static TweenAnimation Repeating(TweenAnimation.Motion motion, Vector3 from, Vector3 to, LoopType loop) =>
        new() { Kind = motion, From = from, To = to, Ease = Ease.InOutCubic, Loops = Tween.Endless, LoopType = loop };

    /// <summary>The controller keeps the hand's origin on the middle of the button.</summary>
    private static SceneObject ComposeHand(RectTransform blocker, string caption, Vector2 captionAt)
    {
        var hand = blocker.Box("Hand", 0, 0, 0, 0);
        hand.Add(new Canvas
        {
            OverrideSorting = true,
            SortingLayer = Sorting.ObstacleFront,
            SortingOrder = GameTutorialController.TopmostOrder + 1,
        });
        hand.Box("Picture", 30, -140, 160, 200).Swaying(new Sway { bob = 18 }).Picture("ui/hand");
        hand.Box("Caption", captionAt.X, captionAt.Y, 700, 190).Label(caption, 64, Theme.Title);
        return hand.SceneObject;
    }
}
