using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick.Tests.UI;

/// <summary>The real game in a headless world, with what it takes to get to the menu or into a first morning.</summary>
public abstract class BootedGame : IDisposable
{
    protected World World { get; } = World.CreateHeadless();
    protected static ModalService Modals => ModalService.Instance;

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Boots a second time, as far as the choices book.</summary>
    protected ModalPanelGameChoices OpenBook()
    {
        Boot();
        var book = WaitFor<ModalPanelGameChoices>();
        World.Step(2);
        return book;
    }

    protected void Boot()
    {
        foreach (string flag in (string[])["FirstBootSplashScreen", "FirstBootContentWarning", "FirstBootChosenLanguage"])
            AppSettings.SetPlayerPref(flag, true);
        Scenes.LoadNow("Boot");
    }

    protected void OpenMenu() => Modals.HideModal(OpenBook());

    protected void StartGame()
    {
        OpenMenu();
        Game.Find<MenuGameStarter>()!.StartNewGame(showIntro: false);
        Assert.True(World.RunUntil(() => ServiceManager.Instance.FinishedPulse && Game.IsReady()));
        World.Run(1f);
    }

    /// <summary>Sets what the backend publishes; call it before booting.</summary>
    protected static void Publish(string json)
    {
        string folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, Backend.Folder)).FullName;
        File.WriteAllText(Path.Combine(folder, "RemoteValues.json"), JObject.Parse(json).ToString());
    }

    /// <summary>Puts a file in front of the game's own content.</summary>
    protected static void Replace(string contentPath, string text)
    {
        string overlay = Path.Combine(App.DataFolder, "Overlay"), file = Path.Combine(overlay, contentPath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        Content.AddOverlay(overlay);
    }

    protected static T? Open<T>() where T : ModalPanelBase => (T?)Modals.GetModalFromType(typeof(T));

    protected T WaitFor<T>() where T : ModalPanelBase
    {
        Assert.True(World.RunUntil(() => ModalService.HasInstance && Open<T>() is not null), $"{typeof(T).Name} never opened");
        return Open<T>()!;
    }

    /// <summary>Taps where the named part of a window is drawn.</summary>
    protected void Tap(Component window, string part)
    {
        World.Run(0.4f);
        World.Input.Tap(window.GetAllInChildren<Transform>().First(child => child.Name == part).ScreenCenter());
        World.Step(3);
    }

    protected static string TextOf(Component window) => string.Join('|', window.GetAllInChildren<TextLabel>().Select(label => label.Text));

    protected bool Logged(string text) => World.Log.Exists(line => line.Message.Contains(text, StringComparison.Ordinal));
}
