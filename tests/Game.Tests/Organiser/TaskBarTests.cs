/*
 * Checks the bar that announces quests and notes one at a time: its queue, its timing, the stroke
 * through finished quests, its place on the screen, and how it gives way to cards, speech and the
 * organiser. The last tests turn to the organiser button's reminder icon and to going to sleep.
 * Most tests of the bar first wait until it is hidden, so that an earlier line is not mistaken for
 * theirs, then queue lines and step the game. Watch records the lines that come in; IsShowing
 * tells whether the bar is out.
 */
namespace Vantoro.Fennick.Tests;

public sealed class TaskBarTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    private static VavezirTaskNotification Bar => Game.Find<VavezirTaskNotification>()!;
    private static ModalService Modals => ModalService.Instance;

    /// <summary>
    /// Looks at the text object's activity and not at whether the canvas is enabled, so a test in
    /// which a card hides the bar has to check the canvas as well.
    /// </summary>
    private static bool IsShowing => Bar.QuestText.SceneObject.ActiveInHierarchy;

    public void Dispose() => _game.Dispose();

    private void Tap(string name)
    {
        _game.World.Input.Tap(SceneObject.Find(name)!.Transform.ScreenCenter());
        _game.Run(0.5f);
    }

    // Each line the bar brings in over these seconds, and whether it was struck through, until so many have come.
    private List<(string Text, bool Struck)> Watch(float seconds, int stopAfter = int.MaxValue)
    {
        List<(string, bool)> seen = [];
        // The state at the start is the baseline, so a line already in sight is not recorded. The
        // same text does count again if the bar was hidden in between.
        var (wasShowing, last) = (IsShowing, Bar.QuestText.Text);
        for (var time = 0f; time < seconds && seen.Count < stopAfter; time += 0.1f)
        {
            _game.Run(0.1f);
            if (IsShowing && (!wasShowing || Bar.QuestText.Text != last))
            {
                last = Bar.QuestText.Text;
                // Lets the line slide in, and a stroke due at once be drawn, before it is
                // recorded. These 1.5 seconds are not added to time, so Watch(30, stopAfter: 2)
                // can run for some 33 seconds of the game.
                _game.Run(1.5f);
                seen.Add((last, Bar.StrikeThroughObject.ActiveSelf));
            }

            wasShowing = IsShowing;
        }

        return seen;
    }

    [Fact]
    public void AnnouncementsTakeTurnsAndOnlyAFinishedQuestIsStruckThrough()
    {
        // Waits out any line that is already in sight, so that the first one seen below is the
        // quest's.
        _game.Until(() => !IsShowing);
        var quest = FennickRules.Get<Quest>().First();
        var note = FennickRules.Get<NoteNotification>("Vavezir_NewTraumaJournal")!.LocalizedText.GetText();

        // Three requests in a row: the quest goes first, the unknown note is logged and takes no
        // turn, and the real note has to wait.
        Bar.QuestCompleted(quest);
        Bar.ShowNoteNotification("NoSuchNote");
        Bar.ShowNoteNotification("Vavezir_NewTraumaJournal");
        _game.Run(0.1f);
        Assert.Equal((true, quest.GetTitle(), false), (IsShowing, Bar.QuestText.Text, Bar.StrikeThroughObject.ActiveSelf));
        Assert.Equal(1, _game.CountLogged(" Could not find notification : NoSuchNote"));

        _game.Run(1.5f);
        Assert.True(Bar.StrikeThroughObject.ActiveSelf);

        // The 0.1 and 1.5 seconds already run since the quest came in. The limit of 10 ends the
        // loop if the note does not come.
        var waited = 1.6f;
        while (Bar.QuestText.Text != note && waited < 10)
        {
            _game.Run(0.1f);
            waited += 0.1f;
        }

        // In, a rest long enough to read the title, and out, before the next comes in.
        var whole = VavezirTaskNotification.Move1Duration + VavezirTaskNotification.SecondsInSight(quest.GetTitle()) + VavezirTaskNotification.Move2Duration;
        Assert.InRange(waited, whole, whole + 0.5f);
        Assert.False(Bar.StrikeThroughObject.ActiveSelf);
        _game.Until(() => !IsShowing);
        // The label keeps its last text after the bar has gone, so the note can still be read
        // here.
        Assert.Equal(note, Bar.QuestText.Text);
    }

    // Every frame it is out, from the first to the last, the bar is whole on the screen, so no word is cut off at its edge.
    [Fact]
    public void TheBarIsWholeOnTheScreenFromItsFirstFrameToItsLast()
    {
        _game.Until(() => !IsShowing);
        Bar.ShowNotification("Click the table, then drag some food to Liska's mouth");
        _game.Until(() => IsShowing, 20);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Steps frame by frame, since a longer run could jump over a frame in which the bar is cut
        // off. The limit of 600 ends the loop for a bar that stays out, and the assertion after it
        // then fails.
        for (var frames = 0; IsShowing && frames < 600; frames++)
        {
            var bar = Bar.ShownBar!.Transform.ScreenBounds();
            Assert.True(screen.Contains(bar.Min) && screen.Contains(bar.Max), $"{bar} is cut off after {frames} frames");
            _game.World.Step();
        }

        Assert.False(IsShowing);
    }

    [Theory]
    [InlineData("English", "FirstMeal")]
    [InlineData("Spanish", "BedtimeTuesday")]
    public void AFinishedQuestWhoseTitleWrapsIsStruckThroughOnEveryLineEachToItsOwnEnd(string language, string name)
    {
        // The string packs and the language must be in place before the title is read, because its
        // length decides how it wraps and how long it rests.
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        LocalizationService.Instance.ChangeLanguagePrebuilt(language);
        _game.Until(() => !IsShowing);
        var quest = FennickRules.Get<Quest>(name)!;

        Bar.QuestCompleted(quest);
        // Slide in, half of the rest, and 0.2 seconds more: the strokes are drawn by then and the
        // bar is still out.
        _game.Run(VavezirTaskNotification.Move1Duration + (VavezirTaskNotification.SecondsInSight(quest.GetTitle()) * 0.5f) + 0.2f);

        var label = Bar.QuestText;
        // Strokes are the label's active children, one for each line of text; inactive children
        // are not counted.
        var strokes = label.Transform.Children.Where(child => child.SceneObject.ActiveSelf).Select(child => child.SceneObject.RectTransform).ToList();
        var (box, lineHeight) = (label.RectTransform.Rect, label.FittedFontSize * label.LineSpacing);
        // Guards the premise: a title that fits on one line would leave the comparisons between
        // strokes with nothing to compare.
        Assert.True(label.LineCount >= 2, $"The title was laid out on {label.LineCount} line");
        Assert.Equal(label.LineCount, strokes.Count);
        Assert.All(strokes, stroke =>
        {
            // Each stroke starts within half a unit of the box's left edge, is at least one font
            // size long and no longer than the box, and lies within its height.
            var (left, width, y) = (stroke.LocalPosition.X, stroke.Size.X, stroke.LocalPosition.Y);
            Assert.InRange(left, box.Min.X - 0.5f, box.Min.X + 0.5f);
            Assert.InRange(width, label.FittedFontSize, box.Width);
            Assert.InRange(y, box.Min.Y, box.Max.Y);
        });

        // A line below the one before, and as long as its own words: the last, with the words that were left over, is shorter.
        Assert.All(strokes.Zip(strokes.Skip(1)), pair =>
            Assert.Equal(lineHeight, pair.First.LocalPosition.Y - pair.Second.LocalPosition.Y, 1f));
        Assert.True(strokes[^1].Size.X < strokes[0].Size.X - label.FittedFontSize);
    }

    [Fact]
    public void ACardThatDimsTheScreenHoldsTheBarBackAndOneItHidesComesInAgainAfterIt()
    {
        _game.Until(() => !IsShowing);
        // The first card is up before the note is asked for, so the note must wait; the second
        // comes up while the note is out, so the note must be hidden and later shown again.
        var card = Modals.ShowModal(new ModalSpawnerGenericMessage("Payslip", "Sheets sorted"))!;
        _game.Run(1f);
        Bar.ShowNoteNotification("Vavezir_NewTraumaJournal");
        _game.Run(1.5f);
        Assert.False(IsShowing);

        Modals.HideModal(card);
        _game.Until(() => IsShowing);
        var canvas = Bar.SceneObject.Get<Canvas>()!;
        Assert.True(canvas.Enabled);
        _game.Run(1f);
        card = Modals.ShowModal(new ModalSpawnerGenericMessage("Payslip", "Sheets sorted"))!;
        _game.Run(1f);
        Assert.False(canvas.Enabled);

        // The card stays up for longer than the bar's whole run would take; the note is not lost behind it.
        _game.Run(6f);
        // Either way of hiding will do: the bar may be put away or its canvas switched off.
        Assert.False(IsShowing && canvas.Enabled);
        Modals.HideModal(card);
        _game.Until(() => IsShowing && canvas.Enabled, 3f);
        Assert.Equal(FennickRules.Get<NoteNotification>("Vavezir_NewTraumaJournal")!.LocalizedText.GetText(), Bar.QuestText.Text);
    }

    [Fact]
    public void TheBarRestsLongEnoughToReadAndLongerForLongerWords()
    {
        const string Short = "Unpack a box";
        const string Long = "Be home this afternoon: Ruvik may call round with something for the garden";
        _game.Until(() => !IsShowing);
        // Measures in steps of 0.1 seconds from the bar's appearance until it is gone, slides
        // included, and gives up at 20. It returns with the bar hidden, so the next call starts
        // clean.
        float TimeInSight(string text)
        {
            Bar.ShowNotification(text);
            _game.Until(() => IsShowing);
            var seconds = 0f;
            for (; IsShowing && seconds < 20; seconds += 0.1f)
                _game.Run(0.1f);
            return seconds;
        }

        var shortOne = TimeInSight(Short);
        var longOne = TimeInSight(Long);
        Assert.InRange(shortOne, 5f, 6.5f);
        Assert.InRange(longOne, shortOne + 2f, 12f);
    }

    [Fact]
    public void ANotePutAwayForACardComesBackBeforeTheOnesQueuedAfterIt()
    {
        _game.Until(() => !IsShowing);
        Bar.ShowNotification("First");
        // Long enough for First to be well in sight when the card comes, but too short for it to
        // have run its course.
        _game.Run(1.5f);
        Bar.ShowNotification("Second");
        Bar.ShowNotification("Third");
        var card = Modals.ShowModal(new ModalSpawnerGenericMessage("Payslip", "Sheets sorted"))!;
        _game.Run(1f);
        Assert.False(IsShowing);

        Modals.HideModal(card);
        List<string> seen = [];
        for (var time = 0f; time < 30 && seen.Count < 3; time += 0.1f)
        {
            _game.Run(0.1f);
            // A line is sampled many times while it is out, so its text is added when it differs
            // from the last one recorded.
            if (IsShowing && (seen.Count == 0 || seen[^1] != Bar.QuestText.Text))
                seen.Add(Bar.QuestText.Text);
        }

        Assert.Equal(["First", "Second", "Third"], seen);
    }

    [Fact]
    public void ALineAboutAToDoThatIsDoneBeforeItsTurnIsDroppedAndTheNextComesOnInItsPlace()
    {
        _game.Until(() => !IsShowing);
        // The quest must be neither activated nor met yet, so that the calls below are what start
        // and finish it.
        var quest = FennickRules.Get<Quest>().First(quest => !quest.IsActivated() && !quest.RewardsEnergy && !quest.IsCompletionCriteriaMet());
        var still = true;
        var card = Modals.ShowModal(new ModalSpawnerGenericMessage("Payslip", "Sheets sorted"))!;
        _game.Run(1f);
        quest.Activate(silent: false);
        // The condition is a function, so the bar can ask it when the line's turn comes. It is
        // true when the line is queued and false before the card goes, and the line must then be
        // dropped.
        Bar.ShowNotification("Not worth telling now", () => still);
        Bar.ShowNotification("Still to do", () => true);
        quest.ToggleComplete();
        still = false;
        _game.Run(0.5f);

        Modals.HideModal(card);
        // The to-do was never told as new, so it comes in unstruck, as it is on the list, and is struck through once read.
        Assert.Equal([("Still to do", false), (quest.GetTitle(), false)], Watch(30, stopAfter: 2));
        _game.Until(() => Bar.StrikeThroughObject.ActiveSelf);
        Assert.Equal((true, quest.GetTitle()), (IsShowing, Bar.QuestText.Text));
    }

    [Fact]
    public void AToDoDoneBeforeItWasEverToldIsReadUnstruckBeforeItIsStruckThrough()
    {
        _game.Until(() => !IsShowing);
        var quest = FennickRules.Get<Quest>().First(quest => !quest.IsActivated() && !quest.RewardsEnergy && !quest.IsCompletionCriteriaMet());
        var card = Modals.ShowModal(new ModalSpawnerGenericMessage("Payslip", "Sheets sorted"))!;
        _game.Run(1f);
        quest.Activate(silent: false);
        quest.ToggleComplete();
        Modals.HideModal(card);

        _game.Until(() => IsShowing);
        var title = quest.GetTitle();
        // Forty percent of the rest has passed here and the title is still plain. The sixty
        // percent run next brings it to the end of the rest, where it must be struck through and
        // still in sight.
        _game.Run(VavezirTaskNotification.Move1Duration + (VavezirTaskNotification.SecondsInSight(title) * 0.4f));
        Assert.Equal((title, false), (Bar.QuestText.Text, Bar.StrikeThroughObject.ActiveSelf));
        _game.Run(VavezirTaskNotification.SecondsInSight(title) * 0.6f);
        Assert.Equal((true, title, true), (IsShowing, Bar.QuestText.Text, Bar.StrikeThroughObject.ActiveSelf));
        // The title is in sight when Watch starts and so belongs to its baseline; a match would
        // mean that it came in a second time.
        Assert.DoesNotContain(Watch(20), seen => seen.Text == title);
    }

    [Fact]
    public void AToDoStruckThroughInSightIsNotStruckAgainAfterACardButTheNextDoneOneIs()
    {
        _game.Until(() => !IsShowing);
        var quests = FennickRules.Get<Quest>().Where(quest => !quest.RewardsEnergy).Take(2).ToList();
        Bar.QuestCompleted(quests[0]);
        _game.Until(() => IsShowing);
        // Three quarters of the rest, so the stroke has been seen before the card puts the line
        // away. That makes the first quest finished business, unlike an unstruck line, which comes
        // back after a card.
        _game.Run(VavezirTaskNotification.Move1Duration + VavezirTaskNotification.SecondsInSight(quests[0].GetTitle()) * 0.75f);
        Assert.True(Bar.StrikeThroughObject.ActiveSelf);

        var card = Modals.ShowModal(new ModalSpawnerGenericMessage("Payslip", "Sheets sorted"))!;
        _game.Run(1f);
        Bar.QuestCompleted(quests[1]);
        Modals.HideModal(card);
        Assert.Equal([(quests[1].GetTitle(), true)], Watch(20));
    }

    [Fact]
    public void SpeechPutsALineAwayOnceAndWhenItIsBackItStaysOutBesideTheBubble()
    {
        var bubble = Game.Find<AbstractNamedPanel>(Vek.Dialogue.SpeechBubbleName)!;
        _game.Until(() => !IsShowing);
        Bar.ShowNotification("Click the table");
        _game.Run(1.5f);
        // A conversation is in sight: its fold is open while the bubble comes and goes with the lines.
        bubble.Transform.Parent!.SceneObject.Get<CanvasGroup>()!.Alpha = 1;
        bubble.EnableInstant();
        _game.Run(0.5f);
        Assert.False(IsShowing);

        bubble.DisableInstant();
        // The line is out again and settled before the bubble returns. This second time it must
        // stay, or a long conversation would keep sending it away and bringing it back.
        _game.Until(() => IsShowing, 3f).Run(1.5f);
        bubble.EnableInstant();
        _game.Run(1f);
        Assert.True(IsShowing);
        bubble.DisableInstant();

        // It runs its course once more and is gone: it does not come round again after each line.
        _game.Until(() => !IsShowing, 12f);
        Assert.Empty(Watch(15));
    }

    [Fact]
    public void ALineToldWhileTheOrganiserIsOpenWaitsUnderItAndComesInOnceItIsShut()
    {
        _game.Until(() => !IsShowing);
        Bar.ShowNotification("Click the table");
        _game.Until(() => IsShowing).Run(1f);
        Tap("OrganiserButton");
        Assert.True(ActivityService.Instance.IsVavezirOpen);
        Bar.ShowNotification("Unpack a box");
        // Longer than a line's whole run, so a line that came in under the open organiser would
        // have been used up by now.
        _game.Run(15f);
        Assert.False(IsShowing);

        // The line that was out when it opened comes back first, and then the one told meanwhile.
        Tap("CloseOrganiser");
        _game.Until(() => IsShowing, 3f);
        Assert.Equal("Click the table", Bar.QuestText.Text);
        // The first line is still out when Watch starts and is not recorded, so the one line it
        // waits for must be the second.
        Assert.Equal(["Unpack a box"], Watch(30, stopAfter: 1).ConvertAll(line => line.Text));
    }

    // What the player folds out of the top bar hangs down over the bar's place, so it must be drawn over a line that comes in.
    [Theory]
    [InlineData("Pantry", "Pantry/List")]
    [InlineData("Clock/DateButton", "Clock/MonthPage")]
    public void AListOpenedFromTheTopBarLiesOverTheBar(string button, string list)
    {
        _game.Until(() => !IsShowing);
        Tap(button);
        Bar.ShowNoteNotification("Vavezir_NewTraumaJournal");
        _game.Run(1f);

        var opened = SceneObject.Find(list)!;
        Assert.True(IsShowing && opened.ActiveInHierarchy);
        Assert.True(SortOf(opened).CompareTo(SortOf(Bar.QuestText.SceneObject)) > 0, $"{list} is drawn under the task bar");

        // Finds the canvas that settles the drawing order: the nearest one upwards that overrides
        // sorting, or else the root. Each climb starts at the parent, or it would find the same
        // canvas again. The pairs compare by layer first, then by order within it.
        static (int, int) SortOf(SceneObject drawn)
        {
            var canvas = drawn.Transform.GetInParent<Canvas>(includeInactive: true)!;
            while (!canvas.OverrideSorting && !canvas.IsRoot)
                canvas = canvas.Transform.Parent!.GetInParent<Canvas>(includeInactive: true)!;
            return (canvas.SortingLayerId, canvas.SortingOrder);
        }
    }

    [Fact]
    public void TheBarComesToRestAtTheTopRightClearOfTheChildsFace()
    {
        _game.Until(() => !IsShowing);
        Bar.ShowNoteNotification("Vavezir_NewTraumaJournal");
        _game.Run(1f);
        Span<Vector3> corners = stackalloc Vector3[4];
        Bar.QuestText.SceneObject.Transform.Parent!.SceneObject.RectTransform.GetWorldCorners(corners);

        // An overlay canvas measures in screen pixels, with y up: the bar lies wholly in the right half, under the top bar.
        Assert.True(IsShowing);
        // Corners 0 and 2 are opposite ones, so holding both in range holds the whole bar. On a
        // screen 1080 high, y must lie between 648 and 960.
        Assert.InRange(corners[0].X, Screen.Width / 2f, Screen.Width);
        Assert.InRange(corners[2].X, Screen.Width / 2f, Screen.Width);
        Assert.InRange(corners[0].Y, Screen.Height * 0.6f, Screen.Height - 120);
        Assert.InRange(corners[2].Y, Screen.Height * 0.6f, Screen.Height - 120);
    }

    [Fact]
    public void WhatIsStillUnreadIsRemindedOfInTurnAfterTwentyQuietSecondsButNotWhileTheOrganiserIsOpen()
    {
        var animation = Game.Find<HandleVavezirUpdateAnimation>()!;
        FennickRules.Get<Badge>().First().UnlockOrUpgrade();
        FennickRules.Get<Quest>().First().Activate(silent: true);
        List<string> risen = [];
        // Writes down each icon as it appears and an empty string when it goes, without repeats,
        // so one icon shown twice reads as star, gap, star. A hidden parent and a missing sprite
        // both count as a gap.
        void Watch(float seconds)
        {
            for (var time = 0f; time < seconds; time += 0.1f)
            {
                var icon = animation.AnimationParentObject.ActiveSelf ? animation.IconImage.Sprite?.Path.Split('#')[^1] : null;
                if (icon is not null && (risen.Count == 0 || risen[^1] != icon))
                    risen.Add(icon);
                else if (icon is null && risen.Count > 0 && risen[^1] != "")
                    risen.Add("");
                _game.Run(0.1f);
            }
        }

        Watch(4);
        Assert.Equal(["star", ""], risen);

        // Thirty seconds is longer than the quiet spell, so a reminder that ignored the open
        // organiser would add to the list.
        ActivityService.Instance.IsVavezirOpen = true;
        Watch(30);
        Assert.Equal(["star", ""], risen);

        ActivityService.Instance.IsVavezirOpen = false;
        Watch(27);
        Assert.Equal(["star", "", "star", "", "check", ""], risen);
    }

    // The disc that an entry's icon rises over covers the organiser's own icon: while it does, the rising icon is in sight,
    // through the flashes of a change and the quiet reminders alike, so the button is never an empty circle.
    [Fact]
    public void TheRisingIconIsInSightWheneverItsDiscCoversTheButton()
    {
        var animation = Game.Find<HandleVavezirUpdateAnimation>()!;
        var button = SceneObject.Find("OrganiserButton")!.Transform.ScreenBounds();
        FennickRules.Get<Badge>().First().UnlockOrUpgrade();
        FennickRules.Get<Quest>().First().Activate(silent: true);
        var (covered, faults) = (0, new List<string>());
        for (var time = 0f; time < 28; time += 0.05f)
        {
            _game.Run(0.05f);
            // Samples in which the disc is hidden or less than half opaque are passed over, as the
            // button's own icon still shows through.
            if (!animation.AnimationParentObject.ActiveInHierarchy || animation.BackgroundImage.Color.A < 0.5f)
                continue;
            covered++;
            var icon = animation.IconImage.Transform.ScreenBounds();
            // The overlap of icon and button: the larger of the minimums to the smaller of the
            // maximums. An icon at x 0 to 10 beside a button at 20 to 60 gives 20 to 10, a width
            // of -10, and so counts as out of sight.
            var inSight = Rect.FromMinMax(Vector2.Max(icon.Min, button.Min), Vector2.Min(icon.Max, button.Max));
            if (inSight.Width <= 0 || inSight.Height < icon.Height / 2)
                faults.Add($"{time:0.00}s: disc {animation.BackgroundImage.Color.A:0.00}, icon {icon} in {button}");
        }

        // Without this a disc that hardly appeared would pass with no faults; more than 20 samples
        // of 0.05 seconds make over a second of cover.
        Assert.True(covered > 20, $"The disc covered the button for {covered} frames");
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    // The first night's last to-do is done by going to sleep: it is struck through in sight before the day's card comes
    // up, and not put away unseen with the day.
    [Fact]
    public void GoingToSleepStrikesThroughTheToDoItDoesBeforeTheDayEnds()
    {
        _game.Until(() => !IsShowing);
        var quest = FennickRules.Get<Quest>("FirstSleep")!;
        quest.Activate(silent: true);
        var day = GameTimeService.Instance.Day;

        SceneObject.FindAll<DayPrompt>().Single().Sleep();
        var seen = Watch(12, stopAfter: 1);

        Assert.Equal([(quest.GetTitle(), true)], seen);
        // The day has not changed when the stroke is seen, so the player sees it before the day
        // ends. The second Sleep therefore falls while the first is still waiting.
        Assert.Equal(day, GameTimeService.Instance.Day);
        SceneObject.FindAll<DayPrompt>().Single().Sleep();
        // The three seconds after the change give a second day's end time to show.
        _game.Until(() => GameTimeService.Instance.Day == day + 1, 20).Run(3);
        // A second tap while the first waits ends one day, not two, and the next day starts not yet gone to sleep.
        Assert.Equal((day + 1, true, false), (GameTimeService.Instance.Day, quest.IsCompleted(), GlobalProperties.Get("WentToSleep", true)));
    }
}
