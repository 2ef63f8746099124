/*
 * Checks that BundleCache keeps packs inside its folder and serves only bytes that match the hash
 * they are stored under. A version is a plain file at folder/name/hash, which lets the tests
 * alter, link or replace it directly on disk. Each test works in its own temporary folder, which
 * Dispose removes.
 */
using Vantoro.Tests;

namespace Vantoro.Online.Tests;

public sealed class BundleCacheTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("packs-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("../outside", null)]
    [InlineData("..", null)]
    [InlineData("/rooted", null)]
    [InlineData("a\\b", null)]
    [InlineData("spanish", "../../0123456789abcdef0123456789")]
    public void NamesAndHashesThatLeaveTheFolderAreRefused(string name, string? hash)
    {
        // The cache sits one level down, so a file written to "../outside" would show up in
        // _folder. The empty listing also means that a refused call leaves not even the cache
        // folder behind.
        var cache = new BundleCache(Path.Combine(_folder, "cache"));
        Assert.Throws<ArgumentException>(() => cache.Store(name, hash ?? AssetBundle.HashOf([1]), [1]));
        Assert.Empty(Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public void OnlyTheNewestIntactVersionIsServed()
    {
        var cache = new BundleCache(_folder);
        var (older, newer) = (AssetBundle.HashOf([1]), AssetBundle.HashOf([2]));
        cache.Store("spanish", older, [1]);
        cache.Store("spanish", newer, [2]);
        Assert.Null(cache.TryRead("spanish", older));
        Assert.Equal([2], cache.TryRead("spanish", newer));

        // The file name is still the newer hash but the bytes no longer match it, so nothing is
        // served.
        File.WriteAllBytes(Path.Combine(_folder, "spanish", newer), [3]);
        Assert.Null(cache.TryRead("spanish", newer));
    }

    [Fact]
    public void StoringANewVersionRemovesOnlyOlderVersionsAndNothingElseTakesAVersionsPlace()
    {
        var cache = new BundleCache(_folder);
        var (older, newer, other) = (AssetBundle.HashOf([1]), AssetBundle.HashOf([2]), AssetBundle.HashOf([3]));
        var outside = Directory.CreateTempSubdirectory("outside-").FullName;
        File.WriteAllBytes(Path.Combine(outside, other), [3]);
        cache.Store("spanish", older, [1]);
        var pack = Path.Combine(_folder, "spanish");
        File.WriteAllText(Path.Combine(pack, "notes.txt"), "mine");
        File.CreateSymbolicLink(Path.Combine(pack, other), Path.Combine(outside, other));

        cache.Store("spanish", newer, [2]);

        Assert.Equal(new[] { newer, other, "notes.txt" }.Order(StringComparer.Ordinal), Directory.GetFileSystemEntries(pack).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.True(File.Exists(Path.Combine(outside, other)));
        // The linked bytes do match the hash, so the null is owed to the entry being a link.
        Assert.Null(cache.TryRead("spanish", other));
        Directory.Delete(outside, recursive: true);

        Impostor.Put(Path.Combine(pack, newer), "pipe");
        Assert.Null(Impostor.Within(() => cache.TryRead("spanish", newer)));
    }
}
