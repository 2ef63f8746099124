using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Vantoro.Engine;

/// <summary>The program's own types, by the names that data uses for them.</summary>
public static class TypeCatalog
{
    internal const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<Type[]> Types = new(Scan);
    private static readonly Lazy<ILookup<string, Type>> ByName = new(() => All.ToLookup(type => type.Name));
    private static readonly Dictionary<(Type, string), MethodInfo[]> MethodsByName = [];

    public static IReadOnlyList<Type> All => Types.Value;

    /// <summary>The type with this short or full name that can stand for <paramref name="expected"/>.</summary>
    public static Type? Find(string name, Type expected) => ByName.Value[name[(name.LastIndexOf('.') + 1)..]]
        .Where(type => expected.IsAssignableFrom(type) && (!name.Contains('.') || type.FullName == name))
        .MinBy(type => (type.IsNested, type.FullName!.Length));

    /// <summary>Instance methods of any visibility with this name, the most derived first; a property counts by its setter.</summary>
    public static MethodInfo[] Methods(Type type, string name) =>
        MethodsByName.TryGetValue((type, name), out var known) ? known : MethodsByName[(type, name)] = FindMethods(type, name);

    internal static IEnumerable<Type> SelfAndBases(Type? type)
    {
        for (; type is not null && type != typeof(object); type = type.BaseType)
            yield return type;
    }

    internal static bool IsOwn(Type type) => type.Assembly.GetName().Name!.StartsWith(App.ProductName, StringComparison.Ordinal);

    /// <summary>
    /// The runtime keeps every member it has once listed for a type, inherited ones again for each type that inherits them, for as
    /// long as anything of that type is held; asking for members by name lists only those.
    /// </summary>
    private static MethodInfo[] FindMethods(Type type, string name) =>
    [
        .. SelfAndBases(type)
            .SelectMany(level => level.GetMember(name, MemberTypes.Method, Declared).Concat(level.GetMember($"set_{name}", MemberTypes.Method, Declared)))
            .Cast<MethodInfo>()
            .Where(m => !m.IsGenericMethod),
    ];

    /// <summary>
    /// The methods that a type itself declares, as handles read from its assembly's metadata: listing them by reflection would keep
    /// an object for each, and for each method it inherits, for as long as anything of the type is held.
    /// </summary>
    /// <returns>
    /// Those with code of their own to compile, neither abstract, generic, external nor built into the runtime; those of a generic
    /// type's instance are its own, made for its type arguments.
    /// </returns>
    internal static IEnumerable<RuntimeMethodHandle> CompiledMethods(Type type)
    {
        if (Metadata(type.Assembly) is not { } reader || type.ContainsGenericParameters)
            yield break;

        var arguments = type.IsConstructedGenericType ? Array.ConvertAll(type.GenericTypeArguments, argument => argument.TypeHandle) : null;

        var methods = reader.GetTypeDefinition(MetadataTokens.TypeDefinitionHandle(type.MetadataToken)).GetMethods();
        foreach (var handle in methods)
        {
            var method = reader.GetMethodDefinition(handle);
            if ((method.Attributes & (MethodAttributes.Abstract | MethodAttributes.PinvokeImpl)) != 0
                || (method.ImplAttributes & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0
                || method.GetGenericParameters().Count > 0)
                continue;

            var resolved = type.Module.ModuleHandle.ResolveMethodHandle(MetadataTokens.GetToken(handle), arguments, null);
            // The metadata knows only the generic definition's method; the instance's takes an object of its own to name.
            yield return arguments is null ? resolved : MethodBase.GetMethodFromHandle(resolved, type.TypeHandle)!.MethodHandle;
        }
    }

    /// <summary>
    /// The fields, then the properties, that the type itself declares, in their order, each found by its name so that the runtime
    /// keeps no object for the members the type inherits; with attributes given, only those that carry one of them.
    /// </summary>
    internal static IEnumerable<MemberInfo> DeclaredFieldsAndProperties(Type level, params Type[] markedWith)
    {
        if (Metadata(level.Assembly) is not { } reader)
        {
            foreach (var member in level.GetFields(Declared).Concat<MemberInfo>(level.GetProperties(Declared)))
            {
                if (markedWith.Length == 0 || Array.Exists(markedWith, attribute => member.IsDefined(attribute, inherit: false)))
                    yield return member;
            }

            yield break;
        }

        var definition = reader.GetTypeDefinition(MetadataTokens.TypeDefinitionHandle(level.MetadataToken));
        foreach (var handle in definition.GetFields())
        {
            var field = reader.GetFieldDefinition(handle);
            if (IsMarked(reader, field.GetCustomAttributes(), markedWith) && level.GetField(reader.GetString(field.Name), Declared) is { } found)
                yield return found;
        }

        var seen = new HashSet<string>();
        foreach (var handle in definition.GetProperties())
        {
            var property = reader.GetPropertyDefinition(handle);
            if (IsMarked(reader, property.GetCustomAttributes(), markedWith) && reader.GetString(property.Name) is var name && seen.Add(name))
            {
                foreach (var found in level.GetMember(name, MemberTypes.Property, Declared))
                    yield return found;
            }
        }
    }

    /// <summary>The methods of the program's own types that carry the attribute, found in the metadata without listing every type's methods.</summary>
    internal static MethodInfo[] MethodsMarked<TAttribute>() where TAttribute : Attribute
    {
        var marked = new List<MethodInfo>();
        foreach (var assembly in All.Select(type => type.Assembly).Distinct())
        {
            if (Metadata(assembly) is not { } reader)
                continue;

            foreach (var handle in reader.CustomAttributes)
            {
                var attribute = reader.GetCustomAttribute(handle);
                if (attribute.Parent.Kind == HandleKind.MethodDefinition && Names(reader, attribute.Constructor, typeof(TAttribute))
                    && reader.GetTypeDefinition(reader.GetMethodDefinition((MethodDefinitionHandle)attribute.Parent).GetDeclaringType())
                        .GetGenericParameters().Count == 0
                    && assembly.ManifestModule.ResolveMethod(MetadataTokens.GetToken(attribute.Parent)) is MethodInfo method)
                    marked.Add(method);
            }
        }

        return [.. marked];
    }

    private static unsafe MetadataReader? Metadata(Assembly assembly) =>
        assembly.TryGetRawMetadata(out var blob, out var length) ? new MetadataReader(blob, length) : null;

    private static bool IsMarked(MetadataReader reader, CustomAttributeHandleCollection attributes, Type[] markedWith)
    {
        if (markedWith.Length == 0)
            return true;
        foreach (var handle in attributes)
        {
            var constructor = reader.GetCustomAttribute(handle).Constructor;
            if (Array.Exists(markedWith, attribute => Names(reader, constructor, attribute)))
                return true;
        }

        return false;
    }

    /// <summary>Whether an attribute's constructor is one of the type.</summary>
    private static bool Names(MetadataReader reader, EntityHandle constructor, Type type)
    {
        var (name, space) = constructor.Kind switch
        {
            HandleKind.MethodDefinition when reader.GetTypeDefinition(reader.GetMethodDefinition((MethodDefinitionHandle)constructor).GetDeclaringType())
                is var own => (own.Name, own.Namespace),
            HandleKind.MemberReference when reader.GetMemberReference((MemberReferenceHandle)constructor).Parent is { Kind: HandleKind.TypeReference } parent
                && reader.GetTypeReference((TypeReferenceHandle)parent) is var other => (other.Name, other.Namespace),
            _ => (default(StringHandle), default(StringHandle)),
        };
        return !name.IsNil && reader.StringComparer.Equals(name, type.Name) && reader.StringComparer.Equals(space, type.Namespace ?? "");
    }

    // Taken from the program's dependency list, because the game's assembly is reached only through data.
    private static Type[] Scan() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(name => name.StartsWith($"{App.ProductName}.", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.Name.StartsWith('<')),
    ];
}
