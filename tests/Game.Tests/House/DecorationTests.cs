/*
 * Checks decorating a room: the menu with its two modes, furniture (decoration) and walls
 * (renovation), the look book, the painting of walls in coats and the count on the decorate
 * button. Tests deliver items with Own, open the menu through DecorationService, tap spots or
 * place pieces, and read the service's state. While the menu is open the child's Away state is
 * WaitingDecoration, and several tests check that closing gives back the earlier state.
 */
namespace Vantoro.Fennick.Tests;

public sealed class DecorationTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    /// <summary>
    /// Looked up on each use and not kept, as some tests restart the game halfway.
    /// </summary>
    private static DecorationService Service => DecorationService.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARoomWithOnlyWallsStaysInRenovationAndTheChildComesBack()
    {
        // Sends every furniture spot to another room, leaving this one with only walls to change.
        SceneObject.FindAll<DecorationSpot>().ToList().ForEach(spot => spot.Navigation = "Attic");
        ChildProperties.Away = AwayState.InBed;

        Service.OpenMenu();
        // With no furniture there is nothing to switch to, so the mode stays on the walls.
        Service.SwitchDecorationMode();
        Assert.Equal((false, true), (Service.IsDecorationActive, Service.IsRenovationActive));

        // The menu is opened a second time while open. That must not take "waiting" for the state
        // to return to, or the child would not be back in bed after the one CloseMenu.
        Service.OpenMenu();
        Service.CloseMenu();
        Assert.Equal(AwayState.InBed, ChildProperties.Away);
    }

    /// <summary>
    /// Only a wall for this room that is still to be put up opens the menu on the walls. Owning
    /// nothing, owning a new sofa as well, or owning a wall for the kitchen all open it on the
    /// furniture.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("PaintBlueLivingRoom", true)]
    [InlineData("PaintBlueLivingRoom LivingRoom_Slot1_Velvet", false)]
    [InlineData("Kitchen_Wall_Lemon", false)]
    public void ANewWallForThisRoomOpensTheModeOnTheWallsWithNothingChosen(string owned, bool onWalls)
    {
        Own(owned.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        Service.OpenMenu();

        Assert.Equal((!onWalls, onWalls), (Service.IsDecorationActive, Service.IsRenovationActive));
        // On the walls no spot is chosen yet, while the furniture mode starts with one chosen.
        Assert.Equal(onWalls, Service.GetActiveDecorationSpot() is null);
    }

    [Fact]
    public void TheWaitingChildIsNeverSaved()
    {
        // The menu is left open while saving, so the child is waiting at that moment. After the
        // load no menu is open to let her go, so she must come back as Available.
        Service.OpenMenu();
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, false);

        _game.Restart().Boot().Continue();

        Assert.Equal(AwayState.Available, ChildProperties.Away);
    }

    // The card of choices opens at the side of the thing it changes, the curtains at the window as the sofa, level with it
    // and on the screen, rather than at the far side of the room.
    [Fact]
    public void EachThingsCardOpensBesideIt()
    {
        Service.OpenMenu();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var faults = new List<string>();
        // Spots that are switched off or out of view are left out, since no card can open beside
        // them on the screen.
        foreach (var spot in SceneObject.FindAll<DecorationSpot>().Where(spot => spot.IsActiveAndEnabled && spot.ScreenArea.Overlaps(screen)))
        {
            Service.DeselectItem();
            Service.OnDecorationSpotClicked(spot);
            _game.Run(0.5f);
            var (card, area) = (Service.DecorationMenu!.Choices.Transform.ScreenBounds(), spot.ScreenArea);
            // The gap between card and thing from side to side, negative where they overlap. With
            // a card from 100 to 300 and a thing from 340 to 500 it is the larger of -400 and 40,
            // so 40.
            var apart = Math.Max(card.Min.X - area.Max.X, area.Min.X - card.Max.X);
            if (!screen.Contains(card.Min) || !screen.Contains(card.Max))
                faults.Add($"{spot.DecorationSlot}: the card {card} is off the screen");
            else if (apart > Screen.Width * 0.05f || card.Contains(area.Center))
                faults.Add($"{spot.DecorationSlot}: the card {card} is not beside {area}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TapsWalkThroughWhatIsOwnedEvenWhenTheActivityIsRefused()
    {
        Own("LivingRoom_Slot1_Velvet", "LivingRoom_Slot2_Sun", "LivingRoom_Slot1_Teal");
        // Another activity is forced, so the game refuses "Decorate". The pieces must change all
        // the same.
        GlobalProperties.Set("ForcedTutorialActivity", "Eat");
        var couch = Spot<DecorationSpot>("LivingRoomSlot1");
        Service.OpenMenu();
        // With nothing selected, the first tap only chooses the couch. Each later tap puts out the
        // next piece.
        Service.DeselectItem();
        couch.OnSpotClicked();

        // Goes through the owned pieces of this slot and comes round to the old sofa. The Sun
        // piece belongs to slot 2 and is passed over.
        foreach (var expected in (string[])["LivingRoom_Slot1_Velvet", "LivingRoom_Slot1_Teal", "LivingRoom_Slot1_Sagging"])
        {
            couch.OnSpotClicked();
            Assert.True(Service.IsDecorationPlaced(expected), expected);
        }

        _game.Run(1);
        Assert.NotEqual("Decorate", GlobalProperties.Get<string>("LastActivity"));
        // The couch must be back at full size and plain colour once the taps are over.
        Assert.Equal((Vector3.One, Color.White), (couch.Transform.LocalScale, couch.Get<SpriteRenderer>()!.Color));
        Assert.False(Service.IsDecorationPlaced("LivingRoom_Slot2_Sun"));
    }

    [Fact]
    public void AWallWaitsForTheOtherWallsOfItsRoom()
    {
        Own("PaintBlueLivingRoom", "Kitchen_Wall_Lemon");
        // Adds a second wall to the living room. It borrows the kitchen's slot, so that it has a
        // paint of its own to show, Kitchen_Wall_Lemon.
        Scenes.LoadText("- { name: Side, template: House/Wall, RenovationSpot: { decorationSlot: KitchenWall, navigation: LivingRoom } }");
        _game.Run(0.5f);
        var (back, side) = (Spot<RenovationSpot>("LivingRoomWall"), Spot<RenovationSpot>("KitchenWall"));
        // Set one way only: side waits for back, but back does not wait for side.
        side.OtherRenovationSpotsInRoom.Add(back);

        Preview(back);
        // Back has only one owned paint, so the one after it in the list is the same paint again.
        Assert.Equal("PaintBlueLivingRoom", Service.GetNextItemInDecorationList(back.GetCurrentlyPreviewedItem())?.Name);
        Service.ConfirmRenovations();
        Preview(side);
        // With back confirmed but not yet painted, side can be previewed but not confirmed, and
        // the menu shows "OneAtATime" in place of "Confirm".
        Assert.Equal((false, true), (IsShown("Confirm"), IsShown("OneAtATime")));
        Service.CloseMenu();

        for (var step = 0; step < 4; step++)
        {
            // Checked before each start, so it is false after 0, 1 and 2 coats and true after the
            // third. The fourth round then starts the activity on a finished wall.
            Assert.Equal(step == 3, Service.IsRenovationFinished("PaintBlueLivingRoom"));
            back.Get<PaintProgressHandler>()!.StartActivity();
            _game.Run(2);
        }

        Assert.Equal((TimeOfDayPeriod.Noon, 2), (GameTimeService.Instance.PeriodOfDay, GameTimeService.Instance.MinorPeriod));
        // Back is finished, so nothing holds side up any longer.
        Assert.True(side.CanStartRenovation());
    }

    [Fact]
    public void EachRoomsWallPainterStandsAloneSoGoingRoundTheHouseClaimsNoNameTwice()
    {
        foreach (var place in new[] { "Bathroom", "Kitchen" })
        {
            Navigation.Find(place)!.Unlock();
            Navigation.Find(place)!.ChangeToNavigation();
            _game.Until(() => GameTimeService.Instance.Place == place).Run(1.5f);
        }

        // Going into a second and third room must not register a painter under a name already
        // taken, which would be logged as a warning.
        Assert.DoesNotContain(_game.World.Log, entry => entry.Kind >= LogKind.Warning && entry.Message.Contains("already registered"));
        var painted = Game.FindAll<ActivityController>().OfType<PaintProgressHandler>().Select(painter => painter.SceneName).ToList();
        // Shows that painters of more than one room really are present together. Without them the
        // lack of a warning would prove nothing.
        Assert.Contains("Kitchen", painted);
        Assert.Contains("LivingRoom", painted);
    }

    [Fact]
    public void ThePickerSortsItemsIntoTabsAndGivesTheChildBack()
    {
        // A picker with a single tab, for paint, and two panels that start unseen.
        Scenes.LoadText("""
            - name: Picker
              Canvas: {}
              DecorationInventory:
                decorationTabList: [{ decorationType: Paint, tabObjects: [Small] }]
                decorationButtonPrefab: asset:House/Parts/Choice
                smallPanel: Small
                expandedPanel: Large
              children:
              - { name: Small, CanvasGroup: { alpha: 0 } }
              - { name: Large, CanvasGroup: { alpha: 0 } }
            """);
        _game.Run(0.5f);
        var picker = SceneObject.Find("Picker")!.Get<DecorationInventory>()!;
        var buttons = picker.GetAllInChildren<DecorationButton>();
        // Guards the next check, which would pass on an empty list.
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.Equal(DecorationType.Paint, button.Item!.DecorationType));

        // Opened twice, so that the second call is seen not to overwrite the state the child goes
        // back to.
        picker.SetVisible(true);
        picker.SetVisible(true);
        buttons[1].Get<Button>()!.OnClick.Invoke();
        Assert.Equal((AwayState.WaitingDecoration, buttons[1].Item), (ChildProperties.Away, picker.GetSelectedDecorationItem()));

        picker.SetVisible(false);
        // Closing the picker also drops the choice.
        Assert.Equal((AwayState.Available, null), (ChildProperties.Away, picker.GetSelectedDecorationItem()));

        // Opened while decorating, it hands the waiting child back to the decorating, which lets it go.
        Service.OpenMenu();
        picker.SetVisible(true);
        picker.SetVisible(false);
        // The menu is still open, so she goes on waiting until CloseMenu.
        Assert.Equal(AwayState.WaitingDecoration, ChildProperties.Away);
        Service.CloseMenu();
        Assert.Equal(AwayState.Available, ChildProperties.Away);
    }

    [Fact]
    public void FinishingDecoratingShutsTheLookBookAndTheChildStaysFree()
    {
        // Single also states that the started game has exactly one look book.
        var book = SceneObject.FindAll<DecorationInventory>().Single();
        var page = book.Transform.Find("Small")!.SceneObject.Get<CanvasGroup>()!;
        Service.OpenMenu();
        book.SetVisible(true);

        Service.CloseMenu();
        // The book was never closed by hand: closing the menu has to hide its page as well.
        Assert.Equal((0f, AwayState.Available), (page.Alpha, ChildProperties.Away));

        // Shutting it again afterwards must not hand the child back to a mode that has already let it go.
        book.SetVisible(false);
        Assert.Equal(AwayState.Available, ChildProperties.Away);
    }

    /// <summary>
    /// A null reason means the piece was placed. Otherwise PlaceFromLookBook returns the text key
    /// that says why not, and nothing changes.
    /// </summary>
    [Theory]
    [InlineData("LivingRoom_Slot1_Teal", true, null)]
    [InlineData("LivingRoom_Slot1_Velvet", false, "House.NotOwned")]
    [InlineData("Kitchen_Slot1_Check", true, "House.NotThisRoom")]
    public void TheLookBookPlacesOnlyWhatIsOwnedAndBelongsInThisRoom(string piece, bool isOwned, string? reason)
    {
        if (isOwned)
            Own(piece);
        Service.OpenMenu();
        // Goes over to the walls first, so that a placed piece is seen to bring the furniture mode
        // back and a refused one to leave the mode alone.
        Service.SwitchDecorationMode();

        var item = FennickRules.Get<GameItem>(piece) as DecorationItem;

        Assert.Equal(reason, Service.PlaceFromLookBook(item!));
        Assert.Equal((reason is null, reason is null), (Service.IsDecorationPlaced(piece), Service.IsDecorationActive));
    }

    [Fact]
    public void TheDecorateButtonCountsOnlyThePiecesStillToBePutOut()
    {
        // With nothing new to put out the count is not shown at all, rather than shown as 0.
        Assert.Equal("hidden", DecorateCount());

        Own("LivingRoom_Slot1_Velvet", "LivingRoom_Slot1_Teal");
        Assert.Equal("2", DecorateCount());

        Service.OpenMenu();
        Service.SwitchDecorationMode();
        Service.PlaceFromLookBook((DecorationItem)FennickRules.Get<GameItem>("LivingRoom_Slot1_Velvet")!);
        Service.CloseMenu();
        // Two new pieces less the one just placed.
        Assert.Equal("1", DecorateCount());

        // Swapping back to the old sofa leaves nothing new to do, and a load remembers which piece is still waiting.
        Service.OpenMenu();
        Service.SwitchDecorationMode();
        Service.PlaceFromLookBook((DecorationItem)FennickRules.Get<GameItem>("LivingRoom_Slot1_Sagging")!);
        Service.CloseMenu();
        _game.Restart().Boot().Continue();
        // Velvet has been out once and no longer counts, though it is put away again, so only Teal
        // is left. No test code saves here: Continue finds what the game saved by itself.
        Assert.Equal(("1", true), (DecorateCount(), Service.IsDecorationPlaced("LivingRoom_Slot1_Sagging")));

        Service.OpenMenu();
        Service.SwitchDecorationMode();
        Service.PlaceFromLookBook((DecorationItem)FennickRules.Get<GameItem>("LivingRoom_Slot1_Teal")!);
        Service.CloseMenu();
        Assert.Equal("hidden", DecorateCount());
    }

    [Fact]
    public void ANewWallStillCountsOnTheDecorateButtonAfterALoad()
    {
        Own("PaintBlueLivingRoom");
        Assert.Equal("1", DecorateCount());

        // Saved by hand, as nothing in this test makes the game do it.
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, false);
        _game.Restart().Boot().Continue();

        Assert.Equal("1", DecorateCount());
    }

    // Much of a wall stands behind the furniture, so each coat says how far the wall has come, and the last why the roller goes.
    [Fact]
    public void EachCoatSaysHowFarTheWallHasCome()
    {
        Own("PaintBlueLivingRoom");
        _game.Run(0.5f);
        var back = Spot<RenovationSpot>("LivingRoomWall");
        // A wall has to be previewed and confirmed before it can be painted, and the menu is
        // closed before the first coat.
        Preview(back);
        Service.ConfirmRenovations();
        Service.CloseMenu();
        _game.Run(1f);
        var notes = Game.Find<NotePanel>()!;

        foreach (var said in (string[])["PaintedFirstCoat", "PaintedSecondCoat", "PaintedLastCoat"])
        {
            // The note must not be there before its coat, so that finding it afterwards shows this
            // coat brought it.
            Assert.False(notes.IsQueued<NoteNotification>(said));
            back.Get<PaintProgressHandler>()!.StartActivity();
            // Checked before any time has run: the note is queued when the coat starts.
            Assert.True(notes.IsQueued<NoteNotification>(said), said);
            // The note must also exist as a rule under the same name, not just be queued.
            Assert.NotNull(FennickRules.Get<NoteNotification>(said, false));
            _game.Run(2);
        }

        Assert.True(Service.IsRenovationFinished("PaintBlueLivingRoom"));
    }

    /// <summary>
    /// Reads the button as the player sees it: "hidden" when its group is fully transparent,
    /// whatever its label says, and the label's number otherwise.
    /// </summary>
    private static string DecorateCount()
    {
        var count = SceneObject.FindAll<DisplayInventoryCount>().Single();
        var group = count.Get<CanvasGroup>()!;
        return group.Alpha == 0 ? "hidden" : count.Transform.Find("Count")!.Get<TextLabel>()!.Text;
    }

    private static void Own(params string[] items) => Array.ForEach(items, item => Inventories.Deliver(FennickRules.Get<GameItem>(item)!));

    /// <summary>
    /// Throws if no spot, or more than one, has this slot, so a test that adds a spot must give it
    /// a slot not yet in use for that type.
    /// </summary>
    private static TSpot Spot<TSpot>(string slot)
        where TSpot : BaseSpot => SceneObject.FindAll<TSpot>().Single(spot => spot.DecorationSlot == slot);

    /// <summary>
    /// ActiveSelf looks only at the object's own switch, not at that of its parents.
    /// </summary>
    private static bool IsShown(string name) => Service.DecorationMenu!.Transform.Find(name)!.SceneObject.ActiveSelf;

    /// <summary>
    /// Leaves the menu open, so the caller can confirm or close it.
    /// </summary>
    private static void Preview(RenovationSpot wall)
    {
        Service.OpenMenu();
        // Owned items decide which mode the menu opens in. Switching without asking would leave
        // the walls when it is already on them.
        if (!Service.IsRenovationActive)
            Service.SwitchDecorationMode();
        // Tapped twice because the first tap chooses the wall and the second brings up a paint on
        // it.
        wall.OnSpotClicked();
        wall.OnSpotClicked();
    }
}
