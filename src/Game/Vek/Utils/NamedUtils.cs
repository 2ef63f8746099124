namespace Vek;

/// <summary>Helpers for collections of named things.</summary>
public static class NamedUtils
{
    public static string[] GetNames<T>(IEnumerable<T>? items) where T : INamed => items is null ? [] : [.. items.Select(item => item.Name)];
}
