using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Whiskerline.Desktop;

/// <summary>Opens the window and plays the game in it.</summary>
internal static class Program
{
    private const string MeasureOption = "--frame-times";

    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Whiskerline");

    private static int Main(string[] arguments)
    {
        NativeHeap.ShareHeaps();
        using var log = new ProgramLog(DataFolder);
        using var folderLock = DataFolderLock.TryTake(DataFolder);
        if (folderLock is null)
            return Fail($"it is already running with the data folder {DataFolder}.");

        SoundLibraryLog.Redirect();
        if (!Sdl.TryOpenDisplay(out var desktopSize))
        {
            return Fail(
                "there is no display to open a window on. To run it without one, " +
                "start it under xvfb-run -a -s \"-screen 0 1080x1920x24\".");
        }

        StandIns.PrepareWriters();
        LearnComponentTypes();
        using var recorder = CompileRecorder.StartIfAsked();
        if (recorder is null)
            Precompiler.Start();
        try
        {
            var meter = arguments.Contains(MeasureOption) ? new FrameMeter() : null;
            // Disposing the window ends the run, which waits for what the run writes behind; the log is ended last.
            using var window = new MainWindow(MainWindow.SizeFor(desktopSize), StartGame, meter);
            window.Run();
            meter?.Report(Console.Out);
            return 0;
        }
        catch (NoSuitableGraphicsDeviceException)
        {
            return Fail("the display does not offer OpenGL.");
        }
        catch (ContentException error)
        {
            return Fail(error.Message);
        }
    }

    private static Runtime StartGame(Vector2 screenSize)
    {
        var speakers = Speakers.Open();
        var standIns = new StandIns(DataFolder);
        var runtime = new Runtime(standIns.Configure(new()
        {
            Seed = Random.Shared.Next(),
            ScreenSize = screenSize,
            AudioOutput = speakers,
            OpenLink = LinkOpener.Open,
            CopyToClipboard = static text => Sdl.SetClipboardText(text),
        }));
        standIns.Install();
        var recipes = ReadSoundRecipes();
        Task sounds = speakers is null ? recipes : speakers.PrepareAll(recipes);
        Game.GameSetup.Start();
        PlayableSignal.Arm();
        LoadingCollection.Arm(sounds);
        return runtime;
    }

    /// <summary>
    /// Every recipe is read as the game's scene is composed, and the speakers make their clips from them: read here on a
    /// worker, they are not felt as a slow frame. A recipe that cannot be read is left to the scene, which reports it.
    /// </summary>
    private static Task<List<AudioClip>> ReadSoundRecipes() => Task.Run(static () =>
    {
        var clips = new List<AudioClip>();
        foreach (var name in AudioClip.Names)
        {
            try
            {
                clips.Add(AudioClip.Load(name));
            }
            catch (Exception)
            {
                // Reported when the scene asks for it.
            }
        }

        return clips;
    });

    /// <summary>The engine's reflection on the game's components, done on a worker while the window opens.</summary>
    private static void LearnComponentTypes() => Task.Run(static () =>
    {
        var engine = typeof(Component).Assembly;
        var game = typeof(Game.GameSetup).Assembly;
        var libraries = game.GetReferencedAssemblies().Select(Assembly.Load)
            .Where(library => library.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name));
        ComponentTypes.Learn(libraries.Append(game).Append(engine).Distinct().SelectMany(each => each.GetTypes()));
    });

    private static int Fail(string reason)
    {
        Log.Error($"Whiskerline cannot start: {reason}");
        return 1;
    }
}
