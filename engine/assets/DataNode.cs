using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Whiskerline.Engine;

/// <summary>A value in a YAML file that knows its file, line and field, so that every error can name them.</summary>
public sealed class DataNode
{
    private readonly YamlNode _node;
    private readonly string _file;
    private readonly HashSet<string> _readFields = [];

    private DataNode(YamlNode node, string file, string field) => (_node, _file, Field) = (node, file, field);

    /// <summary>The name of the field that holds this value, or the list that it is an item of.</summary>
    public string Field { get; }

    public bool IsScalar => _node is YamlScalarNode;
    public bool IsList => _node is YamlSequenceNode;

    public string Text => (_node as YamlScalarNode)?.Value ?? throw Error("expected a single value.");

    public IReadOnlyList<DataNode> Items =>
        _node is YamlSequenceNode list
            ? [.. list.Children.Select(item => new DataNode(item, _file, Field))]
            : throw Error("expected a list.");

    /// <summary>The values of a mapping in the file's order, each with its <see cref="Field"/>.</summary>
    public IReadOnlyList<DataNode> Fields =>
        [.. Mapping.Children.Select(entry => new DataNode(entry.Value, _file, entry.Key.ToString()))];

    /// <summary>The fields that have not been asked for by name.</summary>
    public IEnumerable<DataNode> UnreadFields => Fields.Where(each => !_readFields.Contains(each.Field));

    private YamlMappingNode Mapping =>
        _node as YamlMappingNode ?? throw Error("expected fields, as in { name: value }.");

    /// <summary>A field that must be there.</summary>
    public DataNode this[string field] =>
        Find(field) ?? throw new ContentException(_file, _node.Start.Line, field, "is missing.");

    public static DataNode Parse(string yaml, string file)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(yaml));
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new ContentException(file, line, "", $"not valid YAML. {exception.Message}");
        }

        return stream.Documents.Count > 0
            ? new(stream.Documents[0].RootNode, file, "")
            : throw new ContentException(file, 1, "", "the file is empty.");
    }

    public DataNode? Find(string field)
    {
        _readFields.Add(field);
        return Mapping.Children.TryGetValue(new YamlScalarNode(field), out var value) ? new(value, _file, field) : null;
    }

    public T Get<T>(string field) => this[field].As<T>();

    public T Get<T>(string field, T fallback) => Find(field) is { } value ? value.As<T>() : fallback;

    /// <summary>
    /// Reads a number, flag, text, enumeration, vector, colour, list, array, text-keyed dictionary, an asset with a
    /// static <c>Load(string)</c> by its name, or a class by its public members.
    /// </summary>
    public T As<T>() => (T)DataBinder.Read(this, typeof(T));

    /// <summary>Writes each unread field to the member of that name on the first target that has one.</summary>
    public void Populate(params object[] targets)
    {
        foreach (var value in UnreadFields.ToList())
        {
            if (targets.Any(target => DataBinder.TrySetMember(target, value)))
                _readFields.Add(value.Field);
        }

        RejectUnreadFields();
    }

    /// <summary>Catches misspellings, once every known field has been asked for.</summary>
    public void RejectUnreadFields()
    {
        if (UnreadFields.FirstOrDefault() is { } unknown)
            throw unknown.Error("is not a known field.");
    }

    public ContentException Error(string problem) => new(_file, _node.Start.Line, Field, problem);
}
