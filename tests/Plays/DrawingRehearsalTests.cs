using System.Diagnostics;
using Vantoro.Desktop;

namespace Vantoro.Plays;

/// <summary>How many copies rehearse, where one is started at all, and how the record of a rehearsal is kept.</summary>
[Collection(nameof(DrawingRehearsalTests))]
public sealed class DrawingRehearsalTests : IDisposable
{
    private const long Gigabyte = 1L << 30;
    private const string Driver = "A driver 1.0";

    private readonly string _folder = Directory.CreateTempSubdirectory("rehearsal-").FullName;
    private int _started;

    public DrawingRehearsalTests() => DrawingRehearsal.Starter = _ =>
    {
        _started++;
        return new ProcessStartInfo("true");
    };

    private string Record => Path.Combine(_folder, DrawingRehearsal.RecordFile);

    [Theory]
    [InlineData(15, null, 4)]
    [InlineData(15, 8 * Gigabyte, 4)]
    [InlineData(15, 2 * Gigabyte, 4)]
    [InlineData(15, Gigabyte + Gigabyte / 2, 2)]
    [InlineData(15, Gigabyte + Gigabyte / 4 - 1, 0)]
    [InlineData(15, Gigabyte / 2, 0)]
    [InlineData(6, 8 * Gigabyte, 2)]
    [InlineData(2, 8 * Gigabyte, 1)]
    [InlineData(2, null, 1)]
    public void TheCopiesAreHeldToTheProcessorsAndTheFreeMemory(int processors, long? available, int copies) =>
        Assert.Equal(copies, DrawingRehearsal.PartsFor(processors, available));

    /// <summary>A rehearsal seen through is recorded once and not held again; where no record can be kept, none is held at all.</summary>
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("folder", false)]
    [InlineData("link to a folder", false)]
    public async Task ARehearsalIsHeldOnlyWhereItsRecordCanBeKept(string inPlace, bool rehearses)
    {
        if (inPlace == "folder")
            Directory.CreateDirectory(Record);
        if (inPlace == "link to a folder")
            File.CreateSymbolicLink(Record, Directory.CreateDirectory(Path.Combine(_folder, "elsewhere")).FullName);

        DrawingRehearsal.Begin(_folder, Driver);
        Assert.Equal(rehearses, _started > 0);
        await SeeThrough();
        Assert.Equal(rehearses, File.Exists(Record));
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));

        DrawingRehearsal.End();
        _started = 0;
        DrawingRehearsal.Begin(_folder, Driver);
        Assert.Equal(0, _started);
    }

    /// <summary>The record replaces a link in its place, as the saves do, and never writes through it into the file it names.</summary>
    [Fact]
    public async Task TheRecordIsWrittenAsideAndNeverThroughALink()
    {
        var other = Path.Combine(_folder, "notes.txt");
        File.WriteAllText(other, "the player's own");
        File.CreateSymbolicLink(Record, other);

        DrawingRehearsal.Begin(_folder, Driver);
        await SeeThrough();

        Assert.Equal("the player's own", File.ReadAllText(other));
        Assert.Null(new FileInfo(Record).LinkTarget);
        Assert.StartsWith(Driver, File.ReadAllText(Record), StringComparison.Ordinal);
    }

    public void Dispose()
    {
        DrawingRehearsal.End();
        DrawingRehearsal.Starter = null;
        Directory.Delete(_folder, recursive: true);
    }

    private static async Task SeeThrough()
    {
        // The copies here end at once; the window asks every so often, as this does.
        for (var tries = 0; tries < 100; tries++, await Task.Delay(20))
            DrawingRehearsal.RecordIfThrough();
    }
}
