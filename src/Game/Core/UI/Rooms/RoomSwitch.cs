namespace Vantoro.Fennick;

/// <summary>Which show and hide requests a room's root acts on: the first always, later ones only when they change the state.</summary>
internal struct RoomSwitch
{
    private bool _shown;

    public bool HasSetInitialState { get; private set; }

    /// <returns>Whether the root should switch to <paramref name="shown"/>.</returns>
    public bool Admits(bool shown)
    {
        if (HasSetInitialState && shown == _shown)
            return false;
        (_shown, HasSetInitialState) = (shown, true);
        return true;
    }
}
