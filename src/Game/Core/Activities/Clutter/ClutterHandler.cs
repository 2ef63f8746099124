namespace Vantoro.Fennick;

/// <summary>Scatters stains, rubbish and weeds over a room's spots, and sparkles when the last one has been cleared.</summary>
public sealed class ClutterHandler : SpawnItemContainer
{
    [Authored] private ParticlesCommand? command;
    [Authored] private List<ClutterPlacement> clutterLocations = [];

    /// <summary>Put out while a stain lies in the room, and away again once the floor is clean of them.</summary>
    [Authored] private SceneObject? _sponge;
    private int _previousSpawnDay;
    private bool _isHoldingSponge;

    // Rubbish is tapped away, never carried, so nothing ever fills the hand with it.
    private bool _isHoldingTrash;

    /// <summary>More than this many days pass before the room gets dirty by itself again.</summary>
    [Authored, Bounds(0)] public int StockRefresh { get; set; } = 1;

    [Authored] public bool SpawnClutterOverTime { get; set; }

    private int clutterItemsToClick;
    private int _clutterNumber;

    /// <summary>Pieces not yet tapped away; those on their way out are not among them.</summary>
    public int ClutterItemsToClick => clutterItemsToClick;

    public int ClutterItemsNumber
    {
        get => _clutterNumber;
        set
        {
            _clutterNumber = value;
            if (value == 0)
                RoomCleaned();
        }
    }

    private List<ClutterPlacement> FreeSpots => clutterLocations.FindAll(spot => !spot.HasClutter);

    public void SpawnRandomClutter(int numberToSpawn)
    {
        var free = FreeSpots;
        for (var i = 0; i < numberToSpawn && free.Count > 0; i++)
        {
            var spot = free.Random(Chances.Spawning)!;
            free.Remove(spot);
            CountIfShown(spot.AddRandomClutter());
        }
    }

    public void SpawnClutter() => FreeSpots.ForEach(spot => CountIfShown(spot.AddRandomClutter()));

    public void SpawnClutter(ClutterItem item)
    {
        if (FreeSpots is { Count: > 0 } free)
            CountIfShown(free.Random(Chances.Spawning)!.AddClutter(item));
    }

    public void SpawnClutter(string clutterItemKey)
    {
        if (FennickRules.Get<GameItem>(clutterItemKey) is ClutterItem item)
            SpawnClutter(item);
    }

    public void OnClutterItemClicked() => clutterItemsToClick--;

    public void OnClutterRemoved() => ClutterItemsNumber--;

    public void RoomCleaned() => PlayCleanRoomParticle();

    public void PlayCleanRoomParticle() => command?.Run();

    public void HoldSponge() => _isHoldingSponge = true;

    public void ReleaseSponge() => _isHoldingSponge = false;

    public bool IsHoldingSponge() => _isHoldingSponge;

    public bool IsHoldingTrash() => _isHoldingTrash;

    /// <summary>A room getting dirty needs no announcement.</summary>
    public void RoomDirty()
    {
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    /// <summary>The pieces on the spots, by the spot's name, and the day the room last got dirty by itself.</summary>
    public RoomMessSaveData SaveMess() => new(
        clutterLocations.Where(spot => spot.LyingClutter is not null).ToDictionary(spot => spot.Name, spot => spot.LyingClutter!.Name),
        _previousSpawnDay);

    // After the saved game has been read, so that the mess it kept is back before the room may get dirty again.
    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        if (SpawnService.Instance.TakeMess(Navigation) is { } mess)
            RestoreMess(mess);
        if (!SpawnClutterOverTime)
            return;

        GameTimeService.Instance.OnGameTimeChanged += SpawnIfDue;
        SpawnIfDue();
    }

    protected override void OnDestroy()
    {
        if (SpawnClutterOverTime && GameTimeService.HasInstance)
            GameTimeService.Instance.OnGameTimeChanged -= SpawnIfDue;
        // The room going away in the middle of the game keeps its mess for when it is next loaded.
        if (IsLoaded && Game.IsReady() && !App.IsQuitting && SpawnService.HasInstance)
            SpawnService.Instance.StoreMess(Navigation, SaveMess());
        base.OnDestroy();
    }

    private void RestoreMess(RoomMessSaveData mess)
    {
        _previousSpawnDay = mess.LastDirtyDay;
        foreach (var (spotName, key) in mess.Pieces ?? [])
        {
            if (clutterLocations.Find(spot => spot.Name == spotName) is { } spot && ClutterScriptableItem.Find(key) is { } item)
                CountIfShown(spot.AddClutter(item));
        }
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (_sponge is null)
            return;

        var isStained = clutterLocations.Exists(static spot => spot.HasStain);
        if (isStained != _sponge.ActiveSelf && !_isHoldingSponge)
            _sponge.SetActive(isStained);
    }

    private void SpawnIfDue()
    {
        if (GameTimeService.Instance.Day - _previousSpawnDay <= StockRefresh)
            return;

        SpawnRandomClutter(1);
        _previousSpawnDay = GameTimeService.Instance.Day;
    }

    private void CountIfShown(bool isShown)
    {
        if (!isShown)
            return;

        ClutterItemsNumber++;
        clutterItemsToClick++;
    }
}
