/*
 * Boots the whole game against small notification rules and drives its note, mail and tutorial
 * panels from outside. A test boots with Running.Boot().NewGame(), queues entries on a panel, lets
 * simulated time pass through World or Running, and then reads what the panel shows or still
 * holds. Rule and template overrides come before the boot, so that the game starts with them.
 * Durations are differences of Time.Elapsed, so the ranges asserted are in game seconds, not real
 * ones.
 */
namespace Vantoro.Fennick.Tests.UI;

public sealed class NotificationTests : InterfaceTest
{
    private const string Rules = "Rules/Vantoro/Fennick/FennickRules";

    public NotificationTests()
    {
        // xUnit builds a new instance for each case, so these overrides stand before any test body
        // boots the game. Postcard has an Image and Bill has none; the letter test relies on that
        // difference.
        Running.Override($"{Rules}/TutorialNotificationRules.json", """{ "Lesson": { "Panel": "UpperPanel", "LocalizedText": "Try this." } }""");
        Running.Override($"{Rules}/MailNotificationRules.json", """
            {
              "Postcard": { "Panel": "MailPanel", "Title": "Greetings", "Image": "UI/Icons#sun" },
              "Bill": { "Panel": "MailPanel", "Title": "Water", "Text": "Twelve coins." }
            }
            """);
    }

    /// <summary>
    /// Looked up anew at each use, so it can be read only after the boot, and not after a test has
    /// destroyed the panel.
    /// </summary>
    private static NotePanel Notes => Game.Find<NotePanel>()!;
    private static MailModalPanel Mail => Game.Find<MailModalPanel>()!;

    [Fact]
    public void The_most_urgent_is_served_first_and_entries_that_cannot_be_shown_hold_nothing_up()
    {
        Running.Boot().NewGame();
        List<string> served = [];
        // The listener reads the name while the entry is appearing, so the list keeps the order of
        // showing rather than of queueing.
        Notes.AddNotificationAppearedListener(_ => served.Add(Notes.NextNotification!.ContentRuleName));

        Notes.QueueNotification("Note", "");
        Notes.QueueNotification("Note", "CantTalkNow");
        // The same note as the line before, with the full type name and other casing. Only one
        // CantTalkNow is expected below, so this request must not add a second showing.
        Notes.QueueNotification("NoteNotification", "canttalknow");
        Notes.QueueNotification("Unknown", "Dropped");
        Notes.QueueNotification("Tutorial", "OnTheWrongPanel");
        Notes.QueueNotification<NoteNotification>("Vavezir_NewBadge");
        World.Run(9f);

        // The tutorial was queued fifth, after the plain notes, yet comes first: urgency decides
        // and not arrival.
        Assert.Equal("OnTheWrongPanel", served[0]);
        // Sorting leaves the order between the two equal notes unchecked. The badge note must be
        // missing here, although it was queued with a valid type.
        Assert.Equal(["", "CantTalkNow"], served.Skip(1).Order());
        Assert.False(Notes.HasActivateNotification || Notes.IsQueued("UnknownNotification", "Dropped"));
    }

    [Fact]
    public void Each_new_organiser_entry_is_announced_once_on_the_note_panel()
    {
        Running.Boot().NewGame();
        List<string> served = [];
        Notes.AddNotificationAppearedListener(_ => served.Add(Notes.NextNotification!.ContentRuleName));

        FennickRules.Get<Badge>("Neighbours")!.UnlockOrUpgrade();
        FennickRules.Get<TraumaJournalEntry>("ShouldBeGlad")!.Unlock();
        // Unlocking the same entry again must not announce it a second time.
        FennickRules.Get<TraumaJournalEntry>("ShouldBeGlad")!.Unlock();
        FennickRules.Get<ScrapbookEntry>("Hedgehog")!.Unlock();
        FennickRules.Get<Person>("Teacher")!.UnlockPersonName();
        World.Run(30f);
        // The repeat comes after the first note has had 30 seconds to show and go, so it tests
        // memory of the unlock and not merely a duplicate still in the queue.
        FennickRules.Get<Person>("Teacher")!.UnlockPersonName();
        World.Run(30f);

        // Six unlock calls leave four notes, because the journal entry and the teacher's name were
        // each unlocked twice. The names are sorted, so the order of showing is left open.
        Assert.Equal(["Vavezir_NewBadge", "Vavezir_NewPersonBio", "Vavezir_NewScrapbook", "Vavezir_NewTraumaJournal"], served.Order());
        Assert.All(served, note => Assert.NotNull(FennickRules.Get<NoteNotification>(note, false)));
    }

    // The organiser button wears each note's icon while it shows: the swap is made at the glow's brightest, and the button is
    // never an empty circle nor two icons over each other, also when one note follows another.
    [Fact]
    public void The_organiser_button_always_wears_one_icon_while_notes_come_and_go()
    {
        Running.Boot().NewGame();
        var button = Game.Find<NoteIconButton>()!;
        var book = Game.Find<NoteIcon>("Vavezir")!;
        List<string> worn = [];
        List<string> faults = [];

        Notes.QueueNotification("Note", "CantTalkNow");
        Notes.QueueNotification("Note", "NoTimeLeft");
        // Looks at the button about 400 times, every 0.05 seconds over 20, so that even a short
        // gap or overlap around a swap is caught.
        for (var time = 0f; time < 20; time += 0.05f)
        {
            World.Run(0.05f);
            // Gathers everything visible on the button. The organiser's own icon fades, so it
            // counts only above half opacity, while a note icon counts as soon as its object is
            // active. Exactly one name must result: an empty list is a bare circle and two names
            // are icons over each other.
            List<string> shown = [.. book.SceneObject.ActiveInHierarchy && book.CanvasGroup!.Alpha > 0.5f ? [book.Name] : Array.Empty<string>(),
                .. button.NoteIcons.Where(icon => icon.SceneObject.ActiveInHierarchy).Select(icon => icon.Name)];
            if (shown.Count != 1) faults.Add($"{time:0.00}s: [{string.Join(", ", shown)}]");
            else if (worn.Count == 0 || worn[^1] != shown[0]) worn.Add(shown[0]);
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
        // Each note's own icon in its turn, and the organiser's between them and after the last.
        Assert.Equal(["Vavezir", "Note", "Vavezir", "Note", "Vavezir"], worn);
    }

    [Fact]
    public void An_activity_refused_for_want_of_time_says_so_in_a_note()
    {
        Running.Boot().NewGame();
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1);
        ActivityService.Instance.RunActivity("UnpackingBoxes");
        World.Run(1f);

        // The refusal below needs an empty time budget, so this makes sure that UnpackingBoxes has
        // used up what the evening had left.
        Assert.Equal(0, ActivityService.Instance.RemainingTimeUnits);
        Assert.False(ActivityService.Instance.StartActivity("Bake"));
        // No time runs after StartActivity, so the note must already be queued when the refusal
        // returns.
        Assert.True(Notes.IsQueued<NoteNotification>("NoTimeLeft"));
        Assert.NotNull(FennickRules.Get<NoteNotification>("NoTimeLeft", false));
    }

    // The note button's tap asks the shown note to end and is not heard; only a withdrawal by what the note speaks of is.
    [Theory]
    [InlineData(false, 3.5f, 6f)]
    [InlineData(true, 0f, 1.5f)]
    public void Only_a_withdrawal_ends_a_note_before_its_time(bool withdraw, float atLeast, float atMost)
    {
        Running.Boot().NewGame();
        Notes.QueueNotification("Note", "CantTalkNow");
        Running.Until(() => Game.Find<NoteIconButton>()!.HasNoteIcon, 5f);
        // Counts from the moment the button wears the icon, which leaves out the time the note
        // took to appear.
        float shown = Time.Elapsed;

        Game.Find<NoteIconButton>()!.ButtonClick();
        // The tap happens in both cases. Without a withdrawal the note must still last at least
        // 3.5 seconds, which it could not if the tap ended it. With one, the limit of 1.5 includes
        // this half second and leaves about one second for the note to go.
        World.Run(0.5f);
        if (withdraw) Notes.Withdraw(new HashSet<string> { "CantTalkNow" });
        Running.Until(() => !Notes.HasActivateNotification, 10f);

        Assert.InRange(Time.Elapsed - shown, atLeast, atMost);
    }

    // A note of a first time is said the first time only; any other note as often as it comes.
    [Fact]
    public void A_note_said_once_is_passed_over_after_its_showing_and_others_are_not()
    {
        Running.Boot().NewGame();
        var shown = new List<string>();
        for (var time = 0; time < 2; time++)
        {
            foreach (var note in (string[])["OffToSchool", "CantTalkNow"])
            {
                Notes.QueueNotification("Note", note);
                // One second is enough for a note to appear; if none is active by then, it was
                // passed over.
                World.Run(1f);
                if (Notes.HasActivateNotification)
                    shown.Add(note);
                // Empties the panel before the next note, so that an active notification can only
                // be the one just queued. It returns at once when nothing shows.
                Running.Until(() => !Notes.HasActivateNotification, 12f);
            }
        }

        // The first round shows both notes, the second only CantTalkNow.
        Assert.Equal(["OffToSchool", "CantTalkNow", "CantTalkNow"], shown);
    }

    [Fact]
    public void A_note_waits_out_a_dialogue_and_then_stays_its_full_time()
    {
        Running.Boot().NewGame();
        DialogueService.Instance.RunArticyDialogue(ArticyDatabase.GetObject("OrderStoreItem")!.Id);
        // The dialogue must be running before the note is queued, or the note could appear ahead
        // of it.
        Running.Until(DialogueService.Instance.IsDialogueRunning);
        Notes.QueueNotification("Note", "CantTalkNow");
        World.Run(3f);
        Assert.False(Notes.HasActivateNotification);

        Dialogue.Instance.EndCurrentArticyDialogue();
        Running.Until(() => Notes.HasActivateNotification, 5f);
        float shown = Time.Elapsed;
        DialogueService.Instance.RunArticyDialogue(ArticyDatabase.GetObject("OrderStoreItem")!.Id);
        World.Run(4f);
        Assert.True(Notes.HasActivateNotification);
        // During a dialogue the note stays active but its picture is switched off, so it is hidden
        // and not ended.
        Assert.False(Notes.Get<Image>()!.Enabled);

        Dialogue.Instance.EndCurrentArticyDialogue();
        Running.Until(() => !Notes.HasActivateNotification, 12f);
        // Four of these seconds pass under the second dialogue. Taking them off 8.5 and 11 leaves
        // 4.5 to 7 seconds of showing, so the dialogue's time must not count against the note.
        Assert.InRange(Time.Elapsed - shown, 8.5f, 11f);
    }

    [Fact]
    public void A_blocker_that_leaves_another_blocker_when_it_lifts_breaks_nothing()
    {
        Running.Boot().NewGame();
        // Errors already written during the boot are skipped later, so only new ones fail the
        // test.
        int errors = World.Errors.Count();
        // The condition queues another entry while the panel is still asking it, so the panel's
        // waiting entries change under its hands. The closing "|| true" lets CantTalkNow through
        // whatever the inner call returns, while the inner condition holds its own note back for
        // good.
        Notes.TryQueueNotificationOnce<NoteNotification>("CantTalkNow", panel =>
            panel.TryQueueNotificationOnce<NoteNotification>("Vavezir_NewTraumaJournal", _ => false) || true);
        World.Run(12f);

        Assert.Empty(World.Errors.Skip(errors));
        // CantTalkNow has come and gone, so its name is accepted again. The journal note still
        // waits on its condition, so a second request for it is refused.
        Assert.True(Notes.TryQueueNotificationOnce<NoteNotification>("CantTalkNow", _ => false));
        Assert.False(Notes.TryQueueNotificationOnce<NoteNotification>("Vavezir_NewTraumaJournal", _ => true));
    }

    [Theory]
    [InlineData(false, 5f, 7f)]
    [InlineData(true, 1f, 1.2f)]
    public void The_queue_macro_waits_until_its_note_or_its_panel_has_gone(bool destroyPanel, float atLeast, float atMost)
    {
        Running.Boot().NewGame();
        float start = Time.Elapsed;
        // The macro's argument list starts with the command name itself, followed by the
        // notification type and the rule.
        var macro = World.Runner.StartRoutine(new WaitForNotificationExecutor("queue", 3).Execute(["queue", "Note", "CantTalkNow"]));
        World.Run(1.05f);
        // Destroyed after 1.05 seconds, the panel must release the macro by 1.2; otherwise it
        // would wait for a note that can no longer end.
        if (destroyPanel) Notes.SceneObject.Destroy();

        Assert.True(World.RunUntil(() => !macro.IsRunning));
        Assert.InRange(Time.Elapsed - start, atLeast, atMost);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tutorial_is_remembered_only_once_its_card_has_opened(bool cardWorks)
    {
        // This template still loads as a named object but has no tutorial panel in it, so the card
        // cannot open.
        if (!cardWorks) Running.Override("Templates/ModalWindows/ModalTutorial.yaml", "name: Broken");
        Running.Boot().NewGame();

        for (int i = 0; i < 2; i++)
        {
            Game.Find<UpperPanel>()!.QueueNotification<TutorialNotification>("Lesson");
            World.Run(1.5f);
        }

        // Two requests give one card when it works, because the lesson is then in the history.
        // With the broken template there is no card and no history entry, so the lesson is not
        // lost as if it had been read.
        Assert.Equal(cardWorks ? 1 : 0, SceneObject.FindAll<ModalPanelTutorial>().Count());
        Assert.Equal(cardWorks, GameManager.Instance.ExecutionHistoryHandler.TutorialHistory.HasExecuted("Lesson"));
    }

    [Fact]
    public void The_banner_cross_finds_its_panel_and_writes_no_error_whether_or_not_a_tip_shows()
    {
        Running.Boot().NewGame();
        var banner = Game.Find<UpperPanel>()!;
        var skip = banner.GetInChildren<NotificationCommand>(true)!;
        int errors = World.Errors.Count();

        // Run three times: on an idle banner, while the tip shows, and after it has been
        // dismissed.
        skip.Run();
        banner.QueueNotification<TutorialNotification>("Lesson");
        World.RunUntil(() => banner.HasActivateNotification, 2f);
        skip.Run();
        World.Run(1.5f);
        skip.Run();

        Assert.Empty(World.Errors.Skip(errors));
        Assert.False(banner.HasActivateNotification);
    }

    [Fact]
    public void A_letter_holds_the_dialogue_until_it_is_put_away_and_never_shows_the_last_ones_picture()
    {
        Running.Boot().NewGame();
        // Postcard goes first so that its picture could linger; Bill has none and would reveal it.
        foreach (var (name, hasPicture) in ((string, bool)[])[("Postcard", true), ("Bill", false)])
        {
            var reading = World.Runner.StartRoutine(Mail.WaitForNewMail("MailPanel", name));
            World.Run(2f);
            Assert.True(reading.IsRunning);
            // For Bill the image must be both switched off and without a sprite, since a sprite
            // left behind could reappear later.
            Assert.Equal((hasPicture, hasPicture), (Mail.ContextualImage.IsActiveAndEnabled, Mail.ContextualImage.Sprite is not null));

            Tap(Mail, "Close");
            Assert.True(World.RunUntil(() => !reading.IsRunning, 2f));
            Assert.False(Mail.IsReadingMail);
        }
    }

    [Theory]
    [InlineData("VavezirLetter", true)]
    [InlineData("Bill", false)]
    public void A_letter_that_cannot_be_shown_lets_the_dialogue_go_on(string name, bool hasConfig)
    {
        // Bill is a valid letter, so it is the emptied configuration that stops it. VavezirLetter
        // keeps the configuration but is not among the mail rules set up above.
        if (!hasConfig) Running.Override("Rules/Vantoro/Fennick/FrameworkRules/NotificationConfigRules.json", "{}");
        Running.Boot().NewGame();

        var reading = World.Runner.StartRoutine(Mail.WaitForNewMail("MailPanel", name));
        // Nobody closes a letter here, so the routine must end by itself within two steps, or the
        // dialogue waiting on it would hang.
        World.Step(2);

        Assert.False(reading.IsRunning || Mail.IsReadingMail);
        Assert.NotEqual(0, Running.CountLogged("cannot be shown"));
    }
}
