namespace Vantoro.Fennick.Tests.UI;

public sealed class NoticePlaceTests : IDisposable
{
    // A hint card hung in the upper right, where the notes and the task bar rest, as a game's card can be.
    private const string Board = """
        - name: Board
          children:
          - name: Hint
            template: Activities/Parts/Hint
            ActivityHint: { lines: [{ text: Guitar.Hint.Start }] }
            overrides: { Card: { rect: { anchor: top-right, position: [-560, -200] } } }
        """;

    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    private static NotePanel Notes => Game.Find<NotePanel>()!;
    private static VavezirTaskNotification Bar => Game.Find<VavezirTaskNotification>()!;

    [Fact]
    public void TheNoteAndTheTaskBarStandClearOfACardAndOfEachOther()
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification);
        var (note, bar) = (Notes.Transform.ScreenBounds(), Shown());
        Scenes.LoadText(Board);
        _game.Run(1);
        var card = SceneObject.Find("Board/Hint/Card")!.Transform.ScreenBounds();
        Assert.True(card.Overlaps(note) || card.Overlaps(bar));

        Notes.QueueNotification("Note", "Vavezir_NewBadge");
        Bar.ShowNotification("Go to the kitchen");
        _game.Until(() => Notes.HasActivateNotification && Bar.ShownBar is not null, 20).Run(1.5f);

        (note, bar) = (Notes.Transform.ScreenBounds(), Bar.ShownBar!.Transform.ScreenBounds());
        Assert.False(card.Overlaps(note), $"{note} covers {card}");
        Assert.False(card.Overlaps(bar), $"{bar} covers {card}");
        Assert.False(note.Overlaps(bar), $"{note} covers {bar}");
    }

    // The decorator's card of things for a wall opens at the right of the room, where the task bar rests.
    [Fact]
    public void TheTaskBarStandsClearOfTheDecoratorsCardOfChoices()
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification);
        Inventories.Deliver(FennickRules.Get<GameItem>("PaintBlueLivingRoom")!);
        var decorating = DecorationService.Instance;
        decorating.OpenMenu();
        if (!decorating.IsRenovationActive)
            decorating.SwitchDecorationMode();
        // The decorator's first card, read and put away.
        _game.Until(() => ModalService.Instance.GetModalFromType(typeof(ModalPanelTutorial)) is not null).Run(1);
        ModalService.Instance.HideModal<ModalPanelTutorial>();
        _game.Run(1);
        SceneObject.FindAll<RenovationSpot>().Single(spot => spot.DecorationSlot == "LivingRoomWall").OnSpotClicked();
        _game.Run(1);

        Bar.ShowNotification("Spend the day together until evening. The dots beside the day's name show the time left");
        _game.Until(() => Bar.ShownBar is not null, 20).Run(1.5f);
        var (card, bar) = (decorating.DecorationMenu!.Choices.Transform.ScreenBounds(), Bar.ShownBar!.Transform.ScreenBounds());
        Assert.True(CanvasGroup.Inherited(decorating.DecorationMenu.Choices.Transform).Alpha > 0.5f);
        Assert.False(card.Overlaps(bar), $"{bar} covers {card}");
    }

    // A hint that names a thing where the task bar rests, as the sponge's names the stain on the floor: the bar keeps off
    // the thing, as it does off the hint's card.
    [Fact]
    public void TheTaskBarStandsClearOfWhatAHintNames()
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification);
        var rest = Shown();
        Scenes.LoadText("""
            - name: Board
              Canvas: {}
              children:
              - { name: Stain, rect: { anchor: top-right, pivot: [1, 1], position: [-60, -190], size: [420, 140] }, Image: {} }
              - name: Hint
                template: Activities/Parts/Hint
                ActivityHint: { lines: [{ text: House.Wipe, about: ["Stain:Image"] }] }
                overrides: { Card: { rect: { anchor: bottom-left, pivot: [0, 0], position: [320, 260] } } }
            """);
        _game.Run(1);
        var stain = SceneObject.Find("Board/Stain")!.Transform.ScreenBounds();
        Assert.True(stain.Overlaps(rest), $"{stain} is not where the bar rests, {rest}");
        Assert.NotNull(SceneObject.Find("Board/Hint")!.Get<ActivityHint>()!.ShownCard);

        Bar.ShowNotification("Go to the kitchen");
        _game.Until(() => Bar.ShownBar is not null, 20).Run(1.5f);

        var bar = Bar.ShownBar!.Transform.ScreenBounds();
        Assert.False(stain.Overlaps(bar), $"{bar} covers {stain}");
    }

    // A wall begun puts its roller up by the corner where the to-do rests, so the to-do goes to the foot of the screen, where
    // the living room's mess lies to be tapped away and the sponge waits in its dish for a stain: it keeps off every piece of
    // the mess, off the sponge and off the roller.
    [Fact]
    public void TheTaskBarMovedByTheRollerKeepsOffTheMessAndTheSponge()
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification);
        var rest = Shown();
        // Past the first week: the boxes are long unpacked, and no hint names the mess any longer.
        GlobalProperties.Set("Day", 9);
        foreach (var box in (string[])["LivingRoomBox1", "LivingRoomBox2", "LivingRoomBox3"])
            GlobalProperties.Set(box, 2);
        var wall = FennickRules.GetAs<GameItem, WallDecorationItem>().First(item => item.DecorationSlot == "LivingRoomWall" && !item.CameWithTheHouse());
        // Chosen and not yet painted, as it is once the decorator's choice is confirmed.
        wall.SetProgress(0);
        SceneObject.FindAll<PaintProgressHandler>().Single(painter => painter.SceneObject.Scene.Name == "LivingRoom").SetWallPaintingProgress(wall, true);
        var clutter = SceneObject.FindAll<ClutterHandler>().Single(handler => handler.SceneObject.Scene.Name == "LivingRoom");
        // A stain by the rug's far corner, where the bar would rest between the pieces of mess.
        SceneObject.Find("LivingRoom/Clutter/MessRight")!.Get<ClutterPlacement>()!.AddClutter((ClutterItem)FennickRules.Get<GameItem>("SpiltCocoa")!);
        clutter.SpawnClutter();
        _game.Run(1);
        var roller = SceneObject.Find("LivingRoom/Art/Wall/Signs/Paint")!.Transform.ScreenBounds();
        Assert.True(roller.Overlaps(rest), $"the roller {roller} is not by the corner where the bar rests, {rest}");
        var inTheWay = SceneObject.FindAll<ClutterPlacement>().Where(spot => spot.SceneObject.Scene.Name == "LivingRoom" && spot.Get<Collider>() is { IsActiveAndEnabled: true })
            .Select(spot => (spot.Name, Area: Sight(spot.Get<Collider>()!.Bounds))).ToList();
        Assert.Equal(3, inTheWay.Count);
        inTheWay.Add(("the sponge", SceneObject.Find("LivingRoom/Clutter/Signs/Sponge")!.Transform.ScreenBounds()));
        inTheWay.Add(("the roller", roller));

        Bar.ShowNotification("Go outside and walk Liska to school, then go to work");
        _game.Until(() => Bar.ShownBar is not null, 20).Run(1.5f);

        var bar = Bar.ShownBar!.Transform.ScreenBounds();
        Assert.Empty(inTheWay.Where(thing => thing.Area.Overlaps(bar)).Select(thing => $"{bar} covers {thing.Name} {thing.Area}"));
    }

    // The day's card fades in over the whole room: from its first faint frame the note and the to-do are out of sight, as they
    // are under any card that fills the screen, rather than showing through it.
    [Fact]
    public void TheNoteAndTheTaskBarGoAsTheDaysCardFadesIn()
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification);
        Notes.QueueNotification("Note", "Vavezir_NewBadge");
        Bar.ShowNotification("Spend the day together until evening. The dots beside the day's name show the time left");
        _game.Until(() => Notes.HasActivateNotification && Bar.ShownBar is not null, 20).Run(1.5f);
        Assert.True(IsDrawn(Notes.SceneObject) && IsDrawn(Bar.ShownBar!));

        var card = ModalService.Instance.ShowModal(new ModalSpawnerDayTransition(2, () => { }, () => { }))!.Transform.Find("Card")!;
        var faint = new List<string>();
        for (var frame = 0; frame < 30 && CanvasGroup.Inherited(card).Alpha < 1; frame++)
        {
            _game.World.Step();
            var alpha = CanvasGroup.Inherited(card).Alpha;
            if (alpha > 0.01f && (IsDrawn(Notes.SceneObject) || Bar.ShownBar is { } bar && IsDrawn(bar)))
                faint.Add($"{alpha:0.00}");
        }

        Assert.True(faint.Count == 0, $"the note or the to-do shows through the card at {string.Join(", ", faint)}");

        static bool IsDrawn(SceneObject thing) => thing.ActiveInHierarchy && CanvasGroup.Inherited(thing.Transform).Alpha > 0.01f
            && thing.GetAllInParent<Canvas>().TrueForAll(canvas => canvas.Enabled) && thing.Get<Image>() is not { Enabled: false };
    }

    private static Rect Sight(Rect world) =>
        Rect.FromMinMax(Camera.Main.WorldToScreen(world.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(world.Max.WithZ(0)).XY());

    // The pantry's list folds out under its button, beside the sparks, whose timer hangs below them once one is spent.
    [Fact]
    public void ThePantrysListFoldsOutClearOfTheSparksTimer()
    {
        IncentivesService.Instance.ConsumeSocialBattery();
        _game.Until(() => SceneObject.Find("StoryEnergy/Timer") is { ActiveInHierarchy: true });
        var timer = SceneObject.Find("StoryEnergy/Timer")!.Transform.ScreenBounds();

        SceneObject.Find("InventoryInformationPanel/Pantry")!.Get<InventoryInformationHandler>()!.Open();
        _game.Run(1);

        var list = SceneObject.Find("InventoryInformationPanel/Pantry/List")!.Transform.ScreenBounds();
        Assert.True(list.Height > 100, $"{list} never folded out");
        Assert.False(list.Overlaps(timer), $"{list} covers {timer}");
    }

    // The basket's list folds out under its button, where the to-do hangs while it tells its line: the list goes below it.
    [Fact]
    public void ThePantrysListFoldsOutClearOfTheTaskBar()
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification);
        Bar.ShowNotification("Spend the day together until evening. The dots beside the day's name show the time left");
        _game.Until(() => Bar.ShownBar is not null, 20).Run(1.5f);
        var bar = Bar.ShownBar!.Transform.ScreenBounds();

        SceneObject.Find("InventoryInformationPanel/Pantry")!.Get<InventoryInformationHandler>()!.Open();
        _game.Run(1);

        var list = SceneObject.Find("InventoryInformationPanel/Pantry/List")!.Transform.ScreenBounds();
        Assert.True(list.Height > 100, $"{list} never folded out");
        Assert.False(list.Overlaps(Bar.ShownBar!.Transform.ScreenBounds()), $"{list} covers the to-do at {bar}");
    }

    // Every screen with signs, as a player meets it: the town before and after the school run and at Frostmas, the outings,
    // and rooms whose door signs sit near the corner. A note told in the house can still be up as the player steps out.
    // What can be tapped takes in the pictures that stand for signs, as the school on its road, and the things tapped for
    // themselves, as the sparrow on the shed or the boxes on the floor; what is read takes in every face in sight, from the
    // brows to the chin, as Helsa's behind her counter. Some pictures fill the edge the notices hang from, with signs between
    // them, so that nowhere along it is clear of both: the shed, the bed and the guitar against it. There the notices may lie
    // over those pictures, and over nothing else. On the town map both go to the road at its foot.
    [Fact]
    public void OnEveryScreenWithSignsTheNoteAndTheTaskBarCoverNothingToReadOrTap()
    {
        (string Place, string? From, string? Property, string? Crowding)[] screens =
        [
            ("Outside", null, "Navigation/Outside/IsSchoolRoadAccessible=true", null),
            ("Outside", null, "Navigation/Outside/IsSchoolRoadAccessible=false", null),
            ("Outside", "LivingRoom", "Navigation/Outside/IsSchoolRoadAccessible=false", null),
            ("Outside", null, "IsChristmasTownAccessible=true", null),
            ("SchoolRoad", null, null, null),
            ("Mountains", null, null, null),
            ("ChristmasTown", null, null, null),
            ("LivingRoom", null, null, null),
            ("Kitchen", null, null, null),
            ("Garden", null, null, "ShedHotspot"),
            ("Bedroom", null, null, "BedHotspot Leaning"),
            ("OutsideShop", null, null, null),
            ("Work", null, null, null),
        ];
        // A spark spent, as in the middle of a day: the time to the next one hangs below the top bar.
        IncentivesService.Instance.ConsumeSocialBattery();
        _game.Until(() => SceneObject.Find("StoryEnergy/Timer") is not null);
        var faults = new List<string>();
        foreach (var (place, from, property, crowding) in screens)
        {
            _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification, 40);
            if (property?.Split('=') is [var name, var value])
                GlobalProperties.Set(name, bool.Parse(value), true);
            Visit(from ?? place);
            Notes.QueueNotification("Note", "Vavezir_NewScrapbook");
            Bar.ShowNotification("Go outside and walk Liska to school, then go to work");
            var screen = $"{place}{(from is null ? "" : $" from {from}")}{(property is null ? "" : $" with {property}")}";
            if (!_game.World.RunUntil(() => Notes.HasActivateNotification && Bar.ShownBar is not null, 20))
            {
                faults.Add($"{screen}: the note or the bar never came");
                continue;
            }

            if (from is not null)
                Visit(place);
            _game.Run(1.5f);

            var (note, bar) = (Notes.Transform.ScreenBounds(), Bar.ShownBar?.Transform.ScreenBounds());
            if (!Notes.HasActivateNotification || bar is null)
                faults.Add($"{screen}: the note or the bar is gone");
            foreach (var (what, bounds) in (ReadOnlySpan<(string, Rect?)>)[("note", note), ("bar", bar)])
            {
                if (bounds is not { } shown)
                    continue;
                if (!new Rect(Vector2.Zero, Screen.Size).Contains(shown.Min) || !new Rect(Vector2.Zero, Screen.Size).Contains(shown.Max))
                    faults.Add($"{screen}: the {what} {shown} is off the screen");
                var inSight = SceneObject.FindAll<Button>().Where(button => button.IsActiveAndEnabled).Select(button => button.SceneObject)
                    .Concat(SceneObject.FindAll<ActivityHint>().Select(hint => hint.ShownCard).OfType<SceneObject>())
                    .Concat(SceneObject.FindAll<NextDailyRewardTimer>().Select(timer => timer.Card).OfType<SceneObject>())
                    .Where(thing => thing.ActiveInHierarchy && CanvasGroup.Inherited(thing.Transform).Alpha > 0.05f && !thing.Transform.IsChildOf(Notes.Transform))
                    .Select(thing => (thing.Name, Bounds: thing.Transform.ScreenBounds()))
                    // A picture that is tapped as its sign is, but for those that leave the edge no room.
                    .Concat(SceneObject.FindAll<PlaceHotspot>()
                        .Where(hotspot => hotspot.TapArea is not null && crowding?.Split(' ').Contains(hotspot.Name) != true)
                        .Select(hotspot => (hotspot.Name, Bounds: hotspot.TapArea!.Value)))
                    // And a thing of the room that is tapped for itself, as a find, a mess or the guitar by the bed.
                    .Concat(SceneObject.FindAll<SpriteButton>()
                        .Where(thing => thing.IsActiveAndEnabled && thing.GetIsInteractable() && thing.Get<Collider>() is { IsActiveAndEnabled: true }
                            && crowding?.Split(' ').Contains(thing.Name) != true)
                        .Select(thing => (thing.Name, Bounds: Sight(thing.Get<Collider>()!.Bounds))))
                    .Concat(SceneObject.FindAll<RigRenderer>().Where(figure => figure.IsActiveAndEnabled)
                        .SelectMany(figure => ((string[])["Forehead", "Face"]).Select(layer => figure.WorldReachOf(layer)).OfType<Rect>()
                            .Select(face => ($"{figure.Name}'s face", Bounds: Rect.FromMinMax(Camera.Main.WorldToScreen(face.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(face.Max.WithZ(0)).XY())))));
                foreach (var (thing, covered) in inSight)
                {
                    if (covered.Width > 0 && covered.Height > 0 && covered.Overlaps(shown))
                        faults.Add($"{screen}: the {what} {shown} covers {thing} {covered}");
                }
            }

            if (bar is { } shownBar && note.Overlaps(shownBar))
                faults.Add($"{screen}: the note {note} covers the bar {shownBar}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // The town map's pictures fill its right from the top bar down, with signs between them: the bar alone goes to the
    // road at the foot of the screen, over no picture, sign or button.
    [Theory]
    [InlineData("Navigation/Outside/IsSchoolRoadAccessible=true")]
    [InlineData("Navigation/Outside/IsSchoolRoadAccessible=false")]
    public void OnTheTownMapTheBarAloneCoversNoPicture(string property)
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification, 40);
        var (name, value) = (property.Split('=')[0], bool.Parse(property.Split('=')[1]));
        GlobalProperties.Set(name, value, true);
        Visit("Outside");
        _game.Until(() => !Notes.HasActivateNotification, 40);
        Bar.ShowNotification("Go outside and work a shift at the paper mill");
        _game.Until(() => Bar.ShownBar is not null, 20).Run(1.5f);

        var bar = Bar.ShownBar!.Transform.ScreenBounds();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(bar.Min) && screen.Contains(bar.Max), $"{bar} is off the screen");
        var covered = SceneObject.FindAll<PlaceHotspot>().Where(hotspot => hotspot.TapArea is { } area && area.Overlaps(bar))
            .Select(hotspot => hotspot.Name)
            .Concat(SceneObject.FindAll<Button>().Where(button => button.IsActiveAndEnabled && CanvasGroup.Inherited(button.Transform).Alpha > 0.05f
                && button.Transform.ScreenBounds() is { Width: > 0, Height: > 0 } bounds && bounds.Overlaps(bar))
                .Select(button => button.Name));
        Assert.Empty(covered);
    }

    // A button that reaches from the bar's place down to the room's arrow leaves nowhere clear along the right of the
    // screen, and another fills the foot of it: the bar stays by its corner, over the button, whose taps it lets through.
    [Fact]
    public void WhereNothingAlongTheEdgeIsClearTheTaskBarStaysNearItsCorner()
    {
        _game.Until(() => Bar.ShownBar is null && !Notes.HasActivateNotification);
        var rest = Shown();
        Scenes.LoadText("""
            - name: Board
              Canvas: {}
              children:
              - { name: Tall, rect: { anchor: top-right, pivot: [1, 1], position: [0, -200], size: [900, 640] }, Image: {}, Button: {} }
              - { name: Floor, rect: { anchor: bottom, pivot: [0.5, 0], position: [0, 0], size: [1920, 420] }, Image: {}, Button: {} }
            """);
        _game.Run(1);
        var tall = SceneObject.Find("Board/Tall")!.Transform.ScreenBounds();
        Assert.True(tall.Overlaps(rest) && tall.Min.Y < Screen.Height * 0.4f);

        Bar.ShowNotification("Go to the kitchen");
        _game.Until(() => Bar.ShownBar is not null, 20).Run(1.5f);

        var bar = Bar.ShownBar!.Transform.ScreenBounds();
        Assert.True(bar.Min.Y >= Screen.Height * 0.4f, $"{bar} is far below its corner");
        Assert.Equal(rest.Center.Y, bar.Center.Y, 1f);
    }

    // A notice that is out looks again a few times a second: the look moves nothing, and costs no memory once warm.
    [Fact]
    public void LookingAgainMovesNothingAndAllocatesNothing()
    {
        Scenes.LoadText(Board);
        Bar.ShowNotification("Go to the kitchen");
        _game.Until(() => Bar.ShownBar is not null, 20).Run(1.5f);
        var rect = Bar.ShownBar!.RectTransform;
        var (shown, card) = (rect.AnchoredPosition, SceneObject.Find("Board/Hint/Card")!);
        var clear = NoticePlace.Clear(rect, shown, card);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var again = NoticePlace.Clear(rect, shown, card);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(clear, again);
        Assert.Equal(shown, rect.AnchoredPosition);
        Assert.Equal(0, allocated);
    }

    // Goes there and past a remark made on the way in, which holds the notices back while it is said.
    private void Visit(string place)
    {
        Navigation.Find(place)!.ChangeToNavigation();
        _game.Until(() => GlobalProperties.Get<string>("Place") == place).Run(1);
        if (DialogueService.Instance.IsDialogueRunning())
            DialogueService.Instance.Stop();
        _game.Until(() => !NotePanel.IsHeldBack);
    }

    // Where the bar comes to rest, measured while it is away.
    private static Rect Shown()
    {
        var bar = Game.Find<VavezirTaskNotification>()!;
        var rect = bar.Transform.Find("Bar")!;
        var away = rect.Position;
        rect.Position = bar.ActivePositionTransform.Position;
        var bounds = rect.ScreenBounds();
        rect.Position = away;
        return bounds;
    }
}
