namespace Vantoro.Engine;

/// <summary>Counted loads: a resource stays loaded until everyone who asked for it has released it.</summary>
public static class Addresses
{
    private static readonly Dictionary<object, int> Counts = new(ReferenceEqualityComparer.Instance);

    public static bool Exists(string address) => Resources.Exists(address);

    public static int CountOf(object resource) => Counts.GetValueOrDefault(resource);

    public static T? Load<T>(string address) where T : class
    {
        var resource = Resources.Load<T>(address);
        if (resource is not null)
            Counts[resource] = CountOf(resource) + 1;
        return resource;
    }

    /// <summary>Completes later, never inside this call.</summary>
    public static AssetHandle<T> LoadAsync<T>(string address) where T : class => new(address);

    /// <summary>Harmless for something that was never loaded here.</summary>
    public static void Release(object? resource)
    {
        if (resource is null || !Counts.Remove(resource, out var count))
            return;
        if (count > 1)
            Counts[resource] = count - 1;
        else
            Resources.Unload(resource);
    }

    [WorldReset]
    private static void ResetStatics() => Counts.Clear();
}
