using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Whiskerline.Desktop;

/// <summary>How every window of the program is opened, so that the benchmark's bare window is the game's own.</summary>
internal static class WindowSettings
{
    /// <summary>Opens the window at a size in pixels, drawing as often as the frame loop asks, even without focus.</summary>
    public static void Apply(Xna.Game window, Vector2 size)
    {
        _ = new Xna.GraphicsDeviceManager(window)
        {
            PreferredBackBufferWidth = (int)size.X,
            PreferredBackBufferHeight = (int)size.Y,
            PreferredDepthStencilFormat = DepthFormat.None,
            GraphicsProfile = GraphicsProfile.HiDef,
        };

        window.Window.Title = "Whiskerline";
        window.IsFixedTimeStep = false;
        window.InactiveSleepTime = TimeSpan.Zero;
    }
}
