/*
 * Exercises the game's modal windows and the panels around them in a running game: prompts, intro,
 * day and loading cards, account linking, popups and prize reel. A typical test boots the game,
 * shows a modal through a spawner object, moves simulated time on with World or Running, and then
 * reads labels, sprites or callbacks. Overridden templates and published settings go in before
 * Boot, so that the boot already meets them. The animated cards are sampled in small time steps,
 * because their rules must hold throughout and not just at the end. The theories on prize order
 * and recap shares need no boot and call their logic directly.
 */
namespace Vantoro.Fennick.Tests.UI;

public sealed class ModalTests : InterfaceTest
{
    [Fact]
    public void A_modal_destroyed_with_its_scene_no_longer_counts_and_its_prompt_answers_no()
    {
        Running.Boot();
        var scene = Scenes.LoadText("- { name: Parent, Canvas: {}, ModalParent: { name: IngameModalParent } }");
        World.Step(2);
        Assert.NotNull(Modals.ShowModal(new ModalSpawnerConfirmPurchase("Title", "Text")));
        // While one purchase modal is up, asking for a second of the same kind gives null. The
        // last assertion repeats this very call and must succeed, which shows that the destroyed
        // modal was forgotten.
        Assert.Null(Modals.ShowModal(new ModalSpawnerConfirmPurchase("Title", "Text")));
        var prompt = AsyncModal.ShowGenericMessageAsync("Title", "Text");

        // Nobody closes the two modals here; they go only because the scene holding their parent
        // goes. The waiting prompt must still finish, or its caller would wait for ever.
        Scenes.UnloadAsync(scene);
        World.Run(0.5f);

        Assert.False(Modals.IsShowingAnyScreen());
        Assert.True(prompt is { IsCompleted: true, Result: false });
        Assert.NotNull(Modals.ShowModal(new ModalSpawnerConfirmPurchase("Title", "Text")));
    }

    [Theory]
    [InlineData("Confirm", true)]
    [InlineData("Cancel", false)]
    [InlineData(null, false)]
    public async Task A_prompt_ends_however_it_is_closed(string? button, bool answer)
    {
        Running.Boot();
        var prompt = AsyncModal.ShowGenericMessageAsync("Title", "Text");
        // The null row closes the panel from code, with no button tapped, and that has to count as
        // a refusal.
        if (button is null) Modals.HideModal<ModalPanelGenericMessage>();
        else Tap(Open<ModalPanelGenericMessage>()!, button);
        World.Step(2);

        // Checked before the await, so that a prompt that never ends fails the test instead of
        // hanging it.
        Assert.True(prompt.IsCompleted);
        Assert.Equal(answer, await prompt);
    }

    [Fact]
    public void The_game_goes_on_when_a_modal_it_waits_for_cannot_be_shown()
    {
        // Each template is cut down to a bare name, so the three modals cannot be built from it.
        foreach (string template in (string[])["ModalDayTransition", "ModalNewGameIntro", "ModalSplashScreen"])
            Running.Override($"Templates/ModalWindows/{template}.yaml", "name: Broken");
        Running.Boot();

        List<string> calls = [];
        // The callbacks are how the game carries on after a modal, so they must run even when
        // nothing is shown. No time passes before the list is checked: they have to run within
        // ShowModal, dawn before day.
        Modals.ShowModal(new ModalSpawnerDayTransition(2, () => calls.Add("dawn"), () => calls.Add("day")));
        Modals.ShowModal(new ModalSpawnerGameIntro(() => calls.Add("intro")));
        Modals.ShowModal(new ModalSpawnerSplashScreen(() => calls.Add("splash")));

        Assert.Equal(["dawn", "day", "intro", "splash"], calls);
        // Proves that the modals really failed to show; without it, callbacks run by working
        // modals might satisfy the list.
        Assert.NotEqual(0, Running.CountLogged("was null, unable to show modal"));
        Assert.False(Modals.IsShowingAnyScreen());
    }

    [Fact]
    public void The_intro_shows_one_caption_at_a_time_and_every_one_of_them()
    {
        Running.Boot();
        var intro = Modals.ShowModal(new ModalSpawnerGameIntro(() => { }))!;
        var captions = intro.GetAllInChildren<TextLabel>().Where(label => label.Name == "Caption").ToList();
        HashSet<string> read = [];
        // The 40 seconds are only a ceiling, so an intro that never closes still ends the loop.
        for (var time = 0f; time < 40 && Modals.IsShowingAnyScreen(); time += 0.05f)
        {
            // What the eye sees is the label's own alpha times that of its group: 0.2 in a group
            // at 0.2 gives 0.04 and counts as hidden. The small threshold forgives the last trace
            // of a fading caption.
            var shown = captions.Where(label => label.Color.A * label.GetInParent<CanvasGroup>()!.Alpha > 0.05f).ToList();
            Assert.True(shown.Count <= 1, $"Two captions at once at {time:0.00}s");
            read.UnionWith(shown.Select(label => label.Text));
            World.Run(0.05f);
        }

        // The set holds distinct texts, so a caption sampled many times counts once, and one that
        // never became visible is missed here.
        Assert.Equal(6, read.Count);
    }

    [Fact]
    public void The_day_card_turns_its_weekday_over_in_place_so_no_name_shows_cut()
    {
        Running.Boot();
        var card = Modals.ShowModal(new ModalSpawnerDayTransition(2, () => { }, () => { }))!;
        var roll = card.GetInChildren<TweenDay2Day>()!;
        var window = roll.NamedDayContainer.Parent!;
        List<string> names = [];
        for (var time = 0f; time < 10 && Modals.IsShowingAnyScreen(); time += 0.1f)
        {
            // The two labels share one place, so at most one may be visible in a sample; none at
            // all is allowed, as between the two halves of the turn.
            var shown = new[] { roll.CurrentNamedDay, roll.NextNamedDay }.Where(name => name.Color.A > 0.02f).ToList();
            Assert.True(shown.Count <= 1, $"Two names at once at {time:0.0}s");
            foreach (var name in shown)
            {
                Assert.Equal(window.ScreenCenter().X, name.Transform.ScreenCenter().X, 1f);
                // A name is added only when it differs from the last one, so the list records
                // changes and not samples. Monday, Monday, Tuesday gives two entries, while a
                // flicker back to Monday would give three and fail the count.
                if (names.Count == 0 || names[^1] != name.Text)
                    names.Add(name.Text);
            }

            World.Run(0.1f);
        }

        Assert.Equal(2, names.Count);
        Assert.NotEqual(names[0], names[1]);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Spanish")]
    public void The_loading_card_reads_the_same_at_every_beat_of_its_dots_and_says_whole_sentences(string language)
    {
        Running.Boot();
        // The language is changed before the card is shown, so the card is built in it.
        LocalizationService.Instance.ChangeLanguagePrebuilt(language);
        var card = Modals.ShowModal(new ModalSpawnerLoadingScreen())!;
        var line = card.Transform.Find("Card/Text")!.SceneObject.Get<TextLabel>()!;
        HashSet<string> read = [], beats = [];
        for (var beat = 0; beat < 12; beat++)
        {
            World.Run(0.25f);
            // The slice is the part of the line in sight. The visible limit can be larger than the
            // text, so the smaller of the two is taken to keep the range inside the string.
            read.Add(line.PlainText[..Math.Min(line.MaxVisibleCharacters, line.CharacterCount)]);
            beats.Add(line.Text);
        }

        // The dots still beat, darkening in turn, but every letter stays in sight.
        Assert.Equal([LocalizationService.GetText("MainMenu.Loading.LoadingText") + "..."], read);
        // Text carries the styling that PlainText leaves out, so the twelve samples give three
        // different raw texts but one and the same reading.
        Assert.Equal(3, beats.Count);
        Assert.EndsWith(".", LocalizationService.GetText("MainMenu.Loading.SettlingText"));
    }

    // The strip's numbers: before the roll, and once it has come to rest on the new day.
    [Theory]
    [InlineData(2, " | 1 | 2 | 3", "1 | 2 | 3 | 4", "July")]
    [InlineData(22, "20 | 21 | 1 Oct | 2 Oct", "21 Jul | 1 | 2 | 3", "October")]
    public void The_day_card_names_the_month_of_a_neighbour_from_another_and_shows_no_day_before_the_first(
        int day, string before, string after, string month)
    {
        Running.Boot();
        // The day passed in is the one the card arrives at. With 22 the strip starts on 21 July,
        // so the two days ahead read 1 Oct and 2 Oct; after the roll the current day is 1 October,
        // and it is now the day behind that carries its month, 21 Jul. With 2 the strip starts on
        // day 1, and the place before it stays blank.
        var card = Modals.ShowModal(new ModalSpawnerDayTransition(day, () => { }, () => { }))!;
        var roll = card.GetInChildren<TweenDay2Day>()!;
        // A local function, so that the labels are read afresh before and after the roll. A month
        // stands on a line of its own under the number, and the line break becomes a space for
        // comparing.
        string Strip() => string.Join(" | ", new[] { roll.PreviousDay, roll.CurrentDay, roll.NextDay, roll.NextAgainDay }
            .Select(label => label.PlainText.Replace('\n', ' ')));
        World.Step();
        Assert.Equal(before, Strip());

        World.RunUntil(() => !Modals.IsShowingAnyScreen(), 15);
        Assert.Equal((after, month), (Strip(), roll.CurrentMonth.Text));
    }

    [Fact]
    public void The_day_card_holds_two_skies_and_two_lands_at_most_and_ends_on_the_morning()
    {
        Running.Boot();
        var card = Modals.ShowModal(new ModalSpawnerDayTransition(2, () => { }, () => { }))!;
        Image Part(string path) => card.Transform.Find(path)!.SceneObject.Get<Image>()!;
        // Both arrays run from night to morning, and the night sky is the image of the card
        // itself. The checks below rely on this order: index 0 is night and index 2 is morning.
        Image[] skies = [Part("Card"), Part("Card/SunriseSky"), Part("Card/MorningSky")];
        Image[] lands = [Part("Card/NightLand"), Part("Card/SunriseLand"), Part("Card/MorningLand")];
        var (morning, stars) = (lands[2].SceneObject.Get<CanvasGroup>()!, Part("Card/Stars"));
        var (isMorningShown, wasWorldHidden) = (false, false);
        for (var time = 0f; time < 10 && Modals.IsShowingAnyScreen(); time += 0.1f)
        {
            // A picture counts as held while its sprite is set, even if it is transparent, so this
            // limits what is kept loaded and not what is seen.
            Assert.True(skies.Count(sky => sky.Sprite is not null) <= 2, $"Three skies held at {time:0.0}s");
            Assert.True(lands.Count(land => land.Sprite is not null) <= 2, $"Three lands held at {time:0.0}s");
            Assert.True(stars.Sprite is null || skies[0].Sprite is not null, $"The stars outlast the night at {time:0.0}s");
            // Sky and land must both be nearly opaque in the same sample. The result is latched,
            // because the card closes afterwards and a later sample could not show it.
            isMorningShown |= skies[2] is { Sprite: not null, Color.A: > 0.9f } && lands[2].Sprite is not null && morning.Alpha > 0.9f;
            // The room is hidden only once the card has faded in over it.
            Assert.True(!RenderSystem.IsWorldHidden || card.Transform.Find("Card")!.SceneObject.Get<CanvasGroup>()!.Alpha >= 1, $"Hidden while fading in at {time:0.0}s");
            wasWorldHidden |= RenderSystem.IsWorldHidden;
            World.Run(0.1f);
        }

        Assert.True(isMorningShown);
        // Without this, the check inside the loop would also pass if the room were never hidden at
        // all.
        Assert.True(wasWorldHidden);
        Assert.False(RenderSystem.IsWorldHidden);
    }

    [Fact]
    public void A_fast_double_tap_answers_once()
    {
        Running.Boot();
        int answers = 0;
        var message = Modals.ShowModal(new ModalSpawnerGenericMessage("Title", "Text", () => answers++))!;
        World.Run(0.5f);

        // The point is taken once, before the first tap, because that tap may close the message.
        // The later taps then land where the button was, as a quick finger's would.
        var button = message.GetInChildren<Button>()!.Transform.ScreenCenter();
        for (int i = 0; i < 3; i++)
        {
            World.Input.Tap(button);
            World.Step();
        }

        Assert.Equal(1, answers);
    }

    [Fact]
    public void An_account_is_linked_and_unlinked_only_after_a_question()
    {
        Running.Boot().Run(2f);
        var account = Modals.ShowModal(new ModalSpawnerCloudAuthentication())!;

        // The same button, named Link, both links and unlinks. The first tap links without a
        // question; once linked, a tap opens a prompt, and only Confirm there breaks the link.
        Tap(account, "Link");
        Running.Until(() => TextOf(account).Contains("Unlink"));
        Assert.Contains("Delete account", TextOf(account));

        Tap(account, "Link");
        Tap(WaitFor<ModalPanelGenericMessage>(), "Cancel");
        Assert.True(HostBackendService.Instance.AuthenticationHandler.HasHostID());

        Tap(account, "Link");
        Tap(WaitFor<ModalPanelGenericMessage>(), "Confirm");
        Assert.Contains("no longer linked", TextOf(WaitFor<ModalPanelGenericMessage>()));
        Assert.DoesNotContain("Unlink", TextOf(account));
    }

    [Fact]
    public void The_task_editor_stays_open_until_it_has_a_name()
    {
        Running.Boot();
        string? name = null;
        var editor = Modals.ShowModal(new ModalSpawnerPlayerTask("", text => name = text))!;
        // With the text still empty, Confirm must leave the editor open.
        Tap(editor, "Confirm");
        Assert.True(editor.IsAlive());

        editor.SetInputText("Buy bread");
        Tap(editor, "Confirm");
        Assert.Equal(("Buy bread", false), (name, editor.IsAlive()));
    }

    [Fact]
    public void A_severe_version_warning_shows_stray_braces_as_written_and_holds_the_boot()
    {
        // Only {0} is a place for the version. The lone brace and {1} would make string.Format
        // throw, so the message has to be filled in some other way and keep them as written.
        Publish("""
            { settings: { GameVersionAndroid: '9.1', GameUpdateMessageSevere: true, GameUpdateMessage_English: 'Get {0} now :-} {1}' } }
            """);
        foreach (string flag in (string[])["FirstBootSplashScreen", "FirstBootContentWarning", "FirstBootChosenLanguage"])
            AppSettings.SetPlayerPref(flag, true);
        Running.Override("Scenes/Loading.yaml", File.ReadAllText(Path.Combine(Content.Root, "Scenes/Loading.yaml"))).Boot();
        Assert.True(World.RunUntil(() => SceneObject.Find("OutOfDate") is not null));
        var warning = SceneObject.Find("OutOfDate")!.Transform;
        World.Run(3f);

        Assert.Contains("Version 9.1 of the game", TextOf(warning));
        Assert.Contains("\n\nGet 9.1 now :-} {1}", TextOf(warning));
        // Three seconds on there is still no modal, so the boot is waiting at the warning. Confirm
        // lets it go on to the new game choices.
        Assert.False(Modals.IsShowingAnyScreen());
        Tap(warning, "Confirm");
        WaitFor<ModalPanelGameChoices>();
    }

    [Fact]
    public void Unusable_popups_are_passed_over_unmarked_and_only_one_is_shown()
    {
        // The names are tried in order. Seen is already marked, the empty entry and Missing have
        // no message, Garbled does not parse, and AdRewardStep must be passed over although its
        // message is well formed. Fair is the first that can be shown, and Later has to wait.
        Publish("""
            {
              config: { AvailablePopupMessages: 'Seen||Missing|Garbled|AdRewardStep|Fair|Later' },
              PopupMessages: {
                Seen: { title: { en: 'Old' } }, Garbled: '{ not json', AdRewardStep: { title: { en: 'Trap' } },
                Fair: { title: { en: 'Spring fair' } }, Later: { title: { en: 'Next time' } }
              }
            }
            """);
        AppSettings.SetPlayerPref("Seen", true);
        Running.Boot();
        World.Run(2f);

        // Not awaited here: the check ends only after the popup is closed, and the test itself has
        // to move time on and tap Cancel.
        var check = new SceneObject("Popups").Add<PopupPanelHandler>().CheckForPopupMessageAsync();
        var popup = WaitFor<ModalPanelPopupMessage>();
        Assert.Contains("Spring fair", TextOf(popup));
        Tap(popup, "Cancel");

        Assert.True(World.RunUntil(() => check.IsCompletedSuccessfully));
        // A popup is marked under its own name once shown. Those passed over stay unmarked, so
        // they can still be shown later. Seen is left out of the list because the test marked it
        // itself.
        Assert.Equal(["Fair"], ((string[])["Missing", "Garbled", "AdRewardStep", "Fair", "Later"]).Where(AppSettings.HasPlayerKey));
    }

    [Theory]
    [InlineData(0, 1, true, 4, 2)]
    [InlineData(0, 1, false, 1, 2)]
    [InlineData(1, 9, true, 2, 0)]
    public async Task Prizes_follow_their_sequence(int list, int step, bool tokensGranted, int prizeId, int nextStep)
    {
        AppSettings.SetPlayerPref(AdRewardSequence.ListPreference, list);
        AppSettings.SetPlayerPref(AdRewardSequence.StepPreference, step);
        // The second prize is coins with ID 2 at step 9, and otherwise tokens with ID 4. When the
        // tokens are refused, the choice falls back to prize 1 and the step still moves from 1 to
        // 2. Step 9 of list 1 is followed by 0, so the sequence starts over.
        AdRewardScriptableObject[] prizes =
            [new() { RewardID = 1 }, new() { RewardID = step == 9 ? 2 : 4, AdRewardType = step == 9 ? AdRewardType.Coins : AdRewardType.Tokens }];

        var prize = await AdRewardSequence.SelectAdReward(prizes, () => Task.FromResult(tokensGranted));

        // The default of -1 tells a step that was never stored from a stored 0.
        Assert.Equal((prizeId, nextStep), (prize?.RewardID, AppSettings.GetPlayerPref(AdRewardSequence.StepPreference, -1)));
    }

    [Fact]
    public void The_reel_stops_on_its_prize_and_pays_it()
    {
        Running.Boot().NewGame();
        AppSettings.SetPlayerPref(AdRewardSequence.ListPreference, 0);
        int before = GlobalProperties.Get<int>("Cash");

        var reel = Modals.ShowModal(new ModalSpawnerRandomAdReward(null))!;
        // The rays appear once the reel has stopped, so the place of the winning card is measured
        // only after them.
        Assert.True(World.RunUntil(() => reel.GetAllInChildren<Image>().Exists(image => image.Name == "Rays")));
        Assert.Equal(960f, reel.GetAllInChildren<Image>().First(image => image.Name.StartsWith("Prize")).Transform.Position.X, 0.5f);
        Assert.True(World.RunUntil(() => !reel.IsAlive()));
        Assert.Equal(before + 15, GlobalProperties.Get<int>("Cash"));
    }

    [Fact]
    public void Every_coin_and_token_card_of_the_reel_says_what_it_pays()
    {
        Running.Boot().NewGame();
        var reel = Modals.ShowModal(new ModalSpawnerRandomAdReward(null))!;
        World.Step();

        var cards = reel.GetAllInChildren<Image>().Where(image => image.Name.StartsWith("Prize")).ToList();
        // Read from the configuration rather than written out, so the test follows the amount that
        // the game would pay.
        var tokens = $"{HostBackendService.Instance.RemoteConfigHandler.TokensEarnedPerTVAd}";
        Assert.Equal(["15", "", "60", tokens], cards.Select(card => card.GetInChildren<TextLabel>()?.Text));
    }

    /// <summary>
    /// The share is that of players who chose as this player did: 3 of 10 gives 0.3 for true and
    /// the remaining 0.7 for false. A total of zero, more votes than players or a negative count
    /// gives 0.5, which also avoids dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 10, 0.3f)]
    [InlineData(false, 3, 10, 0.7f)]
    [InlineData(true, 0, 0, 0.5f)]
    [InlineData(true, 11, 10, 0.5f)]
    [InlineData(false, -1, 10, 0.5f)]
    public void The_recap_counts_an_impossible_tally_as_half(bool choice, long choseTrue, long total, float share) =>
        Assert.Equal(share, TrackRecapPanel.ShareOfPlayers(choice, choseTrue, total), 0.001f);

    [Fact]
    public void The_chapter_card_types_its_title_through_the_title_panel_and_closes_after_it()
    {
        Running.Boot().NewGame();
        // A track without a display name compares as null and is skipped. The title needs some
        // length, so that it can be caught half typed.
        var track = FennickRules.Get<Track>().First(track => track.TrackDisplayName?.GetText().Length > 5);
        TrackService.Instance.ActiveTrack = track;
        string title = track.TrackDisplayName!.GetText();
        var card = (ModalPanelTrackBeginScreen)Modals.ShowModal(new ModalSpawnerTrackBeginScreen())!;
        var panel = card.GetInChildren<BasicPanel>(true)!;

        Assert.True(World.RunUntil(() => card.TrackText.Text.Length > 0, 3f));
        Assert.True(panel.TargetState);
        // The wait stopped at the first letters, so the title must be neither empty nor complete.
        // This fails if it appears all at once.
        Assert.InRange(card.TrackText.Text.Length, 1, title.Length - 1);

        // The time allowed grows with the title: 30 letters get 0.6 seconds of typing and 2 to
        // spare.
        Assert.True(World.RunUntil(() => !panel.TargetState, title.Length * 0.02f + 2f));
        Assert.Equal(title, card.TrackText.Text);
        Assert.True(card.IsAlive());
        // The name stays a moment in full view once the card is up, and then the card fades.
        Assert.True(World.RunUntil(() => !card.IsAlive(), 4f));
    }
}
