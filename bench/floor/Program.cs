using System.Reflection;
using Whiskerline.Bench.Floor;
using Whiskerline.Desktop;

// The game's assemblies and their libraries, managed and native, are all in memory, as they are for the game.
Load(typeof(MainWindow).Assembly, []);
if (!Sdl.TryOpenDisplay(out var desktopSize))
{
    Console.Error.WriteLine("There is no display to open a window on.");
    return 1;
}

var meter = new FrameMeter();
using (var window = new BareWindow(MainWindow.SizeFor(desktopSize), meter))
    window.Run();
meter.Report(Console.Out);
return 0;

static void Load(Assembly assembly, HashSet<string> loaded)
{
    foreach (var name in assembly.GetReferencedAssemblies().Where(name => loaded.Add(name.FullName)))
        Load(Assembly.Load(name), loaded);
}
