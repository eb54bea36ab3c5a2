/*
 * Turns a frame's draw list into vertices and draws them in batches of neighbouring quads that
 * share a texture and a clip. Paint first lets both texture caches begin their frame, then has
 * Prepare look up each command's texture and fill the vertex array and the batch list. Only then
 * does it set the device's state and send the batches. The array and the list are reused, so what
 * they hold counts only from Prepare to the end of that Paint.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Whiskerline.Desktop;

/// <summary>Paints a draw list on the graphics card, with one call for each run of quads on the same texture.</summary>
internal sealed class ScreenPainter(GraphicsDevice device, PictureCache pictures)
{
    // What sixteen-bit indices can reach.
    private const int MostQuadsPerCall = short.MaxValue / 4;

    /// <summary>
    /// Two triangles a quad. The last quad, 8190, ends at index 8190 * 4 + 3 = 32763, which a short
    /// still holds.
    /// </summary>
    private static readonly short[] Indices =
    [
        .. from quad in Enumerable.Range(0, MostQuadsPerCall)
           from corner in new[] { 0, 1, 2, 0, 2, 3 }
           select (short)(quad * 4 + corner),
    ];

    private readonly BasicEffect _effect = new(device) { TextureEnabled = true, VertexColorEnabled = true };
    private readonly RasterizerState _clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly TextureStore _textures = new(device);
    private readonly TargetTextures _targets = new(device);
    private readonly List<Batch> _batches = [];
    private VertexPositionColorTexture[] _vertices = [];

    public void Paint(DrawList list)
    {
        // Every upload comes before the first draw call, which it would otherwise have to wait for.
        pictures.BeginFrame(_textures);
        _targets.BeginFrame();
        Prepare(list);

        device.Clear(Premultiplied(list.Background.WithAlpha(1f)));
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = _clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        _effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(0f, list.Size.X, 0f, list.Size.Y, -1f, 1f);

        foreach (var batch in _batches)
            Paint(batch, list.Size);
        device.ScissorRectangle = device.Viewport.Bounds;
    }

    private void Prepare(DrawList list)
    {
        var source = list.Vertices;
        if (_vertices.Length < source.Length)
            _vertices = new VertexPositionColorTexture[source.Length * 2];

        _batches.Clear();
        foreach (ref readonly var command in list.Commands)
        {
            var place = command.Picture is RenderTarget target
                ? _targets.Find(target)
                : pictures.Find(command.Picture, command.Scale, _textures);
            // A skipped command leaves old vertices in its slots. No batch covers them, as the gap
            // in the quad numbers keeps its neighbours from merging.
            if (place is null)
                continue;

            var end = command.FirstQuad + command.QuadCount;
            for (var i = command.FirstQuad * 4; i < end * 4; i++)
            {
                var (position, uv) = (source[i].Position, place.Origin + source[i].Uv * place.Extent);
                _vertices[i] = new(new Xna.Vector3(position.X, position.Y, 0f), Premultiplied(source[i].Color), uv);
            }

            // Only neighbours merge, which keeps the order of painting: quads 0 up to 3 and 3 up
            // to 5 become 0 up to 5.
            if (_batches is [.., var last] && last.End == command.FirstQuad
                && last.Texture == place.Texture && last.Clip == command.Clip)
                _batches[^1] = last with { End = end };
            else
                _batches.Add(new Batch(place.Texture, command.Clip, command.FirstQuad, end));
        }
    }

    private void Paint(in Batch batch, Vector2 screen)
    {
        var whole = new Rect(Vector2.Zero, screen);
        var clip = batch.Clip?.Intersect(whole) ?? whole;
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        // The list's y runs upwards, the scissor's downwards: on a screen 600 high, a clip from y
        // 100 to 250 starts at 600 - 250 = 350.
        device.ScissorRectangle = new((int)min.X, (int)(screen.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
        _effect.Texture = batch.Texture;
        _effect.CurrentTechnique.Passes[0].Apply();

        // The indices start from zero in each call and the vertex offset moves on instead, so
        // 10000 quads go out as 8191 and 1809.
        for (var first = batch.Start; first < batch.End; first += MostQuadsPerCall)
        {
            var quads = Math.Min(batch.End - first, MostQuadsPerCall);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, _vertices, first * 4, quads * 4, Indices, 0, quads * 2);
        }
    }

    /// <summary>
    /// AlphaBlend expects colours already multiplied by their alpha. The added half makes the cast
    /// round to the nearest: (1, 0.5, 0) at alpha 0.5 gives 128, 64, 0 and 128.
    /// </summary>
    private static Xna.Color Premultiplied(Color color)
    {
        var straight = Vector4.Clamp(new Vector4(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = straight with { W = 1f } * (straight.W * 255f) + new Vector4(0.5f);
        return new Xna.Color((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    /// <summary>The quads from <paramref name="Start"/> up to, but without, <paramref name="End"/>.</summary>
    private readonly record struct Batch(Texture2D Texture, Rect? Clip, int Start, int End);
}
