using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Whiskerline.TestKit;

/// <summary>An Xvfb server of its own, whose screen can be read as a picture.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay(int width, int height)
    {
        // Given a descriptor, the server picks a free number and writes it there once it is ready.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.Path, "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    public SKBitmap Capture(SKRectI area)
    {
        // The server keeps its screen in an XWD file: a header of big-endian words, a palette, then rows of BGRX.
        const int HeaderSize = 0, BytesPerRow = 12, PaletteLength = 19, BytesPerPaletteEntry = 12;
        var file = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
        var (start, stride) = (Word(HeaderSize) + Word(PaletteLength) * BytesPerPaletteEntry, Word(BytesPerRow));

        var pixels = new SKColor[area.Width * area.Height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = start + (area.Top + i / area.Width) * stride + (area.Left + i % area.Width) * 4;
            pixels[i] = new SKColor(file[at + 2], file[at + 1], file[at]);
        }

        return new SKBitmap(area.Width, area.Height) { Pixels = pixels };

        int Word(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }
}
