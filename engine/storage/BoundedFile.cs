using System.Text;

namespace Whiskerline.Engine;

/// <summary>Reads the files that a player can replace with anything, and so never more of one than a limit.</summary>
public static class BoundedFile
{
    /// <summary>The file's bytes, or null when it holds more than the limit. File system errors are thrown.</summary>
    public static byte[]? ReadBytes(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.Length > limit)
            return null;

        // Read to the end rather than to the length, which may have changed since: one byte past the limit is enough.
        var bytes = new byte[Math.Min(stream.Length, limit) + 1];
        var total = 0;
        while (true)
        {
            if (total == bytes.Length)
            {
                if (total > limit)
                    return null;
                Array.Resize(ref bytes, (int)Math.Min(2L * bytes.Length, limit + 1L));
            }

            var read = stream.Read(bytes, total, bytes.Length - total);
            if (read == 0)
                return bytes[..total];
            total += read;
        }
    }

    /// <summary>The file's text, as <see cref="File.ReadAllText(string)"/> reads it, or null past the limit.</summary>
    public static string? ReadText(string path, int limit) => ReadBytes(path, limit) is { } bytes ? Decode(bytes) : null;

    public static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>A size for a log line, such as "100 MiB" or "64 KiB".</summary>
    public static string SizeText(long bytes) => bytes switch
    {
        >= 1 << 20 => $"{bytes / (1 << 20)} MiB",
        >= 1 << 10 => $"{bytes / (1 << 10)} KiB",
        _ => $"{bytes} bytes",
    };
}
