/*
 * Checks how imported files are split, renamed and handed to processors, and how a batch of editor
 * actions is run. Two processors for the invented extension .fntest stand in for real ones and
 * write to one static list, so a test can read back which of them was called and with what path.
 * The manager takes its processors in during Initialise, so that call comes before any file is
 * passed to it. A headless world gathers the log and the errors that the tests read at the end.
 */
namespace Vantoro.Fennick.Tests;

/// <summary>Processors that exist only for these tests, for an extension nothing else uses.</summary>
public sealed class HighTestProcessor : BaseFileTypePostProcessor
{
    /// <summary>
    /// Static because the manager makes the processors itself and a test has no instance to ask.
    /// LowTestProcessor writes here too, so a test must clear the list before it counts on its
    /// contents.
    /// </summary>
    public static List<string> Seen { get; } = [];

    public override string Criteria => "";
    public override string Extension => ".fntest";
    public override int Priority { get; set; } = 5;

    public override bool OnAddOrUpdate(string path)
    {
        Seen.Add("high " + path);
        return true;
    }
}

public sealed class LowTestProcessor : BaseFileTypePostProcessor
{
    public override string Criteria => "";
    public override string Extension => ".fntest";
    /// <summary>
    /// Lower than the 5 of HighTestProcessor and with the same empty criteria, so both compete for
    /// one file and only the priority can decide.
    /// </summary>
    public override int Priority { get; set; } = 1;

    public override bool OnAddOrUpdate(string path)
    {
        HighTestProcessor.Seen.Add("low " + path);
        return true;
    }
}

public sealed class ImportPostProcessingTests
{
    /// <summary>
    /// In "Assets/a.b.png" only the last dot of the name cuts, giving "a.b" and "png". The dot in
    /// "my.folder" belongs to a folder, so README there has an empty extension.
    /// </summary>
    [Theory]
    [InlineData("root/file.png", new[] { "root" }, "file", "png")]
    [InlineData("Assets/a.b.png", new[] { "Assets" }, "a.b", "png")]
    [InlineData("Assets/my.folder/file.txt", new[] { "Assets", "my.folder" }, "file", "txt")]
    [InlineData("Assets/my.folder/README", new[] { "Assets", "my.folder" }, "README", "")]
    public void APathIsCutAtItsFoldersAndTheLastDotOfItsName(string path, string[] folders, string name, string extension)
    {
        using var world = World.CreateHeadless();
        var parts = new PathUtil(path);
        Assert.Equal(folders, parts.Folders);
        Assert.Equal((name, extension), (parts.Filename, parts.Extension));
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// A leading dot is not taken for an extension, so ".hidden" stays whole, and neither is a dot
    /// in a folder's name.
    /// </summary>
    [Theory]
    [InlineData("Assets/My.File.txt", "Assets/My.File")]
    [InlineData("Assets/my.folder/file", "Assets/my.folder/file")]
    [InlineData("Assets/.hidden", "Assets/.hidden")]
    [InlineData("plain", "plain")]
    public void OnlyTheFilesOwnExtensionIsRemoved(string path, string expected) => Assert.Equal(expected, PathUtil.RemoveExtension(path));

    [Fact]
    public void ConversionsKeepToTheirRules()
    {
        using var world = World.CreateHeadless();
        Assert.Equal("Audio/hit", PathUtil.FileToResourcePath("Assets/Resources/Audio/hit.wav"));
        Assert.Equal("Assets/Scenes/Boot", PathUtil.FileToAssetPath(PathUtil.DataPath + "/Scenes/Boot.yaml", true));
        Assert.Equal("Boot", PathUtil.ConvertFilepath(PathUtil.DataPath + "/Scenes/Boot.yaml", PathType.Name));
        // The extra "Rules" argument moves the root: the result starts below that folder, not
        // below the data path.
        Assert.Equal("Scenes/Boot", PathUtil.ConvertFilepath(PathUtil.DataPath + "/Rules/Scenes/Boot.yaml", "Rules", PathType.Relative));
        Assert.Equal("x.png", PathUtil.ConvertFilepath("x.png", PathType.File));
        // Only the last call, which asks for the file of what is already a bare file name, may
        // report anything.
        Assert.Single(world.Errors, entry => entry.Message.Contains("No conversion necessary...", StringComparison.Ordinal));
    }

    [Fact]
    public void AFileGoesToTheHighestProcessorOfItsExtensionAndReportsItsSuccess()
    {
        using var world = World.CreateHeadless();
        App.IsEditor = true;
        HighTestProcessor.Seen.Clear();
        var manager = new AssetPostProcessManager();
        manager.Initialise();

        // The group is asked for without the dot, though the processors give their extension with
        // one.
        Assert.Equal(2, manager.GetGroupForFileType("fntest")!.CriteriaProcessors.Count);
        Assert.True(manager.OnAddOrUpdate("content/a.b.fntest"));
        Assert.Equal(["high content/a.b.fntest"], HighTestProcessor.Seen);
        Assert.Contains(world.Log, entry => entry.Message.Contains("picking loader with the highest priority, which was: HighTestProcessor", StringComparison.Ordinal));

        // The request to ignore is used up by one update: the first call for the path returns
        // false and the second is processed again.
        manager.IgnoreNextFileUpdate("content/skip.fntest");
        Assert.False(manager.OnAddOrUpdate("content/skip.fntest"));
        Assert.True(manager.OnAddOrUpdate("content/skip.fntest"));
        // Extensions are matched by case, so .FNTEST finds no processor.
        Assert.False(manager.OnAddOrUpdate("content/data.FNTEST"));

        var heard = new List<PostProcessOperation>();
        manager.OnPostProcessed += (_, operation) => heard.Add(operation);
        Assert.True(manager.OnAddOrUpdate("content/file.json") && manager.OnDelete("content/file.json") && manager.OnMove("content/old.json", "content/new.json"));
        Assert.Equal([PostProcessOperation.AddedOrUpdated, PostProcessOperation.Deleted, PostProcessOperation.Moved], heard);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void ABatchTakesEachActionOnceInTheOrderQueued()
    {
        using var world = World.CreateHeadless();
        var (done, finished) = (new List<string>(), false);
        var batch = new BatchedEditorAction("Test", (action, _) => done.Add(action.ID), ProcessingType.Timesliced, 1) { OnCompleteAll = () => finished = true };
        batch.AddEditorAction(new MeshFramePostProcessor.MeshFrame("Assets/Frames/one.mgc"));
        batch.AddEditorAction(new MeshFramePostProcessor.MeshFrame("Assets/Frames/two.mgc"));
        // An action's ID is its file name without folder or extension, so this one is "one" again.
        // It is refused with an error although its path differs, and the batch runs two actions,
        // not three.
        batch.AddEditorAction(new MeshFramePostProcessor.MeshFrame("Assets/Other/one.mgc"));
        batch.RunAll();
        Assert.Equal(["one", "two"], done);
        Assert.Equal((true, 15), (finished, batch.TimeSliceMSIntervals));
        Assert.Single(world.Errors, entry => entry.Message.Contains("already queued: one", StringComparison.Ordinal));
    }
}
