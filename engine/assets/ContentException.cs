namespace Whiskerline.Engine;

/// <summary>A content file is missing or wrong. The message says where, for the person who edits it.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, long line, string field, string problem)
        : this($"{file}, line {line}{(field.Length > 0 ? $", field '{field}'" : "")}: {problem}") { }
}
