/*
 * Checks how the story scheduler picks and starts tracks, days, scenes, slots and events, and how
 * it survives saves, resets, jumps and broken data. A test writes a small story as text, begins a
 * game from it, and moves it on with properties, the clock and NextDay. Talk plays what is due and
 * returns the names heard, in order, so most expectations are lists of names. Rules can be looked
 * up only after Begin has loaded the text, under names joined from storyline, track, day and
 * scene, such as Home_Fork_First_Breakfast. Conditions on Game.Cash serve as switches: a scene
 * waits until the test sets its number.
 */
namespace Vantoro.Fennick.Tests;

public sealed class SchedulerTests : HouseholdTests
{
    /// <summary>
    /// Breakfast takes the place of the morning slot, and Question waits for Cash 77; its first
    /// answer leads to day Lake and its second to Forest, either of which ends the track. The blank
    /// last line leaves a line break at the end, so that tests can append further rules straight
    /// after it.
    /// </summary>
    private const string Fork = """
        storyline Home
        track Fork; prologue = yes
        day First
        scene Breakfast; replaces = MorningGreeting; requiresChild = no
          when Game.PeriodOfDay == "Morning"
          Child: Hello.
        scene Question; requiresChild = no
          when Game.Cash == 77
          Child: Lake or forest?
          > Lake.
              exit Lake
          > Forest.
              exit Forest
        day Lake; then = end
        scene Swim; requiresChild = no
          Child: Cold!
        day Forest; then = end
        scene Walk; requiresChild = no
          Child: Trees.

        slot MorningGreeting; period = Morning
          when Game.PeriodOfDay == "Morning"
          Child: Morning.

        """;

    /// <summary>
    /// The prologue is one day without scenes, so it passes by itself and leaves Birds as the track
    /// to be chosen next.
    /// </summary>
    private const string AfterThePrologue = """
        storyline Startingnewschool
        track SCN02_FirstSchoolWeek; prologue = yes
        day Only; then = end

        storyline Later
        track Birds
        day One
        day Two

        """;

    private static TrackService Story => TrackService.Instance;

    [Theory]
    [InlineData(0, "Home_Fork_Lake")]
    [InlineData(1, "Home_Fork_Forest")]
    public void TheExitTakenChoosesTomorrow(int answer, string tomorrow)
    {
        Begin(Fork);
        Assert.Equal(["Home_Fork_First_Breakfast"], Talk());
        Set("Cash", 77);
        Assert.Equal(["Home_Fork_First_Question"], Talk(answer));

        NextDay();
        // Neither Lake nor Forest has a scene that replaces the morning slot, so the plain
        // greeting is heard first, and the day's own scene does not push it out.
        Assert.Equal("MorningGreeting", Talk()[0]);
        Assert.Equal(tomorrow, Story.ActiveTrackDay?.Name);

        NextDay();
        Assert.True(FennickRules.Get<Track>("Home_Fork")!.IsCompleted());
    }

    [Fact]
    public void TheStorySignTellsOfTheChapterUnderWayAndOfTodaysTaskForIt()
    {
        Begin("""
            storyline Home
            track Kite; prologue = yes
              title = The kite
            day First
              start = ActivateQuest("FlyTheKite")
            scene Breakfast; replaces = MorningGreeting; requiresChild = no
              when Game.PeriodOfDay == "Morning"
              Child: Hello.
            quest FlyTheKite; text = Be home this afternoon: the kite is ready
              when Game.Cash == 77
            slot MorningGreeting; period = Morning
              when Game.PeriodOfDay == "Morning"
              Child: Morning.
            """);
        // Breakfast has to be told first, so that the quest is what remains of the day.
        Talk();
        var sign = new SceneObject("Sign").Add<StoryAvailableIndicator>();
        Assert.Equal("“The kite” is under way, and today has more of it. The to-do list says: Be home this afternoon: the kite is ready.",
            sign.Description());

        Set("Cash", 77);
        // Setting Cash only makes the quest's condition true; this check is what closes the quest.
        // With no later day in the track, the sign then speaks of the end of the chapter.
        VavezirService.Instance.TodoHandler.CheckForQuestsToComplete();
        Assert.Equal("“The kite” has been told to its end. Its chapter closes tonight, when the day is over.", sign.Description());
    }

    // With no task on the list, the sign says when today's next scene comes, and once the day is told, that the chapter
    // goes on another day.
    [Theory]
    [InlineData("; requires = HomeAtDusk", "", "this evening, at home")]
    [InlineData("; requires = HomeLateForVisitors", "", "after the morning, in the living room, the kitchen or the garden")]
    [InlineData("; replaces = PutToBed", "", "at bedtime")]
    [InlineData("", "when Game.PeriodOfDay == \"Evening\"", "this evening, at home")]
    [InlineData("", "when Game.Cash == 12", "later today")]
    [InlineData(null, "", "")]
    public void TheStorySignSaysWhenTodaysNextSceneComes(string? needs, string when, string words)
    {
        // With null the day has no second scene, and as day Second still follows, the sign must
        // promise another day and not the end of the chapter.
        var later = needs is null ? "" : $"""
            scene Later; requiresChild = no{needs}
              {when}
              Child: The kite!
            """;
        Begin($"""
            storyline Home
            condition HomeAtDusk
              when Game.PeriodOfDay == "Evening" && IsInside()
            condition HomeLateForVisitors
              when Game.PeriodOfDay == "Evening"
            slot MorningGreeting; period = Morning
              when Game.PeriodOfDay == "Morning"
              Child: Morning.
            slot PutToBed; period = Evening
              when Game.PeriodOfDay == "Evening" && Game.Place == "BedroomBed"
              Child: Night.
            track Kite; prologue = yes
              title = The kite
            day First
            scene Breakfast; replaces = MorningGreeting; requiresChild = no
              when Game.PeriodOfDay == "Morning"
              Child: Hello.
            {later}
            day Second
            scene Flight; replaces = MorningGreeting; requiresChild = no
              when Game.PeriodOfDay == "Morning"
              Child: Up it goes.
            """);
        Talk();
        var sign = new SceneObject("Sign").Add<StoryAvailableIndicator>();
        Assert.Equal(needs is null
                ? "“The kite” is under way. Today's part of it has been told; the next part comes on a day to come, by itself."
                : $"“The kite” is under way, and today has more of it: {words}.",
            sign.Description());
    }

    /// <summary>
    /// Both rows end in the same availability state; the wording alone tells them apart. A weekday
    /// can only be waited for, while a visit to Chat is something the player can bring about.
    /// </summary>
    [Theory]
    [InlineData("Fact.NamedDay == \"Saturday\"", "The next story is waiting for its time")]
    [InlineData("HasVisited(\"Chat\")", "Something is waiting to happen. Have a talk")]
    public void TheStorySignPointsToATalkOnlyWhenTheWaitingStoryIsInThePlayersHands(string condition, string words)
    {
        Begin($"""
            storyline Later
            condition Held
              when {condition}
            track Trip; prologue = yes; requires = Held
            day Up
            dialogue Chat
              Child: Hello.
            """);
        var sign = new SceneObject("Sign").Add<StoryAvailableIndicator>();
        sign.IndicatorImage = sign.SceneObject.Add<Image>();
        sign.CheckIfTracksCanBePlayed();

        Assert.Equal(StoryAvailableIndicator.TrackAvailabilityState.TracksRequirePlayerInteraction, sign.CurrentTrackAvailabilityState);
        Assert.StartsWith(words, sign.Description());
    }

    [Fact]
    public void TheFirstSceneOfATrackWaitsForItsTitleCardToGo()
    {
        Begin(Fork);
        // The card must be seen first, or the check below would also pass if no card had ever come
        // up.
        Assert.True(World.RunUntil(() => ModalService.Instance.HasExistingModalOfUniqueSpawner(typeof(ModalPanelTrackBeginScreen)), 15f));

        Assert.True(World.RunUntil(DialogueService.Instance.IsDialogueRunning, 15f));
        Assert.False(ModalService.Instance.HasExistingModalOfUniqueSpawner(typeof(ModalPanelTrackBeginScreen)));
    }

    [Fact]
    public void ASceneEndsEvenWhenAnotherDialogueFollowsAtOnce()
    {
        Begin(Fork + "dialogue Aside\n  Child: Oh.\n");
        Talk();
        Set("Cash", 77);
        World.RunUntil(DialogueService.Instance.IsDialogueRunning);
        // Aside is asked for while Question is still running, so the end of one dialogue and the
        // start of the next fall together. Question must still be marked as completed.
        Assert.True(DialogueService.Instance.RunArticyContextualDialogueTechnicalName("Aside"));
        Talk(1);

        Assert.True(FennickRules.Get<SubEvent>("Home_Fork_First_Question")!.IsCompleted());
    }

    [Fact]
    public void ALoadInTheMiddleOfADayGoesOnWhereItWas()
    {
        Begin(Fork + "event Knock; requiresChild = no; weight = 100\n  when Game.Cash == 5\n  Child: Who is it?");
        Talk();
        SaveAndLoad();
        Assert.Equal("Home_Fork_First", Story.ActiveTrackDay?.Name);

        // The scene still to come keeps slot events waiting, and still watches its condition.
        Set("Cash", 5);
        // The clock step gives Knock an occasion to start, with its condition met and a weight of
        // 100. Silence therefore shows that the waiting Question holds it back.
        Clock.UpdateMinorPeriod(2);
        Assert.Empty(Talk());
        Set("Cash", 77);
        Assert.Equal(["Home_Fork_First_Question"], Talk());
    }

    /// <summary>
    /// Waking has no condition, so nothing but the start of its day can set it off. Dusk and
    /// PutToBed share Cash 9, so that one change makes both ready and the scheduler has to put them
    /// in order.
    /// </summary>
    private const string Evening = """
        storyline Home
        track Stay; prologue = yes
        day First
        scene Leave; requiresChild = no
          when Game.Cash == 1
          Child: Bye.
          exit Second
        day Second; then = end
        scene Waking; requiresChild = no
          Child: Is it tomorrow?
        scene Dusk; requiresChild = no
          when Game.Cash == 9
          Child: Which room is mine?

        slot PutToBed; period = Evening
          when Game.Cash == 9
          Child: Night.

        """;

    [Fact]
    public void ANewDaysFirstSceneStartsWithoutWaitingForTheNextChange()
    {
        Begin(Evening);
        Set("Cash", 1);
        Assert.Equal(["Home_Stay_First_Leave"], Talk());

        // No property is changed between the new day and Talk, so a scheduler that only reacted to
        // changes would leave Waking unheard.
        NextDay();
        Assert.Equal(["Home_Stay_Second_Waking"], Talk());
    }

    [Fact]
    public void AScenePendingAtBedtimeIsHeardBeforeTheGoodnight()
    {
        Begin(Evening);
        Set("Cash", 1);
        Talk();
        NextDay();
        Talk();

        Set("Cash", 9);
        Assert.Equal(["Home_Stay_Second_Dusk", "PutToBed"], Talk());
    }

    [Fact]
    public void ADamagedSaveCostsOnlyWhatIsDamaged()
    {
        Begin(Fork);
        // Null tables and names without a rule stand beside good entries. MorningGreeting comes
        // after the unknown slot Gone, and the cooldown after a null table, so loading them shows
        // that one bad entry does not stop the rest.
        var data = new TrackData
        {
            StorylinesData = null!,
            DialogueSlotsData = new() { ["Gone"] = new(StoryState.Running), ["MorningGreeting"] = new(StoryState.Completed) },
            BaseEventRunCount = null!,
            SlotEventCooldown = new() { ["Knock"] = 2 },
            LastEventName = "NoSuchScene",
        };
        Story.TrackStateSaveLoadHandler.Load(data);

        Assert.True(FennickRules.Get<DialogueSlot>("MorningGreeting")!.IsCompleted());
        Assert.Equal(2, Story.SlotEventCooldown["Knock"]);
        AssertError("NoSuchScene");
    }

    /// <summary>
    /// A weight of 100 or more forces its storyline, and the first such one wins, even at 150
    /// against 300. Two zeros also give the first. Otherwise chance follows weight: 30 against 10
    /// is 30 / 40, about 150 of 200 draws, and 130 to 170 leaves room for luck.
    /// </summary>
    [Theory]
    [InlineData(150, 300, 200, 200)]
    [InlineData(0, 0, 200, 200)]
    [InlineData(5, 100, 0, 0)]
    [InlineData(30, 10, 130, 170)]
    public void StorylinesAreDrawnByWeightAndAHundredForces(int first, int second, int least, int most)
    {
        Begin($"storyline A\ntrack TA; prologue = yes; weight = {first}\nday D\nstoryline B\ntrack TB; prologue = yes; weight = {second}\nday D");
        var storylines = FennickRules.Get<Storyline>();
        // Begin may already have set a prologue going. Putting the tracks back to NotStarted makes
        // each draw a new choice and not the resuming of a begun track.
        storylines.SelectMany(storyline => storyline.GetAllTracks()).ToList().ForEach(track => track.SetTrackState(StoryState.NotStarted));

        var firstDrawn = Enumerable.Range(0, 200).Count(_ => Story.SelectionHandler.FindNewOrResumeStorylineWithValidTrack()?.Name == "A");
        Assert.InRange(firstDrawn, least, most);
    }

    [Fact]
    public void SlotEventsTakeTheirTurns()
    {
        Begin("""
            slot MorningGreeting; period = Morning
              when Game.PeriodOfDay == "Morning"
              Child: Morning.
            event Dream; replaces = MorningGreeting; weight = 100; once = yes; requiresChild = no; then = Parcel
              Child: I had a dream.
            event Parcel; weight = 100; cooldown = 2; requiresChild = no
              when Game.PeriodOfDay == "Morning"
              Child: A parcel!
            """);

        // Dream replaces the greeting and names Parcel as its follower, so both come on day 1. On
        // day 2 Dream is used up and Parcel is cooling down. With a cooldown of 2, Parcel is back
        // on day 3, this time after the greeting.
        Assert.Equal(["Dream", "Parcel"], Talk());
        NextDay();
        Assert.Equal(["MorningGreeting"], Talk());
        NextDay();
        Assert.Equal(["MorningGreeting", "Parcel"], Talk());
    }

    [Theory]
    [InlineData("nothing", 5)]
    [InlineData("battery", 0)]
    [InlineData("needs", 0)]
    public void ANewTrackWaitsForTheCooldownTheBatteryAndTheChild(string obstacle, int startDay)
    {
        Begin(AfterThePrologue);
        World.Run(5f);
        NextDay();
        IncentivesService.Instance.IncreaseSocialBattery();
        // The battery is charged for each row, then drained only in the battery row; elsewhere the
        // loop does not run.
        while (obstacle == "battery" && IncentivesService.Instance.HasSocialBattery)
            IncentivesService.Instance.ConsumeSocialBattery();
        // The low stomach is the same in each row. Only the IsStarving flag differs, and that is
        // what holds the track back.
        Set("StomachFull", 10);
        Set("IsStarving", obstacle == "needs");

        while (Clock.Day < 7 && Story.ActiveTrack is null)
            NextDay();
        // Zero stands for a track that had not started when the loop gave up on day 7. With
        // nothing in the way, the cooldown alone delays it to day 5.
        Assert.Equal(startDay, Story.ActiveTrack is null ? 0 : Clock.Day);
    }

    [Theory]
    [InlineData("scene", "Home_Fork_Forest_Walk", "Home_Fork_Forest", false)]
    [InlineData("day", "Home_Fork_Lake_Swim", "Home_Fork_Lake", false)]
    [InlineData("track", "Away_Trip_Out_Pack", "Away_Trip_Out", false)]
    [InlineData("scene", "Home_Fork_Forest_Walk", "Home_Fork_Forest", true)]
    [InlineData("day", "Home_Fork_Lake_Swim", "Home_Fork_Lake", true)]
    [InlineData("track", "Away_Trip_Out_Pack", "Away_Trip_Out", true)]
    public void ADeveloperCanJumpIntoTheStory(string target, string scene, string day, bool whileTheFirstCardIsUp)
    {
        Begin(Fork + "storyline Away\ntrack Trip\nday Out\nscene Pack; requiresChild = no\n  Child: Socks.\n");
        if (whileTheFirstCardIsUp)
            Assert.True(World.RunUntil(() => ModalService.Instance.HasExistingModalOfUniqueSpawner(typeof(ModalPanelTrackBeginScreen)), 15f));
        else
            Talk();
        var cheats = Story.Get<TrackCheatsHandler>()!;
        // A jump to a scene must bring its day along, a jump to a day must start its scene, and a
        // jump to a track must find both.
        if (target == "scene")
            cheats.ForceEnterSubEvent(FennickRules.Get<SubEvent>(scene));
        else if (target == "day")
            cheats.ForceEnterTrackDay(FennickRules.Get<TrackDay>(day), autoStartSubEvent: true);
        else
            cheats.ForceEnterTrack(FennickRules.Get<Track>("Away_Trip"), autoStartSubEvent: true);

        // The day that the story is in belongs to the track that it is in, from the first words heard after the jump on.
        Assert.True(World.RunUntil(DialogueService.Instance.IsDialogueRunning, 15f));
        AssertTheDayIsOfTheActiveTrack();
        // Other dialogues, such as the greeting, may be heard as well, so the scene need only be
        // among them.
        Assert.Contains(scene, Talk());
        Assert.Equal(day, Story.ActiveTrackDay?.Name);
        AssertTheDayIsOfTheActiveTrack();
    }

    [Theory]
    [InlineData("track", false)]
    [InlineData("day", false)]
    [InlineData("scene", false)]
    [InlineData("track", true)]
    [InlineData("day", true)]
    [InlineData("scene", true)]
    public void EnteringTheRunningTrackAgainBringsNoSecondTitleCard(string target, bool whileTheCardIsUp)
    {
        Begin(Fork);
        var cards = 0;
        var wasUp = false;
        // Counts a card when it appears, not while it stays: up, up, down, up makes 2. It returns
        // false each time, so a RunUntil given only this method watches for the whole 15 and does
        // not stop early.
        bool CountCards()
        {
            var isUp = ModalService.Instance.HasExistingModalOfUniqueSpawner(typeof(ModalPanelTrackBeginScreen));
            cards += isUp && !wasUp ? 1 : 0;
            wasUp = isUp;
            return false;
        }

        // Stops as soon as the first card is up, with that card already counted.
        if (whileTheCardIsUp)
            Assert.True(World.RunUntil(() => CountCards() || wasUp, 15f));
        else
            Assert.Equal(["Home_Fork_First_Breakfast"], Talk());
        var cheats = Story.Get<TrackCheatsHandler>()!;
        if (target == "track")
            cheats.ForceEnterTrack(FennickRules.Get<Track>("Home_Fork"), autoStartSubEvent: true);
        else if (target == "day")
            cheats.ForceEnterTrackDay(FennickRules.Get<TrackDay>("Home_Fork_First"), autoStartSubEvent: true);
        else
            cheats.ForceEnterSubEvent(FennickRules.Get<SubEvent>("Home_Fork_First_Question"));
        World.RunUntil(CountCards, 15f);

        // The card counted is the one that was up already.
        Assert.Equal(whileTheCardIsUp ? 1 : 0, cards);
        Assert.Equal(("Home_Fork", "Home_Fork_First"), (Story.ActiveTrack?.Name, Story.ActiveTrackDay?.Name));
        Assert.Equal(StoryState.Active, Story.ActiveTrackDay!.TrackDayState);
    }

    /// <summary>
    /// The active track must be in the Active state and must list the day by name. With no active
    /// track the pattern does not match and the check fails.
    /// </summary>
    private static void AssertTheDayIsOfTheActiveTrack() =>
        Assert.True(Story.ActiveTrack is { TrackState: StoryState.Active } track && track.TrackDayNames.Contains(Story.ActiveTrackDay?.Name ?? ""),
            $"the day {Story.ActiveTrackDay?.Name} in the track '{Story.ActiveTrack?.Name}'");

    [Fact]
    public void AnotherDialoguesIdDoesNotFinishAScene()
    {
        Begin(Fork);
        var scene = FennickRules.Get<SubEvent>("Home_Fork_First_Breakfast")!;
        World.RunUntil(() => scene.EventState == StoryState.Running);

        // A digit is put before the scene's own ID: for 57 the text would be 157. Matching by
        // ending or by part would wrongly finish the scene, so IDs must be compared whole.
        Story.HandleOnDialogueCompleted($"1{scene.ArticyDialogueID}");
        Assert.Equal(StoryState.Running, scene.EventState);
    }

    [Fact]
    public void ARunningEventIsNotStartedAgain()
    {
        Begin(Fork);
        var scene = FennickRules.Get<SubEvent>("Home_Fork_First_Breakfast")!;
        // A further start is asked for while the one from Begin may still be under way. The run
        // afterwards gives both time to finish, and the count must stay at 1.
        Story.StartQueuedIfAny().Forget();
        World.Run(5f);

        Assert.Equal(1, Story.GetBaseEventRunCount(scene));
    }

    [Fact]
    public void AResetForgetsTheStoryAndStopsAPendingStart()
    {
        Begin(Fork);
        var day = FennickRules.Get<TrackDay>("Home_Fork_First")!;
        (Story.BaseEventRunCount["Dream"], Story.SlotEventCooldown["Dream"], Story.SlotEventRanToday) = (1, 1, true);
        Story.QueueIncomingPhoneCall(new PhoneCallDialogue { Name = "LateCall" });
        Story.PreGameReset();
        // Queued after the reset on purpose: a start left pending from before it would find this
        // day and begin it, unless the reset had stopped that start.
        Story.QueuedTrackDay = day;
        World.Run(5f);

        // A call queued in one game must not ring in the next.
        Assert.Null(Story.QueuedPhoneCall);
        Assert.Equal((0, 0, false), (Story.BaseEventRunCount.Count, Story.SlotEventCooldown.Count, Story.SlotEventRanToday));
        Assert.Equal(StoryState.NotStarted, day.TrackDayState);
    }

    [Fact]
    public void AFailureWhileStartingADayIsLogged()
    {
        Begin(Fork);
        Talk();
        Story.QueuedTrackDay = FennickRules.Get<TrackDay>("Home_Fork_Lake");
        // A day without its list of scenes makes the start fail midway. The failure must end as a
        // result of false and a logged error, not as an exception in the task.
        Story.QueuedTrackDay!.SubEventNames = null!;
        var start = Story.StartQueuedIfAny();
        World.RunUntil(() => start.IsCompleted);

        Assert.True(start is { IsCompletedSuccessfully: true, Result: false });
        Assert.Contains(World.Errors, line => line.Message.Contains("Null"));
    }

    [Fact]
    public void BrokenNodesAreNamedAndTheDayCanStillBeEnded()
    {
        Begin(Fork);
        // Three kinds of damage, done before the world runs so that the starting day meets them: a
        // changed dialogue ID, a changed technical name, and a listed scene that has no rule.
        FennickRules.Get<SubEvent>("Home_Fork_First_Breakfast")!.ArticyDialogueID = 404;
        FennickRules.Get<SubEvent>("Home_Fork_First_Question")!.ArticyTechnicalName = "Lost";
        FennickRules.Get<TrackDay>("Home_Fork_First")!.SubEventNames.Add("Unwritten");
        World.Run(15f);
        Clock.UpdateMinorPeriod(2);
        NextDay();

        // Day 2 with no swap in progress shows that the change of day ran to its end and did not
        // hang on the scene still running.
        Assert.Equal((2, false), (Clock.Day, GameManager.Instance.IsSwappingDay));
        Assert.All(["Home_Fork_First_Breakfast is still running", "Home_Fork_First_Question", "Unwritten"], AssertError);
    }

    // An older save could keep a scene locked though the scene before it had finished.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ALoadFreesAScenePastAFinishedOneThatWasNeverUnlocked(bool finished, bool freed)
    {
        Begin("""
            storyline BirdsandCat
            track CatAttack; prologue = yes
            day Day2
            scene Afternoon; requiresChild = no
              when Game.Cash == 5
              Child: The cat!
              exit PutToBed
            scene PutToBed; requiresChild = no
              when Game.Cash == 6
              Child: Night.
            """);
        World.RunUntil(() => Story.ActiveTrackDay is not null, 15f);
        var bedtime = FennickRules.Get<SubEvent>("BirdsandCat_CatAttack_Day2_PutToBed")!;
        Assert.True(bedtime is { IsInitiallyLockedFromPrecedingNode: true, UnlockedFromProceedingNode: false });
        if (finished)
            FennickRules.Get<SubEvent>("BirdsandCat_CatAttack_Day2_Afternoon")!.Complete();
        // Cleared after Complete, which may itself have unlocked the next scene, so that only the
        // repair below can set it. In the other row Afternoon is unfinished, and bedtime must stay
        // locked or the story would skip ahead.
        bedtime.UnlockedFromProceedingNode = false;

        TrackStateSaveLoadHandler.FixPotentialSaveStateIssue();
        Assert.Equal(freed, bedtime.UnlockedFromProceedingNode);
    }
}
