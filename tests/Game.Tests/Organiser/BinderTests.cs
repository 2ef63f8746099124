/*
 * Plays the organiser through taps and checks what it shows and what then counts as read. Tests
 * first set the state of rule entries such as badges, quests and people, because opening a page
 * marks what it shows as read. Open presses the organiser button and then a tab, and Tap hits the
 * middle of a named object and runs half a second so that the screen can settle. Some tests save
 * and restart as well, to see what survives a load.
 */
using static Vantoro.Fennick.VavezirHandler;

namespace Vantoro.Fennick.Tests;

public sealed class BinderTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    /// <summary>
    /// Single also fails if a second organiser has been left in the scene.
    /// </summary>
    private static VavezirHandler Binder => SceneObject.FindAll<VavezirHandler>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheScrapbookOpensWhereItsReadingStopsAndOnlyWhatIsSeenIsRead()
    {
        var entries = FennickRules.Get<ScrapbookEntry>().Take(10).ToList();
        // Nine entries are unlocked at two to a page, which makes five pages; the tenth is held
        // back for the end of the test.
        entries[..9].ForEach(entry => entry.Unlock());

        Open(TopLabelType.Scrapbook);
        // A spread shows four entries, so reading goes 4, 8, then 9. The last spread has its left
        // page at index 4, which is shown to the player as "5 / 5".
        Assert.Equal(entries[..4], entries.FindAll(entry => entry.IsRead));
        Assert.Equal("1 / 5", SceneObject.Find("LeftNumber")!.Get<TextLabel>()!.Text);

        Tap("NextPage");
        Assert.Equal(entries[..8], entries.FindAll(entry => entry.IsRead));
        Tap("NextPage");
        Assert.False(UnreadEntries.Exist(VavezirUpdateType.Scrapbook));
        Assert.Equal(4, Binder.CurrentPageIndex);

        // Read to the end, it opens at its newest; a new entry is where it picks up again.
        Tap("ScrapbookTab");
        Assert.Equal("5 / 5", SceneObject.Find("LeftNumber")!.Get<TextLabel>()!.Text);
        entries[9].Unlock();
        Tap("BadgesTab");
        // Kept to compare with the blank page of the scrapbook, which must have a drawing of its
        // own.
        var blankBesideBadges = SceneObject.Find("Doodle")!.Get<Image>()!.Sprite;
        Tap("ScrapbookTab");
        // The tenth entry shares the fifth page with the ninth, so the scrapbook opens at index 4
        // again and reads it there.
        Assert.Equal((4, true), (Binder.CurrentPageIndex, entries[9].IsRead));
        Assert.NotSame(blankBesideBadges, SceneObject.Find("Doodle")!.Get<Image>()!.Sprite);
    }

    [Fact]
    public void ATappedBadgeIsHeldUpCloseWithWhatItIsForAndHowFarAlong()
    {
        var roots = FennickRules.Get<Badge>("Roots")!;
        // The level passed in counts from 0: the 1 here is what the card calls "Step 2 of 4".
        roots.Deserialize(new(true, 1, false));
        Open(TopLabelType.Badges);

        Tap("Badge1");

        var card = SceneObject.FindAll<ModalPanelBadge>().Single();
        var texts = card.GetAllInChildren<TextLabel>().Select(label => label.Text).ToList();
        Assert.Contains("Ten nights", texts);
        // Both parts must be in the same label, not merely somewhere on the card.
        Assert.Contains(texts, text => text.Contains("nights slept under this roof", StringComparison.Ordinal) && text.Contains("Step 2 of 4"));
        Tap("Confirm");
        Assert.Empty(SceneObject.FindAll<ModalPanelBadge>());
    }

    [Fact]
    public void OnlyTheCategoryThatOpensIsRead()
    {
        List<string> names = ["TheBlueCup", "BreadUnderCushion"];
        var entries = names.ConvertAll(name => FennickRules.Get<TraumaJournalEntry>(name)!);
        entries.ForEach(entry => entry.Unlock());

        Open(TopLabelType.Journal);
        Tap("AboutMeTab");

        // The two entries belong to different categories, so opening one must leave the other
        // unread, and each entry's reflection follows its entry.
        Assert.Equal([true, false], entries.Select(entry => entry.IsRead));
        Assert.Equal([true, false], entries.Select(entry => FennickRules.Get<ReflectionEntry>(entry.Reflection)!.IsRead));
    }

    [Fact]
    public void BadgesBeyondTheFirstSpreadAreReadOnceTurnedTo()
    {
        // Thirteen badges are one more than the first spread holds, so the last can be read only
        // by turning the page.
        var records = Enumerable.Range(0, 13).Select(i => $$"""
            "Badge{{i}}": { "IsUnlocked": true, "BadgeLevels": [{ "badgeLevelName": { "DefaultText": "Well done" } }] }
            """);
        // Rules are read at boot, so the override needs the restart, and the new game gives the
        // organiser something to open on.
        _game.Override("Rules/Vantoro/Fennick/FennickRules/BadgeRules.json", $"{{{string.Join(',', records)}}}").Restart().Boot().NewGame();

        Open(TopLabelType.Badges);
        Assert.Equal(12, FennickRules.Get<Badge>().Count(badge => badge.IsRead));

        Tap("NextPage");
        Assert.False(UnreadEntries.Exist(VavezirUpdateType.Badge));
    }

    [Fact]
    public void ALongToDoListOpensAtWhatIsStillToBeDone()
    {
        var quests = FennickRules.Get<Quest>();
        // Every quest but the last is completed, which puts the one open line at the far end of a
        // long list.
        quests.ForEach(quest => quest.Deserialize(new(true, quest == quests[^1] ? StoryState.Active : StoryState.Completed, false, 1)));
        // Fed, so that no meal is asked for ahead of the quest.
        GlobalProperties.Set(ChildProperties.StomachFull, 100);

        Open(TopLabelType.Calendar);

        var row = SceneObject.FindAll<TodoTaskEntry>().Single(row => row.IsActiveAndEnabled && row.TitleText.Text == quests[^1].GetTitle());
        // TopHit gives whatever a tap at that point would reach, so the row must be within view
        // and uncovered, not merely present in the list.
        Assert.Same(row.SceneObject, UIEvents.TopHit(row.Transform.ScreenCenter()));
    }

    [Fact]
    public void TonightsLineIsInSightAboveTheWeeksTickedOnesAndTheSideQuestsLeftOpen()
    {
        // Four other quests stay open beside BedtimeSunday, so opening at the first unfinished
        // line would not be enough to bring tonight's into sight.
        string[] open = ["Decorate", "PlayTogether", "CatchAFish", "PickInTheForest", "BedtimeSunday"];
        foreach (var quest in FennickRules.Get<Quest>())
            quest.Deserialize(new(true, open.Contains(quest.Name) ? StoryState.Active : StoryState.Completed, false, 1));
        GlobalProperties.Set(ChildProperties.StomachFull, 100);

        Open(TopLabelType.Calendar);

        var tonight = FennickRules.Get<Quest>("BedtimeSunday")!.GetTitle();
        var row = SceneObject.FindAll<TodoTaskEntry>().Single(row => row.IsActiveAndEnabled && row.TitleText.Text == tonight);
        Assert.Same(row.SceneObject, UIEvents.TopHit(row.Transform.ScreenCenter()));
    }

    [Theory]
    [InlineData("Ruvik", true)]
    [InlineData("Odell", false)]
    public void OnlySomebodyWithACardCanBeUnread(string name, bool hasCard)
    {
        FennickRules.Get<Person>().Single(person => person.Name.EndsWith(name, StringComparison.Ordinal)).UnlockPersonName();
        // Without a card there is nowhere to read about the person, so learning the name must not
        // raise an unread mark that opening the profiles could not clear.
        Assert.Equal(hasCard, UnreadEntries.Exist(VavezirUpdateType.Person));

        Open(TopLabelType.Profiles);
        Assert.False(UnreadEntries.Exist(VavezirUpdateType.Person));
    }

    [Fact]
    public void EveryEntryOfTheStoryCanBeShownAndRead()
    {
        FennickRules.Get<ScrapbookEntry>().ForEach(entry => entry.Unlock());
        FennickRules.Get<TraumaJournalEntry>().ForEach(entry => entry.Unlock());
        FennickRules.Get<Badge>().ForEach(badge => badge.UnlockOrUpgrade());
        FennickRules.Get<Person>().ForEach(person => person.UnlockPersonAllDetails());
        Open(TopLabelType.Calendar);
        // Errors logged before the paging begins are counted here and skipped at the end, so only
        // those caused by showing pages fail the test.
        var errors = _game.World.Errors.Count();

        foreach (var tab in Enum.GetValues<TopLabelType>())
        {
            Binder.SetActiveTopLabel(tab);
            // Every category is tried on every tab, whether or not it belongs there, so the
            // organiser has to take each pairing without logging an error.
            foreach (var category in Enum.GetValues<SideLabelType>())
            {
                Binder.SetActiveSideLabel(category);
                // Pages are read as they are shown, so each section is turned to its end before
                // moving on.
                while (Binder.HasMorePagesRight)
                    Binder.ChangePage(1);
            }
        }

        Assert.True(VavezirService.Instance.IsVavezirFullyRead());
        Assert.Empty(UnreadEntries.Kinds);
        Assert.Empty(_game.World.Errors.Skip(errors));
    }

    // The day's picture is drawn on its card down to 118 of the card's 140: the Today flag hangs below that, in the gap
    // above the next row, and covers neither the picture nor any edge of the day under it.
    [Fact]
    public void TheTodayFlagHangsBelowTheDaysPictureAndAboveTheNextRow()
    {
        Open(TopLabelType.Calendar);
        var (today, below) = (SceneObject.Find("Days/Today")!.Transform, SceneObject.Find("Days/Day5")!.Transform.ScreenBounds());
        var (card, flag) = (today.ScreenBounds(), SceneObject.Find("Days/Today/Flag")!.Transform.ScreenBounds());
        // The screen counts upwards: the card's top is its Max.
        var pictureFoot = card.Max.Y - (card.Height * 118 / 140);

        // For a card 140 high with its top at 500, pictureFoot is 500 - 118 = 382. The flag's top
        // may be no higher than that, and its foot no lower than the top of Day5.
        Assert.True(flag.Max.Y <= pictureFoot, $"The flag {flag} reaches over the picture, which ends at {pictureFoot}");
        Assert.True(flag.Min.Y >= below.Max.Y, $"The flag {flag} hangs over the top edge of the card below {below}");
    }

    [Fact]
    public void TheCalendarsNotesComeBackAndTypingAddsToThem()
    {
        // Stored before the organiser opens, since the field takes its text from here.
        AppSettings.SetPlayerPref("Vavezir_Calendar_Notes", "Ask Ruvik");
        Open(TopLabelType.Calendar);
        var field = SceneObject.FindAll<TextField>().Single(field => field.IsActiveAndEnabled && field.Name == "NotesField");
        Assert.Equal("Ask Ruvik", field.Text);

        Tap("NotesField");
        _game.World.Input.Type(" <b>again</b>");
        _game.Run(0.2f);

        // The tags are kept as typed, and the new text follows the old instead of replacing it.
        Assert.Equal("Ask Ruvik <b>again</b>", AppSettings.GetPlayerPref("Vavezir_Calendar_Notes", ""));

        _game.World.Input.Type(new string('x', 5000));
        _game.Run(0.2f);
        // The notes already hold 22 characters, so only 78 of the 5000 typed fit under the limit
        // of 100.
        Assert.Equal(100, AppSettings.GetPlayerPref("Vavezir_Calendar_Notes", "").Length);
    }

    [Fact]
    public void SomebodyReadBeforeALoadIsUnreadAfterItButKeepsWhatWasFoundOut()
    {
        var name = FennickRules.Get<Person>().Single(person => person.Name.EndsWith("Ruvik", StringComparison.Ordinal)).Name;
        FennickRules.Get<Person>(name)!.UnlockPersonName();
        Open(TopLabelType.Profiles);
        Assert.True(FennickRules.Get<Person>(name)!.IsRead);

        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        _game.Restart().Boot().Continue();

        // Fetched again by name, as the object from before the restart belongs to the earlier run.
        // What was found out is saved, but having read it is not.
        var person = FennickRules.Get<Person>(name)!;
        Assert.Equal((true, false), (person.DiscoverStatus.KnowsFullName, person.IsRead));
    }

    // Saved before the scenes that show their faces named them too: a face on the card comes with the name on load.
    [Fact]
    public void ACardSavedWithAFaceButNoNameHasTheNameAfterALoad()
    {
        // The first value is the face and the second the name. Helsa and Corvin have a face
        // without a name; Ruvik has one other detail but no face, so his name must stay unknown.
        FennickRules.Get<Person>("Helsa")!.SetDiscoveryValues(new(true, false, true, true, false, true));
        FennickRules.Get<Person>("Corvin")!.SetDiscoveryValues(new(true, false, false, false, false, false));
        FennickRules.Get<Person>("Ruvik")!.SetDiscoveryValues(new(false, false, false, false, true, false));
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        _game.Restart().Boot().Continue();

        bool Named(string name) => FennickRules.Get<Person>(name)!.DiscoverStatus.KnowsFullName;
        Assert.Equal((true, true, false), (Named("Helsa"), Named("Corvin"), Named("Ruvik")));
        // Only the name was filled in; the other five values come back as saved.
        Assert.Equal(new(true, true, true, true, false, true), FennickRules.Get<Person>("Helsa")!.DiscoverStatus);
    }

    [Fact]
    public void TheOptionsSwitchesStartAsStoredAndStoreEveryTap()
    {
        AppSettings.SetPlayerPref("QualityOptions", 0);
        List<bool> applied = [];
        // Subscribed before the tab opens, because the switch reports its stored value then: that
        // is the first false in the list below, ahead of the two taps.
        VavezirService.Instance.OnQualitySettingChange += applied.Add;
        Open(TopLabelType.Options);
        var quality = Switch("Quality");
        Assert.Equal((false, false), (quality.CurrentValue, Material.IsKeywordEnabled("_NORMALMAPSACTIVE")));
        // Nothing on a desktop vibrates, so it is not offered.
        Assert.Null(SceneObject.Find("Haptics"));

        // A second tap in mid-slide sends the switch back, and each tap is told.
        _game.World.Input.Tap(SceneObject.Find("Quality/Flip")!.Transform.ScreenCenter());
        // Only 0.1 seconds, where Tap would run 0.5, so the slide is still under way when the
        // second tap lands.
        _game.Run(0.1f);
        Tap("Quality/Flip");
        Assert.Equal([false, true, false], applied);
        // The default asked for is 1, so a setting that was never stored could not pass as 0.
        Assert.Equal((false, 0f, 0), (quality.CurrentValue, quality.Get<Slider>()!.Value, AppSettings.GetPlayerPref("QualityOptions", 1)));
    }

    private static ToggleScript Switch(string name) => SceneObject.Find(name)!.Get<ToggleScript>()!;

    /// <summary>
    /// Tabs are found by their enum name plus "Tab", so renaming a TopLabelType value breaks this
    /// unless the scene object is renamed too.
    /// </summary>
    private void Open(TopLabelType tab)
    {
        Tap("OrganiserButton");
        Tap($"{tab}Tab");
    }

    /// <summary>
    /// The tap goes to a point on the screen and not to the object, so anything lying over it takes
    /// the tap instead.
    /// </summary>
    private void Tap(string name)
    {
        _game.World.Input.Tap(SceneObject.Find(name)!.Transform.ScreenCenter());
        _game.Run(0.5f);
    }
}
