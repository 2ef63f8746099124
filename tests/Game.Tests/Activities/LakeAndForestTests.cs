/*
 * Drives a running game through the lakeside and forest activities: the virtual stick, dock
 * fishing, the lynx, berry picking and the shooting gallery. Tests move simulated time on with
 * `_game.Run`, `Until` or `World.Step`, then read controllers, panels and global properties for
 * the outcome. Tests of a place go through `Visit`, which travels, waits for the journey to end
 * and closes greetings, since an open dialogue keeps activities from starting. Stick tests load a
 * small scene from text and push it through `Steer`. Services and properties are shared within a
 * game, so the order of setup, visit and start matters.
 */
namespace Vantoro.Fennick.Tests;

public sealed class LakeAndForestTests : IDisposable
{
    /// <summary>
    /// Ring is 200 wide, so one radius is 100, the unit the first stick test multiplies by. The
    /// second test cuts pieces out by exact text: `  Canvas: {}` with its line break, and Ring's
    /// rect together with the `children` line after it, which tells it from Stick's equal rect. A
    /// change of spacing or order here would make those replacements match nothing.
    /// </summary>
    private const string Stick = """
        - name: Pad
          Canvas: {}
          children:
          - name: Stick
            rect: { size: [200, 200] }
            CanvasGroup: {}
            VirtualJoystick: { background: Ring, handle: Ring/Knob }
            children:
            - name: Ring
              rect: { size: [200, 200] }
              children: [{ name: Knob, rect: { size: [50, 50] } }]
        """;

    private static readonly Vector2 PressPoint = new(600, 500);

    /// <summary>
    /// xUnit builds the class anew for each test case, so each gets a freshly started game, and
    /// `Dispose` ends it afterwards.
    /// </summary>
    private readonly TestGame _game = TestGame.Started();

    private static bool IsHudShown => Game.Find<BasicPanel>("TopPanel")!.TargetState && Game.Find<BasicPanel>("BottomPanel")!.TargetState;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(AxisOptions.Both, 0, 0, 0)]
    [InlineData(AxisOptions.Both, 0, 3, 1)]
    [InlineData(AxisOptions.Vertical, 0, 3, 0)]
    [InlineData(AxisOptions.Both, 0.2f, 0.1f, 0)]
    [InlineData(AxisOptions.Both, 0.2f, 0.5f, 0.5f)]
    public void TheStickPushesAsFarAsTheFingerWithinItsRing(AxisOptions axis, float deadZone, float radii, float pushed)
    {
        // The finger moves sideways by `radii` times 100 pixels. Three radii make 300 pixels and
        // are held to a push of 1; a vertical stick ignores the sideways part. A dead zone of 0.2
        // swallows 0.1, yet 0.5 comes out as 0.5 and not 0.375, so the rest of the range is not
        // stretched.
        var stick = LoadStick(Stick);
        (stick.AxisOptions, stick.DeadZone) = (axis, deadZone);
        var raised = new List<Vector3>();
        stick.JoystickInputEvent.Add(raised.Add);
        stick.ActivateJoystick();

        Steer(PressPoint + new Vector2(radii * 100, 0));

        Assert.True(stick.IsMovingJoystick);
        Assert.Equal(pushed, stick.InputValue.X, 3);
        Assert.Equal(0, stick.InputValue.Y, 3);
        Assert.Equal(new Vector3(pushed, 0, 0), raised[^1], new Vector3Comparer());
        Assert.Equal(1, stick.Get<CanvasGroup>()!.Alpha);
        stick.DeactivateJoystick();
        Assert.False(stick.IsMovingJoystick);
        Assert.Equal(0, stick.Get<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void AStickWithoutARingOrACanvasSendsNoPushAtAll()
    {
        // Only Ring loses its size, leaving a radius of zero to measure the finger against. Pushes
        // must still be raised, but as plain zero rather than as the result of a division by zero.
        var flat = LoadStick(Stick.Replace("rect: { size: [200, 200] }\n      children", "rect: { size: [0, 0] }\n      children"));
        var raised = new List<Vector3>();
        flat.JoystickInputEvent.Add(raised.Add);
        flat.ActivateJoystick();
        Steer(PressPoint + new Vector2(80, 40));
        Assert.NotEmpty(raised);
        Assert.All(raised, push => Assert.Equal(Vector3.Zero, push));
        // The whole first pad goes, from its root down, and time is run before the next one is
        // loaded, so that the second half deals with one stick only.
        flat.SceneObject.Transform.Root.SceneObject.Destroy();
        _game.Run(0.1f);

        var loose = LoadStick(Stick.Replace("  Canvas: {}\n", ""));
        loose.JoystickInputEvent.Add(raised.Add);
        raised.Clear();
        loose.ActivateJoystick();
        Steer(PressPoint + new Vector2(80, 40));
        Assert.False(loose.IsActive);
        Assert.Empty(raised);
    }

    [Fact]
    public void TheChildsLineHangsFromItsRodTipAMomentAfterTheRodIsOutAndGoesWithTheGame()
    {
        Scenes.LoadText("""
            - name: Shore
              children:
              - { name: ChildRod, tag: FishingRod, position: [3, 1, 0], SpriteRenderer: { sprite: Activities/Fishing#rod } }
              - { name: Line, active: false, Rope: {} }
              - { name: Start, active: false }
              - { name: End, active: false }
            """);
        _game.Run(0.1f);
        SceneObject Part(string name) => SceneObject.Find("Shore")!.Transform.Find(name)!.SceneObject;
        var (rod, line, start, end) = (Part("ChildRod"), Part("Line"), Part("Start"), Part("End"));
        var offset = new Vector3(0.24f, -0.15f, 0);
        var childLine = new ChildFishingLine(rod.Get<SpriteRenderer>()!, line, start, end, offset);

        childLine.Begin();
        childLine.Follow();
        Assert.True(start.ActiveSelf && end.ActiveSelf);
        Assert.Same(rod, childLine.Rod);
        var bounds = rod.Get<SpriteRenderer>()!.Bounds;
        // The tip is taken as the upper left corner of the rod's sprite bounds, moved by the
        // offset: 0.24 right and 0.15 down.
        Assert.Equal(new Vector3(bounds.Min.X, bounds.Max.Y, 0) + offset, start.Transform.Position, new Vector3Comparer());
        Assert.Same(start.Transform, line.Get<Rope>()!.StartPoint);
        // Still hidden after 0.2 s and out after 0.4 s, so the delay lies between the two.
        // Changing it means changing these waits and the 0.5 s below, which must outlast it.
        _game.Run(0.2f);
        Assert.False(line.ActiveSelf);
        _game.Run(0.2f);
        Assert.True(line.ActiveSelf);

        // A game given up before the line came out must not have it appear afterwards.
        childLine.Hide();
        childLine.Begin();
        childLine.Follow();
        childLine.Hide();
        _game.Run(0.5f);
        Assert.False(line.ActiveSelf || start.ActiveSelf || end.ActiveSelf);
        Assert.True(rod.ActiveSelf);
        childLine.PutRodAway();
        Assert.False(rod.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, false, false)]
    [InlineData(true, true, false, false)]
    [InlineData(true, false, true, false)]
    public void TheLynxLooksOutOnALuckyWalkOnlyWhileItsPrintsAreFreshAndNothingElseIsBeingTold(
        bool printsFound, bool alreadySeen, bool storyRunning, bool looksOut)
    {
        VisitForest();
        var lynx = SceneObject.FindAll<LynxForest>().Single().SceneObject;
        Assert.False(lynx.Get<SpriteRenderer>()!.Enabled);
        GlobalProperties.Set("LynxSlotEventActive", printsFound);
        GlobalProperties.Set("HasSpottedLynx", alreadySeen);
        var telling = FennickRules.Get<SlotEvent>("LynxTracks")!;
        var (wasLast, wasState) = (TrackService.Instance.LastEvent, telling.EventState);
        if (storyRunning)
            (TrackService.Instance.LastEvent, telling.EventState) = (telling, StoryState.Running);

        // A seed whose next draw is the lucky one, found the way the walk will draw it.
        var seed = Enumerable.Range(0, 100_000).First(candidate =>
        {
            // One draw in 2500 is lucky, so about 40 of the 100,000 candidates would do; `First`
            // takes the lowest and throws if none fits.
            Rng.Seed(candidate);
            return Rng.Range(0, 2500) == 1;
        });
        // The search has used up the lucky draw, so the same seed is set again. Any other draw
        // between here and the lynx's own would shift the sequence and spoil the case.
        Rng.Seed(seed);
        lynx.SetActive(false);
        lynx.SetActive(true);
        _game.World.Step(3);
        Assert.False(DialogueService.Instance.IsDialogueRunning());
        _game.Run(0.5f);

        Assert.Equal(looksOut, DialogueService.Instance.IsDialogueRunning());
        Assert.Equal(looksOut, lynx.Get<SpriteRenderer>()!.Enabled);
        (TrackService.Instance.LastEvent, telling.EventState) = (wasLast, wasState);
    }

    [Theory]
    [InlineData("OutsideDocks")]
    [InlineData("OutsideForest")]
    public void AGameCutOffAfterASaveMidWayComesBackAsAnOrdinaryDayThatCanPlayItAgain(string place)
    {
        // A delegate because the game is started twice, before and after the restart, and each
        // call must visit the place again to get live controllers. In the forest, opening the
        // board is not enough: picking starts the activity, and three of the ten berries leave it
        // unfinished.
        var startGame = place == "OutsideDocks"
            ? () => VisitDocks().StartActivity()
            : (Action)(() =>
            {
                var picking = VisitForest();
                picking.ShowActivityPanel();
                _game.Run(0.2f);
                foreach (var berry in SceneObject.FindAll<BerryObject>().Take(3))
                    berry.Pick();
            });
        static (int, int, int) Kept() => (GameTimeService.Instance.MinorPeriod, GlobalProperties.Get<int>("Cash"),
            GameInventory.Player.Items.Sum(item => GameInventory.Player.NumItem(item)));
        var before = Kept();
        startGame();
        _game.Run(0.5f);
        Assert.False(IsHudShown);

        // Anything may write the autosave in the middle of a game (the social battery does); then the game is cut off.
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave);
        _game.Restart().Boot().Continue();
        while (DialogueService.Instance.IsDialogueRunning())
            Dialogue.Instance.EndCurrentArticyDialogue();
        _game.Run(0.5f);

        Assert.Equal(before, Kept());
        Assert.True(IsHudShown);
        Assert.Equal(AwayState.Available, ChildProperties.Away);
        Assert.False(ActivityService.Instance.IsAnyActivityStarted());
        Assert.False(GlobalProperties.Get<bool>("IsOnGoingActivity"));
        startGame();
        _game.Run(0.5f);
        Assert.True(ActivityService.Instance.IsAnyActivityStarted() || SceneObject.FindAll<FishingActivityController>().Any(game => game.IsActivityRunning));
    }

    [Fact]
    public void LeavingADockGameHalfWayGivesEverythingBackAndForgetsTheFloatsMoves()
    {
        var fishing = VisitDocks();
        var period = GameTimeService.Instance.MinorPeriod;
        fishing.StartActivity();
        Assert.True(fishing.IsActivityRunning);
        Assert.False(IsHudShown);
        Assert.Equal(AwayState.InDocksFishing, ChildProperties.Away);

        for (var push = 0; push < 5; push++)
            fishing.HandleJoystickMovement(new Vector3(0.5f, 0.5f, 0));
        Assert.NotEmpty(fishing.StoredPositions);
        fishing.CancelActivity();
        _game.Run(0.5f);

        Assert.Empty(fishing.StoredPositions);
        Assert.True(IsHudShown);
        Assert.Equal(AwayState.Available, ChildProperties.Away);
        Assert.Equal(period, GameTimeService.Instance.MinorPeriod);
        Assert.NotEqual("Fish", GlobalProperties.Get<string>("LastActivity"));
    }

    // A player with a mouse presses by the float and points at the fish, where they saw it a quarter of a second before.
    // The float must come to the fish and stay on it, not race past it to a corner of the pond, so that such a player lands
    // a catch well within a minute.
    [Fact]
    public void APlayerWhoPointsAtTheFishCatchesItWithAMouse()
    {
        var fishing = VisitDocks();
        fishing.StartActivity();
        // The rules card opens first; it is given a second to come up and is then put away, so
        // that the pointer reaches the pond.
        _game.Until(() => ModalService.Instance.GetModalFromType(typeof(ModalPanelTutorial)) is not null).Run(1);
        ModalService.Instance.HideModal<ModalPanelTutorial>();
        _game.Run(0.5f);
        var (fish, bobber) = (SceneObject.Find("DockFishing/Pond/Board/Fish")!.Transform, SceneObject.Find("DockFishing/Pond/Board/Float")!.Transform);
        static Vector2 OnScreen(Transform thing) => Camera.Main.WorldToScreen(thing.Position).XY();

        _game.World.Input.Move(OnScreen(bobber));
        _game.World.Input.Press();
        // Holds the fish's latest screen positions to give the player a slow eye. For the first
        // eight frames the pointer stays at the oldest entry; from the ninth, each frame adds one
        // and takes one off, so the pointer goes where the fish was eight frames earlier. At 30
        // frames a second that is about 0.27 s.
        var seen = new Queue<Vector2>();
        var caught = false;
        // 1800 frames, which at 30 a second make up the minute named in the failure message.
        for (var frame = 0; frame < 60 * 30 && !caught; frame++)
        {
            seen.Enqueue(OnScreen(fish));
            _game.World.Input.Move(seen.Count > 8 ? seen.Dequeue() : seen.Peek());
            _game.World.Step();
            caught = !fishing.IsActivityRunning || fishing.CatchingProgress >= fishing.TimeRequiredCatch;
        }

        Assert.True(caught, $"after a minute of steering the catch is at {fishing.CatchingProgress:0.0} s of {fishing.TimeRequiredCatch} s");
    }

    // In the close-up the player's rod, line and float are the game's; the child holds a rod of its own beside it, without a
    // second line and float of its own over the water or the boards.
    [Fact]
    public void WhileTheDockGameIsOnTheChildsRodHasNoLineOrFloatOfItsOwn()
    {
        var fishing = VisitDocks();
        fishing.StartActivity();
        _game.Run(2);

        // The child's own rod, line and float are layers of the Live2D model, while the player's
        // float is a scene object. Pole must stay visible, so the model cannot pass by hiding the
        // whole set.
        var rig = Live2DManager.Instance.Live2DController!.GetLive2DModel()!.RigModel;
        Assert.True(SceneObject.Find("DockFishing/Pond/Board/Float")!.ActiveInHierarchy);
        Assert.True(rig.FindLayer("Pole")!.Opacity > 0);
        Assert.Equal((0f, 0f), (rig.FindLayer("Line")!.Opacity, rig.FindLayer("Bobber")!.Opacity));
    }

    // The first game opens a card of its rules; the caption waits for it to be put away rather than show behind it.
    [Fact]
    public void TheDockGamesCaptionWaitsUntilTheCardOfItsRulesIsPutAway()
    {
        var fishing = VisitDocks();
        var hint = SceneObject.Find("DockFishing/Hint")!.Get<ActivityHint>()!;
        fishing.StartActivity();
        _game.Until(() => ModalService.Instance.GetModalFromType(typeof(ModalPanelTutorial)) is not null).Run(1);

        Assert.Null(hint.ShownCard);

        ModalService.Instance.HideModal<ModalPanelTutorial>();
        _game.Run(0.5f);
        Assert.NotNull(hint.ShownCard);
    }

    [Theory]
    [InlineData("[{ itemName: Perch, rewardType: Fish }]", "")]
    [InlineData("[{ itemName: Perch, rewardType: Fish }, { itemName: TinCan, rewardType: Trash }]", "TinCan")]
    public void TrashIsNamedButNotKeptAndAKindWithNothingInItEndsEmptyHanded(string loot, string named)
    {
        // Called for the journey only, and before Shallows is loaded: `Visit` expects exactly one
        // fishing controller, and the template brings a second.
        VisitDocks();
        // A catching chance of 0 rules out Fish, leaving Trash to be drawn. With only Perch in the
        // list there is no trash, so the name stays empty; with TinCan listed it is named. The
        // game still counts as played in both cases, and the inventory gains neither item.
        Scenes.LoadText($$"""
            - name: Shallows
              template: Activities/DockFishing
              FishingActivityController: { fishCatchingChance: 0, lootList: {{loot}} }
            """);
        _game.Run(0.2f);
        var fishing = SceneObject.Find("Shallows")!.Get<FishingActivityController>()!;
        fishing.StartActivity();
        fishing.CatchSomething();
        _game.Run(4);

        Assert.True(IsHudShown);
        Assert.Equal(AwayState.Available, ChildProperties.Away);
        Assert.Equal("Fish", GlobalProperties.Get<string>("LastActivity"));
        Assert.Equal(named, GlobalProperties.Get<string>("LastItemFished"));
        Assert.Equal(0, GameInventory.Player.NumItem("Perch") + GameInventory.Player.NumItem("TinCan"));
    }

    [Fact]
    public void TheNextDockGameWaitsUntilTheChildHasHadHerSayOnTheLastCatch()
    {
        var fishing = VisitDocks();
        fishing.StartActivity();
        fishing.CatchSomething();
        // `LastActivity` turning to Fish marks the moment the catch is charged; the remark may
        // come some frames later, and that gap is what the loop tests.
        _game.Until(() => GlobalProperties.Get<string>("LastActivity") == "Fish", 5);

        // The player taps the float again in every frame from the moment the catch is charged.
        for (var frame = 0; !DialogueService.Instance.IsDialogueRunning(); frame++)
        {
            // Bounds the loop, so a missing remark fails after 60 frames, two seconds, instead of
            // hanging.
            Assert.True(frame < 60, "The remark on the catch never came.");
            fishing.StartActivity();
            Assert.False(fishing.IsActivityRunning);
            _game.World.Step();
        }

        while (DialogueService.Instance.IsDialogueRunning())
            Dialogue.Instance.EndCurrentArticyDialogue();
        // The just-closed state is waited out as well, as in `Visit`, before a start is expected
        // to succeed.
        _game.Until(() => !DialogueService.Instance.WasDialogueJustClosed());
        fishing.StartActivity();
        Assert.True(fishing.IsActivityRunning);
    }

    [Fact]
    public void TheDockIsNotFishedInTheEvening()
    {
        var fishing = VisitDocks();
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1, raiseChange: true);
        fishing.StartActivity();
        Assert.False(fishing.IsActivityRunning);
        Assert.True(IsHudShown);
    }

    [Theory]
    [InlineData(Season.Summer, "BerriesIngredient", "SFX/TRVK_MoveBush")]
    [InlineData(Season.Winter, "RoastedAcornsIngredient", "SFX/TRVK_MoveSnow")]
    public void ThePickedBucketBringsTheSeasonsFindHome(Season season, string find, string dragSound)
    {
        GlobalProperties.Set("Season", season);
        var picking = VisitForest();
        picking.ShowActivityPanel();
        _game.Run(0.2f);
        var berries = SceneObject.FindAll<BerryObject>();
        Assert.Equal(10, berries.Count);
        Assert.False(picking.Transform.Find("Board/Bucket")!.SceneObject.ActiveSelf);
        picking.OnBushBeginDrag(SceneObject.FindAll<DraggableInteraction>()[0]);
        Assert.True(IsPlaying(dragSound));

        // Picking the tenth berry ends the activity by itself; nothing closes the panel here. Ten
        // berries still bring home one item, the same as the single berry in the test that ends
        // early.
        berries.ForEach(berry => berry.Pick());
        _game.Run(1);

        Assert.False(picking.HasStartedPlay);
        Assert.False(ActivityService.Instance.IsAnyActivityStarted());
        Assert.Equal(1, GameInventory.Player.NumItem(find));
        Assert.Equal("BerryPicking", GlobalProperties.Get<string>("LastActivity"));
        Assert.True(IsHudShown);
    }

    [Fact]
    public void PuttingTheBucketDownEarlyStillEndsTheActivityAndTheMusic()
    {
        var picking = VisitForest();
        var period = GameTimeService.Instance.MinorPeriod;
        // First round: opened and closed with no berry picked, which costs no time and gives
        // nothing.
        picking.ShowActivityPanel();
        _game.Run(0.2f);
        Assert.True(IsPlaying("Music/Family"));
        picking.CloseActivityPanel();
        _game.Run(0.5f);
        Assert.True(IsPlaying("Music/Outside"));
        Assert.Equal(period, GameTimeService.Instance.MinorPeriod);
        Assert.Equal(0, GameInventory.Player.NumItem("BerriesIngredient"));

        // Second round: one berry is enough to start the activity, so closing now ends it as a
        // played one, with one item and `LastActivity` set.
        picking.ShowActivityPanel();
        _game.Run(0.2f);
        SceneObject.FindAll<BerryObject>()[0].Pick();
        Assert.False(IsHudShown);
        picking.CloseActivityPanel();
        _game.Run(0.5f);

        Assert.False(ActivityService.Instance.IsAnyActivityStarted());
        Assert.Equal(1, GameInventory.Player.NumItem("BerriesIngredient"));
        Assert.Equal("BerryPicking", GlobalProperties.Get<string>("LastActivity"));
        Assert.True(IsPlaying("Music/Outside"));
        Assert.True(IsHudShown);
    }

    // The first time, the card that says how to pick comes up beside the board it tells of, not over its bushes.
    [Fact]
    public void TheFirstPicksCardStandsBesideTheBoard()
    {
        var picking = VisitForest();
        picking.ShowActivityPanel();
        _game.Until(() => SceneObject.FindFirst<ModalPanelTutorial>() is not null).Run(2);

        var card = SceneObject.FindFirst<ModalPanelTutorial>()!.Transform.Find("Card")!.ScreenBounds();
        // The floor's bounds are in world units and the card's are on the screen, so both floor
        // corners go through the camera before the two are compared.
        var floor = picking.Transform.Find("Board/Floor")!.SceneObject.Get<Collider>()!.Bounds;
        var board = Rect.FromMinMax(Camera.Main.WorldToScreen(floor.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(floor.Max.WithZ(0)).XY());
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.True(screen.Contains(card.Min) && screen.Contains(card.Max), $"The card at {card} is off the screen.");
        Assert.False(card.Overlaps(board), $"The card at {card} covers the board at {board}.");
    }

    [Fact]
    public void ABushLetGoOverTheBoardsCornerStaysWholeOnTheBoardAndClearOfTheButtonThatPutsTheBucketDown()
    {
        var picking = VisitForest();
        // Seen before, the tutorial's card stays away and leaves the board to the pointer.
        GameManager.Instance.ExecutionHistoryHandler.TutorialHistory.IncrementHistory(FennickRules.Get<Activity>("BerryPicking")!.Tutorial);
        picking.ShowActivityPanel();
        _game.Run(0.2f);
        var leave = picking.Transform.Find("Board/Controls/PutBucketDown")!.SceneObject.RectTransform;
        var overLeave = new Vector2(780, 920);
        Assert.True(leave.ContainsScreenPoint(overLeave));

        var camera = Camera.Main!;
        var bush = SceneObject.FindAll<DraggableInteraction>()[0];
        var from = camera.WorldToScreen(bush.Transform.Position).XY();
        _game.World.Input.Move(from);
        _game.World.Input.Press();
        _game.Run(0.1f);
        // Ten even steps, from a tenth of the way to exactly `overLeave`, each with a frame of its
        // own, so the bush is dragged along and not thrown there in one jump.
        for (var step = 1; step <= 10; step++)
        {
            _game.World.Input.Move(Vector2.Lerp(from, overLeave, step / 10f));
            _game.World.Step();
        }

        _game.World.Input.Release();
        _game.Run(0.5f);

        var (board, body) = (picking.Transform.Find("Board/DropArea")!.SceneObject.Get<Collider>()!.Bounds, bush.Get<Collider>()!.Bounds);
        // Kept flush with an edge, a bush may stand out by a rounding, more or less as its chance turn has it.
        var whole = Rect.FromCenter(body.Center, body.Size - new Vector2(0.001f));
        Assert.True(board.Contains(whole.Min) && board.Contains(whole.Max), $"The bush lies at {body}, off the board at {board}.");
        // The bush counts as a circle whose radius is half the width of its bounds. Eight points,
        // 45 degrees apart, stand for its rim: `i` = 0 gives the right edge, `i` = 2 the top.
        var (centre, radius) = (body.Min + body.Size / 2, body.Size.X / 2);
        for (var i = 0; i < 8; i++)
        {
            var edge = centre + radius * new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4));
            Assert.False(leave.ContainsScreenPoint(camera.WorldToScreen(edge.WithZ(0)).XY()), $"The bush covers the button at {edge}.");
        }
    }

    [Fact]
    public void ABoardWhoseActivityCannotStartKeepsItsBerries()
    {
        var picking = VisitForest();
        picking.ShowActivityPanel();
        _game.Run(0.2f);
        // Away at school, the child cannot take part, so the start that the first berry asks for
        // is refused after the board is already open. Each berry must then stay unpicked.
        ChildProperties.Away = AwayState.School;
        var berries = SceneObject.FindAll<BerryObject>();
        berries.ForEach(berry => berry.Pick());
        _game.Run(0.5f);

        Assert.All(berries, berry => Assert.False(berry.HasPickedBerry));
        Assert.False(picking.HasStartedPlay);
        Assert.True(IsHudShown);
        Assert.Equal(0, picking.BerriesPicked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGalleryWaitsAtTwoBallsLeftOnlyForARemarkThatCame(bool hasRemark)
    {
        // This story text defines the gallery without any remark. The game is restarted and begun
        // anew because the override has to be in place when the stories are read.
        if (!hasRemark)
            _game.Override("Story/Activities/Gallery.story", "activity ShootingGallery; type = Standard; cost = 0\n").Restart().Boot().NewGame();

        // Five balls to begin with: three throws leave two, the count at which the remark is due.
        var shooting = OpenGallery(1);
        for (var ball = 0; ball < 3; ball++)
        {
            shooting.ThrowBall();
            _game.Run(1.7f);
        }

        Assert.Equal(2, shooting.ballsLeft);
        Assert.Equal(hasRemark, shooting.isGamePaused);
        Assert.Equal(hasRemark, DialogueService.Instance.IsDialogueRunning());
        if (hasRemark)
        {
            while (DialogueService.Instance.IsDialogueRunning())
                Dialogue.Instance.EndCurrentArticyDialogue();
            _game.Run(1);
            Assert.False(shooting.isGamePaused);
        }

        shooting.ThrowBall();
        _game.Run(1.7f);
        Assert.Equal(1, shooting.ballsLeft);
        Assert.True(shooting.isActivityActive);
    }

    [Fact]
    public void HittingEveryTargetEndsTheGalleryGameAtThatLanding()
    {
        var shooting = OpenGallery(2);
        var targets = SceneObject.FindAll<ShootingTarget>();
        // All targets are moved onto the first, so a single landing there hits every one. The
        // score then comes to two points for each target, and with none left the game ends.
        foreach (var target in targets)
            target.Transform.Position = targets[0].Transform.Position;

        shooting.CheckHit(targets[0].Transform.Position);
        _game.Run(1);

        Assert.Equal(2 * targets.Count, shooting.playerScore);
        Assert.False(shooting.isActivityActive);
        Assert.False(ActivityService.Instance.IsAnyActivityStarted());
        Assert.Equal("ShootingGallery", GlobalProperties.Get<string>("LastActivity"));
    }

    private VirtualJoystick LoadStick(string yaml)
    {
        Scenes.LoadText(yaml);
        _game.Run(0.1f);
        return SceneObject.FindAll<VirtualJoystick>().Last();
    }

    /// <summary>
    /// Press and move each get their own time, so the stick sees a press at `PressPoint` and then a
    /// drag, not a press at the target. The pointer is left down, because callers read the push
    /// while it is held.
    /// </summary>
    private void Steer(Vector2 to)
    {
        _game.World.Input.Move(PressPoint);
        _game.World.Input.Press();
        _game.Run(0.1f);
        _game.World.Input.Move(to);
        _game.Run(0.1f);
    }

    /// <summary>
    /// Goes through the controller's mapping from sound name to mixer event. A name with no mapping
    /// reads as not playing rather than throwing.
    /// </summary>
    private static bool IsPlaying(string sound) =>
        AudioManager.GetController<FabricAudioController>().Mapping.TryGetValue(sound, out var played) && AudioMixer.Current.IsActive(played);

    private ActivityShooting OpenGallery(int difficulty)
    {
        Scenes.Load("ShootingRange");
        _game.Run(0.3f);
        var gallery = SceneObject.FindFirst<ShootingGalleryActivityHandler>()!;
        gallery.Show();
        gallery.Play(difficulty);
        _game.Run(1);
        Assert.True(gallery.Shooting!.isActivityActive);
        return gallery.Shooting;
    }

    private FishingActivityController VisitDocks() => Visit<FishingActivityController>("OutsideDocks");

    private BerryPickingActivityController VisitForest() => Visit<BerryPickingActivityController>("OutsideForest");

    /// <summary>
    /// Returns only when an activity can be started: arrived, switch over, dialogues ended and
    /// their just-closed state gone. `Single` makes a place with no such component, or with two, an
    /// error.
    /// </summary>
    private T Visit<T>(string place) where T : Component
    {
        Navigation.Find(place)!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == place && !Navigation.IsNavigationSwitchInProgress()).Run(1);
        // The dock's own greeting would hold every activity back.
        while (DialogueService.Instance.IsDialogueRunning())
            Dialogue.Instance.EndCurrentArticyDialogue();
        _game.Until(() => !DialogueService.Instance.WasDialogueJustClosed());
        return SceneObject.FindAll<T>().Single();
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Near-equal vectors must share a hash code, and no finer value could guarantee that, so
        /// all get the same one.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
