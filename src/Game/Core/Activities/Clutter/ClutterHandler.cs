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
    [Authored] public int StockRefresh { get; set; } = 1;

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
            var spot = free.Random()!;
            free.Remove(spot);
            CountIfShown(spot.AddRandomClutter());
        }
    }

    public void SpawnClutter() => FreeSpots.ForEach(spot => CountIfShown(spot.AddRandomClutter()));

    public void SpawnClutter(ClutterItem item)
    {
        if (FreeSpots is { Count: > 0 } free)
            CountIfShown(free.Random()!.AddClutter(item));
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

    protected override void OnStart()
    {
        base.OnStart();
        if (!SpawnClutterOverTime)
            return;

        GameTimeService.Instance.OnGameTimeChanged += SpawnIfDue;
        SpawnIfDue();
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
