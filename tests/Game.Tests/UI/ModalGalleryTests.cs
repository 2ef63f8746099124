/*
 * Drives windows, panels and signs in a running game and checks that their words fit where they
 * are drawn. Most tests start a game, open something, run the world for some simulated seconds so
 * that it can appear, and hand it to Inspect, which measures its labels through Fits. A tap on a
 * named button then closes it, and the test waits for that to take effect. Other tests skip the
 * opening and put the Spanish wordings one by one into a label of the scene. Fits writes to the
 * label it measures, so a label keeps the last wording tried.
 */
namespace Vantoro.Fennick.Tests.UI;

/// <summary>Opens every window in both languages. Set FENNICK_SHOTS to a folder to get a picture of each.</summary>
public sealed class ModalGalleryTests : InterfaceTest
{
    /// <summary>
    /// Fills the callback parameters of the spawners, so that tapping a button here sets off
    /// nothing beyond the window's own behaviour.
    /// </summary>
    private static readonly Action Nothing = () => { };

    /// <summary>How to open each, how long it takes to show itself, and the button that closes it, if it does not close by itself.</summary>
    private static readonly (string Name, Action Open, float Seconds, string? Button)[] Windows =
    [
        ("ModalPanelGenericMessage", () => Show(new ModalSpawnerGenericMessage(
            Text("Modal.AlreadyLinked.Title"), Text("Modal.AlreadyLinked.Google.Description"),
            Nothing, Text("Button.ForceLink.Text"), Nothing, Nothing, Text("Button.SignIn.Text"))), 0, "Other"),
        ("ModalPanelGenericImageMessage", () => Show(new ModalSpawnerGenericImageMessage(
            Text("Modal.PostRestoreSaveGrantCoins.Title"), Text("Modal.PostRestoreSaveGrantCoins.Description"))), 0, "Confirm"),
        ("ModalPanelPopupMessage", () => Show(new ModalSpawnerPopupMessage(
            "Spring fair", "Stalls by the lake all week.", "Take me there", Nothing, Nothing, "Menu/Title", true)), 0, "Confirm"),
        ("ModalPanelGenericInput", () => Show(new ModalSpawnerGenericInput("Code", "", "Insert code...", null, Nothing)), 0, "Cancel"),
        ("ModalPlayerTask", () => Show(new ModalSpawnerPlayerTask("Buy bread", null)), 0, "Confirm"),
        ("ModalReflectionEditor", () => Show(new ModalSpawnerReflectionEdition("", null)), 0, "Confirm"),
        ("ModalConfirmPurchase", () => Show(new ModalSpawnerConfirmPurchase(Text("Modal.Ads.AdsNetwork"), Text("Modal.Ads.NoAdsAvailable"))), 0, "Confirm"),
        ("ModalNotEnoughCoins", () => Show(new ModalSpawnerNotEnoughCoins("", "")), 0, "Confirm"),
        ("ModalWatchAd", () => Show(new ModalSpawnerWatchAd(Text("Popup.WatchAdPrompt.text"), null, Nothing)), 0, "Cancel"),
        ("ModalPanelExternalLink", () => Show(new ModalSpawnerExternalLink("Our page", "This opens your browser.", "https://example.org")), 0, "Cancel"),
        ("ModalPanelPrivacySupport", () => Show(new ModalSpawnerPrivacySupport(null, Nothing)), 0, "Cancel"),
        ("ModalPanelSkipPrologue", () => Show(new ModalSpawnerSkipPrologue()), 0, "Confirm"),
        ("ModalCloudAuthentication", () => Show(new ModalSpawnerCloudAuthentication()), 0, "Confirm"),
        ("ModalSelectLanguage", () => Show(new ModalSpawnerSelectLanguage(null)), 0, "Confirm"),
        ("ModalPanelBrokenSave", () => Show(new ModalSpawnerBrokenSave(new(), new(), Modals.HideModal<ModalPanelBrokenSave>, null)), 0, "Choose"),
        ("GenericError", () => Show(new ModalSpawnerGenericError("UnknownHostException")), 0, "Confirm"),
        ("NoInternet", () => Modals.ShowNoGenericInternetScreen(), 0, "Confirm"),
        ("NoInternetForLanguage", () => Modals.ShowNoLanguageInternetScreen("Timed out"), 0, "Confirm"),
        ("RefusedLanguage", () => Modals.ShowRefusedLanguageScreen(), 0, "Confirm"),
        ("LanguageUpdate", () => Modals.ShowUpdateScreen(false, null), 0, "Cancel"),
        ("LanguageRequired", () => Modals.ShowUpdateScreen(true, null), 0, "Cancel"),
        ("ModalTutorial", () => Show(new ModalSpawnerTutorial(new()
        {
            LocalizedText = "Drag the food to the child's mouth, one bite at a time.",
            IconAddress = new() { PrimarySprite = "UI/Icons#heart" },
            PanelLocation = TutorialPanelLocation.Left,
            HintType = TutorialHintType.SingleClick,
        })), 1, "Dismiss"),
        ("ModalEndOfDemo", () => Show(new ModalSpawnerEndOfDemo(null)), 9, "Close"),
        ("ModalDayTransition", () => Show(new ModalSpawnerDayTransition(31, null, null)), 3.6f, null),
        ("ModalTrackBeginScreen", () => Show(new ModalSpawnerTrackBeginScreen()), 2.3f, null),
        ("ModalPanelPickupItem", () => Show(new ModalSpawnerPickupItem("UI/Icons#key", default, pauseDuration: 2, endScale: 2)), 1, null),
        ("ModalRandomAdReward", () => Show(new ModalSpawnerRandomAdReward(null)), 1, null),
    ];

    /// <summary>
    /// All the windows are opened in turn in one game, so each must be gone before the next is
    /// opened.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void Every_window_opens_with_its_text_in_bounds_and_closes(string language)
    {
        // The table is static and shared by both runs, but its Open delegates build their spawners
        // only when called, so the texts they look up are made after this switch of language.
        NewGameIn(language);

        foreach (var (name, open, seconds, button) in Windows)
        {
            open();
            // The newest window is the last child of the modal parent; the name check that follows
            // makes sure it is the one this entry meant to open.
            var window = Modals.GetActiveModalParent()!.Children[^1];
            Assert.Equal(name, window.Name);
            // Half a second is added to the entry's own time: ModalEndOfDemo is inspected after
            // 9.5 seconds, ModalDayTransition after 4.1, while it is still up.
            World.Run(0.5f + seconds);
            Inspect(window, $"{language}-{name}");

            // Without a button the window has to go by itself; either way it gets 15 simulated
            // seconds to be gone.
            if (button is not null) Tap(window, button);
            Assert.True(World.RunUntil(() => !window.IsAlive(), 15f), $"{name} did not close");
        }
    }

    [Fact]
    public void The_code_window_takes_no_more_than_a_code()
    {
        Running.Boot().NewGame();
        // Borrows the gallery's own entry; Single throws if the name is missing from the table or
        // listed twice.
        Windows.Single(window => window.Name == "ModalPanelGenericInput").Open();
        World.Run(0.5f);
        var field = Modals.GetActiveModalParent()!.Children[^1].GetAllInChildren<TextField>().Single();

        // Nothing taps the field first, so the window must take typing as soon as it is open. Of
        // the 5000 characters the first 64 are kept and the rest are dropped.
        World.Input.Type(new string('x', 5000));
        World.Run(0.2f);
        Assert.Equal(64, field.Text.Length);
    }

    [Fact]
    public void The_recap_holds_the_day_until_it_has_been_closed()
    {
        Running.Boot().NewGame();
        var panel = Game.Find<TrackRecapPanel>("EndTrackPanel")!;
        // The pattern passes over a track whose text is null as well as one whose text is empty.
        var track = FennickRules.Get<Track>().First(track => track.EndRecapText1 is { IsEmpty: false });
        // This has to come before the recap starts: with no other finish counted, the panel names
        // no percentage and the match below would fail.
        FinishElsewhere(track);
        var recap = panel.StartRecap(track);
        World.Run(15f);
        Inspect(panel, "Recap");
        Assert.Matches(@"\d+%", TextOf(panel));
        // Fifteen seconds have passed and the task is still pending, so it is the tap on Close,
        // not the time, that lets the day go on.
        Assert.False(recap.IsCompleted);

        Tap(panel, "Close");
        Assert.True(recap.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_recap_that_has_nobody_to_compare_with_says_so_and_names_no_share()
    {
        Running.Boot().NewGame();
        var panel = Game.Find<TrackRecapPanel>("EndTrackPanel")!;
        var track = FennickRules.Get<Track>().First(track => track.EndRecapText2 is { IsEmpty: false });
        // No finish by another player has been submitted at this point, which is what leaves the
        // recap without shares.
        var recap = panel.StartRecap(track);
        World.Run(15f);
        Assert.Contains("no one to compare", TextOf(panel));
        Assert.DoesNotMatch(@"\d+ ?%|of parents", TextOf(panel));
        Assert.False(panel.Slider1.SceneObject.ActiveSelf);
        Tap(panel, "Close");
        Assert.True(recap.IsCompletedSuccessfully);

        // Once someone else has finished it too, the shares are said again.
        FinishElsewhere(track);
        // The same panel is used again, and the variable takes the new task so that the last
        // assertion is about this second recap.
        recap = panel.StartRecap(track);
        World.Run(15f);
        // TextOf joins the labels with a bar, so the pattern asks for a percentage on both sides
        // of one: two shares in two labels, not two in the same sentence.
        Assert.Matches(@"\d+%.*\|.*\d+%", TextOf(panel));
        Assert.True(panel.Slider1.SceneObject.ActiveSelf);
        Tap(panel, "Close");
        Assert.True(recap.IsCompletedSuccessfully);
    }

    /// <summary>Another player's finish of the chapter, as the backend counts it.</summary>
    private void FinishElsewhere(Track track)
    {
        // Waiting by running the world lets the submission finish before the caller starts a recap
        // that depends on it.
        var finish = new ChapterEndRecapBindings().SubmitChapterChoices(track.Name, false, false);
        Assert.True(World.RunUntil(() => finish.IsCompleted));
    }

    [Fact]
    public void Every_Spanish_answer_recap_line_and_chapter_title_fits_its_box()
    {
        Running.Boot().NewGame();
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        var spanish = StoryWording.TranslationsIn("es");
        // Only keys are gathered here; those without a Spanish wording are dropped in the query
        // below.
        var answers = ArticyDatabase.Story.Database.Objects.OfType<DialogueFragment>()
            .Where(line => line.Speaker?.DisplayName == Dialogue.PlayerName).Select(line => line.Text.Key);
        var (answer, recap) = (SceneObject.FindFirst<DialogueAnswers>(true)!.Transform, Game.Find<TrackRecapPanel>("EndTrackPanel")!.Transform);
        (Transform Box, IEnumerable<string> Keys)[] boxes =
        [
            (answer.Find("Several/Answer1/Label")!, answers),
            (recap.Find("First/Text")!, spanish.Keys.Where(key => key.Contains("EndRecapText"))),
            (recap.Find("Title")!, spanish.Keys.Where(key => key.EndsWith("_TrackDisplayName.Text"))),
        ];

        // Each wording is tried as said of a girl and of a boy, since the two can differ in
        // length, and %value% becomes 100%, the longest whole share there can be. The query runs
        // when Assert.Empty reads it, and each step overwrites the label of its box.
        var overflowing = from box in boxes
                          let label = box.Box.SceneObject.Get<TextLabel>()!
                          from key in box.Keys.Where(spanish.ContainsKey)
                          from wording in new[] { StoryWording.ForGirl(spanish[key]), StoryWording.ForBoy(spanish[key]) }
                          where !Fits(label, wording.Replace("%value%", "100%"))
                          select $"{box.Box.SceneObject.Name}: {wording}";
        Assert.Empty(overflowing);
    }

    // The card under the front door says when it opens again; the Spanish wraps to a third line, which the card holds too.
    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void The_locked_front_door_says_when_it_opens_within_its_card(string language)
    {
        NewGameIn(language);
        var hours = SceneObject.FindAll<NavigationButton>().Single(sign => sign.SceneObject.Name == "DoorSign").Transform.Find("Hours")!;
        // The card is switched on by hand, so the test need not wait for the door to be locked;
        // the step after it lets the layout catch up before anything is measured.
        hours.SceneObject.SetActive(true);
        World.Step();

        var label = hours.Find("Label")!.SceneObject.Get<TextLabel>()!;
        var (card, words) = (hours.ScreenBounds(), label.Transform.ScreenBounds());
        // Half the height of the written lines, which can differ from the height of the label's
        // box: three lines at size 20 with spacing 1 are 60 high, so half is 30.
        var half = label.LineCount * label.FittedFontSize * label.LineSpacing / 2;
        // Takes the lines as centred in their label and keeps the smaller of the gaps above and
        // below. With a card from 0 to 80, a centre at 40 and a half of 30, both gaps are 10,
        // which passes the limit of 8.
        var room = Math.Min(card.Max.Y - (words.Center.Y + half), (words.Center.Y - half) - card.Min.Y);
        Assert.True(room >= 8, $"{room:0} px between the card's edge and: {label.Text}");
    }

    // The button grows with its lines, so that two lines of a long answer keep as much room above and below them as one does.
    [Fact]
    public void Every_Spanish_answer_keeps_clear_of_the_edges_of_its_button()
    {
        Running.Boot().NewGame();
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        var spanish = StoryWording.TranslationsIn("es");
        var answers = ArticyDatabase.Story.Database.Objects.OfType<DialogueFragment>()
            .Where(line => line.Speaker?.DisplayName == Dialogue.PlayerName && spanish.ContainsKey(line.Text.Key)).Select(line => spanish[line.Text.Key]);
        var button = SceneObject.FindFirst<DialogueAnswers>(true)!.Transform.Find("Several/Answer1")!;
        // Switches on the button and everything above it, because an inactive ancestor would keep
        // it from being shown and laid out.
        for (var shown = button; shown is not null; shown = shown.Parent)
            shown.SceneObject.SetActive(true);
        var label = button.Find("Label")!.SceneObject.Get<TextLabel>()!;

        var (lines, cramped) = (0, new List<string>());
        foreach (var wording in answers.SelectMany(answer => (string[])[StoryWording.ForGirl(answer), StoryWording.ForBoy(answer)]))
        {
            label.Text = wording;
            // The step gives the button time to grow to the new wording, which is why the bounds
            // are read afresh on each pass.
            World.Step();
            var (box, words) = (button.ScreenBounds(), label.Transform.ScreenBounds());
            var half = label.LineCount * label.FittedFontSize * label.LineSpacing / 2;
            var room = Math.Min(box.Max.Y - (words.Center.Y + half), (words.Center.Y - half) - box.Min.Y);
            lines = Math.Max(lines, label.LineCount);
            if (room < 16)
                cramped.Add($"{room:0} px: {wording}");
        }

        // The largest line count must be exactly two: some answer does wrap, so the growth is put
        // to the test, and none needs a third line.
        Assert.Equal(2, lines);
        Assert.Empty(cramped);
    }

    [Fact]
    public void Every_note_and_letter_fits_its_panel()
    {
        Running.Boot().NewGame();
        var (notes, mail) = (Game.Find<NotePanel>()!, Game.Find<MailModalPanel>()!);
        // Only the note with the longest default text is shown, standing for the shorter ones.
        notes.QueueNotification("Note", FennickRules.Get<NoteNotification>().MaxBy(note => note.LocalizedText.DefaultText.Length)!.Name);
        World.Run(2f);
        Inspect(notes, "Note");

        // Letters share one panel, so each is closed before the next is queued.
        foreach (var letter in FennickRules.Get<MailNotification>())
        {
            mail.QueueNotification("Mail", letter.Name);
            World.Run(1.5f);
            Inspect(mail, $"Mail-{letter.Name}");
            Tap(mail, "Close");
        }
    }

    [Fact]
    public void The_waiting_screens_show_until_they_are_hidden()
    {
        Running.Boot();
        var parent = Modals.GetActiveModalParent()!;
        Modals.ShowDownloadingScreen();
        // The display is reached through the active panel, so the downloading screen must be shown
        // before its slider and numbers are set.
        Modals.ActiveModalPanelDownloadDisplay!.UpdateSlider(0.4f);
        Modals.ActiveModalPanelDownloadDisplay.UpdateSliderNumbers(3, 7);
        World.Run(0.5f);
        Inspect(parent, "Downloading");
        Assert.Contains("3/7", TextOf(parent));

        Modals.HideDownloadingScreen();
        LocalizationService.Instance.ShowLoadingScreen();
        // Asking twice must still leave one screen; the child count below also shows that the
        // downloading screen has gone.
        LocalizationService.Instance.ShowLoadingScreen();
        World.Run(0.5f);
        Inspect(parent, "SwitchingLanguage");
        Assert.Equal(1, parent.ChildCount);
        // The language screen is up at this moment, yet it does not count as a shown screen here.
        Assert.False(Modals.IsShowingAnyScreen());

        // One call undoes both requests above, so showing and hiding are not counted in pairs.
        LocalizationService.Instance.HideLoadingScreen();
        World.Step();
        Assert.Equal(0, parent.ChildCount);
    }

    [Fact]
    public void The_credits_roll_and_can_be_closed()
    {
        Running.Boot().NewGame();
        var credits = Game.Find<BasicPanel>("EndCredits")!;
        new SceneObject("Button").Add<ShowCredits>().Run();
        World.Run(13f);
        Inspect(credits, "Credits");
        Assert.Equal(1f, credits.CanvasGroup.Alpha);

        Tap(credits, "Close");
        // The credits panel is switched off rather than removed from the scene, so the wait
        // watches its active flag and allows two seconds.
        Running.Until(() => !credits.SceneObject.ActiveSelf, 2f);
    }

    /// <summary>
    /// Takes the picture before measuring, then checks every label found that has text. With
    /// FENNICK_SHOTS unset no picture is made; when set, the folder must already exist, and a
    /// picture of the same name is overwritten.
    /// </summary>
    private static void Inspect(Component window, string name)
    {
        if (Environment.GetEnvironmentVariable("FENNICK_SHOTS") is { } folder)
            File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), RenderSystem.CapturePng(1280, 720));

        foreach (var label in window.GetAllInChildren<TextLabel>().Where(label => label.Text.Length > 0))
            Assert.True(Fits(label, label.Text), $"{name}: \"{label.Text}\" does not fit its {label.RectTransform.Size}");
    }

    /// <summary>
    /// Compares the height of the wrapped lines with the height of the label, allowing 4 units
    /// over. Two lines at size 24 with spacing 1.2 take 57.6, which fits a label 54 high (58
    /// allowed) but not one of 53. The line count and fitted size are read straight after the text
    /// is set, with no step between.
    /// </summary>
    private static bool Fits(TextLabel label, string text)
    {
        label.Text = text;
        return label.LineCount * label.FittedFontSize * label.LineSpacing <= label.RectTransform.Size.Y + 4f;
    }

    /// <summary>
    /// The window type is inferred from the spawner, so the table's entries need not name it.
    /// </summary>
    private static void Show<T>(ModalSpawnerBase<T> spawner) where T : ModalPanelBase => Modals.ShowModal(spawner);

    private static TRVKLocalizedString Text(string key) => TRVKLocalizedString.FromHost(key);

    /// <summary>
    /// Adds the packs' texts before changing the language, so that they are there for the labels
    /// when it changes.
    /// </summary>
    private void NewGameIn(string language)
    {
        Running.Boot().NewGame();
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        LocalizationService.Instance.ChangeLanguagePrebuilt(language);
    }
}
