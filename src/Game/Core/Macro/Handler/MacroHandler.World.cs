/*
 * Carries out script calls that affect the world around the child: phone calls, places, characters
 * on screen, sound, the shopkeeper, tokens and seasonal events. Most methods find their target and
 * pass the request to the service in charge. FindPlace, AudioFor and Rig may give null, and the
 * null-conditional calls then skip the request without an error. Seasonal questions are answered
 * from the remote configuration, while the gift flag is kept in GlobalProperties.
 */
namespace Vantoro.Fennick;

public sealed partial class MacroHandler
{
    internal const int MotionPriority = 2;

    /// <summary>
    /// The reader and the writer of the gift flag share this key; changing it would leave values
    /// stored under the old one unread.
    /// </summary>
    private const string EventGiftProperty = "HasBoughtGingerbreadIngredient";

    /// <summary>
    /// Read anew on each use and not kept, so a controller that appears or goes away later is taken
    /// into account.
    /// </summary>
    private static Live2DController? Rig => Live2DManager.Instance.Live2DController;

    public void AddIncomingPhoneCall(string phoneName, string dialogueName)
    {
        // The dialogue decides whether anything happens. If it exists but the phone is not found,
        // the call is still queued, only without the ringing animation.
        if (FennickRules.Get<PhoneCallDialogue>(dialogueName) is { } call)
        {
            TrackService.Instance.QueueIncomingPhoneCall(call);
            Game.Find<Phone>(phoneName)?.StartRingingAnimation();
        }
    }

    public void CancelIncomingPhoneCall(string phoneName) => Game.Find<Phone>(phoneName)?.CancelIncomingPhoneCall();

    /// <summary>
    /// Switches the existing dialogue to active and queues nothing; RemovePhoneCallPossibility is
    /// the exact reverse.
    /// </summary>
    public void AddPhoneCallPossibility(string dialogueName) => FennickRules.Get<PhoneCallDialogue>(dialogueName)?.SetActive(true);

    public void RemovePhoneCallPossibility(string dialogueName) => FennickRules.Get<PhoneCallDialogue>(dialogueName)?.SetActive(false);

    public void GoTo(string navigationName) => FindPlace(navigationName)?.ChangeToNavigation();

    public void UnlockNavigation(string navigationName) => FindPlace(navigationName)?.Unlock();

    public void LockNavigation(string navigationName) => FindPlace(navigationName)?.Lock();

    public bool IsInside() => NavigationService.IsInsideGroupedNavigation("Inside");

    /// <summary>
    /// A name that finds no place passes null on to the overload below;
    /// ClearOverrideStartNavigation is the explicit way to drop the override.
    /// </summary>
    public void SetOverrideStartNavigation(string navigationName) => SetOverrideStartNavigation(FindPlace(navigationName));

    public void SetOverrideStartNavigation(Navigation? navigation) => GameManager.Instance.SetOverrideStartNavigation(navigation);

    public void ClearOverrideStartNavigation() => GameManager.Instance.ClearOverrideStartNavigation();

    public void PlayLive2DAnimation(string motion, string? characterName = null) =>
        Rig?.SetModelMotion(motion, MotionPriority, characterName);

    public void ShowCharacter(string characterName, string panelName) => Rig?.ActivateCharacter(characterName, panelName);

    public void HideCharacter(string characterName) => Rig?.DeactivateCharacter(characterName);

    /// <summary>
    /// A sound effect restarts if it is already playing, while music, stingers and motions leave
    /// that choice to the script.
    /// </summary>
    public void PlaySFX(string sfxName) => AudioFor(sfxName)?.PlayAudioEvent(sfxName, restartIfPlaying: true);

    public void StopSFX(string sfxName) => AudioFor(sfxName)?.StopAudioEvent(sfxName);

    public void PlayMusic() => SoundService.Instance.PlayMusicForCurrentPlace();

    public void PlayMusic(string musicName, bool restartIfPlaying) => AudioFor(musicName)?.PlayMusicEvent(musicName, restartIfPlaying);

    /// <summary>
    /// Asks the general controller and needs no event name; the overload below stops only the named
    /// event.
    /// </summary>
    public void StopMusic() => AudioManager.Controller.StopMusic();

    public void StopMusic(string musicName) => AudioFor(musicName)?.StopMusicEvent(musicName);

    public void PlayStinger(string stingerName, bool restartIfPlaying) =>
        AudioFor(stingerName)?.PlayStingerEvent(stingerName, restartIfPlaying);

    public void PlayMotion(string motionName, bool restartIfPlaying) => AudioFor(motionName)?.PlayMotionEvent(motionName, restartIfPlaying);

    public void SetShopkeeperActive(bool value)
    {
        Log.Verbose(TRVKCategory.Articy, $"Trying to set shopkeeper to {value}");
        // One of two events is fired, so the panel's listeners tell show from hide by the event
        // name and not by a value.
        GameEventService.Fire(value ? "UIPanel/ShowShopkeeper" : "UIPanel/HideShopkeeper", this);
    }

    public bool HasSocialBattery() => IncentivesService.Instance.HasSocialBattery;

    public void AddTokens(int quantity)
    {
        Log.Verbose(TRVKCategory.Articy, $"Trying to add {quantity} tokens");
        HostBackendService.Instance.EconomyHandler.IncreaseTokens(quantity);
    }

    public bool IsLastDayOfFrostmas() => HostBackendService.Instance.RemoteConfigHandler.EventChristmasLastDay;

    public bool IsFrostmasOn() => HostBackendService.Instance.RemoteConfigHandler.EventChristmasEnabled;

    public bool IsLastDayOfEaster() => HostBackendService.Instance.RemoteConfigHandler.EventEasterLastDay;

    /// <summary>
    /// False until SetReceivedEventGiftToday has stored true.
    /// </summary>
    public bool HasReceivedEventGiftToday() => GlobalProperties.Get(EventGiftProperty, false);

    public void SetReceivedEventGiftToday() => GlobalProperties.Set(EventGiftProperty, true);

    /// <summary>
    /// An empty name is taken as "no place" and answered with null without asking the rules.
    /// </summary>
    private static Navigation? FindPlace(string name) =>
        string.IsNullOrEmpty(name) ? null : FennickRules.GetAs<INavigation, Navigation>(name);

    /// <summary>
    /// The name is only tested for being empty and does not select a controller: callers get the
    /// same kind for any name and pass the name on themselves.
    /// </summary>
    private static FabricAudioController? AudioFor(string name) =>
        string.IsNullOrEmpty(name) ? null : AudioManager.GetController<FabricAudioController>();
}
