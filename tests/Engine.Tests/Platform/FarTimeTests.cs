using Vantoro.Engine.Rendering;
using Vantoro.Tests;

namespace Vantoro.Engine.Tests;

/// <summary>Files whose times no date can hold, as a disk in memory keeps them: each is read as having none, and nothing throws.</summary>
public sealed class FarTimeTests : IDisposable
{
    private readonly string _folder = FarTime.Folder();

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [MemberData(nameof(FarTime.Both), MemberType = typeof(FarTime))]
    public void AFileIsReadAsUndatedAndKeptUnderTheCalendarsFirstDay(long seconds)
    {
        var (moved, copied) = (Path.Combine(_folder, "moved.json"), Path.Combine(_folder, "copied.json"));
        File.WriteAllText(moved, "moved");
        File.WriteAllText(copied, "copied");
        FarTime.Set(moved, seconds);
        FarTime.Set(copied, seconds);

        Assert.Equal($"{moved}.00010101-000000.damaged", SafeFile.KeepAside(moved));
        var kept = SafeFile.KeepCopy(copied, 100);
        Assert.Equal($"{copied}.00010101-000000.damaged", kept);
        Assert.Equal(kept, SafeFile.KeepCopy(copied, 100));

        // A link is kept by its own time, whatever it leads to.
        var link = Path.Combine(_folder, "link.json");
        File.CreateSymbolicLink(link, kept!);
        FarTime.Set(link, seconds);
        Assert.Equal($"{link}.00010101-000000.damaged", SafeFile.KeepAside(link));
    }

    /// <summary>Whether the process came after a file aside cannot be told by an undated file: only a process that is gone, or is no copy of the game, left it.</summary>
    [Theory]
    [MemberData(nameof(FarTime.Both), MemberType = typeof(FarTime))]
    public void AnUndatedFileAsideIsClearedOnlyWhenItsWriterIsGone(long seconds)
    {
        var (gone, running) = (Path.Combine(_folder, "a.json.4194301.tmp"), SafeFile.AsideOf(Path.Combine(_folder, "a.json")));
        File.WriteAllText(gone, "x");
        File.WriteAllText(running, "x");
        FarTime.Set(gone, seconds);
        FarTime.Set(running, seconds);

        Assert.True(PlainFile.IsLeftover(gone, "a.json", ownId: 0));
        Assert.False(PlainFile.IsLeftover(running, "a.json", ownId: 0));
        SafeFile.WriteAllText(Path.Combine(_folder, "a.json"), "new");
        Assert.False(File.Exists(gone));
    }

    /// <summary>
    /// Unreadable preferences dated so are kept aside once, as any others: a failure to keep them used to leave the world without
    /// its preferences, which every frame asked for again, and said again.
    /// </summary>
    [Theory]
    [MemberData(nameof(FarTime.Both), MemberType = typeof(FarTime))]
    public void UnreadablePreferencesAreKeptAsideOnceAndAFreshFileTakesTheirPlace(long seconds)
    {
        var file = Path.Combine(_folder, Preferences.FileName);
        File.WriteAllText(file, "{ \"Language\": \"es\"");
        FarTime.Set(file, seconds);

        using var world = World.CreateHeadless(_folder);
        for (var frame = 0; frame < 10; frame++)
        {
            Assert.Equal("", Preferences.GetString("Language"));
            world.Step();
        }
        Preferences.SetString("Language", "de");
        Preferences.Save();

        Assert.Equal("{ \"Language\": \"es\"", File.ReadAllText($"{file}.00010101-000000.damaged"));
        Assert.Single(world.Log, entry => entry.Kind >= LogKind.Warning);
        Assert.Contains("\"de\"", File.ReadAllText(file), StringComparison.Ordinal);
    }

    /// <summary>Content dated so is read, and a broken picture said once, as when its time is an ordinary one.</summary>
    [Theory]
    [MemberData(nameof(FarTime.Both), MemberType = typeof(FarTime))]
    public void ContentIsReadAndABrokenPictureSaidOnce(long seconds)
    {
        using var world = World.CreateHeadless();
        var (data, picture) = (Path.Combine(_folder, "Thing.yaml"), Path.Combine(_folder, "Broken.svg"));
        File.WriteAllText(data, "name: Thing\n");
        File.WriteAllText(picture, "<svg xmlns=\"http://www.w3.org/2000/svg\"><g></svg>");
        FarTime.Set(data, seconds);
        FarTime.Set(picture, seconds);

        Assert.Equal("Thing", DataNode.Load(data)?["name"]?.Text);
        Assert.Equal("Thing", DataNode.Load(data)?["name"]?.Text);
        Assert.Null(SvgSheet.Open(picture));
        Assert.Null(SvgSheet.Open(picture));
        Assert.Single(world.Errors);
        world.Log.Clear();
    }
}
