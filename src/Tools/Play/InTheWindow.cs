using Vantoro.Desktop;

namespace Vantoro.Tools;

/// <summary>Lets a tool show the game it runs in the real window, on the same stepped clock and scripted input as headless.</summary>
internal static class InTheWindow
{
    public static Option<bool> Option() => new("--window") { Description = "Shows every frame in the real window, drawn as the game draws it for a player." };

    /// <returns>Null when the window is not wanted.</returns>
    /// <exception cref="NoWindowException">It is wanted and there is no desktop.</exception>
    public static WindowHost? Open(bool wanted)
    {
        if (!wanted)
            return null;
        var screen = new WindowHost(Path.GetTempPath());
        Console.WriteLine(screen.IsOnGraphicsCard ? "In the window, through OpenGL." : "In the window, drawn on the processor: there is no OpenGL.");
        return screen;
    }

    public static Func<string, HeadlessHost> Hosts(WindowHost? screen) =>
        screen is null ? folder => new HeadlessHost(folder) : folder => new TimedHost(screen, folder);

    /// <returns>The exit code.</returns>
    public static int Run(bool wanted, Func<WindowHost?, int> run)
    {
        try
        {
            using var screen = Open(wanted);
            return run(screen);
        }
        catch (NoWindowException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        catch (DataFolderInUseException inUse)
        {
            return Refuse(Vantoro.Fennick.FolderInUseNotice.For(inUse.Folder));
        }
        catch (DataFolderUnusableException unusable)
        {
            return Refuse(Vantoro.Fennick.FolderInUseNotice.ForUnusable(unusable));
        }
        catch (StartRefused refused)
        {
            return Refuse(refused.Notice);
        }
    }

    /// <summary>Says in a line, as the game does, why the game cannot be had on the folder.</summary>
    public static int Refuse((string Title, string Text) notice)
    {
        Console.Error.WriteLine($"{notice.Title}. {notice.Text}");
        return 1;
    }
}
