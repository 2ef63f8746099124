namespace Vantoro.Fennick;

/// <summary>
/// What a room's root does on a show or hide request, for canvas and sprite roots alike: it acts on the first request
/// always and on later ones only when they change the state, puts the room into that look, then tells the scene's
/// listeners. The root holds it inline, so scene files give <c>OnEnabled:</c> and <c>OnDisabled:</c> on the root.
/// </summary>
internal sealed class RoomSwitch
{
    [Authored("OnEnabled")] private SceneEvent _onShown = new();
    [Authored("OnDisabled")] private SceneEvent _onHidden = new();

    private bool _shown;

    public bool HasSetInitialState { get; private set; }

    public void Request(bool shown, Action<bool> look)
    {
        if (HasSetInitialState && shown == _shown)
            return;
        (_shown, HasSetInitialState) = (shown, true);
        Switch(shown, look);
    }

    /// <summary>Switches whatever was asked before.</summary>
    public void Switch(bool shown, Action<bool> look)
    {
        look(shown);
        (shown ? _onShown : _onHidden).Invoke();
    }
}
