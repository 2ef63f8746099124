/*
 * Watches the stored place once the game has loaded, parses it to a room and switches the object
 * by whether the chosen set holds that room.
 */
namespace Vantoro.Fennick;

/// <summary>Shows its object only while the player is in certain rooms.</summary>
public sealed class PlaceEnabler : ManagedBehaviour
{
    [Authored] private RoomLocation _activeRoomLocation;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        this.Watch(GameTimeProperties.Place, OnPlaceChanged);
    }

    private void OnPlaceChanged()
    {
        var place = GlobalProperties.Get(GameTimeProperties.Place, GameTimeProperties.Undefined);
        // With no rooms chosen or no place known, the object keeps its present state.
        if (_activeRoomLocation == 0 || place == GameTimeProperties.Undefined)
            return;

        if (Enum.TryParse(place, ignoreCase: true, out RoomLocation room))
        {
            // With Kitchen | Garden chosen, "garden" shows the object and "Bedroom" hides it.
            SceneObject.SetActive(_activeRoomLocation.HasFlag(room));
            return;
        }

        Log.PrintOnce(TRVKCategory.Time, LogVerbosity.Error, "Time.ChangedTime",
            $"Caught exception when trying to parse {place} to RoomLocation enum ");
    }
}
