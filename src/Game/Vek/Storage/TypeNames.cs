using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vek.Storage;

/// <summary>
/// Resolves the type names in data, short or full. Rule files and saved games are outside input, so they can name only the
/// program's data records (<see cref="IStorage"/> and <see cref="ISaveData"/>), plain values and plain collections of those;
/// never a class that would act on being made, such as a host, a backend or a file.
/// </summary>
public sealed class TypeNames : ISerializationBinder
{
    private const string GameModule = "TRVK";
    private const string OwnAssemblyPrefix = "Fennick.";

    private static readonly Type[] PlainTypes = [typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(string),
        typeof(object)];
    private static readonly Type[] PlainCollections = [typeof(List<>), typeof(Dictionary<,>), typeof(HashSet<>), typeof(KeyValuePair<,>)];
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

    /// <summary>A type that a member of data may hold: a data record, or the rule collection that a record set belongs to.</summary>
    public static Type Require(string name) => Checked(name, type => IsData(type) || type.IsAssignableTo(typeof(IRuleManager)));

    public Type BindToType(string? assemblyName, string typeName) =>
        typeName.Contains('[') ? Checked(Standard.BindToType(assemblyName, typeName), typeName, IsData) : Checked(typeName, IsData);

    private static Type Checked(string name, Func<Type, bool> admits) =>
        Checked(Find(name) ?? throw new JsonSerializationException($"'{name}' is not a type of this game"), name, admits);

    private static Type Checked(Type type, string name, Func<Type, bool> admits) =>
        admits(type) ? type : throw new JsonSerializationException($"'{name}' cannot be made from data");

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
        { IsGenericType: true } when PlainCollections.Contains(type.GetGenericTypeDefinition()) => type.GenericTypeArguments.All(IsData),
        _ => PlainTypes.Contains(type) || (IsOwn(type.Assembly) && (type.IsEnum || IsRecord(type))),
    };

    private static bool IsRecord(Type type) => (type.IsAssignableTo(typeof(IStorage)) || type.IsAssignableTo(typeof(ISaveData)))
        && (!type.IsGenericType || type.GenericTypeArguments.All(IsData));
}
