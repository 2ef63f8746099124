namespace Vek;

/// <summary>Helpers for the keys of addressed assets.</summary>
public static class AddressableUtilities
{
    /// <summary>The key without its "[sub-object]" part if that is a GUID; otherwise empty.</summary>
    public static string GetGuidFromRuntimeKey(string runtimeKey) =>
        runtimeKey.Split('[')[0] is var key && Guid.TryParse(key, out _) ? key : "";
}
