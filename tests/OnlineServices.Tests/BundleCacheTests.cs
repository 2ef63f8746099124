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

        File.WriteAllBytes(Path.Combine(_folder, "spanish", newer), [3]);
        Assert.Null(cache.TryRead("spanish", newer));
    }
}
