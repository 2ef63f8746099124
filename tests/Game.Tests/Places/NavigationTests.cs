/*
 * Exercises travel between the game's places: path finding, locks, the edge buttons and their
 * fans, the signs, and the loading and unloading of scenes. Tests drive a started game, mostly
 * through Visit or simulated taps, and run it on until the global property "Place" or the
 * switch-in-progress flag shows that a move has ended. They then read the scene objects, the error
 * log, screen bounds or captured pixels. Settling matters throughout, since a switch asked for
 * during another one is dropped.
 */
using SkiaSharp;

namespace Vantoro.Fennick.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each gets its own started game, and
    /// Dispose ends it.
    /// </summary>
    private readonly TestGame _game = TestGame.Started();

    private static string? Place => GlobalProperties.Get<string>("Place");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A path leaves out its starting place and includes its destination. Steps need not work both
    /// ways: Bedroom to OutsideShop goes straight from LivingRoom to Garden, yet Garden to
    /// LivingRoom has to pass through Outside. No path, as from Outside to OutsideForest, and a
    /// start equal to the destination both give null.
    /// </summary>
    [Fact]
    public void FindsTheShortestWayAlongOneWaySteps()
    {
        (string From, string To, string? Way)[] cases =
        [
            ("KitchenTable", "BathroomTub", "Bathroom BathroomTub"),
            ("Garden", "LivingRoom", "Outside LivingRoom"),
            ("Bedroom", "OutsideShop", "LivingRoom Garden Outside OutsideShop"),
            ("OutsideDocks", "Kitchen", "Outside LivingRoom Kitchen"),
            ("Kitchen", "Kitchen", null),
            ("Outside", "OutsideForest", null),
        ];

        foreach (var (from, to, way) in cases)
        {
            var path = NavigationService.FindPath(Node(from), Node(to), NavigationService.Nodes);
            Assert.Equal(way, path is null ? null : string.Join(' ', path.Select(node => node.Name)));
        }

        static NavigationNode Node(string name) => NavigationService.GetNodeByNavigation(Navigation.Find(name))!;
    }

    [Fact]
    public void TheWayToADestinationShortensAsThePlayerWalks()
    {
        Visit("Kitchen");
        // Setting this property is what gives the service a destination. The next step is then
        // worked out from the current place, so it moves from Bathroom to BathroomSink after one
        // visit, and the path is gone on arrival.
        GlobalProperties.Set("Navigation/NavigateTo", "BathroomSink");
        Assert.Equal("Bathroom", NavigationService.Instance.NextNavigationInPath()?.Name);

        Visit("Bathroom");
        Assert.Equal("BathroomSink", NavigationService.Instance.NextNavigationInPath()?.Name);

        Visit("BathroomSink");
        Assert.False(NavigationService.Instance.HasAnyPath());
    }

    [Fact]
    public void ALockedRoomLocksItsCloseUpsAndUnlockingOneOpensTheWayToIt()
    {
        var (kitchen, table) = (Navigation.Find("Kitchen")!, Navigation.Find("KitchenTable")!);

        // UnlockOnly leaves the table closed because its room is still locked, whereas Unlock on
        // the table opens the kitchen as well.
        kitchen.Lock();
        table.UnlockOnly();
        Assert.False(table.IsUnlocked());

        table.Unlock();
        Assert.True(kitchen.IsUnlocked() && table.IsUnlocked());
    }

    [Fact]
    public void AWayBackHeldShutIsDrawnFadedAndARoomStillLockedDark()
    {
        // The starting place must finish coming in first, so that its own switch does not disturb
        // the button's colour.
        _game.Until(() => !Navigation.IsNavigationSwitchInProgress()).Run(1);
        var left = SceneObject.Find("RoomButtons/Left")!;
        var (button, card) = (left.Get<RadialNavigationButton>()!, left.Get<Image>()!);
        // Sets "Place" directly, without loading a scene, marks the other place as shut and
        // redraws the button at once, so the returned colour belongs to exactly this pair.
        Color Drawn(string place, string shut)
        {
            GlobalProperties.Set("Place", place);
            GlobalProperties.Set(Navigation.Find(shut)!.NavigationPropertyName, false, true);
            button.UpdateMainButton();
            return card.Color;
        }

        // Out on the docks, the way back to the house is shut while a line is out.
        var heldShut = Drawn("OutsideDocks", "Outside");
        Assert.True(heldShut.A < 1 && heldShut.R > 0.8f, $"the way back is drawn {heldShut}");
        // Outside is opened again so that the second case has only its own neighbour shut.
        GlobalProperties.Set(Navigation.Find("Outside")!.NavigationPropertyName, true, true);

        // The neighbour is looked up in the ring, so the test follows whichever room lies to the
        // left. The locked colour is fully opaque and dark, unlike the faded but bright one above.
        var locked = Drawn("LivingRoom", RoomRing.Neighbour("LivingRoom", ButtonSide.Left)!.Room);
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, 1), locked);
    }

    [Fact]
    public void AnEdgeButtonTappedWhileARoomStillComesInIsRefusedAsASignIsWithoutTheClickOfGoing()
    {
        // The sound's name is first mapped to the one the mixer plays; a name with no mapping
        // counts as not playing.
        static bool IsPlaying(string sound) =>
            AudioManager.GetController<FabricAudioController>().Mapping.TryGetValue(sound, out var played) && AudioMixer.Current.IsActive(played);
        var edge = SceneObject.Find("RoomButtons/Right")!.Transform.ScreenCenter();
        _game.Until(() => !Navigation.IsNavigationSwitchInProgress()).Run(1);

        // The first tap starts a switch, and after two steps it is still under way, so the second
        // tap meets a busy navigation. The denied sound must be absent before that tap, or hearing
        // it afterwards would prove nothing.
        _game.World.Input.Tap(edge);
        _game.World.Step(2);
        Assert.True(Navigation.IsNavigationSwitchInProgress());
        Assert.False(IsPlaying(NavigationButton.DeniedSound));
        _game.World.Input.Tap(edge);
        _game.World.Step(2);

        Assert.True(IsPlaying(NavigationButton.DeniedSound));
        Assert.Equal(0, _game.CountLogged("but is not allowed"));
    }

    [Fact]
    public void EveryPlaceLoadsWithoutErrorsAndIsUnloadedAgain()
    {
        // Errors already logged during start-up are skipped by this count, so only those raised
        // from here on fail the test.
        var errorsAtStart = _game.World.Errors.Count();
        var places = Navigation.All().FindAll(place => place.SceneName.Length > 0);

        places.ForEach(place => Visit(place.Name));
        Visit("Kitchen");
        // These two changes come after the tour and before the error check, so an error they cause
        // in the places that were left is caught too.
        Hud.Hide(NavigationService.Instance);
        GlobalProperties.Add("Cash", 1);

        // LivingRoom stays loaded after being left, next to the current Kitchen; the other places
        // with a scene must be unloaded.
        Assert.Equal(["LivingRoom", "Kitchen"], places.Where(place => place.IsLoaded()).Select(place => place.Name));
        Assert.Empty(_game.World.Errors.Skip(errorsAtStart).Select(e => e.Message));
    }

    // A sign over the face would take the taps meant for the child, and hide the face behind it.
    [Fact]
    public void NoSignOfAPlaceCoversTheChildsFaceWhereTheChildStands()
    {
        // Findings are gathered over the whole tour, so one failure message names every covering
        // sign.
        List<string> covering = [];
        foreach (var place in Navigation.All().FindAll(place => place.SceneName.Length > 0))
        {
            Visit(place.Name);
            // A place without an active face has nothing to cover and is passed over.
            if (SceneObject.FindAll<CircleCollider>().FirstOrDefault(face => face.SceneObject.Name == "Face" && face.IsActiveAndEnabled) is not { } face)
                continue;

            var world = face.Bounds;
            // The face's world corners are projected to the screen, where the signs' bounds are
            // measured. Min, max and absolute size then keep the rectangle valid whichever corner
            // lands lower.
            var (min, max) = (Camera.Main!.WorldToScreen(world.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(world.Max.WithZ(0)).XY());
            var head = new Rect(Vector2.Min(min, max), Vector2.Abs(max - min));
            // Only active buttons under a HiddenWhileTalking object whose name ends in "Signs"
            // count, which leaves out the rest of the interface.
            covering.AddRange(SceneObject.FindAll<Button>()
                .Where(sign => sign.IsActiveAndEnabled && sign.Transform.GetInParent<HiddenWhileTalking>()?.SceneObject.Name.EndsWith("Signs") == true)
                .Where(sign => sign.Transform.ScreenBounds().Overlaps(head))
                .Select(sign => $"{place.Name}: {sign.SceneObject.Name} {sign.Transform.ScreenBounds()} over the face {head}"));
        }

        Assert.True(covering.Count == 0, string.Join("\n", covering));
    }

    [Fact]
    public void APlaceThatWasLeftLeavesNothingOfItselfReachable()
    {
        // Weak references record the unloaded scenes without keeping them alive, so a target that
        // survives collection is held by something else.
        var left = new List<WeakReference<Scene>>();
        Scenes.Unloaded += scene => left.Add(new WeakReference<Scene>(scene));
        var places = Navigation.All().FindAll(place => place.SceneName.Length > 0);
        // Two rounds make each place get left and entered again, which also brings out references
        // that a later visit leaves behind.
        for (var round = 0; round < 2; round++)
            places.ForEach(place => Visit(place.Name));
        Visit("LivingRoom");

        // The first collection queues unreachable objects that have finalizers, the wait lets
        // those run, and the second collection frees what they were still holding.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // Without this, a run that unloaded hardly any scenes would pass with nothing to check.
        Assert.True(left.Count > places.Count, "Too few places were left to tell.");
        Assert.Empty(left.Select(kept => kept.TryGetTarget(out var scene) ? scene.Name : null).OfType<string>());
    }

    [Fact]
    public void ASwitchDuringALoadIsDropped()
    {
        // Both calls come before the game runs, so the second arrives while Kitchen is still
        // loading. The run afterwards gives a wrongly queued switch time to show itself.
        Navigation.Find("Kitchen")!.ChangeToNavigation();
        Navigation.Find("Bedroom")!.ChangeToNavigation();
        _game.Run(3);

        Assert.Equal("Kitchen", Place);
        Assert.False(Navigation.Find("Bedroom")!.IsLoaded());
    }

    [Fact]
    public void TheTownSignsStopTakingTapsWhileSomethingIsGoingOnAndAgainOnAnyLaterVisit()
    {
        var errorsAtStart = _game.World.Errors.Count();
        // Going away and back puts the test on a second visit to Outside, where signs that were
        // not hooked up again would no longer react.
        foreach (var place in (string[])["Outside", "Kitchen", "Outside"])
            Visit(place);
        bool[] Taking() => [.. new[] { "HomeSign", "ShopSign", "DocksSign" }
            .Select(sign => SceneObject.Find($"Outside/Signs/Town/{sign}")!.Get<CanvasGroup>()!.Interactable)];

        Assert.Equal(8, Game.Find<NavigationPanel>()!.NumOfButtons);
        // Busy comes first and idle second, so the signs must both stop taking taps and start
        // again. The short run after each change lets them respond.
        foreach (var (busy, taking) in (ReadOnlySpan<(bool, bool)>)[(true, false), (false, true)])
        {
            GlobalProperties.Set("IsOnGoingActivity", busy, true);
            _game.Run(0.2f);
            Assert.Equal([taking, taking, taking], Taking());
        }
        Assert.Empty(_game.World.Errors.Skip(errorsAtStart).Select(e => e.Message));

        // Away from the town, the command that disables its navigation must report that it cannot
        // run.
        Visit("Kitchen");
        _game.Run(2);
        Assert.False(new DisableNavigationCommand().CanRun());
    }

    [Fact]
    public void TheClosedShopsSignSaysWhereElseFoodComesFrom()
    {
        Visit("Outside");
        // The shop is locked once the town is showing, and the run gives its sign time to change
        // before the tap. The tap must bring up the note and leave the player in Outside.
        Navigation.Find("OutsideShop")!.Lock();
        _game.Run(0.5f);
        _game.World.Input.Tap(SceneObject.Find("Outside/Signs/Town/ShopSign")!.Transform.ScreenCenter());
        _game.Run(1);

        Assert.Equal("Outside", Place);
        var note = Assert.Single(SceneObject.FindAll<TextLabel>(), label => label.Text.StartsWith("Helsa's shop is shut on Sundays", StringComparison.Ordinal));

        // It stands where it covers none of the town's signs for the seconds it is up.
        var area = note.Transform.GetInParent<NotePanel>()!.Transform.ScreenBounds();
        Assert.All(SceneObject.Find("Outside/Signs/Town")!.Transform.GetAllInChildren<NavigationButton>(),
            sign => Assert.False(area.Overlaps(sign.Transform.ScreenBounds()), $"the note {area} covers {sign.SceneObject.Name}"));
    }

    // The mill wears a round sign with a page on it above its door: a tap on it goes in, as a tap on the door or its sign does.
    [Fact]
    public void TheRoundSignOverTheMillsDoorLeadsInAsTheDoorDoes()
    {
        Visit("Work");
        Navigation.Find("PaperCompany")!.Unlock();
        _game.Run(0.5f);

        // The point is given in picture coordinates and converted to world and then screen
        // coordinates, because taps are made on the screen. If the picture changes, the 1360, 618
        // must still lie on the round sign.
        _game.World.Input.Tap(Camera.Main.WorldToScreen(Screen.PictureToWorld(new Vector2(1360, 618)).WithZ(0)).XY());
        _game.Until(() => Place == "PaperCompany").Run(1);

        Assert.Equal("PaperCompany", Place);
    }

    // The walk's caption is a pill that grows with its words: in every language they keep their size and a margin inside it.
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void TheWalksCaptionHoldsItsWordsWithRoomAtEitherEnd(string language)
    {
        // The text packs are added before the language is changed, so that their strings are there
        // when it is applied.
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        LocalizationService.Instance.ChangeLanguagePrebuilt(language);
        Visit("Outside");
        var caption = SceneObject.Find("Outside/Signs/Town/WalkBadge/Caption")!;
        var label = caption.Transform.Find("Label")!.SceneObject.Get<TextLabel>()!;

        // A fitted size of 26 means the words were not shrunk. The pill must be at least 32 wider
        // than they are, so words 200 wide need 232; with both centred on the same point, that
        // leaves 16 at either end.
        Assert.Equal(26, label.FittedFontSize, 0.01f);
        Assert.True(caption.RectTransform.Size.X >= label.PreferredWidth + 32, $"\"{label.Text}\" is {label.PreferredWidth} wide in a pill of {caption.RectTransform.Size.X}");
        var (pill, words) = (caption.Transform.ScreenBounds(), label.Transform.ScreenBounds());
        Assert.Equal(pill.Center.X, words.Center.X, 1f);
    }

    // A sign grows with its words, and a closed place's sign with its hours too: in every language each stays whole on the
    // screen, the shop's on a Sunday as well.
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void EveryTownSignStaysOnTheScreenWithItsHoursShowing(string language)
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        LocalizationService.Instance.ChangeLanguagePrebuilt(language);
        Visit("Outside");
        // Locking the shop makes its sign carry the hours too, which is its widest case.
        Navigation.Find("OutsideShop")!.Lock();
        _game.Run(0.5f);
        var screen = new Rect(Vector2.Zero, Screen.Size);

        // Checking two opposite corners is enough: a rectangle with both inside the screen lies
        // wholly inside it.
        var cut = SceneObject.Find("Outside/Signs/Town")!.Transform.GetAllInChildren<NavigationButton>()
            .Where(sign => sign.IsActiveAndEnabled && sign.Transform.ScreenBounds() is var bounds
                && !(screen.Contains(bounds.Min) && screen.Contains(bounds.Max)))
            .Select(sign => $"{sign.SceneObject.Name} {sign.Transform.ScreenBounds()}");
        Assert.Empty(cut);
    }

    // A held fan lies over the rest of the interface: no tool beside the corner button, sign or hint of the room hides a
    // piece of a room in it. Where something lay over an entry, the picture there is the same with the fan put away.
    [Fact]
    public void AHeldFanOfRoomsIsDrawnOverEverythingElseOnTheScreen()
    {
        _game.Until(() => !Navigation.IsNavigationSwitchInProgress()).Run(1);
        List<string> hidden = [];
        foreach (var side in (string[])["Left", "Right"])
        {
            var fan = SceneObject.Find($"RoomButtons/{side}Fan")!.Get<RadialButtons>()!;
            // The pointer is held down on the edge button until the fan has opened, and stays down
            // while the pictures are taken.
            _game.World.Input.Move(SceneObject.Find($"RoomButtons/{side}")!.Transform.ScreenCenter());
            _game.World.Input.Press();
            _game.Run(1.5f);
            var entries = fan.Radialbuttons.Select(entry => (entry.SceneObject.Name, Bounds: entry.Transform.ScreenBounds())).ToList();
            // The game does not run between the two pictures, so they differ only where the fan
            // itself was drawn.
            using var open = Picture();
            fan.SetButtonsVisible(false);
            using var bare = Picture();
            fan.SetButtonsVisible(true);
            _game.World.Input.Release();
            _game.Run(1);

            foreach (var (name, bounds) in entries)
            {
                // Only a circle within the entry is compared, leaving out its corners and rim: an
                // entry 100 by 100 is sampled within 40 pixels of its centre.
                var radius = 0.4f * MathF.Min(bounds.Size.X, bounds.Size.Y);
                var (inside, same) = (0, 0);
                for (var x = (int)(bounds.Center.X - radius); x <= bounds.Center.X + radius; x++)
                {
                    for (var y = (int)(bounds.Center.Y - radius); y <= bounds.Center.Y + radius; y++)
                    {
                        if (Vector2.Distance(new Vector2(x, y), bounds.Center) > radius)
                            continue;
                        inside++;
                        // Screen y counts up from the bottom and bitmap rows count down from the
                        // top, so y = 0 is the last row.
                        var row = (int)Screen.Size.Y - 1 - y;
                        if (open.GetPixel(x, row) == bare.GetPixel(x, row))
                            same++;
                    }
                }

                // Up to a fiftieth of the pixels may match by chance: with 5000 inside, 100 are
                // accepted and 101 are reported.
                if (same > inside / 50)
                    hidden.Add($"{side} {name}: {same} of {inside} pixels are not its own");
            }
        }

        Assert.True(hidden.Count == 0, string.Join("\n", hidden));

        static SKBitmap Picture() => SKBitmap.Decode(RenderSystem.CapturePng((int)Screen.Size.X, (int)Screen.Size.Y));
    }

    [Fact]
    public void AnOpenFanOfRoomsLiesOverTheRoomsOwnSigns()
    {
        Visit("Kitchen");
        var signs = SceneObject.FindAll<Canvas>().Where(canvas => canvas.IsRoot && canvas.SceneObject.Name == "Signs" && canvas.IsActiveAndEnabled).ToList();
        Assert.NotEmpty(signs);
        // Tuples compare the sorting layer first and the order within it second, so this is the
        // topmost sign canvas.
        var top = signs.Max(canvas => (canvas.SortingLayerId, canvas.SortingOrder));

        _game.World.Input.Move(SceneObject.Find("RoomButtons/Right")!.Transform.ScreenCenter());
        _game.World.Input.Press();
        _game.Run(1.2f);
        // The entries are collected while the button is still held, before the release can close
        // the fan.
        var entries = SceneObject.Find("RoomButtons/RightFan")!.Transform.GetAllInChildren<RadialButton>().Select(entry => entry.Get<Canvas>()!).ToList();
        _game.World.Input.Release();

        Assert.Equal(6, entries.Count);
        // An equal layer and order counts as under too, since it would not guarantee that the
        // entry is drawn on top.
        var under = entries.Where(canvas => (canvas.SortingLayerId, canvas.SortingOrder).CompareTo(top) <= 0).Select(canvas => canvas.SceneObject.Name);
        Assert.Empty(under);
    }

    /// <summary>
    /// Waits for "Place" to change and then runs on a little, so the arrival can finish before the
    /// caller acts. Without the wait, a following Visit could fall into this load and be dropped.
    /// </summary>
    private void Visit(string place)
    {
        Navigation.Find(place)!.ChangeToNavigation();
        _game.Until(() => Place == place).Run(1);
    }
}
