/*
 * Opens a window, draws one picture over its viewport each frame and records each frame's reading
 * in the meter that the caller passes in. Update begins a frame on the pacer, Draw paints it, and
 * EndDraw records it and then waits for the next. SIGTERM only raises a flag, which the next
 * Update turns into Exit, so that Run returns and the caller can still print the meter's report.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using Microsoft.Xna.Framework.Graphics;
using Whiskerline.Desktop;
using Xna = Microsoft.Xna.Framework;

namespace Whiskerline.Bench.Floor;

/// <summary>
/// A window of the game's size that shows one picture over all of it, paced and measured as the game's is: what any
/// game of this kind costs before it does anything.
/// </summary>
public sealed class BareWindow : Xna.Game
{
    private const string PictureName = "backdrops/living-room";
    private const int FramesPerSecond = 60;

    private readonly FrameMeter _meter;
    private readonly FramePacer _pacer = new();
    private readonly PosixSignalRegistration _quit;
    private SpriteBatch? _batch;
    private Texture2D? _picture;
    /// <summary>
    /// Volatile because the signal handler sets it on another thread than the one that runs Update.
    /// </summary>
    private volatile bool _isAskedToQuit;

    internal BareWindow(Vector2 size, FrameMeter meter)
    {
        _meter = meter;
        // The one assignment sets both the flag and Cancel. Cancel holds back the signal's default
        // action, which would end the process before the report.
        _quit = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => context.Cancel = _isAskedToQuit = true);
        WindowSettings.Apply(this, size);
    }

    protected override void LoadContent()
    {
        // The game opens its sound device too, where there is one.
        try
        {
            SoundEffect.Initialize();
        }
        catch (NoAudioHardwareException)
        {
        }

        var picture = Sprite.Load(PictureName);
        var viewport = GraphicsDevice.Viewport;
        // The larger ratio is the smallest scale that covers both sides: a 270 x 320 picture in a
        // 540 x 960 viewport gives 2 and 3, so 3 is taken.
        var raster = Raster.Of(picture, MathF.Max(viewport.Width / picture.Size.X, viewport.Height / picture.Size.Y));
        _picture = new Texture2D(GraphicsDevice, raster.Width, raster.Height);
        _picture.SetData(raster.Pixels);
        _batch = new SpriteBatch(GraphicsDevice);
    }

    protected override void Update(Xna.GameTime gameTime)
    {
        if (_isAskedToQuit)
            Exit();
        _pacer.BeginFrame();
        base.Update(gameTime);
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        // LoadContent has run before the first Draw, so the batch exists here.
        _batch!.Begin(blendState: BlendState.AlphaBlend, samplerState: SamplerState.LinearClamp);
        _batch.Draw(_picture, GraphicsDevice.Viewport.Bounds, Xna.Color.White);
        _batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // Read once the base call has presented the frame, and before the pacer starts to wait.
        _meter.Record(_pacer.Busy);
        _pacer.WaitForNextFrame(FramesPerSecond);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _quit.Dispose();
            // Both stay null if the window is disposed before LoadContent has made them.
            _picture?.Dispose();
            _batch?.Dispose();
        }

        base.Dispose(disposing);
    }
}
