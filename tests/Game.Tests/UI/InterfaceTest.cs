namespace Vantoro.Fennick.Tests.UI;

/// <summary>A game to open windows in, with ways to find, read and tap them.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected TestGame Running { get; } = new();
    protected World World => Running.World;
    protected static ModalService Modals => ModalService.Instance;

    public void Dispose()
    {
        Running.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Sets what the backend publishes; call it before booting.</summary>
    protected static void Publish(string json) =>
        SafeFile.WriteAllText(Path.Combine(App.DataFolder, Backend.Folder, "RemoteValues.json"), json);

    protected static T? Open<T>() where T : ModalPanelBase => (T?)Modals.GetModalFromType(typeof(T));

    protected T WaitFor<T>() where T : ModalPanelBase
    {
        Running.Until(() => Open<T>() is not null);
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
}
