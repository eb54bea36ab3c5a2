using System.Collections;

namespace Whiskerline.Game;

/// <summary>
/// Teaches the cut on the tutorial maps: dims everything but the rope to cut, holds other cuts back until the player
/// swipes it, and then cuts it itself. The guide to hard mode is in GameTutorialController.Guide.cs.
/// </summary>
public sealed partial class GameTutorialController : Component
{
    public const int LAYER_INDEX_TARGET = 10000;

    /// <summary>The overlay's full opacity.</summary>
    public const float CUR_ALPHA = 0.75f;

    /// <summary>The order of what shows above even the raised objects: the trail, a guided button.</summary>
    public const int TopmostOrder = LAYER_INDEX_TARGET + 100;

    // The tutorial maps, by what hangs from the rope that each one teaches.
    private const int CageMap = 1;
    private const int BoneMap = 3;
    private const int BombMap = 4;

    private const float SetUpDelay = 0.8f;

    /// <summary>A player who has come further than this is past the tutorial maps.</summary>
    private const int LastBeginnerLevel = 6;

    /// <summary>The swipe is held back on levels up to this one.</summary>
    private const int LastGatedLevel = 4;

    public Image imgBackground = null!;
    public Canvas tutorialCanvas = null!;
    public Raycaster graphicRaycaster = null!;

    // The templates of the two hints.
    public SceneObject gCatFace = null!;
    public SceneObject trLine = null!;

    private string _layerTarget = "";
    private float _alpha = 0.01f;
    private Color _cl;
    private bool beginFadeIn = true;
    private bool beginFade;
    private bool _hasInit;
    private bool _firstOpen;
    private RopeNode? _ropeNode;
    private Vector3 vCutAt;
    private Routine? _setUp;

    public static GameTutorialController? THIS { get; private set; }

    /// <summary>Whether the player has swiped the target rope.</summary>
    public bool hasCutRopeTut { get; private set; }

    private static bool IsHomeShown => HomeUI.Current is { IsShown: true };

    public static string GetConnectName(int level) =>
        level switch { BombMap => "bomb", BoneMap => "bone", _ => "cage" };

    /// <summary>Whether a rope is the one to cut on a tutorial map: the one tied to that map's target.</summary>
    public static bool CheckRopeConnect(Transform? tr, int lvCheck) =>
        tr?.Children.ToArray().LastOrDefault(child => child.Get<DummyBehaviour>() is not null) is { } tiedEnd
        && tiedEnd.GetAll<HingeJoint2D>().Exists(joint => joint.ConnectedBody?.Name == GetConnectName(lvCheck));

    public void StartInitTut(int lv)
    {
        if (!GameUtils.playFromLoading || Constains.isHardMode)
            return;

        hasCutRopeTut = _hasInit = beginFade = false;
        if (lv != CageMap)
            LowerReactions();

        // Behind the home screen it waits: the frame step starts it when that has gone.
        _firstOpen = !IsHomeShown;
        if (_firstOpen)
            StartFadingIn(lv);
    }

    /// <summary>Whether a swipe must not cut this node now. One at the target begins the tutorial's own cut.</summary>
    public bool HoldsBack(RopeNode node, Vector3 point)
    {
        var map = GameUtils.NormalMapNumber;
        if (!GameUtils.playFromLoading || !GameUtils.TEST_TUTORIAL || GameUtils.levelFirstOpen > LastGatedLevel
            || !GameUtils.HasTutorial(map) || GameUtils.TutHasDone(map))
            return false;

        if (!CheckRopeConnect(node.Transform.Parent, map))
            return !hasCutRopeTut;

        Begin(node, point);
        return true;
    }

    public void Begin(RopeNode ropeNode, Vector3 vCutAt)
    {
        (_ropeNode, this.vCutAt) = (ropeNode, vCutAt);
        (beginFade, hasCutRopeTut, beginFadeIn) = (true, true, false);
    }

    /// <summary>A level can be skipped in the middle of its tutorial, which must not stay on for the next.</summary>
    public void OnLevelEnded()
    {
        _setUp?.Stop();
        (beginFadeIn, _ropeNode) = (false, null);
        Dismiss();
    }

    public bool SameLayer(Transform tr) => hasCutRopeTut;

    public void ActiveRestartButton(bool isActive) => GameController.Current!.ActiveButton(isActive);

    public void FadeIn() => SetOverlay(_alpha + GameUtils.fadeTime * Time.Delta);

    public void FadeImage() => SetOverlay(_alpha - GameUtils.fadeTime * Time.Delta);

    protected override void OnCreate()
    {
        _cl = imgBackground.Color;
        _layerTarget = tutorialCanvas.SortingLayer;
        tutorialCanvas.SortingOrder = LAYER_INDEX_TARGET;
        THIS = this;
    }

    protected override void OnDestroy() => THIS = THIS == this ? null : THIS;

    protected override void OnFrame()
    {
        if (!GameUtils.TEST_TUTORIAL)
            return;

        if (GameUtils.levelMapName.Contains("test"))
            graphicRaycaster.Enabled = false;

        var level = GameUtils.levelFirstOpen;
        if (!GameUtils.playFromLoading || !GameUtils.HasTutorial(level))
            return;
        if (GamePrefs.GetMaxLevel() > LastBeginnerLevel && !IsAtHardMode)
            return;

        if (IsGuideDue && !guideHardMode && IsHomeShown)
            GuideToHardModeButton();
        if (IsHomeShown || GameWonUI.Current is { IsShown: true })
            return;

        if (!_firstOpen && !_hasInit)
            StartFadingIn(level);
        _firstOpen = true;
        if (IsAtHardMode && IsGuideDone)
            ActiveRestartButton(true);
        StepFades();
    }

    private void StartFadingIn(int lv)
    {
        // Once the guide has been followed, its level and the hard ones have nothing to teach.
        if (Constains.isHardMode || (lv == HardModeLevel + 1 && IsGuideDone))
        {
            ActiveRestartButton(true);
            return;
        }

        beginFadeIn = true;
        tutorialCanvas.SortingOrder = LAYER_INDEX_TARGET;
        _setUp?.Stop();
        _setUp = StartRoutine(WaitToInit(lv));
    }

    private IEnumerator WaitToInit(int lv)
    {
        ActiveRestartButton(false);
        if (lv == HardModeLevel + 1)
            GuideToHomeButton();
        else
            FadeIn();

        yield return Wait.Seconds(SetUpDelay);

        // A quick player has swiped already, and needs no hints.
        if (!hasCutRopeTut)
            FindAndInit(lv);
        _hasInit = true;
    }

    private void StepFades()
    {
        if (beginFadeIn && _alpha < CUR_ALPHA)
        {
            if (!IsAtHardMode && !IsGuideDone)
                FadeIn();
        }
        else if (_alpha > CUR_ALPHA)
        {
            beginFadeIn = false;
            SetOverlay(CUR_ALPHA);
        }

        if (beginFade && _alpha > 0f)
        {
            FadeImage();
        }
        else if (beginFade || _alpha < 0f)
        {
            _ropeNode.IfAlive()?.CutAt(vCutAt, isLastElement: true);
            _ropeNode = null;
            ActiveRestartButton(true);
            Dismiss();
        }
    }

    private void Dismiss()
    {
        _gCatFaceIns?.SetActive(false);
        _gLineIns?.SetActive(false);
        _hasInit = beginFade = false;
        SetOverlay(0f);
    }

    private void SetOverlay(float alpha)
    {
        _alpha = alpha;
        imgBackground.Color = _cl = _cl.WithAlpha(Maths.Clamp01(alpha));
    }
}
