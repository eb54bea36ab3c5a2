/*
 * Runs the game's main loop on MonoGame. The constructor sets up what needs no graphics device and
 * starts painting the icon; Initialize builds what does, ending with the runtime. Each frame then
 * goes through Update, which advances the runtime and leaves its draw list in a field, Draw, which
 * paints that list, and EndDraw, which times the frame and waits for the next. Signal handlers
 * only raise a flag, and Update turns it into an exit.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Whiskerline.Desktop;

/// <summary>
/// The game's window: each frame it hands the engine the input and paints the list that it gets back.
/// </summary>
internal sealed class MainWindow : Xna.Game
{
    private const float ShareOfDesktop = 0.9f;
    private const float IconSide = 128f;

    private static readonly Vector2 LayoutSize = new(1080, 1920);
    private static readonly Vector2 UsualSize = LayoutSize / 2f;
    private static readonly Vector2 SmallestSize = LayoutSize / 6f;

    private readonly Func<Vector2, Runtime> _startGame;
    private readonly FrameMeter? _meter;
    private readonly InputQueue _input = new();
    private readonly FramePacer _pacer = new();
    private readonly PictureCache _pictures;
    private readonly Task<Raster> _icon = Task.Run(PaintIcon);
    private readonly PosixSignalRegistration[] _signals;
    private SdlInput? _events;
    private ScreenPainter? _painter;
    private Runtime? _runtime;
    private DrawList? _frame;
    /// <summary>
    /// Volatile because signal handlers set it on another thread while the game loop reads it.
    /// </summary>
    private volatile bool _isAskedToQuit;

    /// <param name="startGame">Makes the run, given the size of the screen.</param>
    public MainWindow(Vector2 size, Func<Vector2, Runtime> startGame, FrameMeter? meter)
    {
        _startGame = startGame;
        _meter = meter;
        _pictures = new PictureCache(usualScale: size.Y / LayoutSize.Y);
        _pictures.Preload(Whiskerline.Game.Theme.Lettering);
        // The handler also cancels the signal's default action, which would end the process before
        // Update could leave in order.
        _signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
        WindowSettings.Apply(this, size);
        Window.AllowUserResizing = true;
        IsMouseVisible = true;
    }

    private Vector2 ScreenSize => new(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height);

    /// <summary>The usual portrait size, or as much of it as the desktop has room for.</summary>
    public static Vector2 SizeFor(Vector2 desktop)
    {
        // A 1366 by 768 desktop gives room for 2.28 by 0.72 of the usual 540 by 960, so the window
        // becomes 389 by 691. An infinite desktop size gives the usual size.
        var room = desktop * ShareOfDesktop / UsualSize;
        return Vector2.Round(UsualSize * MathF.Min(1f, MathF.Min(room.X, room.Y)));
    }

    protected override void Initialize()
    {
        base.Initialize();
        _events = new SdlInput(_input);
        _painter = new ScreenPainter(GraphicsDevice, _pictures);
        _runtime = _startGame(ScreenSize);
        Sdl.SetWindowMinimumSize(Window.Handle, (int)SmallestSize.X, (int)SmallestSize.Y);
        // Blocks until the icon is painted; a failure in painting it is thrown here.
        Sdl.SetIcon(Window.Handle, _icon.GetAwaiter().GetResult());
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_isAskedToQuit || Device.IsQuitting)
            Exit();

        base.Update(gameTime);
        // BeginFrame comes first, so that the time measured for the frame takes in the input and
        // the engine's work.
        _frame = _runtime!.Advance(_pacer.BeginFrame(), _input.TakeFrame(ScreenSize));
    }

    protected override void Draw(Xna.GameTime gameTime) => _painter!.Paint(_frame!);

    protected override void EndDraw()
    {
        base.EndDraw();
        // Recorded before the wait, or the sleep would count as work.
        _meter?.Record(_pacer.Busy);
        _pacer.WaitForNextFrame(Device.TargetFrameRate);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            // Null where the window closes before Initialize got this far. The base goes last,
            // since it disposes the graphics device.
            _runtime?.Dispose();
            _events?.Dispose();
            _pictures.Dispose();
            Array.ForEach(_signals, signal => signal.Dispose());
        }

        base.Dispose(disposing);
    }

    private static Raster PaintIcon()
    {
        var icon = Sprite.Load("ui/app-icon");
        // Scales to a width of 128 pixels: a picture 512 wide is drawn at 0.25.
        return Raster.Of(icon, IconSide / icon.Size.X);
    }

    /// <summary>Leaves by the same way as the close button, so that the player's data is saved.</summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _isAskedToQuit = true);
}
