using System.Globalization;
using System.Reflection;

namespace Vantoro.Engine;

/// <summary>Facts about the running program, and what it can ask of the system.</summary>
public static class App
{
    private static readonly Assembly Self = typeof(App).Assembly;

    public static string ProductName { get; } = Self.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string CompanyName { get; } = Self.GetCustomAttribute<AssemblyCompanyAttribute>()!.Company;

    public static string Version { get; } = Self.GetName().Version!.ToString(3);

    public static string Platform => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "MacOS" : "Linux";

    /// <summary>The two-letter code of the system's language.</summary>
    public static string SystemLanguage => Environment.GetEnvironmentVariable("LANG") is [_, _, '_', ..] locale
        ? locale[..2]
        : CultureInfo.InstalledUICulture.Name is [_, _, ..] name ? name[..2] : "en";

    public static string DataFolder => World.Current.Host.DataFolder;

    public static bool IsPlaying => World.Exists;

    public static bool IsEditor { get; set; }

    public static bool IsDevelopmentBuild { get; set; }

    public static bool IsQuitting => World.Current.IsQuitting;

    public static bool IsFocused => World.Current.IsFocused;

    public static int TargetFrameRate { get; set; } = 30;

    public static string Clipboard { get => World.Current.Host.Clipboard; set => World.Current.Host.Clipboard = value; }

    /// <summary>Whether <see cref="OpenLink"/> hands the address to the system: a web or mail address, and nothing else.</summary>
    public static bool IsLink(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "https" or "http" or "mailto";

    /// <summary>Opens a web or mail address. Links can come from remote settings, so nothing else is handed to the system.</summary>
    public static void OpenLink(string url)
    {
        if (IsLink(url))
            World.Current.Host.OpenLink(url);
        else
            EngineLog.Warning($"'{url}' is not a web address and was not opened.");
    }

    /// <summary>
    /// Told when the game is closed, by the window or a restart, while everything still runs; a kill tells nothing.
    /// </summary>
    public static event Action Closing
    {
        add => World.Current.Closing += value;
        remove
        {
            if (World.Exists)
                World.Current.Closing -= value;
        }
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    [WorldReset]
    private static void ResetStatics() => IsEditor = IsDevelopmentBuild = false;
}
