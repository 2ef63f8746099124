using System.Text.RegularExpressions;

namespace Vantoro.Online;

/// <summary>Downloaded packs on disk, by name and version hash. Both come from a manifest, so neither is trusted as a path.</summary>
public sealed partial class BundleCache(string folder)
{
    public static bool IsSafe(string name, string hash) => PlainName().IsMatch(name) && HexHash().IsMatch(hash);

    public bool Contains(string name, string hash) => IsSafe(name, hash) && File.Exists(PathOf(name, hash));

    /// <summary>Null when the pack is not there, is no longer what was stored, or something else has taken its name.</summary>
    public byte[]? TryRead(string name, string hash)
    {
        try
        {
            return IsSafe(name, hash) && PlainFile.ReadAllBytes(PathOf(name, hash), WebTransfer.MaxBytes) is { } file
                && AssetBundle.HashOf(file) == hash ? file : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Stores a pack in place of its older versions; nothing else in its folder is touched.</summary>
    public void Store(string name, string hash, byte[] file)
    {
        if (!IsSafe(name, hash))
            throw new ArgumentException($"'{name}' cannot be cached under '{hash}'");

        string path = PathOf(name, hash);
        DeviceFile.Replace(path, file);
        foreach (string older in Directory.GetFiles(Path.Combine(folder, name)).Where(other => other != path && IsOlder(other)))
            File.Delete(older);
    }

    private string PathOf(string name, string hash) => Path.Combine(folder, name, hash);

    private static bool IsOlder(string file) => HexHash().IsMatch(Path.GetFileName(file)) && PlainFile.IsPlain(file);

    [GeneratedRegex(@"\A[A-Za-z0-9][A-Za-z0-9_.-]{0,99}\z")]
    private static partial Regex PlainName();

    [GeneratedRegex(@"\A[0-9a-f]{32}\z")]
    private static partial Regex HexHash();
}
