using Microsoft.Xna.Framework.Graphics;

namespace Whiskerline.Desktop;

/// <summary>Copies render targets to the graphics card, anew in every frame that shows them.</summary>
internal sealed class TargetTextures(GraphicsDevice device)
{
    private readonly Dictionary<RenderTarget, TexturePlace> _places = [];
    private long _frame;

    /// <summary>Lets go of the textures that the last frame did not show.</summary>
    public void BeginFrame()
    {
        foreach (var (target, place) in _places)
        {
            if (place.LastShown == _frame)
                continue;

            place.Texture.Dispose();
            _places.Remove(target);
        }

        _frame++;
    }

    public TexturePlace Find(RenderTarget target)
    {
        if (!_places.TryGetValue(target, out var place))
        {
            // The top row comes first, whereas a picture's v runs upwards.
            var texture = new Texture2D(device, target.Width, target.Height);
            _places[target] = place = new(texture, Origin: new(0f, 1f), Extent: new(1f, -1f), IsInAtlas: false);
        }

        if (place.LastShown != _frame)
            place.Texture.SetData(target.Pixels);
        place.LastShown = _frame;
        return place;
    }
}
