using System.Reflection;
using System.Text.RegularExpressions;

namespace Whiskerline.Desktop;

/// <summary>
/// A method as play compiles it, written as one line of text that outlives the process: its declaring type with the
/// type's generic arguments, its signature as reflection prints it, and its own generic arguments, apart by tabs.
/// </summary>
/// <remarks>
/// Names rather than metadata tokens, so that a line keeps meaning the same method when the code around it changes; a
/// method that has since gone or changed its signature no longer resolves.
/// </remarks>
internal static partial class CompiledMethod
{
    private const char Separator = '\t';
    private const int LeastFields = 2;

    private const string SharedPlaceholder = "System.__Canon";

    /// <summary>The class found for each constrained generic parameter, or null for none.</summary>
    private static readonly Dictionary<Type, Type?> Classes = [];

    private const BindingFlags DeclaredMembers = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The line for <paramref name="method"/>, or null for one that no line can name.</summary>
    public static string? Format(MethodBase method)
    {
        if (method.DeclaringType is not { } type || Shared(type) is not { } named)
            return null;

        var arguments = method is MethodInfo { IsGenericMethod: true } generic
            ? Shared(generic.GetGenericMethodDefinition().GetGenericArguments(), generic.GetGenericArguments())
            : [];
        if (arguments is null)
            return null;

        return Signature(method) is { } signature
            ? string.Join(Separator, [Name(named), signature, .. arguments.Select(Name)])
            : null;
    }

    /// <summary>The method that <paramref name="line"/> names in the code as it is now, or null.</summary>
    /// <param name="members">Each type's methods by their signatures, filled in as types are met.</param>
    public static MethodBase? Resolve(string line, Dictionary<Type, Dictionary<string, MethodBase>> members)
    {
        try
        {
            var fields = line.Split(Separator);
            if (fields.Length < LeastFields || Type.GetType(fields[0]) is not { } type)
                return null;
            if (!members.TryGetValue(type, out var bySignature))
                members[type] = bySignature = MembersOf(type, members);
            if (!bySignature.TryGetValue(fields[1], out var method))
                return null;
            if (fields.Length == LeastFields)
                return method.ContainsGenericParameters ? null : method;

            var arguments = fields[LeastFields..].Select(argument => Type.GetType(argument)).ToArray();
            return method is MethodInfo { IsGenericMethodDefinition: true } generic
                && arguments.All(argument => argument is not null)
                ? generic.MakeGenericMethod(arguments!)
                : null;
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or IOException
            or BadImageFormatException or NotSupportedException)
        {
            // The line is from older code, or its arguments no longer meet the method's constraints.
            return null;
        }
    }

    /// <summary>
    /// A type's methods and constructors by signature. Those of a constructed generic type go by the signatures of its
    /// definition's, which are worked out once for all its instantiations.
    /// </summary>
    private static Dictionary<string, MethodBase> MembersOf(
        Type type, Dictionary<Type, Dictionary<string, MethodBase>> members)
    {
        if (type.IsConstructedGenericType)
        {
            var definition = type.GetGenericTypeDefinition();
            if (!members.TryGetValue(definition, out var ofDefinition))
                members[definition] = ofDefinition = MembersOf(definition, members);

            var byToken = Declared(type).ToDictionary(member => member.MetadataToken);
            var constructed = new Dictionary<string, MethodBase>(ofDefinition.Count);
            foreach (var (signature, member) in ofDefinition)
            {
                if (byToken.TryGetValue(member.MetadataToken, out var found))
                    constructed.TryAdd(signature, found);
            }
            return constructed;
        }

        var own = new Dictionary<string, MethodBase>();
        foreach (var member in Declared(type))
        {
            if (Signature(member) is { } signature)
                own.TryAdd(signature, member);
        }
        return own;
    }

    private static IEnumerable<MethodBase> Declared(Type type) =>
        type.GetMethods(DeclaredMembers).Concat<MethodBase>(type.GetConstructors(DeclaredMembers));

    /// <summary>
    /// The signature in the terms of the generic definitions, so that it reads the same in every instantiation
    /// and in the runtime's shared code.
    /// </summary>
    private static string? Signature(MethodBase method)
    {
        if (method.DeclaringType is { IsConstructedGenericType: true } type)
        {
            method = Declared(type.GetGenericTypeDefinition())
                .FirstOrDefault(member => member.MetadataToken == method.MetadataToken)!;
        }
        if (method is MethodInfo { IsGenericMethod: true } generic)
            method = generic.GetGenericMethodDefinition();
        return method?.ToString();
    }

    /// <summary>
    /// The assembly-qualified name without versions, so that an updated library still matches.
    /// </summary>
    private static string Name(Type type) => AssemblyDetails().Replace(type.AssemblyQualifiedName!, "");

    /// <summary>
    /// The type, with the runtime's placeholder for code shared by all reference types replaced by a class that
    /// compiles to the same shared code: <see cref="object"/>, or one that meets the parameter's constraints.
    /// </summary>
    private static Type? Shared(Type type)
    {
        if (!type.IsConstructedGenericType)
            return type.ContainsGenericParameters ? null : type;

        var definition = type.GetGenericTypeDefinition();
        return Shared(definition.GetGenericArguments(), type.GetGenericArguments()) is { } arguments
            ? Try(() => definition.MakeGenericType(arguments))
            : null;
    }

    private static Type[]? Shared(Type[] parameters, Type[] arguments)
    {
        var shared = new Type[arguments.Length];
        for (var at = 0; at < arguments.Length; at++)
        {
            if (arguments[at].FullName == SharedPlaceholder)
                shared[at] = ClassFor(parameters[at]) ?? typeof(object);
            else if (Shared(arguments[at]) is { } argument)
                shared[at] = argument;
            else
                return null;
        }
        return shared;
    }

    /// <summary>A class that meets the constraints of <paramref name="parameter"/>, looked for once.</summary>
    private static Type? ClassFor(Type parameter)
    {
        var constraints = parameter.GetGenericParameterConstraints();
        if (constraints.Length == 0)
            return null;
        lock (Classes)
        {
            if (!Classes.TryGetValue(parameter, out var found))
            {
                Classes[parameter] = found = AppDomain.CurrentDomain.GetAssemblies()
                    .OrderByDescending(assembly => assembly == parameter.Assembly)
                    .SelectMany(LoadedTypes)
                    .FirstOrDefault(type => type is { IsClass: true, ContainsGenericParameters: false }
                        && constraints.All(constraint => Meets(type, constraint, parameter)));
            }
            return found;
        }
    }

    /// <summary>
    /// Whether <paramref name="type"/> derives from the constraint; where the constraint names the parameter itself
    /// (a type bound to its own subclasses), from the constraint with the type in the parameter's place.
    /// </summary>
    private static bool Meets(Type type, Type constraint, Type parameter)
    {
        if (!constraint.ContainsGenericParameters)
            return constraint.IsAssignableFrom(type);
        if (!constraint.IsGenericType)
            return true;

        var definition = constraint.GetGenericTypeDefinition();
        var bound = constraint.GetGenericArguments();
        bool Matches(Type ancestor) => ancestor.IsConstructedGenericType
            && ancestor.GetGenericTypeDefinition() == definition
            && ancestor.GetGenericArguments().Zip(bound).All(pair => pair.Second != parameter || pair.First == type);

        for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType)
        {
            if (Matches(ancestor))
                return true;
        }
        return type.GetInterfaces().Any(Matches);
    }

    private static IEnumerable<Type> LoadedTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    private static Type? Try(Func<Type> make)
    {
        try
        {
            return make();
        }
        catch (ArgumentException)
        {
            // Its constraints take no class type, so it cannot be named by one.
            return null;
        }
    }

    [GeneratedRegex(@", (Version|Culture|PublicKeyToken)=[^,\]]+")]
    private static partial Regex AssemblyDetails();
}
