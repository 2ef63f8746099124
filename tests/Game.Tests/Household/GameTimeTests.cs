/*
 * Checks the clock, the calendar, the seasons and the displays that show them. Most tests start a
 * game through Begin, set the day or move the period, and compare properties, places or images
 * with what the date calls for. Day 1 is a Monday in summer, a week has seven days and a season
 * 21, so the year comes round after 84. A period has two units, and asking for unit 3 means that
 * both are spent. The HUD tests write their scene before Begin, because the game loads it while
 * starting.
 */
using static Vantoro.Fennick.TimeOfDayPeriod;

namespace Vantoro.Fennick.Tests;

public sealed class GameTimeTests : HouseholdTests
{
    /// <summary>
    /// Two scenes steer the long test below: work starts the day after Wednesday's is completed,
    /// and school the day after Sunday's. The names of their events are put together from the
    /// storyline, track, day and scene given here.
    /// </summary>
    private const string Move = """
        storyline ANewHome
        track TheMove1Week
        day Wednesday
        scene Morning
          Child: Work.
        day Sunday
        scene Morning
          Child: School.
        """;

    /// <summary>
    /// With two units a period, Morning 1 to Noon 2 is three steps. Evening 1 reaches the next
    /// Morning 1 in two, so Night adds none. Noon 3 is already the end of Noon, hence 0 to
    /// Afternoon 1, and starting from Night gives -1.
    /// </summary>
    [Theory]
    [InlineData(Morning, 1, Noon, 2, 3)]
    [InlineData(Evening, 1, Morning, 1, 2)]
    [InlineData(Noon, 3, Afternoon, 1, 0)]
    [InlineData(Night, 1, Morning, 1, -1)]
    public void MeasuresForwardRoundTheDay(TimeOfDayPeriod from, int fromUnit, TimeOfDayPeriod to, int toUnit, int units) =>
        Assert.Equal(units, GameTimeService.CalculateMinorPeriodDistance(from, fromUnit, to, toUnit));

    /// <summary>Days that only a broken save or a developer gives: the calendar's weeks and seasons go on round them.</summary>
    [Theory]
    [InlineData(-5, -3, Season.Spring, DayOfWeek.Thursday)]
    [InlineData(0, 2, Season.Summer, DayOfWeek.Tuesday)]
    [InlineData(int.MinValue, int.MinValue + 2, Season.Autumn, DayOfWeek.Sunday)]
    public void ADayOutsideThoseThatCanBePlayedIsPlacedInTheCalendarsRound(int day, int twoDaysOn, Season season, DayOfWeek weekday)
    {
        EndTwoDaysFrom(day);

        // Counting back from Monday, day 1, makes day 0 a Sunday and day -3 a Thursday. Day -3
        // also falls in the 21 days before summer, which are spring.
        Assert.Equal((twoDaysOn, season, weekday), (Clock.Day, Get<Season>("Season"), GameSeasonService.Instance.CalculateDayInWeek(Clock.Day)));
        Assert.Equal(weekday is DayOfWeek.Saturday or DayOfWeek.Sunday, Clock.GetCurrentDayInformation() == DayInformation.WeekendDay);
    }

    /// <summary>The count stops at its last day, and one past it, which only a broken save gives, is held, rather than run round
    /// to the lowest of the numbers.</summary>
    [Theory]
    [InlineData(GameTimeService.LastDay - 1, GameTimeService.LastDay, DayOfWeek.Monday)]
    [InlineData(GameTimeService.LastDay, GameTimeService.LastDay, DayOfWeek.Monday)]
    [InlineData(int.MaxValue, int.MaxValue, DayOfWeek.Monday)]
    public void TheDaysStopAtTheLastOneTheCountHolds(int day, int twoDaysOn, DayOfWeek weekday)
    {
        EndTwoDaysFrom(day);

        Assert.Equal((twoDaysOn, weekday), (Clock.Day, GameSeasonService.Instance.CalculateDayInWeek(Clock.Day)));
        // The change of day has to finish even when the count cannot move, or the game would stay
        // in the middle of it.
        Assert.False(GameManager.Instance.IsSwappingDay);
    }

    /// <summary>
    /// Uses the real story and gives it 20 seconds to get going before the day is forced. The
    /// second change matters, as it starts from a day the game has worked out itself. Any logged
    /// error fails the test.
    /// </summary>
    private void EndTwoDaysFrom(int day)
    {
        BeginTheRealStory();
        World.Run(20f);
        Set("Day", day);
        NextDay();
        NextDay();
        Assert.Empty(World.Errors);
    }

    [Fact]
    public void SeventyDaysPassThroughTheSeasons()
    {
        Begin(Move);
        // In blocks of 21 days, (day - 1) / 21 gives 0 for day 21, 1 for day 22 and 3 for day 64,
        // the first of spring.
        Season[] seasons = [Season.Summer, Season.Autumn, Season.Winter, Season.Spring];
        for (var day = 1; day <= 70; day++)
        {
            // Remainders 6 and 0 are Saturday and Sunday.
            var isWeekday = day % 7 is not (6 or 0);
            // Wednesday's scene is completed on day 3, so work begins on day 4; Sunday's on day 7
            // lets school begin on day 8.
            var isWorkDay = isWeekday && day > 3;
            Assert.Equal((day, seasons[(day - 1) / 21]), (Clock.Day, Get<Season>("Season")));
            Assert.Equal((isWorkDay, isWeekday && day > 7), (Get<bool>("IsWorkDay"), Get<bool>("IsSchoolDay")));
            // Read in the morning, before the clock moves: the forest is open on days without
            // work, the shop on all but Sundays, and the company on none.
            Assert.Equal((!isWorkDay, day % 7 != 0, false), (IsOpen("OutsideForest"), IsOpen("OutsideShop"), IsOpen("PaperCompany")));

            // Filled up each morning, so the loss checked at the end of the loop is that of a
            // single day.
            Set("StomachFull", 100);
            // Unit 3 ends the morning. A free day goes on to Noon 1, while a working day stays at
            // Morning 3 until the jump to Afternoon.
            Clock.UpdateMinorPeriod(3);
            Assert.Equal(isWorkDay ? (Morning, 3) : (Noon, 1), (Clock.PeriodOfDay, Clock.MinorPeriod));
            Clock.UpdateMajorAndMinorPeriod(Afternoon, 1);
            // Unit 3 turns the afternoon into evening, and the next call moves on within the
            // evening.
            Clock.UpdateMinorPeriod(3);
            Clock.UpdateMinorPeriod(2);
            Assert.Equal((Evening, false, false), (Clock.PeriodOfDay, IsOpen("Outside"), IsOpen("OutsideShop")));

            // No dialogue is played here, so the two scenes are completed by hand.
            if (day is 3 or 7)
                FennickRules.Get<SubEvent>($"ANewHome_TheMove1Week_{Clock.DayInWeek}_Morning")!.Complete();
            NextDay(settleSeconds: 0.2f);
            // Four losses of 5 and one of 10 leave 70, on working days and free days alike.
            Assert.Equal(100 - 4 * 5 - 10, Get<int>("StomachFull"));
        }

        // Food was topped up daily, but comfort and cleanliness were not, so those two needs have
        // turned critical.
        Assert.Equal((true, true, false), (Get<bool>("IsUncomfortable"), Get<bool>("IsFilthy"), Get<bool>("IsStarving")));
    }

    [Fact]
    public void ALoadedFirstDayOfSpringIsSpring()
    {
        Begin();
        // A season that does not fit the day: day 64 is the first of spring, so the load has to
        // work the season out from the day and not trust the saved one.
        Set("Season", Season.Winter);
        Set("Day", 64);
        SaveAndLoad();

        Assert.Equal(Season.Spring, Get<Season>("Season"));
    }

    [Fact]
    public void TheCalendarsMonthBelongsToTheSeasonAndItsWeekdayToTheWeek()
    {
        Begin();
        var seasons = GameSeasonService.Instance;
        var months = new Dictionary<Season, int> { [Season.Summer] = 7, [Season.Autumn] = 10, [Season.Winter] = 1, [Season.Spring] = 4 };

        for (var day = 1; day <= 100; day++)
        {
            var date = GameCalendar.DateOfDay(day);
            Assert.Equal((months[seasons.CalculateSeasonForDay(day)], seasons.CalculateDayInWeek(day)), (date.Month, date.DayOfWeek));
        }

        // Each season shows the first 21 days of one month, so the date leaps from 21 July to 1
        // October between days 21 and 22. The weekday must still run on from Sunday to Monday. Day
        // 85 is 1 July again.
        Assert.Equal([(7, 1), (7, 21), (10, 1), (1, 1), (4, 21), (7, 1)],
            ((int[])[1, 21, 22, 43, 84, 85]).Select(day => (GameCalendar.DateOfDay(day).Month, GameCalendar.DateOfDay(day).Day)));
    }

    [Fact]
    public void AFailingOrDestroyedListenerDoesNotSilenceTheOthers()
    {
        Begin();
        var (gone, heard) = (new SceneObject("Gone").Add<Listener>(), new List<int>());
        // Added first, so that the exception comes before the other listeners have had their turn.
        Clock.OnDayChanged += _ => throw new InvalidOperationException("Sleepy listener");
        Clock.OnDayChanged += gone.Hear;
        Clock.OnDayChanged += heard.Add;
        gone.SceneObject.DestroyNow();
        NextDay();

        Assert.Equal([2], heard);
        // Still the starting value, so the destroyed component was not called.
        Assert.Equal(0, gone.Day);
        AssertError("Sleepy listener");
    }

    [Fact]
    public void AResetDropsTheTimeListenersButNotTheDayListeners()
    {
        Begin();
        var (times, days) = (0, new List<int>());
        Clock.OnGameTimeChanged += () => times++;
        Clock.OnDayChanged += days.Add;
        // Both listeners are in place by now. The reset must drop the first, so the period change
        // and the night after it leave its count at 0, while the other still hears of day 2.
        Clock.PreGameReset();
        Clock.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Noon, 1);
        NextDay();

        Assert.Equal(0, times);
        Assert.Equal([2], days);
    }

    [Fact]
    public void TheClockShowsTheUnitsLeftAfterALoadAndOnLaterDays()
    {
        WriteContent("Scenes/Main.yaml", "- { name: Hud, Canvas: {}, children: [{ name: Clock, template: Hud/Clock }] }");
        Begin();
        Clock.UpdateMinorPeriod(2);
        World.Run(2f);
        // Unit 2 means one of two units is spent, and the marker of Unit2 is the first to go out.
        Assert.Equal("left spent", Markers());
        SaveAndLoad();
        Assert.Equal("left spent", Markers());

        Clock.UpdateMajorAndMinorPeriod(Evening, 1);
        SaveAndLoad();
        // The evening shows a single marker; the second is hidden, which differs from being spent.
        Assert.Equal("left hidden", Markers());
        NextDay();
        Assert.Equal("left left", Markers());
        Assert.Equal("Tue", SceneObject.Find("Weekday")!.Get<TextLabel>()!.Text);

        static string Markers() => string.Join(' ', Enumerable.Range(1, 2).Select(unit =>
            SceneObject.Find($"Unit{unit}")!.Transform.Find("Left")!.Get<Image>() is { Enabled: true } marker
                ? marker.Color.A > 0.5f ? "left" : "spent"
                : "hidden"));
    }

    // What the two glows show half a second in, and half a second later; "-" is dark.
    [Theory]
    [InlineData(2, "- white", "- -", "left spent")]
    [InlineData(3, "white white", "- -", "left left")]
    [InlineData(0, "red red", "- -", "left left")]
    public void TheClockPutsOutSpentUnitsAndFlashesRedWhenTimeRunsShort(int toUnit, string glowing, string after, string markers)
    {
        WriteContent("Scenes/Main.yaml", "- { name: Hud, Canvas: {}, children: [{ name: Clock, template: Hud/Clock }] }");
        Begin();
        // 0 is no unit of the clock: it stands for the warning event, which leaves time and
        // markers as they were.
        if (toUnit == 0)
            GameEventService.Fire("Utility/OutOfTimeWarning", this);
        else
            Clock.UpdateMinorPeriod(toUnit);
        World.Run(0.5f);
        Assert.Equal(glowing, Glows());
        World.Run(0.6f);
        Assert.Equal(after, Glows());
        World.Run(2f);
        // For unit 3 both markers are lit again, because by now they count the units of Noon.
        Assert.Equal(markers, TheMarkers());
        Assert.Equal(toUnit == 3 ? Noon : Morning, Clock.PeriodOfDay);
        Assert.EndsWith(toUnit == 3 ? "#noon" : "#morning", SceneObject.Find("Clock")!.Transform.Find("Icon")!.Get<Image>()!.Sprite!.Path);
    }

    [Fact]
    public void LeftoverUnitsGoOutBeforeTheNextPeriodFadesIn()
    {
        WriteContent("Scenes/Main.yaml", "- { name: Hud, Canvas: {}, children: [{ name: Clock, template: Hud/Clock }] }");
        Begin();
        // Leaves one unit of the morning unspent, so that the jump to Noon has something to put
        // out.
        Clock.UpdateMinorPeriod(2);
        World.Run(2f);
        Clock.UpdateMajorAndMinorPeriod(Noon, 1);
        World.Run(0.5f);
        // The unit still left glows alone, as the other went out earlier. The icon of the next
        // period is enabled by now but almost invisible.
        Assert.Equal("white -", Glows());
        var nextIcon = SceneObject.Find("NextIcon")!.Get<Image>()!;
        Assert.True(nextIcon.Enabled && nextIcon.Color.A < 0.1f);
        World.Run(1f);
        Assert.True(nextIcon.Color.A > 0.5f);
        World.Run(1f);
        Assert.Equal(("left left", false), (TheMarkers(), nextIcon.Enabled));
    }

    /// <summary>
    /// A glow at half strength or less counts as dark. Red and white are told apart by the
    /// picture's path.
    /// </summary>
    private static string Glows() => string.Join(' ', Enumerable.Range(1, 2).Select(unit =>
        SceneObject.Find($"Unit{unit}")!.Transform.Find("Glow")!.Get<Image>() is { Color.A: > 0.5f } glow
            ? glow.Sprite!.Path.EndsWith("redGlow", StringComparison.Ordinal) ? "red" : "white"
            : "-"));

    private static string TheMarkers() => string.Join(' ', Enumerable.Range(1, 2).Select(unit =>
        SceneObject.Find($"Unit{unit}")!.Transform.Find("Left")!.Get<Image>() is { Enabled: true } marker
            ? marker.Color.A > 0.5f ? "left" : "spent"
            : "hidden"));

    /// <summary>
    /// On day 15 the 14 days before it are crossed out. Day 22 opens the next month, so nothing is
    /// crossed out there and July's note is not shown.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 21, 0, 1)]
    [InlineData(15, 0, 21, 14, 1)]
    [InlineData(22, 0, 21, 0, 0)]
    public void TheMonthPageCrossesOutThePastAndMarksItsNotes(int day, int firstCell, int days, int crossed, int marked)
    {
        Begin("", ("CalendarDayRules", """{ "Fair": { "Day": 21, "Month": 7, "Text": "The fair" } }"""));
        Set("Day", day);
        // Six weeks of seven cells, of which a month fills 21.
        var cells = Enumerable.Range(0, 42).Select(cell => $"Cell{cell}").ToList();
        Scenes.LoadText($$"""
            - name: Month
              TextLabel: {}
              CalendarHandler: { calendarDays: [{{string.Join(", ", cells)}}], closeupDay: ., closeupText: . }
              children:
            {{string.Join('\n', cells.Select(Cell))}}
            """);
        World.Step(2);

        var page = SceneObject.Find("Month")!.GetAllInChildren<CalendarCell>();
        Assert.Equal((firstCell, days), (page.FindIndex(cell => cell.Day == 1), page.Max(cell => cell.Day)));
        Assert.Equal(crossed, page.Count(cell => cell.Transform.Find("Cross")!.Get<Image>()!.Enabled));
        Assert.Equal(marked, page.Count(cell => cell.Get<Image>()!.Enabled));

        static string Cell(string name) => $$"""
              - name: {{name}}
                Image: {}
                CalendarCell: { textDay: Number, activeImage: ., crossedImage: Cross }
                children: [{ name: Number, TextLabel: {} }, { name: Cross, Image: {} }]
            """;
    }

    /// <summary>
    /// Five touches would go on raising comfort, but the limit of 10 holds it at 60. The second day
    /// shows that the allowance is renewed overnight.
    /// </summary>
    [Fact]
    public void TouchesComfortOnlySoMuchInADay()
    {
        Begin();
        Set("MaxDailyComfortFromTouchEvents", 10);
        for (var day = 0; day < 2; day++)
        {
            Set("Comfort", 50);
            for (var touch = 0; touch < 5; touch++)
                SceneObject.FindFirst<AutoPropertyHandler>()!.Tickle();
            Assert.Equal(60, Get<int>("Comfort"));
            NextDay();
        }
    }

    [Fact]
    public void AStartPlaceThatHasClosedIsLetGoAtDawnAndOnALoad()
    {
        WriteContent("Scenes/Mountains.yaml", "- { name: Mountains, tag: Room }");
        // The mountains hang on a variable of their own, so they can be shut while the rest of the
        // game goes on. Two nights from here lead to Wednesday, day 3.
        Begin(Move + "\nplace Mountains; parent = Outside; variable = IsMountainAccessible");
        NextDay();
        NextDay();

        // A night in the tent on a free day: the morning after, and a load, go on up there.
        GameManager.Instance.SetOverrideStartNavigation(Navigation.Find("Mountains"));
        SaveAndLoad();
        Assert.Equal("Mountains", Clock.Place);

        // The trip was never packed up, and the next day is a working day with the mountains shut.
        FennickRules.Get<SubEvent>("ANewHome_TheMove1Week_Wednesday_Morning")!.Complete();
        NextDay();
        Assert.Equal((4, true, false, "LivingRoom"), (Clock.Day, Get<bool>("IsWorkDay"), IsOpen("Mountains"), Clock.Place));
        Assert.Null(GameManager.Instance.OverrideStartNavigation);

        // A save that still names them resumes at home as well.
        GameManager.Instance.SetOverrideStartNavigation(Navigation.Find("Mountains"));
        SaveAndLoad();
        Assert.Equal("LivingRoom", Clock.Place);
        Assert.Null(GameManager.Instance.OverrideStartNavigation);
    }

    private static bool IsOpen(string place) => Navigation.Find(place)!.IsUnlocked();

    /// <summary>
    /// A component, so that it can be destroyed together with its scene object while its method is
    /// still subscribed.
    /// </summary>
    private sealed class Listener : Component
    {
        public int Day { get; private set; }

        public void Hear(int day) => Day = day;
    }
}
