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
        Log.Written += static (level, text) => (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(text);
        if (!Sdl.TryOpenDisplay(out var desktopSize))
            return Fail("there is no display to open a window on.");

        Precompiler.Start();
        try
        {
            var meter = arguments.Contains(MeasureOption) ? new FrameMeter() : null;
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
        speakers?.PrepareAll();
        Game.GameSetup.Start();
        return runtime;
    }

    private static int Fail(string reason)
    {
        Console.Error.WriteLine($"Whiskerline cannot start: {reason}");
        return 1;
    }
}
