/*
 * Plays a running game through the paper company's shift, phone calls, pizza delivery, television
 * prizes, noughts and crosses, found drawings and letters, and checks what the player is paid,
 * shown or told. A test sets the date, needs or properties that its case depends on, enters a room
 * through GoTo or StartShift, then calls the activity's methods or taps the screen. Nothing moves
 * until the test advances the game with Run or Until, so the assertions stand after such a step
 * wherever the result takes time. State lives in the game's static services and properties, which
 * is why values such as the cash are noted before the action and compared afterwards.
 */
namespace Vantoro.Fennick.Tests;

public sealed class WorkAndPastimeTests : IDisposable
{
    /// <summary>
    /// One name serves as the rule's key in the phone call file, the argument to ReceivePhoneCall
    /// and the dialogue name in the log, so the tests can filter, ring and count with the same
    /// text.
    /// </summary>
    private const string SchoolsCall = "BonjourThisIsTheSchool";
    private const string Ticking = "SFX/TRVK_Work_ClockTicking";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case gets its own
    /// started game here and Dispose ends it. Changes to cash, date or inventory are therefore made
    /// afresh in every case.
    /// </summary>
    private readonly TestGame _game = TestGame.Started();

    /// <summary>
    /// Read anew at each use, so a test that wants a difference has to store the value before it
    /// acts.
    /// </summary>
    private static int Cash => GlobalProperties.Get<int>("Cash");
    /// <summary>
    /// Both panels must be meant to be up; one alone does not count as the HUD being back.
    /// </summary>
    private static bool IsHudShown => Game.Find<BasicPanel>("TopPanel")!.TargetState && Game.Find<BasicPanel>("BottomPanel")!.TargetState;
    private static bool IsTalking => DialogueService.Instance.IsDialogueRunning();

    /// <summary>
    /// The sound's name is looked up in the controller's mapping first, and an unmapped name counts
    /// as silent. A test that expects silence should therefore first have seen the sound playing,
    /// as the school's call test does.
    /// </summary>
    private static bool IsPlaying(string sound) =>
        AudioManager.GetController<FabricAudioController>().Mapping.TryGetValue(sound, out var played) && AudioMixer.Current.IsActive(played);

    public void Dispose() => _game.Dispose();

    private static string Text(string path) => SceneObject.Find(path)!.Get<TextLabel>()!.Text;

    /// <summary>
    /// The fragment is compared only while a dialogue runs, so one left over from a finished
    /// conversation does not match, and a missing fragment gives false.
    /// </summary>
    private static bool IsSaying(string tag) => IsTalking && Dialogue.Instance.CurrentDialogueFragment?.ExternalId == tag;

    /// <summary>
    /// Builds a small canvas with a hookup on it and hands it the drawing. The count comes back as
    /// a function because the event is raised only after this method has returned; a plain number
    /// would stay at 0.
    /// </summary>
    private FindableDrawingHookup ShowFoundDrawing(GameItem? drawing, out Func<int> raised)
    {
        Scenes.LoadText("- { name: Found, Canvas: {}, children: [{ name: Picture, Image: {}, FindableDrawingHookup: {} }] }");
        _game.Run(0.1f);
        var hookup = SceneObject.Find("Found")!.GetInChildren<FindableDrawingHookup>()!;
        var count = 0;
        // Subscribed before the drawing is handed over, so an event raised by that update would be
        // counted too.
        hookup.PostDialoguEvent.Add(() => count++);
        hookup.OnGameItemUpdated(drawing);
        raised = () => count;
        return hookup;
    }

    /// <summary>
    /// The second case has nine wrong sheets and none right, and expects 0: the losses never turn
    /// into a debt taken from the player's cash.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 31)]
    [InlineData(0, 9, 0)]
    public void TheShiftIsPaidOnceTheMomentItEnds(int right, int wrong, int pay)
    {
        var (shift, before) = (StartShift(), Cash);
        // The right sheets come first and the wrong ones after. A wrong colour is the next of the
        // three, wrapping round: 0 gives 1, 1 gives 2 and 2 gives 0, so it can't match by chance.
        // After each drop the next sheet must have another colour.
        for (var sheet = 0; sheet < right + wrong; sheet++)
        {
            var color = shift.PaperColor!.Value;
            shift.OnPaperDropped(sheet < right ? color : (PaperColor)(((int)color + 1) % 3), Vector3.Zero);
            Assert.NotEqual(color, shift.PaperColor);
        }

        // The tally by the clock counts the sheets sorted, never below nought.
        Assert.Equal($"{right}", Text("Tally/Score"));

        // The expected bonus comes from the same service and configuration the game uses, so the
        // test holds whether or not the child is well rested. A shift that earned nothing expects
        // no bonus.
        var bonus = pay > 0 && IncentivesService.Instance.HasWellRestedBonus ? RemoteConfigHandler.Instance.WellRestedWorkBonus : 0;
        _game.Until(() => !shift.HasStartedActivity(), 40);
        // Checked as soon as the shift is over, before the payslip is read or put away: the money
        // must not depend on the player going through the slip.
        Assert.Equal(before + pay + bonus, Cash);
        _game.Run(4);
        if (bonus > 0)
            Assert.Equal($"+{bonus}", Text("Rested/Amount"));
        // The slip's lines add up to its pay.
        var rates = RemoteConfigHandler.Instance;
        Assert.Equal(
            ($"{right} \u00d7 {rates.CoinsEarnedPerCorrectPaper}", $"{wrong} \u00d7 \u2212{rates.CoinsLostPerIncorrectPaper}"),
            (Text("Sorted/Amount"), Text("Muddled/Amount")));

        _game.Until(() => Text("Pay/Amount") == $"{pay + bonus}", 10);
        Assert.Equal(("Today's pay", $"{pay + bonus}"), (Text("Pay/Label"), Text("Pay/Amount")));
        // The offer is confirmed twice on purpose. The second confirmation must add nothing: 31
        // without a bonus becomes 62, not 93 or 124.
        shift.OnEditorConfirmed();
        shift.OnEditorConfirmed();
        _game.Run(3);
        // Twice the lines' sum, and said to be: an advertisement watched adds no line of its own.
        Assert.Equal(pay > 0 ? ("Doubled pay", $"{2 * (pay + bonus)}") : ("Today's pay", "0"), (Text("Pay/Label"), Text("Pay/Amount")));
        shift.RunNavigationCommandsAtEndOfActivity();
        _game.Run(8);
        // Checked again after leaving, because closing the slip must neither pay again nor take
        // the doubling back.
        Assert.Equal(before + (2 * (pay + bonus)), Cash);
        Assert.Equal(TimeOfDayPeriod.Afternoon, GameTimeService.Instance.PeriodOfDay);
    }

    // The shift takes the rest of the morning and the noon, and says so before; her lunch is had in that noon, from the
    // larder, or missed when there is nothing to pack.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheShiftSaysItTakesTheNoonAndHerLunchIsHadInIt(bool hasFood)
    {
        // ToList copies the food items first, since removing from the inventory while still
        // enumerating it could break the loop.
        if (!hasFood)
            GameInventory.Player.Items.OfType<FoodItem>().ToList().ForEach(food => GameInventory.Player.RemoveItem(food.Name, removeAll: true));
        // Hunger is driven down first, so that a value above zero at the end shows that a meal was
        // eaten.
        ChildProperties.AddToNeed(ChildProperties.StomachFull, -100);
        // Counts portions over all kinds of food, because the test doesn't care which one is
        // packed, only that exactly one is gone afterwards.
        var portions = GameInventory.Player.Items.OfType<FoodItem>().Sum(food => GameInventory.Player.NumItem(food.Name));
        // From the second unit of the morning the cost is 3: that unit and the two of the noon,
        // which brings the clock to the afternoon.
        GameTimeService.Instance.UpdateMinorPeriod(2);
        Assert.Equal(3, ActivityService.Instance.CostNow(FennickRules.Get<Activity>("Work")!));

        var shift = StartShift();
        _game.Until(() => !shift.HasStartedActivity(), 40).Run(12);
        Assert.Equal(TimeOfDayPeriod.Afternoon, GameTimeService.Instance.PeriodOfDay);
        Assert.Equal(hasFood ? portions - 1 : 0, GameInventory.Player.Items.OfType<FoodItem>().Sum(food => GameInventory.Player.NumItem(food.Name)));
        Assert.Equal(hasFood, GlobalProperties.Get<int>(ChildProperties.StomachFull) > 0);
        // The meal of the noon it was had in, so the afternoon's own is still asked for.
        Assert.Equal(hasFood ? "Noon" : "", GlobalProperties.Get(FoodItem.MealPeriod, ""));

        // And the player is told which, on the task bar, once the slip is put away.
        var said = FennickRules.Get<NoteNotification>(hasFood ? MiddayMeal.PackedNote : MiddayMeal.MissedNote)!.LocalizedText.GetText();
        var bar = Game.Find<VavezirTaskNotification>()!;
        shift.RunNavigationCommandsAtEndOfActivity();
        _game.Until(() => bar.QuestText.SceneObject.ActiveInHierarchy && bar.QuestText.Text == said, 40);
    }

    // Thursday's slip and Friday's, which offers double for an advertisement: the way out stands in one place on both, the
    // offer nowhere it stood, and no button takes a tap while the pay under the lines is still on its way to their sum.
    [Fact]
    public void TheWayOutKeepsItsPlaceAndNoButtonIsUpBeforeThePayIsFinal()
    {
        List<Rect> ways = [];
        // Both shifts are played in the same game, the second after the first, so the date and the
        // morning have to be set again before each StartShift.
        foreach (var day in (int[])[4, 5])
        {
            GameTimeService.Instance.UpdateDate(day);
            GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Morning, 1);
            var (shift, before) = (StartShift(), Cash);
            for (var sheet = 0; sheet < 30; sheet++)
                shift.OnPaperDropped(shift.PaperColor!.Value, Vector3.Zero);
            _game.Until(() => !shift.HasStartedActivity(), 40);
            var pay = Cash - before;
            // A pay above 30 gives the amount some way to climb, so buttons that came up too early
            // would be caught beside a smaller number.
            Assert.True(pay > 30);
            Watch($"{pay}");
            ways.Add(SceneObject.Find("Payslip/Choices/ClockOut")!.Transform.ScreenBounds());
            // Only Friday's slip carries the offer, so Thursday's round ends here once its way out
            // has been measured.
            if (day != 5)
                continue;

            var offer = SceneObject.Find("Payslip/Choices/DoublePay")!;
            Assert.True(offer.ActiveInHierarchy);
            // By now the list holds both days' bounds, so the offer is held against Thursday's way
            // out as well as the one beside it.
            Assert.DoesNotContain(ways, way => way.Overlaps(offer.Transform.ScreenBounds()));
            shift.OnEditorConfirmed();
            // Watch looks before it runs a frame, so the buttons must already be down when the
            // confirmation returns; otherwise it would stop at once and find the single pay
            // instead of the double.
            Watch($"{2 * pay}");
        }

        // Compares whole rectangles, so a shift in position or a change in size on either day
        // leaves two distinct entries and fails.
        Assert.Single(ways.Distinct());

        // Advances frame by frame, at most 360 frames or 12 seconds, and stops at the first one in
        // which the buttons are up. The amount is read in that very frame; a longer step could let
        // the count finish and hide an early button.
        void Watch(string final)
        {
            for (var frame = 0; frame < 30 * 12 && !IsUp(); frame++)
            {
                _game.Run(1 / 30f);
                if (IsUp())
                    break;
            }

            Assert.True(IsUp(), Describe());
            Assert.Equal(final, Text("Pay/Amount"));
        }

        string Describe() => SceneObject.Find("Payslip/Choices") is { } c && c.Get<CanvasGroup>() is { } g ? $"{c.ActiveInHierarchy} {g.Alpha} {g.Interactable} {g.BlocksRaycasts} {Text("Pay/Amount")}" : "none";

        // Being active is not enough: a group that is transparent, not interactable or let through
        // by raycasts takes no tap and counts as down. A missing object or group counts as down
        // too, so this can be polled before the slip exists.
        static bool IsUp() => SceneObject.Find("Payslip/Choices") is { ActiveInHierarchy: true } choices
            && choices.Get<CanvasGroup>() is { Alpha: > 0, Interactable: true, BlocksRaycasts: true };
    }

    // Friday's offer taken: from the tap on it until the pay stands, doubled for a spot watched to its end, no button takes a
    // tap, also while the watched spot is still being told to the books after its card has gone; a spot skipped leaves the
    // pay as it was and the way out back in its place.
    [Theory]
    [InlineData("Collect", 2)]
    [InlineData("Skip", 1)]
    public void NoButtonIsUpFromTheOfferTakenUntilThePayStands(string ending, int times)
    {
        GameTimeService.Instance.UpdateDate(5);
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Morning, 1);
        var (shift, before) = (StartShift(), Cash);
        for (var sheet = 0; sheet < 30; sheet++)
            shift.OnPaperDropped(shift.PaperColor!.Value, Vector3.Zero);
        // Waits for the advertisement as well as the buttons, since the tap on the offer leads to
        // a spot only when one is available.
        _game.Until(() => !shift.HasStartedActivity(), 40).Until(() => ChoicesAreUp() && RewardedAdOffer.IsAvailable, 20);
        var (pay, doubled) = (Cash - before, $"{times * (Cash - before)}");

        const string Asked = "AdsHandler: Is _rewardAd ready? : True";
        const string Closed = "AdsHandler: I got RewardedOnAdClosedEvent";
        // The log keeps growing, so its counts are taken before the tap and later compared with
        // these, not with zero.
        var (asked, closed) = (_game.CountLogged(Asked), _game.CountLogged(Closed));
        _game.World.Input.Tap(SceneObject.Find("Payslip/Choices/DoublePay")!.Transform.ScreenCenter());
        // Notes each frame in which the buttons are up beside an amount that is not final. Keeping
        // the frame number and the pay line's text, not just a flag, lets a failure say when it
        // happened and what was on screen.
        List<string> upEarly = [];
        var (ended, shown) = (false, 0);
        // Ends only when the spot's closing has been logged, the buttons are up and the pay is
        // right, all in one frame. Otherwise it gives up after 900 frames, or 30 seconds, and the
        // assertions below report what is missing.
        for (var frame = 0; frame < 30 * 30 && !(_game.CountLogged(Closed) > closed && ChoicesAreUp() && Text("Pay/Amount") == doubled); frame++)
        {
            _game.Run(1 / 30f);
            // A second into the spot, as a player reads it before the button.
            if (!ended && SceneObject.Find($"HouseSpot/Card/{ending}") is { } end && ++shown > 30)
            {
                _game.World.Input.Tap(end.Transform.ScreenCenter());
                ended = true;
            }
            else if (_game.CountLogged(Asked) > asked && ChoicesAreUp() && Text("Pay/Amount") != doubled)
                upEarly.Add($"{frame}: {Text("Pay/Label")} {Text("Pay/Amount")}");
        }

        Assert.Empty(upEarly);
        // Label, amount and cash are compared together: a skipped spot keeps "Today's pay" and
        // adds the single pay, a collected one reads "Doubled pay" and adds twice as much.
        Assert.Equal((times == 2 ? "Doubled pay" : "Today's pay", doubled, before + (times * pay)), (Text("Pay/Label"), Text("Pay/Amount"), Cash));
        Assert.True(ChoicesAreUp());
        Assert.True(SceneObject.Find("Payslip/Choices/ClockOut")!.ActiveInHierarchy);
    }

    private static bool ChoicesAreUp() => SceneObject.Find("Payslip/Choices") is { ActiveInHierarchy: true } choices
        && choices.Get<CanvasGroup>() is { Alpha: > 0, Interactable: true, BlocksRaycasts: true };

    /// <summary>Each line of the payslip reads on one line, in the longer Spanish too, beside its amount.</summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void EveryLineOfThePayslipKeepsToOneLineBesideItsAmount(string language)
    {
        // The packs' folder has to be added before the language is changed, and both come before
        // the shift starts so that its texts are made in that language.
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        LocalizationService.Instance.ChangeLanguagePrebuilt(language);
        var shift = StartShift();
        // Nine right sheets and three wrong ones, so that both the sorted and the muddled line
        // have something to show.
        for (var sheet = 0; sheet < 12; sheet++)
            shift.OnPaperDropped(sheet < 9 ? shift.PaperColor!.Value : (PaperColor)(((int)shift.PaperColor!.Value + 1) % 3), Vector3.Zero);
        _game.Until(() => !shift.HasStartedActivity(), 40);
        _game.Until(() => SceneObject.Find("Pay/Amount")?.Get<TextLabel>()?.Text is { Length: > 0 }, 10).Run(2);

        foreach (var line in (string[])["Sorted", "Muddled", "Rested", "Pay"])
        {
            // A line that isn't on the slip is passed over; the rested line, for one, depends on
            // the bonus.
            if (SceneObject.Find(line) is not { ActiveInHierarchy: true } shown)
                continue;
            var label = shown.Transform.Find("Label")!.Get<TextLabel>()!;
            // Both checks are needed: a label that fits itself to its space could stay on one line
            // by shrinking until it is hard to read, which the lower bound of 30 rules out.
            Assert.True(label.LineCount == 1, $"'{label.Text}' takes {label.LineCount} lines");
            Assert.True(label.FittedFontSize >= 30, $"'{label.Text}' is shrunk to {label.FittedFontSize}");
        }
    }

    [Theory]
    [InlineData("answered")]
    [InlineData("cancelled")]
    [InlineData("unrecorded")]
    public void TheSchoolsCallEndsTheShiftAndLeavesThePlayerFree(string call)
    {
        // Takes the school's call out of the rules by dropping the lines that name it, which
        // relies on each record standing on its own line. The game is restarted and a new one
        // begun so that it loads the changed rules; the properties below are set only after that.
        if (call == "unrecorded")
        {
            var rules = "Rules/Vantoro/Fennick/FennickRules/PhoneCallDialogueRules.json";
            var others = File.ReadLines(Path.Combine(Content.Root, rules)).Where(line => !line.Contains(SchoolsCall));
            _game.Override(rules, string.Join('\n', others)).Restart().Boot().NewGame();
        }

        GlobalProperties.Set("IsSchoolDay", true);
        ChildProperties.Away = AwayState.School;
        GlobalProperties.Set(Phone.InterruptsWorkProperty, true);
        var (shift, before) = (StartShift(), Cash);
        // One sheet is sorted correctly, yet the last assertion expects the cash unchanged: a
        // shift cut short by the call pays nothing.
        shift.OnPaperDropped(shift.PaperColor!.Value, Vector3.Zero);
        Assert.True(IsPlaying(Ticking));
        _game.Until(() => !shift.HasStartedActivity(), 15);
        Assert.False(IsPlaying(Ticking));
        if (call == "cancelled")
            Game.Find<Phone>(Phone.HomePhone)!.CancelIncomingPhoneCall();

        // The child is still at school while the school is on the line, and home once it is not.
        _game.Run(4);
        Assert.Equal((call == "answered", call == "answered" ? AwayState.School : AwayState.Available), (IsTalking, ChildProperties.Away));
        // The cancelled case is left out, so the test makes no demand on where the player stands
        // after it.
        if (call != "cancelled")
            Assert.Equal(call == "answered" ? "LivingRoom" : "Outside", GameTimeService.Instance.Place);
        // Ends the conversation by sending the phone the STOP message, so the checks below see the
        // state after the call in all three cases.
        if (call == "answered")
            Find<Phone>().SentDialogueMessage(["send", Phone.HomePhone, "STOP"]);

        _game.Run(1);
        Assert.True(IsHudShown);
        Assert.True(Navigation.Find("Outside")!.IsUnlocked());
        Assert.False(GlobalProperties.Get<bool>(Phone.InterruptsWorkProperty));
        Assert.Equal((before, AwayState.Available), (Cash, ChildProperties.Away));
    }

    [Fact]
    public void AChildSentOffAloneIsAtSchoolAndTheWalkIsOff()
    {
        GlobalProperties.Set("IsSchoolDay", true);
        // Unlocked first, so that finding it locked at the end shows that sending the child off
        // alone closed it.
        Navigation.Find("SchoolRoad")!.Unlock();
        GoTo<SchoolActivityController>("Outside").StartSchoolActivity();
        _game.Run(1);
        Assert.Equal(AwayState.School, ChildProperties.Away);
        Assert.False(Navigation.Find("SchoolRoad")!.IsUnlocked());
        Assert.False(GlobalProperties.Get<bool>("WalkedChildToSchool"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIncomingCallFetchesThePlayerUnlessItIsCancelled(bool isCancelled)
    {
        var phone = Find<Phone>();
        // Starts the player in the bedroom, away from the phone in the living room, so the call
        // has to fetch them.
        GoTo<LetterTray>("PlayerBedroom");
        TrackService.Instance.QueueIncomingPhoneCall(FennickRules.Get<PhoneCallDialogue>("RuviksForecast"));
        _game.Finish(TrackService.Instance.StartQueuedIfAny());
        if (isCancelled)
            phone.CancelIncomingPhoneCall();

        _game.Run(5);
        Assert.Equal(!isCancelled, IsTalking);
        Assert.Equal(isCancelled, IsHudShown);
        Assert.Null(TrackService.Instance.QueuedPhoneCall);
    }

    [Fact]
    public void ACallThatComesInDuringAnotherRingsAfterIt()
    {
        var phone = Find<Phone>();
        Assert.True(phone.ReceivePhoneCall(SchoolsCall));
        _game.Until(() => IsTalking, 5);
        TrackService.Instance.QueueIncomingPhoneCall(FennickRules.Get<PhoneCallDialogue>("CorvinsEmergency"));
        // The second call is started while the first conversation is still running, which is the
        // clash under test: it has to wait its turn and be neither lost nor played over the first.
        _game.Finish(TrackService.Instance.StartQueuedIfAny());

        // Each round plays one conversation to its end. The loop stops when no new one begins
        // within the limit, so it needs no fixed number of calls, and a call that rang twice would
        // show in the log counts below.
        while (_game.World.RunUntil(() => IsTalking, 5))
        {
            _game.Until(() =>
            {
                // Picks the first answer when there is a choice; otherwise taps on every fourth
                // frame to move the talk along, which leaves frames between taps.
                if (Dialogue.Instance.Implementation.DialogueAnswers?.GetInChildren<DialogueAnswer>() is not null)
                    DialogueService.Instance.SelectedOption(0);
                else if (Time.FrameCount % 4 == 0)
                    _game.World.Input.Tap(new Vector2(60, 700));
                return !IsTalking;
            });
        }

        Assert.Equal(1, _game.CountLogged($"Starting articy dialogue : {SchoolsCall}"));
        Assert.Equal(1, _game.CountLogged("Starting articy dialogue : CorvinsEmergency"));
        Assert.Null(TrackService.Instance.QueuedPhoneCall);
        Assert.True(IsHudShown);
    }

    [Fact]
    public void ACancelDropsTheLatestCallAndTheRingingOneGoesOn()
    {
        var phone = Find<Phone>();
        phone.ReceivePhoneCall(SchoolsCall);
        TrackService.Instance.QueueIncomingPhoneCall(FennickRules.Get<PhoneCallDialogue>("CorvinsEmergency"));
        // One call is ringing and another queued at this point; the cancel must take the queued
        // one and leave the ringing one to be answered.
        phone.CancelIncomingPhoneCall();
        Assert.Null(TrackService.Instance.QueuedPhoneCall);

        _game.Until(() => IsTalking, 5);
        Assert.Equal(1, _game.CountLogged($"Starting articy dialogue : {SchoolsCall}"));
    }

    /// <summary>
    /// An order holds three parts, the last two being the period and unit it was made in. Ordered
    /// at Noon 2, the pizza has arrived by Afternoon 1, one unit on; ordered at Noon 1 it is still
    /// waiting then, two units on, and gone by Afternoon 2, where the order is emptied. An order
    /// with a part missing or an unknown period is left as it stands, with no knock and no note.
    /// </summary>
    [Theory]
    [InlineData("4|Noon|1", "Noon", 1, false, "4|Noon|1", null)]
    [InlineData("4|Noon|2", "Afternoon", 1, true, "4|Noon|2", "Notification_PizzaArrived")]
    [InlineData("4|Noon|1", "Afternoon", 1, true, "4|Noon|1", "Notification_PizzaWaiting")]
    [InlineData("4|Noon|1", "Afternoon", 2, false, "", "Notification_PizzaGone")]
    [InlineData("4|Evening|2", "Morning", 1, false, "", null)]
    [InlineData("4|Noon", "Noon", 2, false, "4|Noon", null)]
    [InlineData("4|Brunch|1", "Noon", 2, false, "4|Brunch|1", null)]
    public void ThePizzaWaitsTwoUnitsAfterTheOrder(string order, string period, int unit, bool isAtTheDoor, string orderAfter, string? note)
    {
        var pizza = Find<PizzaDeliveryButton>();
        // The clock is moved without raising its change, because the order isn't set yet; the
        // button is told by hand below, once both are in place.
        GameTimeService.Instance.UpdateMajorPeriod(Enum.Parse<TimeOfDayPeriod>(period), raiseChange: false);
        GameTimeService.Instance.UpdateMinorPeriod(unit, raiseChange: false);
        GlobalProperties.Set(PizzaDeliveryButton.OrderProperty, order);
        pizza.OnDayTimeChanged();
        _game.Run(1.5f);

        Assert.Equal(isAtTheDoor, GlobalProperties.Get<bool>("DoorKnockEffect"));
        Assert.Equal(orderAfter, GlobalProperties.Get<string>(PizzaDeliveryButton.OrderProperty));
        // The bar may be showing some other note, so only a text that mentions pizza counts;
        // anything else is treated as no note.
        var shown = Game.Find<VavezirTaskNotification>()!.GetInChildren<TextLabel>(true)!.Text;
        Assert.Equal(note is null ? "" : FennickRules.Get<NoteNotification>(note)!.LocalizedText.GetText(), shown.Contains("pizza") ? shown : "");
    }

    [Fact]
    public void ACallWithNoDialogueIsPutDownAgain()
    {
        var phone = Find<Phone>();
        phone.AllowPlayerCall("Nobody");
        phone.PhonePickedUp();
        _game.Run(3);
        Assert.True(IsHudShown);
        Assert.True(phone.GetInChildren<SpriteButton>()!.GetIsInteractable());

        // A real call straight afterwards shows that the failed one left the phone in working
        // order.
        phone.AllowPlayerCall("AskRuvik");
        phone.PhonePickedUp();
        _game.Until(() => IsTalking, 5);
    }

    [Fact]
    public void TheTelevisionsPayoutLiftsItsBlockerAlsoWhenThePlayerWalksOnDuringIt()
    {
        var set = GoTo<WatchTVActivity>("LivingRoom");
        // Held from the start, so the same object can be checked after the player has left the
        // room and come back.
        var blocker = set.Transform.Find("Payout/Blocker")!.SceneObject;
        set.SetUpMoney(15);
        set.RunTween1();
        Assert.True(blocker.ActiveSelf);

        // The type asked for doesn't matter here; GoTo is used only to change rooms while the
        // payout is still moving.
        GoTo<Transform>("Bathroom");
        _game.Run(5);
        GoTo<Transform>("LivingRoom");
        Assert.False(blocker.ActiveSelf);
    }

    // Steps of the first prize list: coins, the coin jar, a treat.
    [Theory]
    [InlineData(0, 15)]
    [InlineData(6, 60)]
    [InlineData(3, 0)]
    public void WhatFliesToThePurseIsWhatThePrizePaid(int step, int coins)
    {
        var set = GoTo<WatchTVActivity>("LivingRoom");
        AppSettings.SetPlayerPref(AdRewardSequence.ListPreference, 0);
        AppSettings.SetPlayerPref(AdRewardSequence.StepPreference, step);
        var (before, flown) = (Cash, new List<string>());
        var bill = set.Transform.Find("Payout/Bill")!.SceneObject;

        // No ad of the service's own, so that no token chance is drawn after the prize.
        set.GiveMoneyReward(null!);
        _game.Until(() => SceneObject.FindFirst<ModalPanelRandomAdReward>() is not null, 5);
        // Looks at the bill on each check while the payout runs, because it is shown only for a
        // while. The wait is over when the blocker is down and the prize panel gone.
        _game.Until(() =>
        {
            if (bill.ActiveSelf)
                flown.Add(bill.GetInChildren<TextLabel>(true)!.Text);
            return !set.Transform.Find("Payout/Blocker")!.SceneObject.ActiveSelf && SceneObject.FindFirst<ModalPanelRandomAdReward>() is null;
        }, 20);

        Assert.Equal(before + coins, Cash);
        // The same bill is noted many times over, so repeats are dropped: one amount must remain,
        // equal to what was paid, and for a treat no bill may have appeared at all.
        Assert.Equal(coins > 0 ? [$"{coins}"] : [], flown.Distinct());
    }

    [Fact]
    public void NoCallIsLiftedWhileAConversationWaitsOnThePlayerAndTheRefusalIsSaid()
    {
        var phone = GoTo<Phone>("LivingRoom");
        // Inactive children are searched too, since the contact buttons need not be showing before
        // the phone is opened.
        var pizza = phone.GetAllInChildren<PhoneCallButton>(true).First(button => button.Speaker == "PizzaCompany");
        List<string> served = [];
        var notes = Game.Find<NotePanel>()!;
        notes.AddNotificationAppearedListener(_ => served.Add(notes.NextNotification!.ContentRuleName));

        // The bedtime aside that waits for the pyjamas hands the room over, so the player may walk to the phone meanwhile.
        DialogueService.Instance.RunArticyContextualDialogueTechnicalName("PyjamasFirst");
        _game.Until(() =>
        {
            // Stops tapping once the room is handed over, so that no stray tap reaches the room
            // the player has been given back.
            if (Time.FrameCount % 4 == 0 && !WaitForAndHideExecutor.IsRoomHandedOver)
                _game.World.Input.Tap(new Vector2(60, 700));
            return WaitForAndHideExecutor.IsRoomHandedOver;
        }, 20);
        phone.PhoneClicked();
        // Two calls are tried during the wait, one by choosing a contact and one by lifting the
        // receiver on an offered call, so both ways out are covered.
        phone.ContactButtonClicked(pizza);
        phone.AllowPlayerCall("AskRuvik");
        phone.PhonePickedUp();
        _game.Run(3);
        Assert.True(IsHudShown);
        Assert.True(phone.GetInChildren<SpriteButton>()!.GetIsInteractable());
        Assert.Contains("CantTalkNow", served);

        // Once the pyjamas are on and the goodnight is over, the call offered goes through.
        GlobalProperties.Set("LastClothingEquipped", "Pyjamas");
        _game.Until(() =>
        {
            if (Time.FrameCount % 4 == 0)
                _game.World.Input.Tap(new Vector2(60, 700));
            return !IsTalking;
        }, 20);
        _game.Run(1);
        // The call is not offered again here: the refusal must have left the earlier offer
        // standing.
        phone.PhonePickedUp();
        _game.Until(() => _game.CountLogged("Starting articy dialogue : AskRuvik") > 0, 5);
    }

    /// <summary>
    /// Comfort of 10 must rise to at least 40, and 90 may not fall or pass 100. When the game is
    /// refused the range closes to exactly 10, and the clock stays at unit 1 instead of moving to
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(10, false, 40)]
    [InlineData(90, false, 90)]
    [InlineData(10, true, 10)]
    public void NoughtsAndCrossesComfortsOnlyWhenItCounts(int comfort, bool isRefused, int atLeast)
    {
        var game = GoTo<TicTacToeActivityController>("LivingRoomCouch");
        game.ShowGamePanel();
        game.StartActivity();
        // Comfort and the child's absence are set after the start, so it is the closing of the
        // panel that has to decide whether the game counts.
        GlobalProperties.Set("Comfort", comfort);
        if (isRefused)
            ChildProperties.Away = AwayState.School;

        game.CloseGamePanel();
        Assert.InRange(GlobalProperties.Get<int>("Comfort"), atLeast, isRefused ? comfort : 100);
        Assert.Equal(isRefused ? 1 : 2, GameTimeService.Instance.MinorPeriod);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFoundDrawingIsTalkedAboutOnceAndNeverOverAnActivity(bool isBusy)
    {
        if (isBusy)
            Assert.True(ActivityService.Instance.StartActivity("Eat"));
        var hookup = ShowFoundDrawing(FennickRules.Get<GameItem>("HiddenDrawingHouses"), out var raised);

        hookup.AddToInventory();
        hookup.RunDrawingDialogue();
        _game.Run(1);
        // The event is raised and the drawing recorded at once, even over an activity; only the
        // words are held back.
        Assert.Equal((1, "HiddenDrawingHouses"), (raised(), GlobalProperties.Get<string>("LastDrawingFound")));
        Assert.Equal(!isBusy, IsSaying("SawFiveHouses"));

        // Once the activity is over, the words come after all.
        if (isBusy)
        {
            ActivityService.Instance.StopActivity("Eat");
            _game.Until(() => IsSaying("SawFiveHouses"), 5);
        }

        Dialogue.Instance.EndCurrentArticyDialogue();
        _game.Run(2);
        // Changes the place after the talk has ended, to show that a new room doesn't bring the
        // same words up again.
        GlobalProperties.Set("Place", "Kitchen");
        _game.Run(2);
        Assert.False(IsTalking);
        Assert.Equal(0, _game.CountLogged("Unable to add dialogue"));
    }

    [Fact]
    public void AFoundDrawingWhoseWordsAreNoGameEventIsReportedOverAnActivity()
    {
        Assert.True(ActivityService.Instance.StartActivity("Eat"));
        // Uses an item made by hand whose words don't exist. Unlike real words, which wait for the
        // activity to end, these must be reported in the log straight away, while the event is
        // still raised once.
        var hookup = ShowFoundDrawing(new FindableDrawingItem { Name = "HiddenDrawingHouses", DialogueOnFound = "NoSuchWords" }, out var raised);

        hookup.RunDrawingDialogue();
        _game.Run(1);

        Assert.Equal((1, false, 1), (raised(), IsTalking, _game.CountLogged("Unable to add dialogue NoSuchWords")));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFoldedDrawingOpensOnlyWhileTheRoomStays(bool isLeaving, bool opens)
    {
        Scenes.LoadText("- { name: Room, children: [{ name: Spot, children: [{ name: Drawing, template: FindableDrawingContainer }] }] }");
        _game.Run(0.5f);
        // The template brings its own buttons, so the one wanted is picked by name; Single fails
        // if there is none or more than one.
        var folded = SceneObject.FindAll<SpriteButton>().Single(button => button.SceneObject.Name == "Folded");

        if (isLeaving)
            Navigation.Find("Kitchen")!.ChangeToNavigation();
        folded.ClickSprite();

        // Checked at once and again after the room change has finished, so a drawing that opens
        // late, or closes by itself, is caught as well.
        Assert.Equal(opens, GameManager.IsFindableDrawingBeingShown());
        _game.Until(() => !Navigation.IsNavigationSwitchInProgress()).Run(0.5f);
        Assert.Equal(opens, GameManager.IsFindableDrawingBeingShown());
    }

    /// <summary>
    /// The child plays O and the cells run from 0 to 8, row by row. In the first board 2 completes
    /// the child's row although X threatens 5, so winning goes before blocking. In the last the
    /// centre is taken and so is corner 0, which leaves 2 as the next corner.
    /// </summary>
    [Theory]
    [InlineData("OO.XX....", 2)]
    [InlineData("XX..O....", 2)]
    [InlineData("X........", 4)]
    [InlineData("O...X....", 2)]
    public void TheChildWinsThenBlocksThenTakesTheCentreThenACorner(string cells, int move)
    {
        var board = new TicTacToeBoard();
        // The position in ".XO" becomes the symbol's number: 0 for an empty cell, 1 for X and 2
        // for O. It depends on the enum's order, so reordering that would upset these boards.
        foreach (var (index, cell) in cells.Index())
            board[index] = (TicTacToeSymbol)".XO".IndexOf(cell);
        Assert.Equal(move, board.FindBestMove());
    }

    [Fact]
    public void EveryLetterShowsItsOwnWordsAndABillWaitsForTheMoney()
    {
        var tray = GoTo<LetterTray>("PlayerBedroom");
        var page = tray.GetInChildren<WorkroomCloseupSpawner>(includeInactive: true)!;
        // Runs through all the documents in the rules on one page, so text left over from the
        // letter before would show up as a mismatch.
        foreach (var letter in FennickRules.Get<GameItem>().OfType<DocumentItem>())
        {
            page.UpdateActiveGameitem(letter);
            page.SpawnDocument();
            _game.Run(0.1f);
            Assert.Equal(letter.Body, page.GetInChildren<WorkroomCloseupInfo>(includeInactive: true)!.BodyText!.Text);
        }

        var post = Inventories.Find(GameInventoryKeys.HouseInventory)!;
        post.RemoveAllItems();
        post.AddItem("WaterBill");
        post.AddItem("NoteFromRuvik");
        // Too little for the water bill, so filing must take the note away and leave the bill,
        // whose reply button stays disabled when the tray is opened again.
        GlobalProperties.Set("Cash", 59);
        tray.StartActivity();
        tray.File();
        tray.StopActivity();
        Assert.Equal(["WaterBill"], post.Items.Select(letter => letter.Name));

        tray.StartActivity();
        Assert.False(page.ActionRespondButton.Get<Button>()!.Interactable);
    }

    // Each answer flies off to the postbox shrinking; the next letter's answer is written on a page where the first one stood.
    [Fact]
    public void EveryAnswerInTurnHasItsPageToWriteOn()
    {
        GoTo<LetterTray>("PlayerBedroom");
        // Enough to pay the bill, since its answer could not be sent otherwise and the second
        // letter would never be reached.
        GlobalProperties.Set("Cash", 500);
        var post = Inventories.Find(GameInventoryKeys.HouseInventory)!;
        post.RemoveAllItems();
        post.AddItem("WaterBill");
        post.AddItem("PimsLetter");
        List<(Vector2, Vector3)> pages = [];
        for (var letter = 0; letter < 2; letter++)
        {
            Tap("Letters/Signs/Post");
            SceneObject.Find("Sealed/Envelope")!.Get<ScratchCard>()!.Clear();
            _game.Run(1);
            Tap("Reading/Reply");
            var page = SceneObject.Find("Writing/Answer")!.Transform;
            // Measured before anything is written or sent, while the page should be at rest in its
            // full size.
            pages.Add((page.ScreenCenter(), page.LocalScale));
            // Taps the answer line by line until the send button appears, with a limit of eight so
            // that a page that never finishes fails rather than hangs.
            for (var line = 0; line < 8 && SceneObject.Find("Writing/Send") is not { ActiveInHierarchy: true }; line++)
                Tap("Writing/Answer");
            Tap("Writing/Send");
            _game.Run(3);
        }

        // The first answer has shrunk and flown away by the second round, so equal places and a
        // scale of one show that none of that movement stayed on the page.
        Assert.Equal(pages[0], pages[1]);
        Assert.Equal(Vector3.One, pages[0].Item2);
        Assert.Empty(post.Items);
    }

    /// <summary>
    /// Runs the game briefly first, so that what the last tap set moving can settle before the
    /// target's centre is read, then steps the world so the tap is handled before the caller goes
    /// on. It goes through the screen, so something lying over the target can catch it.
    /// </summary>
    private void Tap(string path)
    {
        _game.Run(0.4f);
        _game.World.Input.Tap(SceneObject.Find(path)!.Transform.ScreenCenter());
        _game.World.Step(3);
    }

    /// <summary>
    /// Fails with an exception when there is no such component, so a test should enter the room
    /// that holds it first.
    /// </summary>
    private static T Find<T>() where T : Component => SceneObject.FindAll<T>().First();

    /// <summary>
    /// Unlocks the place before going, so tests needn't earn their way in. It waits until the game
    /// reports the new place and then a little longer, so the change of room has settled before the
    /// component is looked up.
    /// </summary>
    private T GoTo<T>(string place) where T : Component
    {
        Navigation.Find(place)!.Unlock();
        Navigation.Find(place)!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == place).Run(1.5f);
        return Find<T>();
    }

    private WorkPaperActivity StartShift()
    {
        var shift = GoTo<WorkPaperActivity>("PaperCompany");
        shift.StartActivity();
        // Stops the test here if the shift was refused; otherwise the callers' waits for its end
        // would be met at once and the failure would show up somewhere misleading.
        Assert.True(shift.HasStartedActivity());
        return shift;
    }
}
