/*
 * Converts parsed YAML nodes to typed values through reflection, choosing the conversion by the
 * requested type. DataNode.As enters at Read, which calls itself for items and members; a plain
 * object goes through DataNode.Populate, which returns to TrySetMember and so to Read. Nothing is
 * remembered here, as each node records which of its own fields were used.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Whiskerline.Engine;

/// <summary>Turns a <see cref="DataNode"/> into a typed value. Member and enumeration names ignore case.</summary>
internal static class DataBinder
{
    private const BindingFlags PublicMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.IgnoreCase;

    public static object Read(DataNode node, Type type)
    {
        // A float? is read as a float, so the cases below need not deal with nullable types.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // The first match wins. For a Vector3, [3, 4] gets the appended zero as its z, while after
        // three numbers that zero is a fourth that the constructor ignores. A type with a Load
        // method is loaded by name only from a single value; written as fields, it is built like
        // any other object.
        return type switch
        {
            _ when type == typeof(DataNode) => node,
            _ when type == typeof(string) => node.Text,
            _ when type == typeof(Color) =>
                Color.TryParse(node.Text, out var color) ? color : throw Expected(node, "a colour such as \"#F59A3C\""),
            _ when type == typeof(Vector2) => new Vector2(ReadNumbers(node, 2, 2)),
            _ when type == typeof(Vector3) => new Vector3([.. ReadNumbers(node, 2, 3), 0f]),
            _ when type == typeof(Vector4) => new Vector4(ReadNumbers(node, 4, 4)),
            { IsPrimitive: true } => ReadPrimitive(node, type),
            { IsEnum: true } => ReadEnum(node, type),
            { IsArray: true } => ReadArray(node, type.GetElementType()!),
            _ when node.IsScalar && type.GetMethod("Load", [typeof(string)]) is { } load => LoadAsset(node, load),
            _ => ReadObject(node, type),
        };
    }

    /// <summary>
    /// False means that no public field or publicly settable property matches, so Populate can try
    /// its next target. A member that matches but gets a bad value throws instead.
    /// </summary>
    public static bool TrySetMember(object target, DataNode value)
    {
        var type = target.GetType();
        if (type.GetField(value.Field, PublicMember) is { } field)
            field.SetValue(target, Read(value, field.FieldType));
        else if (type.GetProperty(value.Field, PublicMember) is { SetMethod.IsPublic: true } property)
            property.SetValue(target, Read(value, property.PropertyType));
        else
            return false;
        return true;
    }

    /// <summary>
    /// Only a scalar is quoted, because Text throws on lists and mappings and would replace this
    /// message.
    /// </summary>
    private static ContentException Expected(DataNode node, string what) =>
        node.Error($"expected {what}{(node.IsScalar ? $", not '{node.Text}'" : "")}.");

    private static float[] ReadNumbers(DataNode node, int fewest, int most) =>
        node.IsList && node.Items.Count >= fewest && node.Items.Count <= most
            ? node.As<float[]>()
            : throw Expected(node, $"a list of {fewest} numbers");

    private static object ReadPrimitive(DataNode node, Type type)
    {
        try
        {
            var value = Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
            // Parsing "1e39" as a float gives infinity without an exception, so one is thrown here
            // for the catch below to report.
            return value is float number && !float.IsFinite(number) ? throw new OverflowException() : value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            var kind = type == typeof(bool) ? "true or false" : type == typeof(int) ? "a whole number" : "a number";
            throw Expected(node, kind);
        }
    }

    /// <summary>
    /// Hyphens are dropped, so "one-shot" matches OneShot. TryParse also takes numerals, and
    /// IsDefined turns away those that no member has.
    /// </summary>
    private static object ReadEnum(DataNode node, Type type) =>
        Enum.TryParse(type, node.Text.Replace("-", ""), ignoreCase: true, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw Expected(node, $"one of {string.Join(", ", Enum.GetNames(type))}");

    private static Array ReadArray(DataNode node, Type itemType)
    {
        // Items builds new nodes at each access, so the list is fetched once.
        var items = node.Items;
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Read(items[i], itemType), i);
        return array;
    }

    private static object LoadAsset(DataNode node, MethodInfo load)
    {
        try
        {
            // Without DoNotWrapExceptions, reflection would wrap the ContentException and the
            // catch below would miss it. That catch adds the place where the name was written.
            return load.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node.Text], null)!;
        }
        catch (ContentException exception)
        {
            throw node.Error(exception.Message);
        }
    }

    private static object ReadObject(DataNode node, Type type)
    {
        // The variable is typed object, so a struct stays in one box and keeps the members set on
        // it.
        var target = Activator.CreateInstance(type, nonPublic: true)!;
        switch (target)
        {
            // The item type is the first type argument of the requested type itself, as in
            // List<T>; a dictionary's value type is its second.
            case IList list:
                foreach (var item in node.Items)
                    list.Add(Read(item, type.GenericTypeArguments[0]));
                break;
            case IDictionary dictionary:
                foreach (var value in node.Fields)
                    dictionary[value.Field] = Read(value, type.GenericTypeArguments[1]);
                break;
            default:
                node.Populate(target);
                break;
        }

        return target;
    }
}
