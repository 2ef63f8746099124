using System.IO.Compression;
using System.Security.Cryptography;

namespace Vantoro.Online;

/// <summary>A downloadable pack of text assets: a zip file that is read in memory and never unpacked to disk.</summary>
public sealed class AssetBundle
{
    public const int HashLength = 32;

    private const long MaxUnpackedBytes = 256 << 20;

    private readonly Dictionary<string, string> _assets;

    private AssetBundle(string name, Dictionary<string, string> assets) => (Name, _assets) = (name, assets);

    public string Name { get; }

    /// <summary>Paths inside the pack, with forward slashes.</summary>
    public IReadOnlyCollection<string> AssetNames => _assets.Keys;

    /// <summary>The assets that are scenes, which a pack keeps under "Scenes/".</summary>
    public IEnumerable<string> ScenePaths => _assets.Keys.Where(name => name.StartsWith("Scenes/", StringComparison.Ordinal));

    /// <summary>A pack's version hash: the first half of its SHA-256 digest.</summary>
    public static string HashOf(byte[] file) => Convert.ToHexStringLower(SHA256.HashData(file))[..HashLength];

    /// <summary>Null when the bytes are not a pack.</summary>
    public static AssetBundle? TryOpen(string name, byte[] file)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(file));
            if (zip.Entries.Sum(entry => entry.Length) > MaxUnpackedBytes)
                return null;

            var assets = new Dictionary<string, string>();
            foreach (var entry in zip.Entries.Where(entry => entry.Name.Length > 0))
            {
                using var reader = new StreamReader(entry.Open());
                assets[entry.FullName.Replace('\\', '/')] = reader.ReadToEnd();
            }
            return new AssetBundle(name, assets);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public string? LoadText(string assetName) => _assets.GetValueOrDefault(assetName);

    /// <summary>Lets go of the contents; texts already taken stay valid.</summary>
    public void Unload() => _assets.Clear();
}
