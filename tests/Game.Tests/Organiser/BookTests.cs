/*
 * Plays the game's books through a started game and checks turning, stored places, unlocking, page
 * texts and page layouts. Tests that need a whole book get it from Open, which unlocks the pages,
 * instantiates the shelf and clicks it. The others work straight on the page rules, the curl
 * geometry, one page template or the save. Game time passes when a test runs _game, so the outcome
 * of a click or flip can be read after such a run.
 */
namespace Vantoro.Fennick.Tests;

public sealed class BookTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has its own
    /// started game and disposes of it.
    /// </summary>
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABookmarkTurnsOneLeafAndNothingElseCanTurnMeanwhile()
    {
        var book = Open("Notebook");
        var turner = book.Get<BookPageTurner>()!;
        var turns = 0;
        turner.OnFlip.Add(() => turns++);

        book.Get<BookPageLoader>()!.BookmarkButtons[5].OnClick.Invoke();
        // The predicate is also the disturbance: whenever it finds the leaf still moving, it
        // drags, releases, flips forward and asks for page 1. Had one of these turned a leaf, the
        // index would not be 5 or OnFlip would have counted a second turn. The three seconds
        // afterwards let a late turn show.
        _game.Until(() =>
        {
            if (!turner.IsFlipping)
                return true;
            turner.OnMouseDragLeftPage();
            turner.OnMouseRelease();
            book.Get<BookAutoFlip>()!.FlipForward();
            book.LoadPageFromIndex(1);
            return false;
        }).Run(3);

        Assert.Equal((5, 1), (book.Index, turns));
    }

    [Fact]
    public void EveryPageTextIsTabledAsWrittenAndReadsInSpanish()
    {
        StringTables.AddFolder(Path.Combine(Content.Root, "Text/Packs"));
        var tabled = StringTables.Entries("en");
        // Lazy, so it runs at Assert.Empty, before the change to Spanish. A key missing from the
        // table gives null and so counts as stale too, unless the page's own text is null.
        var stale = FennickRules.Get<PageRule>().SelectMany(page => page.GetTextsForLocalising())
            .Select(text => (Key: FennickRules.GetLocalisationRuleKey<PageRule>(text.Key), text.Value))
            .Where(text => tabled.GetValueOrDefault(new(StringTables.DefaultTable, text.Key)) != text.Value);

        Assert.Empty(stale);
        LocalizationService.Instance.ChangeLanguageFull("Spanish");
        Assert.Equal("Noches", FennickRules.GetLocalisedGameText<PageRule>("Nights", "NotebookNights", "RightTitle"));
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(99, 1)]
    public void AStoredPlaceOutsideTheAlbumOpensItsNearestPage(int stored, int opened)
    {
        // Set before the book is opened, so that opening it meets the stored value: -3 comes up to
        // 0, and 99 comes down to 1.
        GlobalProperties.Set("LastPageReadDiary", stored, force: true);

        Assert.Equal(opened, Open("Album").Index);
    }

    [Theory]
    [InlineData("Notebook")]
    [InlineData("TownHistory")]
    [InlineData("Album")]
    public void ABookCanBeLeafedThroughToItsBackCover(string name)
    {
        // Counted before the book is opened, so that Skip below leaves the errors raised by
        // opening and by leafing.
        var errors = _game.World.Errors.Count();
        var book = Open(name);

        // Asks for one flip more than TotalPageCount, so that a flip is also tried at the end of
        // the book, where the index must stay.
        for (var turn = 0; turn <= book.TotalPageCount; turn++)
        {
            book.Get<BookAutoFlip>()!.FlipForward();
            // Gives the leaf time to land; a flip asked for while another is moving is ignored,
            // and the loop would end short of the back cover.
            _game.Run(1.2f);
            if (book.Index <= book.TotalPageCount)
                AssertIsDesigned(book.Transform.Find("Volume/Spread/LeftHalf")!);
        }

        Assert.True(book.Index > 1);
        Assert.Equal(book.TotalPageCount, book.Index);
        Assert.Empty(_game.World.Errors.Skip(errors));
    }

    /// <summary>
    /// Open is not used here, because it unlocks every page and would hide one that the save had
    /// lost. NotebookUs must stay locked, which shows that loading does not simply unlock
    /// everything.
    /// </summary>
    [Fact]
    public void APageTheStoryOpenedIsStillThereAfterALoad()
    {
        ActivityService.Instance.FoundAndRunMacro("add vavezir NotebookTen");
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, forceSave: true);
        _game.Restart().Boot().Continue();

        Assert.Contains("NotebookTen", UnlockablePage.GetUnlockedNames());
        Assert.DoesNotContain("NotebookUs", UnlockablePage.GetUnlockedNames());
    }

    /// <summary>
    /// Three points lie far outside the 1281 by 800 book, to the right, to the left and along y
    /// near its middle; the last lies within it.
    /// </summary>
    [Theory]
    [InlineData(5000, -5000)]
    [InlineData(-5000, 300)]
    [InlineData(640, 5000)]
    [InlineData(1100, 40)]
    public void ALeafsCornerStaysWithinReachOfTheSpineAndItsFoldNeverCrossesIt(float x, float y)
    {
        var curl = new PageCurl(new Rect(0, 0, 1281, 800));

        var corner = curl.CalculateCornerPosition(new Vector2(x, y));
        var (foot, _) = curl.Calc_T0_T1_Angle(corner, DiaryFlipMode.Forwards);

        // A leaf does not stretch: its corner is at most a page's width from the foot of the spine
        // and a page's diagonal from the top. The 0.01 allows for rounding.
        Assert.InRange(Vector2.Distance(corner, curl.SpineBottom), 0, curl.PageSize.X + 0.01f);
        Assert.InRange(Vector2.Distance(corner, curl.SpineTop), 0, curl.PageSize.Length() + 0.01f);
        Assert.InRange(foot.X, curl.SpineBottom.X, curl.EdgeBottomRight.X);
    }

    [Fact]
    public void APageIsFilledOnlyByTheFillerOfItsOwnType()
    {
        var template = Resources.Load<SceneObject>("BookPages/HistoricalLayout5")!.Instantiate();
        var populater = template.Get<BookPagePopulater>()!;
        var page = HistoricalLayout5.Create("A title", "Some text");
        page.Name = "Plain";

        // First the wrong filler, which must log a failed cast, then PopulatePage, which must
        // choose by the page's type. The messages are counted after both calls, so a second failed
        // cast from PopulatePage would show.
        populater.PopulateHistoricalLayout1(page);
        populater.PopulatePage(page);

        Assert.Equal(1, _game.CountLogged("Was unable to cast Plain to HistoricalLayout1"));
        Assert.Equal(0, _game.CountLogged("corresponding to type HistoricalLayout5"));
        Assert.Contains(template.GetAllInChildren<TextLabel>(), label => label.Text == "Some text");
    }

    [Fact]
    public void PagesOfASharedLayoutReadAsBeforeAndStayInTheirOwnBook()
    {
        var pages = new JsonDotNetDataSerializer().Deserialize<Dictionary<string, PageRule>>("""
            {
              "Note": { "$type": "VavezirLayout1", "Index": 7, "Title": "Correction", "Text": "It was not nine." },
              "Cross": { "$type": "VavezirLayout2", "TopRightPicture": "Ferry", "TopLeftTitle": "Next door", "BottomRightText": "One cat." },
              "Beside": { "$type": "VavezirLayout3", "IsUnlocked": true, "LeftPicture": "Us", "RightTitle": "House", "RightText": "No seven." },
              "Foreword": { "$type": "HistoricalLayout5", "Title": "Foreword", "Text": "It came on to rain." },
              "Frost": { "$type": "HistoricalLayout4", "BottomLeftPicture": "Ice", "BottomRightTitle": "The long frost", "TopLeftText": "Six times a day." },
              "Door": { "$type": "HistoricalLayout3", "LeftPicture": "House", "RightTitle": "The red door", "RightText": "Built for a lamplighter." }
            }
            """)!;
        // Text keys are the page's name followed by the field's, as Note and Title give NoteTitle,
        // so names must be set before Read runs.
        foreach (var (name, page) in pages)
            page.Name = name;
        // A text that was left out is still listed, with nothing after the equals sign;
        // interpolation writes null and empty alike.
        string Read(PageRule page) => page.GetType().Name + (page is VavezirBook ? " notebook " : page is HistoricalBook ? " history " : " none ")
            + string.Join(", ", page.GetTextsForLocalising().Select(text => $"{text.Key}={text.Value}"));

        Assert.Equal(
        [
            "VavezirLayout1 notebook NoteTitle=Correction, NoteText=It was not nine.",
            "VavezirLayout2 notebook CrossTopLeftTitle=Next door, CrossTopLeftText=, CrossBottomRightTitle=, CrossBottomRightText=One cat.",
            "VavezirLayout3 notebook BesideRightTitle=House, BesideRightText=No seven.",
            "HistoricalLayout5 history ForewordTitle=Foreword, ForewordText=It came on to rain.",
            "HistoricalLayout4 history FrostTopLeftTitle=, FrostTopLeftText=Six times a day., FrostBottomRightTitle=The long frost, FrostBottomRightText=",
            "HistoricalLayout3 history DoorRightTitle=The red door, DoorRightText=Built for a lamplighter.",
        ], pages.Values.Select(Read));
        Assert.Equal((7, true, "Ferry", "Ice", "House"), (pages["Note"].Index, ((IUnlockablePage)pages["Beside"]).IsUnlocked,
            ((VavezirLayout2)pages["Cross"]).TopRightPicture, ((HistoricalLayout4)pages["Frost"]).BottomLeftPicture, ((HistoricalLayout3)pages["Door"]).LeftPicture));
    }

    // The back of a leaf is drawn on, and is no page of words left unfilled, which reads as an empty page.
    private static void AssertIsDesigned(Transform leftPage)
    {
        var page = Assert.Single(leftPage.SceneObject.GetAllInChildren<BookPagePopulater>()).SceneObject;
        // The page's own Image is left out, so a background alone does not count as a design.
        Assert.True(page.GetAllInChildren<Image>().Count(image => image.Sprite is not null && image.SceneObject != page) >= 2);
        Assert.DoesNotContain(page.GetAllInChildren<TextLabel>(), label => label.PlainText.Trim() == "");
    }

    /// <summary>With every page unlocked.</summary>
    private Book Open(string name)
    {
        // Unlocking comes before the shelf exists, so that no page is locked while the book is
        // being set up.
        UnlockablePage.UnlockFromSave(FennickRules.Get<PageRule>().Select(page => page.Name));
        var shelf = Resources.Load<SceneObject>($"Books/{name}")!.Instantiate();
        _game.Run(0.1f);
        shelf.GetInChildren<Button>()!.OnClick.Invoke();
        _game.Run(0.5f);
        return shelf.GetInChildren<Book>()!;
    }
}
