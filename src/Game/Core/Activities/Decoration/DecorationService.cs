namespace Vantoro.Fennick;

/// <summary>Runs the mode in which the player swaps furniture and picks new walls, while the child waits.</summary>
[ServiceLoader(ServiceLoaderFlag.PostGameRules)]
public sealed partial class DecorationService : Service<DecorationService>
{
    private const string AwayStateProperty = "ChildAwayState";
    private const string MenuSound = "SFX/TRVK_PaperRadial_Open";
    private const string FurnitureCard = "Decorating2Beta";
    private const string WallsCard = "DecoratingWallsBeta";

    private List<DecorationSpot> _currentRoomDecorationSpots = [];
    private List<RenovationSpot> _currentRoomRenovationSpots = [];
    private AwayState _previousChildAwayState;
    private DecorationMenu? _decorationMenu;
    private DecorationInventory? _lookBook;
    private BasicPanel? _notificationsPanel;

    public bool IsDecorationActive { get; private set; }

    public bool IsRenovationActive { get; private set; }

    /// <summary>A wall has been previewed since renovation began.</summary>
    public bool IsPreviewingItem { get; private set; }

    public DecorationMenu? DecorationMenu => _decorationMenu = _decorationMenu.OrNull() ?? Game.Find<DecorationMenu>();

    public BasicPanel? NotificationsPanel => _notificationsPanel = _notificationsPanel.OrNull() ?? Game.Find<BasicPanel>("Notifications");

    private DecorationInventory? LookBook => _lookBook = _lookBook.OrNull() ?? DecorationMenu?.GetInChildren<DecorationInventory>();

    public void OpenMenu()
    {
        if (GlobalProperties.Get<AwayState>(AwayStateProperty) is not AwayState.WaitingDecoration and var awayState)
            _previousChildAwayState = awayState;
        GlobalProperties.Set(AwayStateProperty, AwayState.WaitingDecoration);
        Hud.Hide(this);

        // The card of a box that held a new wall sends the player here to put it up, so the mode opens on the walls then.
        if (IsOnlyANewWallWaiting() || !TryStartDecoration())
            StartRenovation();

        // The card tells how the mode that opened works: the furniture's badges, or the wall. A new wall bought or unpacked
        // for another room cannot be put up from here, and then the card says so first, rather than leave the player looking
        // for it; the mode's own card comes at a later opening.
        Hud.QueueTutorial(NewWallWaitingOnlyElsewhere() is { } slot ? WallElsewhereCard(slot) : IsDecorationActive ? FurnitureCard : WallsCard);
        DecorationMenu?.ShowDecorationButtons();
        Sfx.Play(MenuSound);
    }

    public void CloseMenu()
    {
        if (IsDecorationActive)
            StopDecoration();
        if (IsRenovationActive)
            StopRenovation();
        DecorationMenu?.HideDecorationButtons();

        // The look book opens from the mode's own buttons and hands the waiting child back to the mode, so it shuts first:
        // left open, it would cover what comes next and, once shut, hold the child waiting for good.
        LookBook?.SetVisible(false);
        GlobalProperties.Set(AwayStateProperty, _previousChildAwayState);
        Hud.Show(this);
        Sfx.Play(MenuSound);
        NotificationsPanel?.Enable();

        // Decorating takes no time, so nothing else would save it before the clock next moves.
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, false);
    }

    public bool TryStartDecoration()
    {
        _currentRoomDecorationSpots = ActivateSpotsOfThisRoom<DecorationSpot>();
        if (_currentRoomDecorationSpots is not [var first, ..])
            return false;

        DecorationMenu?.SelectDecorationMode();
        IsDecorationActive = true;
        OnDecorationSpotClicked(first);
        return true;
    }

    public void StartRenovation()
    {
        IsRenovationActive = true;
        _currentRoomRenovationSpots = ActivateSpotsOfThisRoom<RenovationSpot>();
        if (_currentRoomRenovationSpots.Count > 0)
            DecorationMenu?.SelectRenovationMode();
    }

    public void StopDecoration()
    {
        IsDecorationActive = false;
        Deactivate(_currentRoomDecorationSpots);
    }

    public void StopRenovation()
    {
        IsRenovationActive = IsPreviewingItem = false;
        Deactivate(_currentRoomRenovationSpots);
    }

    public void SwitchDecorationMode()
    {
        if (IsDecorationActive)
        {
            StopDecoration();
        }
        else
        {
            StopRenovation();
            if (TryStartDecoration())
            {
                Hud.QueueTutorial(FurnitureCard);
                return;
            }
        }

        StartRenovation();
        Hud.QueueTutorial(WallsCard);
    }

    public bool IsDecorationPlaced(string name) => PlacedItem<DecorationItem>(name, " is not a Decoration gameitem") is not null;

    public bool IsRenovationFinished(string name) => PlacedItem<WallDecorationItem>(name, " is not a WallDecoration gameitem")?.IsFinished() ?? false;

    public override void PreGameReset()
    {
        base.PreGameReset();
        IsDecorationActive = IsRenovationActive = IsPreviewingItem = false;
        _activeDecorationSpot = null;
    }

    private static List<TSpot> ActivateSpotsOfThisRoom<TSpot>()
        where TSpot : BaseSpot
    {
        var spots = SpotsOfThisRoom<TSpot>();
        if (spots.Count == 0)
            Log.Error(TRVKCategory.Decoration, $"could not find any decoration spot in the current room : {GlobalProperties.Get<string>("Place")}");
        spots.ForEach(spot => spot.ActivateSpot());
        return spots;
    }

    private static List<TSpot> SpotsOfThisRoom<TSpot>()
        where TSpot : BaseSpot
    {
        var place = GlobalProperties.Get<string>("Place");
        return [.. Game.FindAll<TSpot>().Where(spot => spot.Navigation.Equals(place, StringComparison.OrdinalIgnoreCase))];
    }

    /// <summary>A piece never yet put out goes on a wall of this room, and none on its furniture.</summary>
    /// <summary>A new wall waits to go up in some other room, and nothing new waits in this one.</summary>
    /// <summary>The card that names the room a waiting wall is for, so the player is not left to look through every room.</summary>
    internal static string WallElsewhereCard(string slot) => $"Decorating{slot}Elsewhere";

    /// <summary>The slot of a new wall that waits only in another room, or null while something waits here.</summary>
    private static string? NewWallWaitingOnlyElsewhere()
    {
        var unplaced = Inventories.Decoration?.Items.OfType<DecorationItem>().Where(piece => piece.IsUnplaced).ToList() ?? [];
        HashSet<string> waiting = [.. unplaced.Select(piece => piece.DecorationSlot)];
        bool WaitsHere<TSpot>()
            where TSpot : BaseSpot => SpotsOfThisRoom<TSpot>().Exists(spot => waiting.Contains(spot.DecorationSlot));
        return WaitsHere<RenovationSpot>() || WaitsHere<DecorationSpot>()
            ? null
            : unplaced.OfType<WallDecorationItem>().FirstOrDefault()?.DecorationSlot;
    }

    private static bool IsOnlyANewWallWaiting()
    {
        HashSet<string> waiting = [.. Inventories.Decoration?.Items.OfType<DecorationItem>().Where(piece => piece.IsUnplaced).Select(piece => piece.DecorationSlot) ?? []];
        bool WaitsOn<TSpot>()
            where TSpot : BaseSpot => SpotsOfThisRoom<TSpot>().Exists(spot => waiting.Contains(spot.DecorationSlot));
        return WaitsOn<RenovationSpot>() && !WaitsOn<DecorationSpot>();
    }

    /// <summary>The item of that name, if it is of the right kind and stands in its slot.</summary>
    private static TItem? PlacedItem<TItem>(string name, string wrongKind)
        where TItem : DecorationItem
    {
        switch (FennickRules.Get<GameItem>(name))
        {
            case TItem item:
                return DecorationSlot.Find(item.DecorationSlot)?.CurrentItem == item.Name ? item : null;
            case null:
                Log.Warning(TRVKCategory.Decoration, $"Checking for invalid decoration item named {name}");
                return null;
            default:
                Log.Warning(TRVKCategory.Decoration, "Item " + name + wrongKind);
                return null;
        }
    }

    private void Deactivate(IEnumerable<BaseSpot> spots)
    {
        foreach (var spot in spots)
            spot.OrNull()?.DeActivateSpot();
        DeselectItem();
    }
}
