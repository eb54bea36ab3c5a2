namespace Whiskerline.Game;

/// <summary>
/// The one controller of level play, alive for the whole run. This file chooses and builds levels; the roads of a
/// win and a loss are in GameController.Outcome.cs.
/// </summary>
public sealed partial class GameController : SingletonMono<GameController>
{
    public ArchievementData achievementData = null!;
    public CatResources catResources = null!;
    public GameBook gameBook = null!;

    /// <summary>Seconds over which the first level fades in.</summary>
    public float timeFadeBlock = 0.4f;

    public AudioClip? backgroundClip;
    public Text? txtLevelDisplay;

    public enum State
    {
        None,

        /// <summary>A level has been asked for and is not built yet.</summary>
        Init,
        Playing,
        Ended,
    }

    public State GameState { get; private set; }

    public LevelRoot? ActiveRoot { get; private set; }

    public float LevelStartTime { get; private set; }

    /// <summary>The index, from 0, of the requested or running level in its series.</summary>
    public int CurrentLevel { get; private set; }

    public bool IsDoneFirstLoad { get; private set; }

    /// <summary>The cats that are still to go through the door.</summary>
    public int NumberCat { get; set; } = 1;

    /// <summary>True selects the first advert network, false the second.</summary>
    public bool useAdmobOrIronSource { get; set; }

    private bool IsOnTutorialLevel =>
        GameUtils.TEST_TUTORIAL && GameTutorialController.THIS is not null && GameUtils.HasTutorial(CurrentLevel + 1);

    public void Play(PlayType playType, bool checkTutorial, ELevelType type)
    {
        if (ChooseLevel(playType, type) is not { } index)
            return;

        // A level past the end of its series has no map of its own: a restart takes the one that was played.
        var hasOwnMap = type == ELevelType.Hard ? index <= gameBook.countLevelHard : index < gameBook.countLevelNormal;
        Play(index, type, checkTutorial, playType == PlayType.Restart, hasOwnMap ? index : GamePrefs.LastIdLevelPlayed);

        if (playType == PlayType.Latest || HomeUI.Current is { IsShown: true })
            UIController.Current!.ShowOnly<HomeUI>();
        else
            UIController.Current!.ShowOnly<GameUI>();
    }

    /// <summary>Asks for a level's map and builds the level in a later frame, when the map has arrived.</summary>
    public void Play(int levelIndex, ELevelType levelType, bool isCheckTutorial, bool flagrestart, int levelRestart)
    {
        GameState = State.Init;
        CurrentLevel = levelIndex;
        LoadAndBuild(flagrestart ? levelRestart : levelIndex).Forget();

        async Task LoadAndBuild(int mapIndex)
        {
            var isHard = levelType == ELevelType.Hard;
            var loaded = await (isHard ? gameBook.GetHardLevel(mapIndex) : gameBook.GetLevel(mapIndex));
            if (RequireMap(loaded?.Get<LevelMap>()) is not { } map)
                return;

            GamePrefs.LastIdLevelPlayed = int.Parse(map.Name.Split('_')[1]) - 1;
            if (isCheckTutorial)
                CheckTutorial(levelIndex, levelType);
            var root = Build(map, levelType);
            AnnounceLevel();
            RecordLevel(root);
            ReportStart(levelType);
        }
    }

    public void Play3(PlayType playType, ELevelType type)
    {
        if (ChooseLevel(playType, type) is { } index)
            Play3(index, type);
    }

    /// <summary>Builds the first level at once on the preloaded map; <see cref="WaitRootObject"/> finishes.</summary>
    public void Play3(int levelIndex, ELevelType levelType)
    {
        CurrentLevel = levelIndex;
        GameState = State.Init;
        ActiveButton(true);
        if (RequireMap(gameBook.levelFromLoading) is not { } map)
            return;

        var root = Build(map, levelType);
        root.SceneObject.SurviveSceneLoads();
        RecordLevel(root);
    }

    public async Task WaitRootObject()
    {
        PreplayInits(callback: null);
        var music = SoundController.Current!.musicSource!;
        music.Clip = backgroundClip;
        music.Play();

        await FrameTask.WaitUntil(() => ActiveRoot is not null);
        StartTutorialOrShowButtons(CurrentLevel);
        AnnounceLevel();
        ReportStart(ELevelType.Normal);
    }

    public void PreplayInits(Action? callback)
    {
        var fader = FaderUI.Current!;
        fader.SceneObject.SetActive(true);
        fader.DoFade(timeFadeBlock, callback);
    }

    public void StartPlaying() => UIController.Current!.ShowOnly<GameUI>();

    public void CheckTutorial(int levelIndex, ELevelType levelType)
    {
        GameTutorialController.THIS?.imgBackground.SceneObject.SetActive(levelType == ELevelType.Normal);
        if (levelType == ELevelType.Hard)
            ActiveButton(true);
        else
            StartTutorialOrShowButtons(levelIndex);
    }

    /// <summary>Writes the level caption, taking this label for it if there is none yet.</summary>
    public void UpdateTextLevel(Text text)
    {
        txtLevelDisplay = txtLevelDisplay.IfAlive() ?? text;
        WriteCaption();
    }

    /// <summary>Shows or hides the HUD's buttons and coins.</summary>
    public void ActiveButton(bool state)
    {
        var hud = GameUI.Current!;
        hud.SetHomeButton(state);
        hud.SetRestartButton(state);
        hud.SetSkipButton(state);
        hud.SetCoinGroup(state);
    }

    public void OnReachLevel(int lvlIndex, ELevelType levelType) { }

    public void ShowBanner() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        SceneObject.SurviveSceneLoads();
    }

    private static LevelMap? RequireMap(LevelMap? map)
    {
        if (map is null)
            Log.Error("LEVEL IS NULL. Skipping...");
        return map;
    }

    private void Trace(string text) => SuperLog.Log(text, this, "Game");

    /// <summary>The index that a request means; none past the last hard level, where the list opens instead.</summary>
    private int? ChooseLevel(PlayType playType, ELevelType type)
    {
        var finished = type == ELevelType.Hard ? GamePrefs.LastFinishedHardLevel : GamePrefs.LastFinishedLevel;
        var running = ActiveRoot?.levelType == type ? ActiveRoot.levelIndex : finished;
        var index = playType switch
        {
            PlayType.Latest => finished + 1,
            PlayType.Next => running + 1,
            _ => running,
        };
        if (type != ELevelType.Hard || index != gameBook.countLevelHard)
            return index;

        ScreenMoves.ShowPopup<HardModePopup>();
        SoundController.Current?.PlayBtnTap();
        return null;
    }

    private LevelRoot Build(LevelMap map, ELevelType type)
    {
        ActiveRoot?.SceneObject.DestroyNow();
        var root = ActiveRoot = PrefabResources.Instance.levelRootPrefab.Clone();
        root.SetupLevel(CurrentLevel, type, map);
        root.SetupDynamics();
        root.StartPlaying();

        GameLostCause = LoseCause.Unknown;
        GameState = State.Playing;
        GameEndResult = EndGameResult.Unknown;
        LevelStartTime = Time.Now;
        return root;
    }

    /// <summary>Notes the new level in the preferences, the log, the caption and the values of the run.</summary>
    private void RecordLevel(LevelRoot root)
    {
        var (map, type) = (root.levelSource!, root.levelType);
        NumberCat = root.NumberCatInLevel();
        if (type == ELevelType.Hard)
            GamePrefs.LastPlayedHardLevel = CurrentLevel;
        else
            GamePrefs.LastPlayedLevel = CurrentLevel;

        Trace($"Play level {CurrentLevel + 1} - {type} - {map}");
        WriteCaption();
        GameUtils.levelMapName = map.Name.Replace("Level", "").Trim();
        GameUtils.levelFirstOpen = CurrentLevel + 1;
        IsDoneFirstLoad = true;
    }

    private void AnnounceLevel()
    {
        CameraController.Current!.GoTo(ActiveRoot);
        UIController.Current!.MainUIs.ForEach(screen => screen.OnGameStart());
    }

    private void StartTutorialOrShowButtons(int levelIndex)
    {
        if (IsOnTutorialLevel)
        {
            if (!GameUtils.TutHasDone(levelIndex + 1))
                GameTutorialController.THIS!.StartInitTut(levelIndex + 1);
        }
        else if (GameUtils.playFromLoading)
        {
            ActiveButton(true);
        }
    }

    private void WriteCaption()
    {
        var level = CurrentLevel + 1;
        txtLevelDisplay?.Content = Constains.isHardMode ? $"<size=39>Hard Level {level}</size>" : $"Level {level}";
    }
}
