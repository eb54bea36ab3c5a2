/*
 * Copies a tree of objects in two passes. CopyTree first builds every object and component and
 * maps each source to its copy; CopySettings then fills in the fields, so a reference to a part
 * that comes later in the tree still finds its copy. The map belongs to one run, while the field
 * lists per type are shared by the process. The copy leaves the templates only as the last step,
 * which is when its hooks can run.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.ObjectModel;
using System.Reflection;

namespace Whiskerline.Engine;

/// <summary>Copies a tree of objects, pointing references that stay inside the tree at the copies.</summary>
internal sealed class Cloner
{
    /// <summary>
    /// DeclaredOnly keeps a type from listing inherited fields again, and SettingsOf walks the base
    /// types itself because reflection leaves out their private fields.
    /// </summary>
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Threads that miss the same type at once each work out an equal list, and the last write
    /// stays.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> SettingsByType = [];

    /// <summary>
    /// Keyed by identity, so that two equal but separate records get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];

    public static SceneObject Clone(SceneObject source, Transform? parent) =>
        Clone(source.Transform, parent).SceneObject;

    public static T Clone<T>(T source, Transform? parent) where T : Component
    {
        // The copy is put together among the templates, so that no hook sees it half made.
        var cloner = new Cloner();
        var root = cloner.CopyTree(source.SceneObject, parent: null);
        foreach (var (original, copy) in cloner._components)
            cloner.CopySettings(original, copy);

        // Parenting waits until the tree is copied, so a parent inside the source is not copied
        // into itself. Local values stay: a copy at local x 1 under an unturned, unscaled parent
        // at x 5 lands at x 6.
        if (parent is null)
            root.MoveTo(Scenes.Active);
        else
            root.Transform.SetParent(parent, keepWorldPlacement: false);
        return (T)cloner._copies[source];
    }

    /// <summary>The fields that a copy takes over, the inherited ones first. Safe on any thread.</summary>
    internal static FieldInfo[] SettingsOf(Type type)
    {
        if (!SettingsByType.TryGetValue(type, out var settings))
        {
            var inherited =
                type.BaseType is { } baseType && baseType != typeof(EngineObject) ? SettingsOf(baseType) : [];
            SettingsByType[type] = settings = [.. inherited, .. type.GetFields(OwnMembers).Where(IsSetting)];
        }

        return settings;
    }

    /// <summary>
    /// An explicit mark wins over everything else. "&lt;Speed&gt;k__BackingField" splits into "",
    /// "Speed" and "k__BackingField", which leads to the property; a get-only one counts, one with
    /// a private setter does not.
    /// </summary>
    private static bool IsSetting(FieldInfo field)
    {
        if (field.IsDefined(typeof(SettingAttribute)))
            return true;
        if (field.IsPublic)
            return !field.IsDefined(typeof(TransientAttribute));

        // The compiler names the field behind a property "<Property>k__BackingField".
        return field.Name.Split('<', '>') is [_, var name, "k__BackingField"]
            && field.DeclaringType!.GetProperty(name, OwnMembers) is
            { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } } property
            && !property.IsDefined(typeof(TransientAttribute));
    }

    /// <summary>
    /// The constructor runs, so fields that are not settings start at their initial values.
    /// </summary>
    private static object CreateLike(object source) => Activator.CreateInstance(source.GetType(), nonPublic: true)!;

    private SceneObject CopyTree(SceneObject source, Transform? parent)
    {
        var transform = CreateCopy(source.Transform);
        var copy = new SceneObject(source.Name, transform, parent, Runtime.Current.Scenes.Templates)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActive(source.IsActive);
        _copies[source] = copy;

        // Starts at 1 because the constructor of the object has already attached the transform at
        // 0. Attach, unlike Add, calls no hooks.
        for (var i = 1; i < source.Components.Count; i++)
            copy.Attach(CreateCopy(source.Components[i]));
        foreach (var child in source.Transform.Children)
            CopyTree(child.SceneObject, transform);
        return copy;
    }

    private T CreateCopy<T>(T source) where T : Component
    {
        var copy = (T)CreateLike(source);
        _copies[source] = copy;
        _components.Add((source, copy));
        return copy;
    }

    private void CopySettings(object source, object copy)
    {
        // Writes the fields directly, so no property setter runs.
        foreach (var field in SettingsOf(source.GetType()))
            field.SetValue(copy, CopyValue(field.GetValue(source)));
    }

    /// <summary>
    /// The order of the cases matters: the map comes before the engine objects, so only those
    /// outside the tree are shared. A struct is taken whole, with the references in it unchanged.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        EngineObject => value,
        Delegate listeners => Delegate.Combine([.. listeners.GetInvocationList().Select(Rebind)]),
        Array array => CopyArray(array),
        IList list when IsStandard(list) || IsEditableCollection(list) => CopyList(list),
        IDictionary dictionary when IsStandard(dictionary) => CopyDictionary(dictionary),
        _ => CopyRecord(value),
    };

    private static bool IsStandard(object collection) => collection.GetType().Namespace == typeof(List<>).Namespace;

    /// <summary>
    /// Looks one level up: ObservableCollection&lt;int&gt; matches, since its base is
    /// Collection&lt;int&gt;.
    /// </summary>
    private static bool IsEditableCollection(object list) =>
        list.GetType().BaseType is { IsGenericType: true } type
        && type.GetGenericTypeDefinition() == typeof(Collection<>);

    /// <summary>
    /// A static listener, or one whose target is not in the map at this point, stays as it is.
    /// </summary>
    private Delegate Rebind(Delegate listener) =>
        listener.Target is { } target && _copies.TryGetValue(target, out var copy)
            ? Delegate.CreateDelegate(listener.GetType(), copy, listener.Method)
            : listener;

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // Elements of a value type came over with the shallow clone, so the loop ends at once for
        // them.
        for (var i = 0; !source.GetType().GetElementType()!.IsValueType && i < source.Length; i++)
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)CreateLike(source);
        foreach (var item in source)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary source)
    {
        var copy = (IDictionary)CreateLike(source);
        // Keys are copied too, so a component of the tree used as a key becomes its copy.
        foreach (DictionaryEntry entry in source)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    /// <summary>A class that cannot be made empty is taken to be immutable, and is shared.</summary>
    private object CopyRecord(object source)
    {
        if (source.GetType().GetConstructor(OwnMembers, Type.EmptyTypes) is null)
            return source;

        // Entered in the map before its fields are copied, so that a record that leads back to
        // itself finds this copy instead of recursing without end.
        var copy = _copies[source] = CreateLike(source);
        CopySettings(source, copy);
        return copy;
    }
}
