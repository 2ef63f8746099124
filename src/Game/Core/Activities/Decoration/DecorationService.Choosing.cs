/*
 * Handles the choosing of decorations: selecting a spot builds the list of owned items that fit
 * its slot, and clicking that spot again steps to the next item of the list. A furniture spot is
 * given the item at once, while a wall only previews it until ConfirmRenovations applies it.
 * Selection has to come first, since the list and the place where a chosen item goes both follow
 * from the active spot.
 */
namespace Vantoro.Fennick;

public sealed partial class DecorationService
{
    private BaseSpot? _activeDecorationSpot;
    private List<DecorationItem> _decorationItemsToDisplay = [];

    public BaseSpot? GetActiveDecorationSpot() => _activeDecorationSpot.OrNull();

    /// <summary>Selects a spot; clicking the selected one again puts the next item there.</summary>
    public void OnDecorationSpotClicked(DecorationSpot spot)
    {
        if (TrySelect(spot))
            return;

        if (GetNextItemInDecorationList(DecorationSlot.Find(spot.DecorationSlot)?.GetDecorationItem()) is { } next)
            OnDecorationItemButtonClicked(next);
        Sfx.Play("SFX/TRVK_Textbox");
    }

    /// <summary>Selects a wall; clicking the selected one again previews the next item on it.</summary>
    public void OnRenovationSpotClicked(RenovationSpot spot)
    {
        if (TrySelect(spot))
        {
            ShowRenovationChoice(canConfirm: false, isImpossible: false);
            return;
        }

        if (GetNextItemInDecorationList(spot.GetCurrentlyPreviewedItem()) is { } next)
            OnDecorationItemButtonClicked(next);
        Sfx.Play("SFX/TRVK_Textbox");
    }

    public void OnDecorationItemButtonClicked(DecorationItem item)
    {
        // With no active spot nothing is placed, yet the menu still marks the item.
        if (GetActiveDecorationSpot() is RenovationSpot wall)
            PreviewRenovationItem(wall, item);
        else
            GetActiveDecorationSpot()?.SetDecorationItem(item, true);
        DecorationMenu?.MarkChosen(item);
    }

    /// <summary>
    /// Puts a piece picked from the look book in its spot of this room, in furniture mode. Gives the text key of why
    /// not when the family does not own it or it goes in another room, and null once it stands there.
    /// </summary>
    public string? PlaceFromLookBook(DecorationItem item)
    {
        // Ownership is matched by name, and the owned piece, not the argument, is what gets
        // placed.
        if (Inventories.Decoration?.Items.OfType<DecorationItem>().FirstOrDefault(owned => owned.Name == item.Name) is not { } piece)
            return "House.NotOwned";

        var place = GlobalProperties.Get<string>("Place");
        if (Game.FindAll<DecorationSpot>().FirstOrDefault(spot =>
                spot.DecorationSlot == piece.DecorationSlot && spot.Navigation.Equals(place, StringComparison.OrdinalIgnoreCase)) is not { } home)
            return "House.NotThisRoom";

        if (!IsDecorationActive)
            SwitchDecorationMode();
        // The result is ignored because the piece goes to this spot even if it was selected
        // already.
        TrySelect(home);
        OnDecorationItemButtonClicked(piece);
        return null;
    }

    public void PreviewRenovationItem(RenovationSpot spot, DecorationItem item)
    {
        IsPreviewingItem = true;
        // An item that is not a WallDecorationItem reaches the spot as null.
        spot.PreviewDecorationItem(item as WallDecorationItem);
        var isNew = spot.IsPreviewingNewItem();
        var canStart = spot.CanStartRenovation();
        // A new item that can be started gives (true, false), a new one that cannot gives (false,
        // true), and one that is not new gives (false, false).
        ShowRenovationChoice(isNew && canStart, isNew && !canStart);
    }

    public void ConfirmRenovations()
    {
        DecorationMenu?.HideRenovationButton();

        // The record and not the inventory's copy, because the record is where paint progress is kept and saved.
        if (GetActiveDecorationSpot() is RenovationSpot wall
            && wall.GetCurrentlyPreviewedItem() is { } previewed
            && FennickRules.Get<GameItem>(previewed.Name) is DecorationItem record)
            wall.SetDecorationItem(record, true);
        CloseMenu();
    }

    public void UpdateAndShowDecorationMenu(BaseSpot spot)
    {
        // Emptied before the check below, so an early return leaves no items of the previous spot
        // to step through.
        _decorationItemsToDisplay = [];
        if (_currentRoomDecorationSpots.Count == 0 && _currentRoomRenovationSpots.Count == 0)
        {
            Log.Error(
                TRVKCategory.Decoration,
                "A button was clicked even though the decoration service is not aware of any decoration or renovation spots");
            return;
        }

        var owned = Inventories.Decoration?.Items.OfType<DecorationItem>() ?? [];
        _decorationItemsToDisplay = [.. owned.Where(item => item.DecorationSlot == spot.DecorationSlot && !IsRunDownWall(item))];
        // Only a DecorationSpot has a side; a wall falls back to Left.
        var side = (spot as DecorationSpot)?.DecorationSide ?? DecorationSpot.DecorationSpotSide.Left;
        DecorationMenu?.ShowDecorationMenu(_decorationItemsToDisplay, side, spot.ScreenArea);
        DecorationMenu?.MarkChosen(spot.CurrentDecorationItem);
    }

    public DecorationItem? GetNextItemInDecorationList(GameItem? item)
    {
        if (_decorationItemsToDisplay.Count == 0)
        {
            Log.Info(TRVKCategory.Decoration, "No other decoration is owned for this spot");
            return null;
        }

        // The last match is taken so that items sharing a name cannot trap the cycle: in A, A, B,
        // the first A would lead only to the second, while the last leads to B. With three items,
        // position 2 wraps to (2 + 1) % 3 = 0, and an unknown or null item gives -1 and so also
        // starts at 0.
        var position = _decorationItemsToDisplay.FindLastIndex(offered => offered.Name == item?.Name);
        return _decorationItemsToDisplay[(position + 1) % _decorationItemsToDisplay.Count];
    }

    public void DeselectItem()
    {
        GetActiveDecorationSpot()?.SetSelected(false);
        _activeDecorationSpot = null;
        DecorationMenu?.HideDecorationMenu();
    }

    private static bool IsRunDownWall(DecorationItem item) =>
        item is WallDecorationItem && item.Name.Contains("rundown", StringComparison.OrdinalIgnoreCase);

    /// <summary>False when the spot was selected already.</summary>
    private bool TrySelect(BaseSpot spot)
    {
        // The false result tells the click handlers to step to the next item instead.
        if (spot == _activeDecorationSpot)
            return false;

        GetActiveDecorationSpot()?.SetSelected(false);
        _activeDecorationSpot = spot;
        spot.SetSelected(true);
        UpdateAndShowDecorationMenu(spot);
        Sfx.Play("SFX/TRVK_Select");
        return true;
    }

    private void ShowRenovationChoice(bool canConfirm, bool isImpossible) => DecorationMenu?.ShowRenovationChoice(canConfirm, isImpossible);
}
