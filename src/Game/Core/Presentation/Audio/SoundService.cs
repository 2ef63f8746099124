/*
 * Answers changes of place, sleep, day and period by choosing music or ambience again and
 * preparing the sounds that may follow. OnStart finds the mixer's buses, applies the stored
 * volumes and prepares the menu; OnGameLoaded subscribes to the changes and starts the first
 * sounds; PreGameReset undoes the subscriptions. The music and ambience come from
 * NavigationService, the season and the period, while _place and _previousPlace serve only the
 * sounds of leaving a place or sleeping in it.
 */
namespace Vantoro.Fennick;

/// <summary>Chooses the music and ambience for the place, season and period, and keeps the player's two volumes.</summary>
[ServiceLoader(ServiceLoaderFlag.PostFrameworkRules)]
public sealed class SoundService : Service<SoundService>
{
    private const string MusicVolumeKey = "MusicVolume";
    private const string SfxVolumeKey = "SFXVolume";

    [Authored, AudioEvent] private string _audioOpenWindow = AudioEventKeys.SFX_OpenWindow;
    [Authored, AudioEvent] private string _audioCloseWindow = AudioEventKeys.SFX_CloseWindow;
    // The title, and the new game's questions, which are asked out of doors.
    private static readonly string[] MenuSounds = [AudioEventKeys.Music_MainMenu, AudioEventKeys.Music_Outside];

    /// <summary>
    /// The ambience last asked for; empty means there is none to stop.
    /// </summary>
    private string _previousAmbientSound = "";
    private string _previousPlace = "";
    /// <summary>
    /// The starting value also serves as the fallback when OnGameLoaded reads the "Place" property.
    /// </summary>
    private string _place = "LivingRoom";
    private bool _hasLoadedAudioComponents;
    /// <summary>
    /// While a bus is null its volume reads as 1, and SetVolume looks for it again.
    /// </summary>
    private AudioBus? _musicComponent;
    private AudioBus? _sfxComponent;

    private static IAudioController Audio => AudioManager.Controller;
    private static Season CurrentSeason => GlobalProperties.Get("Season", Season.Spring);

    private static bool IsOutdoors =>
        NavigationService.IsInsideGroupedNavigation("OutsideAll") || NavigationService.IsInsideNavigation("OutsideDocks");

    protected override void OnStart()
    {
        base.OnStart();
        // The buses are sought first, so that the stored volumes have something to act on.
        _hasLoadedAudioComponents = TryGetAndAssignAudioComponents();

        // The menu has music too, so the stored volumes cannot wait for a game to load.
        LoadVolumePreferences();
        PrepareSounds(MenuSounds);
    }

    // The menu announces itself with the same message. Heeding it would play the house there, and use up the call for the next game.
    public override void GameLoaded()
    {
        if (Game.Instance.ActiveGameState != ActiveGameState.MenuStarted)
            base.GameLoaded();
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        // Storing the name in the same step lets the ambience call further down compare against
        // it: indoors this sound simply carries on, elsewhere it is stopped and replaced.
        Audio.PlayAudioEvent(_previousAmbientSound = AudioEventKeys.SFX_TRVK_Atmos_InsideGlobal);
        // Each subscription here needs its counterpart in PreGameReset, or a second game would run
        // the day and period handlers twice for each change.
        GameTimeService.Instance.OnDayChanged += OnDayChanged;
        GameTimeService.Instance.OnMajorPeriodChanged += OnMajorPeriodChanged;
        GlobalProperties.Register("Place", OnPlaceChanged);
        GlobalProperties.Register("IsSleeping", OnSleepingChanged);
        _place = GlobalProperties.Get("Place", _place);
        PlayMusicForCurrentPlace();
        PlayTimeSpecificAmbientSoundForCurrentPlace();
        LoadVolumePreferences();
        PrepareSoundsAhead();
    }

    public override void PreGameReset()
    {
        base.PreGameReset();
        AudioManager.GetController<FabricAudioController>().StopAll();
        // A reset can come when there is no time service, and then there is nothing to unsubscribe
        // from.
        if (GameTimeService.HasInstance)
        {
            GameTimeService.Instance.OnDayChanged -= OnDayChanged;
            GameTimeService.Instance.OnMajorPeriodChanged -= OnMajorPeriodChanged;
        }

        GlobalProperties.Deregister("Place", OnPlaceChanged);
        GlobalProperties.Deregister("IsSleeping", OnSleepingChanged);
        _previousAmbientSound = "";
        PrepareSounds(MenuSounds);
    }

    /// <summary>While a game loads: what its first room may play, before the save has said which season it is.</summary>
    public void PrepareForSession() => PrepareSounds([
        AudioEventKeys.Music_InsideWinter, AudioEventKeys.Music_InsideSummer, AudioEventKeys.Music_Outside,
        AudioEventKeys.SFX_TRVK_Atmos_InsideGlobal,
    ]);

    public void PlayMusicForCurrentPlace()
    {
        // Null means no tune fits, and whatever plays now is left alone.
        if (MusicForCurrentPlace() is { } music)
            Audio.PlayMusicEvent(music);
    }

    public void PlayTimeSpecificAmbientSoundForCurrentPlace() => PlayAmbientSoundIfNew(AmbienceForCurrentPlace());

    public void OnWindowChanged(GameProperty navigationOutsideAccessible) =>
        Audio.PlayAudioEvent(navigationOutsideAccessible.Get<bool>() ? _audioOpenWindow : _audioCloseWindow);

    public float GetMusicVolume() => _musicComponent?.Volume ?? 1f;

    public float GetSFXVolume() => _sfxComponent?.Volume ?? 1f;

    public void SetMusicVolume(float volume) => SetVolume(ref _musicComponent, volume);

    public void SetSFXVolume(float volume) => SetVolume(ref _sfxComponent, volume);

    /// <summary>
    /// A volume that was never stored counts as 1.
    /// </summary>
    public void LoadVolumePreferences()
    {
        SetMusicVolume(AppSettings.GetPlayerPref(MusicVolumeKey, 1f));
        SetSFXVolume(AppSettings.GetPlayerPref(SfxVolumeKey, 1f));
        Log.Verbose(TRVKCategory.Audio, $"Loaded music volume ({GetMusicVolume()}) and SFX volume ({GetSFXVolume()})");
    }

    public void SaveVolumeToPreferences()
    {
        // A missing bus reads as full volume, which must not replace what the player chose.
        if (_musicComponent is not null)
            AppSettings.SetPlayerPref(MusicVolumeKey, _musicComponent.Volume);
        if (_sfxComponent is not null)
            AppSettings.SetPlayerPref(SfxVolumeKey, _sfxComponent.Volume);
        Log.Verbose(TRVKCategory.Audio, $"Saved music volume ({GetMusicVolume()}) and SFX volume ({GetSFXVolume()})");
    }

    /// <summary>
    /// Assigns both fields even if just one bus is found; the result is true only when both are.
    /// </summary>
    public bool TryGetAndAssignAudioComponents()
    {
        _musicComponent = AudioMixer.Current.FindBus(AudioBus.Music);
        _sfxComponent = AudioMixer.Current.FindBus(AudioBus.Effects);
        return _musicComponent is not null && _sfxComponent is not null;
    }

    /// <summary>
    /// The ref is essential: bus is the field itself, so the value that
    /// TryGetAndAssignAudioComponents assigns is seen on the next line. With a plain parameter bus
    /// would stay null and the volume would be lost. If the bus is still missing, nothing is set.
    /// </summary>
    private void SetVolume(ref AudioBus? bus, float volume)
    {
        if (bus is null)
            TryGetAndAssignAudioComponents();
        bus?.Volume = volume;
    }

    /// <summary>
    /// Music depends on the season but not on the time of day, so it is chosen again here, while a
    /// change of period touches only the ambience.
    /// </summary>
    private void OnDayChanged(int day)
    {
        PlayMusicForCurrentPlace();
        PrepareSoundsAhead();
    }

    private void OnMajorPeriodChanged(TimeOfDayPeriod periodOfDay)
    {
        PlayTimeSpecificAmbientSoundForCurrentPlace();
        PrepareSoundsAhead();
    }

    /// <summary>
    /// The old place must be saved before the handlers run. Going from "KitchenTable" to "Bedroom",
    /// HandleExitFromSound sees the table and plays the chair, then HandleCurrentRoomSound sees the
    /// bedroom and checks for sleep.
    /// </summary>
    private void OnPlaceChanged(GameProperty place)
    {
        (_previousPlace, _place) = (_place, place.Get<string>());
        HandleExitFromSound();
        HandleCurrentRoomSound();
        PlayMusicForCurrentPlace();
        PlayTimeSpecificAmbientSoundForCurrentPlace();
        PrepareSoundsAhead();
    }

    /// <summary>
    /// Makes ready what a step from here could bring: the tunes of the house, the outdoors and work (one sets off for it
    /// from home), the family tune of the games, the ambiences indoors and out at this time of year and day, whatever plays
    /// here now, and near the town the mountains' too. A long tune takes a second or two to synthesise.
    /// </summary>
    private void PrepareSoundsAhead()
    {
        var (season, period) = (CurrentSeason, GameTimeService.Instance.PeriodOfDay);
        var nearTown = NavigationService.IsInsideAnyNavigation("Outside", "PaperCompany", "Mountains", "MountainsTent", "MountainsCampfire");
        // The list may name an event twice, as indoors, where the current ambience is often the
        // global indoor one already listed.
        PrepareSounds([
            season is Season.Spring or Season.Winter ? AudioEventKeys.Music_InsideWinter : AudioEventKeys.Music_InsideSummer,
            AudioEventKeys.Music_Outside, AudioEventKeys.Music_Work, AudioEventKeys.Music_Family, MusicForCurrentPlace() ?? "",
            AudioEventKeys.SFX_TRVK_Atmos_InsideGlobal, OutdoorAmbience(season, period), AmbienceForCurrentPlace(),
            .. IsOutdoors ? [AudioEventKeys.SFX_TRVK_Atmos_Docks] : (string[])[],
            .. nearTown
                ? [AudioEventKeys.Music_MountainStrippedDown, AudioEventKeys.SFX_TRVK_Atmos_Office,
                    AudioEventKeys.SFX_TRVK_Atmos_Mountains, AudioEventKeys.SFX_TRVK_Atmos_Campfire]
                : (string[])[],
        ]);
    }

    /// <summary>
    /// Asks for the concrete controller because the table is not part of IAudioController.
    /// </summary>
    private static void PrepareSounds(string[] audioEvents)
    {
        var mapping = AudioManager.GetController<FabricAudioController>().Mapping;
        // A name missing from the table becomes null, and OfType drops it without logging.
        AudioMixer.Current.Prepare(audioEvents.Select(audioEvent => mapping.GetValueOrDefault(audioEvent)).OfType<string>());
    }

    /// <summary>
    /// Only falling asleep acts here; the sleeping sound is stopped when the place changes from the
    /// bedroom.
    /// </summary>
    private void OnSleepingChanged(GameProperty isSleeping)
    {
        if (isSleeping.Get<bool>())
            HandleCurrentRoomSound();
    }

    /// <summary>
    /// Both the place and the sleep handler call this, because either condition may be the last to
    /// come true.
    /// </summary>
    private void HandleCurrentRoomSound()
    {
        if (_place == "Bedroom" && GlobalProperties.Get("IsSleeping", false))
            Audio.PlayAudioEvent(AudioEventKeys.SFX_Sleeping);
    }

    private void HandleExitFromSound()
    {
        if (_previousPlace == "KitchenTable")
            Audio.PlayAudioEvent(AudioEventKeys.SFX_ChairStand);
        else if (_previousPlace == "BedroomCloset")
            Audio.PlayAudioEvent(AudioEventKeys.SFX_BedroomCupboardClosing);
        else if (_previousPlace == "Bedroom")
            Audio.StopAudioEvent(AudioEventKeys.SFX_Sleeping);
    }

    /// <summary>
    /// Without the comparison, each change of place would restart an ambience that is already
    /// running, since PlayAudioEvent restarts by default.
    /// </summary>
    private void PlayAmbientSoundIfNew(string newAmbientSound)
    {
        if (newAmbientSound == _previousAmbientSound)
            return;
        if (_previousAmbientSound.Length > 0)
            Audio.StopAudioEvent(_previousAmbientSound);
        Audio.PlayAudioEvent(_previousAmbientSound = newAmbientSound);
    }

    /// <summary>
    /// Arms are tried from the top, so place outranks season: the docks in winter give the outside
    /// tune, and the living room in winter the indoor winter one. Winter shares its indoor tune
    /// with spring, and summer with autumn.
    /// </summary>
    private static string? MusicForCurrentPlace() => CurrentSeason switch
    {
        _ when NavigationService.IsInsideAnyNavigation("ChristmasTown", "ChristmasTownGingerbread") => AudioEventKeys.Music_Christmas,
        _ when NavigationService.IsInsideAnyNavigation("Mountains", "MountainsTent", "MountainsCampfire") =>
            AudioEventKeys.Music_MountainStrippedDown,
        _ when NavigationService.IsInsideNavigation("PaperCompany") => AudioEventKeys.Music_Work,
        _ when IsOutdoors => AudioEventKeys.Music_Outside,
        Season.Spring or Season.Winter => AudioEventKeys.Music_InsideWinter,
        Season.Summer or Season.Autumn => AudioEventKeys.Music_InsideSummer,
        _ => null,
    };

    /// <summary>
    /// The second arm settles whatever is neither outdoors nor in the garden, so the mountain arms
    /// are reached only if IsOutdoors counts those places as outside. The garden on a summer
    /// evening passes the named places and gets the summer night sound.
    /// </summary>
    private static string AmbienceForCurrentPlace() => (CurrentSeason, GameTimeService.Instance.PeriodOfDay) switch
    {
        _ when NavigationService.IsInsideNavigation("PaperCompany") => AudioEventKeys.SFX_TRVK_Atmos_Office,
        _ when !IsOutdoors && !NavigationService.IsInsideAnyNavigation("Garden", "GardenShed") =>
            AudioEventKeys.SFX_TRVK_Atmos_InsideGlobal,
        _ when NavigationService.IsInsideNavigation("OutsideDocks") => AudioEventKeys.SFX_TRVK_Atmos_Docks,
        _ when NavigationService.IsInsideNavigation("MountainsCampfire") => AudioEventKeys.SFX_TRVK_Atmos_Campfire,
        _ when NavigationService.IsInsideAnyNavigation("Mountains", "MountainsTent") => AudioEventKeys.SFX_TRVK_Atmos_Mountains,
        var (season, period) => OutdoorAmbience(season, period),
    };

    /// <summary>
    /// Only spring and summer tell evening from the rest of the day, so their evening arms must
    /// stand before the wildcard ones. An autumn evening sounds like an autumn morning.
    /// </summary>
    private static string OutdoorAmbience(Season season, TimeOfDayPeriod period) => (season, period) switch
    {
        (Season.Spring, TimeOfDayPeriod.Evening) => AudioEventKeys.SFX_TRVK_Atmos_OutsideSpring_Night,
        (Season.Spring, _) => AudioEventKeys.SFX_TRVK_Atmos_OutsideSpring_Day,
        (Season.Summer, TimeOfDayPeriod.Evening) => AudioEventKeys.SFX_TRVK_Atmos_OutsideSummer_Night,
        (Season.Summer, _) => AudioEventKeys.SFX_TRVK_Atmos_OutsideSummer_Day,
        (Season.Autumn, _) => AudioEventKeys.SFX_TRVK_Atmos_OutsideFall,
        (Season.Winter, _) => AudioEventKeys.SFX_TRVK_Atmos_OutsideWinter,
        _ => AudioEventKeys.SFX_TRVK_Atmos_OutsideGlobal,
    };
}
