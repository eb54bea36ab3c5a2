/*
 * Turns records to JSON and back with one shared set of options, so both directions agree on the
 * members. The serializer runs ChooseMembers on the contract of a type when it builds it, nested
 * types included. That step drops some of the default members, then adds the marked private
 * fields.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace CorvaneExtra;

/// <summary>Records as indented JSON: what is public and writable, and private fields marked as settings.</summary>
internal static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ChooseMembers } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    private static void ChooseMembers(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        // Copied to an array first, because removing from the list while enumerating it would
        // throw.
        foreach (var member in record.Properties.Where(IsLeftOut).ToArray())
            record.Properties.Remove(member);

        // Reflection does not return a base class's private fields, hence the walk up;
        // DeclaredOnly keeps an inherited protected field from being added twice.
        for (var type = record.Type; type is not null; type = type.BaseType)
        {
            var hidden = type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            foreach (var field in hidden.Where(field => field.IsDefined(typeof(SettingAttribute))))
            {
                var member = record.CreateJsonPropertyInfo(field.FieldType, field.Name);
                (member.Get, member.Set) = (field.GetValue, field.SetValue);
                record.Properties.Add(member);
            }
        }
    }

    /// <summary>
    /// A getter without a setter goes, unless a constructor parameter fills it; so does a field
    /// marked NonSerialized, such as connectedBlueprint in Quest.
    /// </summary>
    private static bool IsLeftOut(JsonPropertyInfo member) =>
        member is { Set: null, AssociatedParameter: null }
        || member.AttributeProvider?.IsDefined(typeof(NonSerializedAttribute), inherit: false) == true;
}
