/*
 * Runs a start and a stop command so that a sound follows the player's room. StartAudio and
 * StopAudio record whether the sound is wanted; FollowRoom then compares the Place property with
 * the chosen rooms, both on StartAudio and on later place changes, and switches the sound only
 * when its state has to change.
 */
namespace Vantoro.Fennick;

/// <summary>A looping sound that is heard only while the player is in certain rooms.</summary>
public sealed class RoomDependentAudioHandler : ManagedBehaviour
{
    [Authored] private AudioCommand _startAudioCommand = null!;
    [Authored] private AudioCommand _stopAudioCommand = null!;
    [Authored] private RoomLocation _activeRoomLocation;
    /// <summary>
    /// Whether the sound is wanted, which stays true while the player is in a room where it is
    /// silent; _isRunning tells whether it was last started or stopped.
    /// </summary>
    private bool _shouldRun;
    private bool _isRunning;

    public void StartAudio()
    {
        _shouldRun = true;
        FollowRoom();
    }

    public void StopAudio()
    {
        _shouldRun = false;
        StopAudioInternal();
    }

    public void OnPlaceUpdated(GameProperty property)
    {
        // With no room chosen, or while the sound is not wanted, a change of place leaves it as it
        // is.
        if (_activeRoomLocation != 0 && _shouldRun)
            FollowRoom();
    }

    public void StartAudioInternal()
    {
        _startAudioCommand.Run();
        _isRunning = true;
    }

    public void StopAudioInternal()
    {
        _stopAudioCommand.Run();
        _isRunning = false;
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register("Place", OnPlaceUpdated);
    }

    private void FollowRoom()
    {
        var place = GlobalProperties.Get<string>("Place");
        // No usable place yet: the sound keeps its state until the next change of place.
        if (place is null or "Undefined")
            return;

        if (!Enum.TryParse(place, ignoreCase: true, out RoomLocation room))
        {
            var message = $"Caught exception when trying to parse {place} to RoomLocation enum (there is no such member)";
            Log.PrintOnce(TRVKCategory.Audio, LogVerbosity.Error, "RoomDependentAudioHandler.OnPlaceUpdated", message);
            return;
        }

        // The chosen rooms are bit flags, so one handler can cover several. The _isRunning checks
        // keep a walk between two audible rooms from restarting the sound.
        var isAudible = _activeRoomLocation.HasFlag(room);
        if (isAudible && !_isRunning)
            StartAudioInternal();
        else if (!isAudible && _isRunning)
            StopAudioInternal();
    }
}
