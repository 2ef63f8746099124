namespace Vantoro.Engine.Tests;

public sealed class ReadAheadTests
{
    /// <summary>On a first start nothing is in the system's cache of the disk, so whatever is left out is read by the game's thread.</summary>
    [Fact]
    public void EveryContentFileAndTheCodeAreReadAheadOnceWithTheRoomsFirst()
    {
        var files = Prefetch.GameFiles().ToList();
        int At(string file) => files.IndexOf(Path.Combine(Content.Root, file));

        Assert.Equal(files.Count, files.Distinct().Count());
        Assert.Empty(Directory.GetFiles(Content.Root, "*", SearchOption.AllDirectories).Except(files));
        Assert.Contains(typeof(Prefetch).Assembly.Location, files);
        Assert.Contains(typeof(YamlDotNet.Core.Parser).Assembly.Location, files);
        Assert.Contains(typeof(System.Xml.Linq.XElement).Assembly.Location, files);
        Assert.Contains(files, file => file.EndsWith(".ttf", StringComparison.Ordinal));
        Assert.InRange(At("Scenes/Outside.yaml"), 0, At("Art/Rooms/Outside.svg") - 1);
        Assert.InRange(At("Art/Rooms/Outside.svg"), 0, At("Rules/TypeAliasList.json") - 1);
        Assert.InRange(At("Rules/TypeAliasList.json"), 0, files.IndexOf(typeof(Prefetch).Assembly.Location) - 1);
    }
}
