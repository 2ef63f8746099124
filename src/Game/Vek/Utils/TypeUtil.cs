/*
 * Searches the loaded assemblies by reflection, and scene objects for components that implement an
 * interface. Most type searches run through TypesOf, which copes with assemblies that load only in
 * part, and are narrowed by name, base type, attribute or ExcludeType. The sequences are lazy, so
 * a search that wants one match stops there. Only GetTypeFromAssemblies goes on to the plugin
 * folder.
 */
using System.Collections.Immutable;
using System.Reflection;

namespace Vek;

/// <summary>Kinds of type that a search leaves out.</summary>
[Flags]
public enum ExcludeType { None = 0, Interface = 1, Generic = 2, Abstract = 4, Protocol = Interface | Abstract }

/// <summary>Finds types by name, base and attribute, and components by interface.</summary>
public static class TypeUtil
{
    /// <summary>The types of the game itself: far fewer to search than everything that is loaded.</summary>
    public static ImmutableArray<Type> GameTypes { get; } = [.. typeof(TypeUtil).Assembly.GetTypes()];

    /// <summary>
    /// Asked afresh on each use, so assemblies loaded later are searched too.
    /// </summary>
    private static Assembly[] Modules => AppDomain.CurrentDomain.GetAssemblies();

    public static IEnumerable<Type> GetTypes(Func<Type, bool> predicate) => Modules.SelectMany(TypesOf).Where(predicate);

    public static Type? FindType(string? typeName, bool useFullName = false, bool ignoreCase = false) =>
        FindType(typeName, typeof(object), useFullName, ignoreCase);

    public static Type? FindType(string? typeName, Type baseType, bool useFullName = false, bool ignoreCase = false)
    {
        if (string.IsNullOrEmpty(typeName))
            return null;
        ArgumentNullException.ThrowIfNull(baseType);
        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        // The base type is tested after the name, so a type with the right name but the wrong base
        // is passed over and the search goes on.
        return GetTypes(type => typeName.Equals(type.FullName, comparison) || (!useFullName && typeName.Equals(type.Name, comparison)))
            .FirstOrDefault(baseType.IsAssignableFrom);
    }

    /// <summary>
    /// The assembly may be given by full or simple name, but the type needs its namespace. Null if
    /// either is not found.
    /// </summary>
    public static Type? ParseType(string assembName, string typeName) =>
        Array.Find(Modules, module => module.FullName == assembName || module.GetName().Name == assembName)?.GetType(typeName);

    /// <summary>
    /// Matches the end of the name, so "Label" also finds TextLabel, and the first match wins.
    /// Plugins come last and are loaded only if no loaded assembly has a match.
    /// </summary>
    public static Type? GetTypeFromAssemblies(string unqualifiedTypename) => Modules.SelectMany(TypesOf)
        .Concat(PluginTypes())
        .FirstOrDefault(type => type.Name.EndsWith(unqualifiedTypename, StringComparison.Ordinal));

    public static string GetQualifiedTypeNameFromAssemblies(string unqualifiedTypename) =>
        GetTypeFromAssemblies(unqualifiedTypename)?.AssemblyQualifiedName ?? "";

    /// <summary>
    /// With inherit set, a class also counts when the attribute is on its base class and is
    /// inheritable.
    /// </summary>
    public static List<Type> GetTypesWithAttribute<T>() where T : Attribute => [.. GetTypes(type => type.IsDefined(typeof(T), inherit: true))];

    public static IEnumerable<Type> GetTypesAssignableFrom(Type rootType, ExcludeType excludeTypes = ExcludeType.None) =>
        Modules.SelectMany(module => GetTypesAssignableFrom(module, rootType, excludeTypes));

    /// <summary>
    /// The root type itself is left out. A type is dropped if it has even one of the excluded
    /// kinds.
    /// </summary>
    public static IEnumerable<Type> GetTypesAssignableFrom(Assembly assemb, Type rootType, ExcludeType excludeTypes = ExcludeType.None) =>
        TypesOf(assemb).Where(type => type != rootType && type.IsAssignableTo(rootType) && (KindOf(type) & excludeTypes) == 0);

    /// <summary>
    /// Assemblies are excluded by the start of their full name, and only types visible outside
    /// their assembly are kept.
    /// </summary>
    public static List<Type> GetAllDerivedClasses(Type type, params string[] excludeAssemblies) =>
    [
        .. Modules.Where(module => !excludeAssemblies.Any(module.FullName!.StartsWith))
            .SelectMany(module => GetTypesAssignableFrom(module, type))
            .Where(derived => derived.IsVisible),
    ];

    /// <summary>Fills whichever of the caller's two arrays is still empty.</summary>
    public static void GetCachedDerivedTypes(Type type, ref string[]? namesCache, ref Type[]? typesCache,
        ExcludeType excludingTypesOf = ExcludeType.None, params Type[] excludingSpecificTypes)
    {
        // One excluded type that doesn't derive from the base empties both arrays, and nothing is
        // searched.
        if (Array.Find(excludingSpecificTypes, excluded => !excluded.IsAssignableTo(type)) is { } stranger)
        {
            Log.Error(TRVKCategory.Utility, $"Type '{stranger}' was not a derived type of: '{type}'!");
            (namesCache, typesCache) = ([], []);
            return;
        }

        // An empty array counts as not yet filled, so a search that found nothing runs again on
        // the next call.
        if (typesCache.IsNullOrEmpty())
        {
            var derived = GetTypesAssignableFrom(type, excludingTypesOf).ToList();
            typesCache = [.. derived.Except(excludingSpecificTypes)];
            if (derived.Count == 0)
            {
                Log.PrintOnce(TRVKCategory.Editor, LogVerbosity.Warning, $"GetCachedDerivedTypes: {type}",
                    $"{type} type has no derived classes in the codebase. Nothing to draw.");
                namesCache = [];
            }
        }

        // Built from the types array, so a name and its type share an index. Names that the caller
        // already has are kept as they are.
        if (namesCache.IsNullOrEmpty())
            namesCache = Array.ConvertAll(typesCache, derived => derived.Name);
    }

    public static bool IsType(Type tp, params Type[] assignableTypes) => assignableTypes.Any(tp.IsAssignableTo);

    /// <summary>
    /// Arrays count only with one dimension. With ignoreAsInterface, other types must be exactly
    /// List&lt;T&gt;; without it, anything that implements the non-generic IList will do.
    /// </summary>
    public static bool IsListType(Type? tp, bool ignoreAsInterface = false) => tp switch
    {
        null => false,
        { IsArray: true } => tp.GetArrayRank() == 1,
        _ => ignoreAsInterface ? tp.IsGenericType && tp.GetGenericTypeDefinition() == typeof(List<>) : tp.IsAssignableTo(typeof(IList)),
    };

    /// <summary>
    /// An int[] or List&lt;int&gt; gives int, a list type without type arguments gives object, and
    /// a type that is no list gives null.
    /// </summary>
    public static Type? GetElementTypeOfListType(Type? tp) =>
        tp is { IsArray: true } ? tp.GetElementType() : IsListType(tp) ? tp!.GetGenericArguments().FirstOrDefault(typeof(object)) : null;

    public static object? GetDefaultValue(Type tp)
    {
        ArgumentNullException.ThrowIfNull(tp);
        return tp.IsValueType ? Activator.CreateInstance(tp) : null;
    }

    public static string GetUnqualifiedTypeName<T>() => GetUnqualifiedTypeName(typeof(T));

    public static string GetUnqualifiedTypeName(Type type) => GetUnqualifiedTypeName(type.ToString());

    /// <summary>
    /// Without a dot LastIndexOf gives -1, so the slice starts at 0 and the whole name is returned.
    /// </summary>
    public static string GetUnqualifiedTypeName(string qualifiedType) => qualifiedType[(qualifiedType.LastIndexOf('.') + 1)..];

    public static T[] GetInterfaces<T>(this SceneObject gObj) where T : class => OnlyInterfaces(gObj.GetAll<T>());

    public static T? GetInterface<T>(this SceneObject gObj) where T : class => gObj.GetInterfaces<T>().FirstOrDefault();

    public static T[] GetInterfacesInChildren<T>(this SceneObject gObj) where T : class => OnlyInterfaces(gObj.GetAllInChildren<T>());

    public static T? GetInterfaceInChildren<T>(this SceneObject gObj) where T : class => gObj.GetInterfacesInChildren<T>().FirstOrDefault();

    public static T[] FindInterfacesFromAllGameObjects<T>(params string[] ignoreTags) where T : class =>
        OnlyInterfaces(SceneObject.FindAll<Component>().Where(component => !ignoreTags.Contains(component.SceneObject.Tag)).OfType<T>());

    /// <summary>
    /// The cast holds because the matches were picked from components. Distinct keeps an object
    /// with two matching components from appearing twice.
    /// </summary>
    public static SceneObject[] FindUniqueGameObjectsWithInterface<T>() where T : class =>
        [.. FindInterfacesFromAllGameObjects<T>().Cast<Component>().Select(component => component.SceneObject).Distinct()];

    /// <summary>
    /// The class constraint on T also admits classes, so whether T is an interface can be tested
    /// only at run time.
    /// </summary>
    private static T[] OnlyInterfaces<T>(IEnumerable<T> found) =>
        typeof(T).IsInterface ? [.. found] : throw new ArgumentException("Specified type is not an interface!");

    /// <summary>
    /// Reflection reports interfaces as abstract too, so an interface has both flags, and excluding
    /// Abstract alone also drops interfaces.
    /// </summary>
    private static ExcludeType KindOf(Type type) =>
        (type.IsInterface ? ExcludeType.Interface : 0) | (type.IsGenericType ? ExcludeType.Generic : 0) | (type.IsAbstract ? ExcludeType.Abstract : 0);

    private static IEnumerable<Type> TypesOf(Assembly module)
    {
        try
        {
            return module.GetTypes();
        }
        catch (ReflectionTypeLoadException partial)
        {
            // When some types fail to load, the exception carries the others, with null in place
            // of each failure; OfType removes the nulls.
            return partial.Types.OfType<Type>();
        }
    }

    /// <summary>
    /// Each file is loaded only when the enumeration reaches it, and its assembly then stays
    /// loaded, so later searches meet it among Modules. Only public types are given.
    /// </summary>
    private static IEnumerable<Type> PluginTypes()
    {
        foreach (var file in FileSystemUtilities.FindFilesInDirectories(Content.Root + "/Plugins", ".dll"))
        {
            foreach (var type in Assembly.LoadFrom(file).GetExportedTypes())
                yield return type;
        }
    }
}
