/*
 * Finds content by path and kind and shares what it has loaded. Load takes a component from its
 * template; for other kinds it looks in Loaded first, and on a miss runs the type's own loader,
 * builds a template or reads a settings file. LoadAll gathers paths from the places PlacesOf gives
 * and passes each to Load. Entries leave Loaded through Unload or when the world resets.
 */
using System.Reflection;

namespace Vantoro.Engine;

/// <summary>Loads built-in content by slash path, without an extension. What is loaded is shared until it is unloaded.</summary>
public static class Resources
{
    private const string TypeKey = "type";

    /// <summary>What a settings file that is not a mapping is told.</summary>
    public const string NotSettingsMembers = "this is not the members of a settings asset, a line 'type: KIND' and one for each member";

    private static readonly Dictionary<(string Path, Type Kind), object> Loaded = [];
    /// <summary>
    /// Holds null for types without a loader, so they are not searched again; it depends on types
    /// alone and so outlives a world reset.
    /// </summary>
    private static readonly Dictionary<Type, MethodInfo?> Loaders = [];

    /// <summary>Raised by <see cref="UnloadUnused"/>, for the caches behind the resources to drop what nothing shows.</summary>
    public static event Action? Sweeping;

    public static T? Load<T>(string path) where T : class => Load(path, typeof(T)) as T;

    public static object? Load(string path, Type type)
    {
        if (type.IsAssignableTo(typeof(Component)))
            return Load<SceneObject>(path)?.Get(type);

        var loader = LoaderOf(type);
        // Settings assets share the kind Asset, so asking for one path as a base or as a derived
        // type gives the same object. A type that inherits its loader shares the key of the class
        // declaring it.
        var key = (path, loader?.DeclaringType ?? (type.IsAssignableTo(typeof(Asset)) ? typeof(Asset) : type));
        if (!Loaded.TryGetValue(key, out var resource))
        {
            resource = loader is not null ? loader.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [path], null)
                : type == typeof(SceneObject) ? SceneBuilder.BuildTemplate(path, built => Loaded[key] = built)
                : ReadSettings(path, type, created => Loaded[key] = created);
            // A null is not stored, so a path that had nothing is looked for again on the next
            // call.
            if (resource is not null)
                Loaded[key] = resource;
        }

        // The shared key can hold an asset of another kind than the one asked for, which gives
        // null here but stays cached.
        return type.IsInstanceOfType(resource) ? resource : null;
    }

    /// <summary>Everything of one type in a folder and below it, in path order.</summary>
    public static List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder is "" ? "" : folder.TrimEnd('/') + "/";
        var paths = PlacesOf(typeof(T)).SelectMany(place => Content.List(place.Folder + prefix, place.Extension));
        return [.. paths.Distinct().Select(path => Load<T>(prefix + path)).OfType<T>()];
    }

    /// <summary>Whether content of any kind lies at the path.</summary>
    public static bool Exists(string path) => new[] { typeof(SceneObject), typeof(Asset), typeof(TextAsset), typeof(object) }
        .SelectMany(PlacesOf).Any(place => Content.Find(place.Folder + path.Split('#')[0] + place.Extension) is not null);

    /// <summary>Forgets a resource; whoever still holds it can go on using it.</summary>
    public static void Unload(object? resource)
    {
        // Templates never match, so they stay cached. The matches are copied first because the
        // loop removes from the dictionary.
        foreach (var (key, _) in Loaded.Where(pair => pair.Value == resource && resource is not SceneObject).ToArray())
            Loaded.Remove(key);
    }

    /// <summary>
    /// Removes nothing from Loaded itself; the listeners of Sweeping do the dropping before the
    /// wait for the next frame starts.
    /// </summary>
    public static Task UnloadUnused()
    {
        Sweeping?.Invoke();
        return Time.NextFrame();
    }

    internal static bool IsResource(Type type) => type.IsAssignableTo(typeof(Asset)) || type == typeof(Curve) || LoaderOf(type) is not null;

    private static MethodInfo? LoaderOf(Type type)
    {
        if (Loaders.TryGetValue(type, out var loader))
            return loader;
        var contract = type.IsInterface ? null : type.GetInterface(typeof(IResource<>).Name);
        return Loaders[type] = contract is null ? null : type.GetInterfaceMap(contract).TargetMethods[0];
    }

    /// <summary>
    /// The order matters: TextAsset has a loader too, and would be sought among the pictures if its
    /// case did not come first.
    /// </summary>
    private static IEnumerable<(string Folder, string Extension)> PlacesOf(Type type) => type switch
    {
        _ when type == typeof(TextAsset) => TextAsset.Folders.SelectMany(_ => TextAsset.Extensions, (folder, extension) => (folder, extension)),
        _ when type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) => [("Templates/", ".yaml")],
        _ when type == typeof(object) || LoaderOf(type) is not null => [("Art/", ".svg")],
        _ => [("Settings/", ".yaml")],
    };

    private static object? ReadSettings(string path, Type expected, Action<object> created)
    {
        if (Content.Find($"Settings/{path}.yaml") is not { } file || DataNode.Load(file) is not { } node)
            return null;
        var reader = new DataReader();
        // A plain class has no type key: the whole node is read as the expected type.
        if (!expected.IsAssignableTo(typeof(Asset)))
            return !expected.IsAbstract && reader.TryRead(node, expected, path, out var value) ? value : null;
        if (node.Entries is null)
        {
            node.Report(NotSettingsMembers);
            return null;
        }

        // The file's own type key wins over the type asked for, which serves only when the key is
        // absent and must then be concrete.
        var type = node[TypeKey]?.Text is { } name ? TypeCatalog.Find(name, typeof(Asset)) : expected;
        if (type is null or { IsAbstract: true })
        {
            node.Report($"'{TypeKey}' must name a kind of settings asset");
            return null;
        }

        var asset = (Asset)Activator.CreateInstance(type, nonPublic: true)!;
        asset.Name = Path.GetFileName(path);
        // Cached before its members are read, so that a member leading back to this path finds
        // this object instead of starting the read again.
        created(asset);
        reader.Fill(asset, node, ignoredKey: TypeKey);
        DataReader.Finish(asset, node);
        DataReader.CheckUnique(asset, node);
        Links.Cut([asset]);
        return asset;
    }

    [WorldReset]
    private static void ResetStatics() => Loaded.Clear();
}
