using System.CommandLine;
using System.Diagnostics;
using Vantoro.Desktop;
using Vantoro.Engine;

if (args is [DrawingRehearsal.Argument, var share])
    return DrawingRehearsal.Perform(share);
DrawingRehearsal.Starter = Program.StartAgain;

var data = new Option<DirectoryInfo>("--data") { Description = "Where saves and settings live, in place of the user's data folder." };
var verbose = new Option<bool>("--verbose") { Description = "Prints the whole log, and not only its errors." };
var scene = new Option<string>("--scene") { Description = "The scene to start in.", DefaultValueFactory = _ => Vantoro.Fennick.StartingScene.Player, Hidden = true };
var developer = new Option<bool>("--developer") { Description = "Turns on the developer console (`) and options panel (F1)." };
var firstFrame = new Option<bool>("--first-frame") { Description = "Says when the first picture that is not black is up, and quits.", Hidden = true };
var command = new RootCommand("Fennick: take in a child and raise them, day by day.") { data, verbose, scene, developer, firstFrame };
command.SetAction(arguments =>
{
    var userFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
    var dataFolder = arguments.GetValue(data)?.FullName ?? Path.Combine(userFolder, App.CompanyName, App.ProductName);
    var isDeveloper = IsDebugBuild || arguments.GetValue(developer);
    if (Vantoro.Fennick.StartingScene.RefusalOf(arguments.GetRequiredValue(scene), isDeveloper) is { } refusal)
    {
        Console.Error.WriteLine(refusal);
        return 2;
    }

    // The folder is taken before anything is started for the game, the drawing's rehearsal included, and a start that cannot
    // have it says why and ends.
    using var folder = TryTake(dataFolder, isTimed: arguments.GetValue(firstFrame));
    if (folder is null)
        return 1;

    try
    {
        using var host = new WindowHost(dataFolder);
        using var closing = host.CloseOnRequestToEnd();

        // The window shows its colour as soon as it is there, not black, while the world is made, the settings are read and the
        // first scene loads.
        var isTimed = arguments.GetValue(firstFrame);
        if (isTimed)
            host.PictureShown += () => Console.WriteLine(WindowHost.FirstFrameNotice);
        host.WatchForAPicture(isTimed);
        host.Fill(Vantoro.Engine.UI.Palette.Cream);

        using var world = new World(host);
        App.IsDevelopmentBuild = isDeveloper;

        // Without its settings the game cannot find its rules or its player's preferences, and its title would wait for ever.
        if (Vantoro.Fennick.StartFailedNotice.ForUnusableSettings() is { } unusable)
        {
            Say(host, unusable, isTimed);
            return 1;
        }

        var quietest = arguments.GetValue(verbose) ? LogKind.Info : LogKind.Error;
        EngineLog.Logged += entry => (entry.Kind >= quietest ? Console.Error : TextWriter.Null).WriteLine(entry);
        Scenes.Load(arguments.GetRequiredValue(scene));
        if (!isTimed)
        {
            host.Step(world);
            host.Run(world);
            return 0;
        }

        return host.RunUntilAPicture(world, mostFrames: 3000) ? 0 : 1;
    }
    catch (NoWindowException problem)
    {
        Console.Error.WriteLine(problem.Message);
        return 1;
    }
});
return command.Parse(args).Invoke();

internal static partial class Program
{
    /// <summary>This program again, as a rehearsal of the drawing, whether it was started as itself or through <c>dotnet</c>.</summary>
    private static ProcessStartInfo StartAgain(string share) =>
        Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet"
            ? new("dotnet", [typeof(Program).Assembly.Location, DrawingRehearsal.Argument, share])
            : new(Environment.ProcessPath!, [DrawingRehearsal.Argument, share]);

    /// <returns>Null, having said why in the window and on the error stream, when another copy of the game has the folder or it cannot be used.</returns>
    private static DataFolderLock? TryTake(string folder, bool isTimed)
    {
        (string Title, string Text) notice;
        try
        {
            return DataFolderLock.Take(folder, Vantoro.Fennick.WrittenFolders.Needs);
        }
        catch (DataFolderInUseException inUse)
        {
            notice = Vantoro.Fennick.FolderInUseNotice.For(inUse.Folder);
        }
        catch (DataFolderUnusableException unusable)
        {
            notice = Vantoro.Fennick.FolderInUseNotice.ForUnusable(unusable);
        }

        // Said on the error stream before any window is asked for, so that it is said where no window can be had.
        Console.Error.WriteLine(LineOf(notice));
        if (isTimed)
            return null;
        try
        {
            using var host = new WindowHost(folder);
            NoticeScreen.Show(host, notice.Title, notice.Text);
        }
        catch (NoWindowException)
        {
        }

        return null;
    }

    /// <summary>Says why the game cannot go on, in a line on the error stream and in the window, until the player closes it.</summary>
    private static void Say(WindowHost host, (string Title, string Text) notice, bool isTimed)
    {
        Console.Error.WriteLine(LineOf(notice));
        if (!isTimed)
            NoticeScreen.Show(host, notice.Title, notice.Text);
    }

    private static string LineOf((string Title, string Text) notice) => $"{notice.Title}. {notice.Text}";

#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif
}
