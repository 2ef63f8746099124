using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vek.Storage;

/// <summary>
/// Resolves the type names in data, short or full. Saved games are outside input, so only the program's own types, plain values
/// and collections of those can be named.
/// </summary>
public sealed class TypeNames : ISerializationBinder
{
    private const string GameModule = "TRVK";
    private const string OwnAssemblyPrefix = "Fennick.";

    private static readonly Type[] PlainTypes = [typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(string),
        typeof(object)];
    private static readonly ConcurrentDictionary<string, Type> Resolved = [];
    private static readonly DefaultSerializationBinder Standard = new();

    /// <summary>A module name after a comma is ignored. Rule records go before other types of the same name.</summary>
    public static Type? Find(string name)
    {
        name = name.Split(',')[0].Trim();
        if (Resolved.TryGetValue(name, out var known))
            return known;
        var found = OwnTypes().Where(type => type.FullName == name || type.Name == name).MinBy(type => (type.IsNested, !type.IsAssignableTo(typeof(IStorage))));
        return found is null ? null : Resolved[name] = found;
    }

    public static Type Require(string name) => Find(name) ?? throw new JsonSerializationException($"'{name}' is not a type of this game");

    public Type BindToType(string? assemblyName, string typeName)
    {
        var type = typeName.Contains('[') ? Standard.BindToType(assemblyName, typeName) : Require(typeName);
        return IsData(type) ? type : throw new JsonSerializationException($"'{typeName}' cannot be made from data");
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        typeName = serializedType.FullName;
        assemblyName = serializedType.Assembly == typeof(TypeNames).Assembly && !typeName!.Contains('[')
            ? GameModule
            : serializedType.Assembly.GetName().Name;
    }

    private static IEnumerable<Type> OwnTypes() => TypeUtil.GameTypes
        .Concat(PlainTypes)
        .Concat(AppDomain.CurrentDomain.GetAssemblies().Where(IsOwn).SelectMany(assembly => assembly.GetTypes()));

    private static bool IsOwn(System.Reflection.Assembly assembly) => assembly.FullName!.StartsWith(OwnAssemblyPrefix, StringComparison.Ordinal);

    private static bool IsData(Type type) => type switch
    {
        { IsArray: true } => IsData(type.GetElementType()!),
        { IsGenericType: true } => (IsOwn(type.Assembly) || type.Namespace == typeof(List<>).Namespace) && type.GenericTypeArguments.All(IsData),
        _ => PlainTypes.Contains(type) || (IsOwn(type.Assembly) && !type.IsAssignableTo(typeof(EngineObject))),
    };
}
