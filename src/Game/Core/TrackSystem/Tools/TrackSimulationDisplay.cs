/*
 * Shows a simulated day on a grid of labels, one list per period and one label per minor period,
 * and counts events over the whole run. AddEventText fills both the labels and the tally; a day
 * change empties the labels but leaves the tally, which ShowSimulationRecap prints at the end.
 * Start ties the day and time handlers to GameTimeService, which must exist by then.
 */
namespace Vantoro.Fennick;

/// <summary>The read-out of a story simulation: what ran in each unit of the day, and a tally at the end.</summary>
public sealed class TrackSimulationDisplay : Component
{
    private static readonly Color Highlight = new(1f, 0.92156863f, 0.015686275f, 1f);

    [Authored] private List<TextLabel> MorningText = [];
    [Authored] private List<TextLabel> NoonText = [];
    [Authored] private List<TextLabel> AfternoonText = [];
    [Authored] private List<TextLabel> EveningText = [];
    [Authored] private TextLabel DayCounter = null!;
    [Authored] private SceneObject _recapObject = null!;
    [Authored] private TextLabel _recapText = null!;
    /// <summary>
    /// Counts by the exact name given to AddEventText; the recap looks them up by DialogueName, so
    /// the two must match.
    /// </summary>
    private readonly Dictionary<string, int> eventInfosDictionary = [];
    private Image? _backgroundImage;

    public void AddEventText(TimeOfDayPeriod majorPeriod, int minorPeriod, string eventName)
    {
        eventInfosDictionary[eventName] = eventInfosDictionary.GetValueOrDefault(eventName) + 1;
        // Minor periods count from 1, so 1 is the first label; a number without a label gives
        // null, not an exception.
        if (Rows(majorPeriod).ElementAtOrDefault(minorPeriod - 1) is { } row)
            row.Text += eventName.Trim().Replace("GlobalPrompts@TOD_", "");
        else if (GameTimeService.IsUsedPeriod(majorPeriod))
            EngineLog.Error(" ISSUE PLZ FIX");
    }

    public void ShowSimulationRecap()
    {
        _recapObject.SetActive(true);
        _recapText.Text += string.Concat(FennickRules.Get<SubEvent>().Concat<StoryEvent>(FennickRules.Get<DialogueSlot>()).Select(record =>
            eventInfosDictionary.TryGetValue(record.DialogueName, out var count)
                ? $"{record.Name} : {count} \n"
                : $"{record.Name} : 0  \n"));
    }

    protected override void Start()
    {
        GameTimeService.Instance.OnDayChanged += OnDayChange;
        GameTimeService.Instance.OnGameTimeChanged += OnTimeChange;
    }

    private void OnDayChange(int day)
    {
        foreach (var row in GameTimeService.OrderedPeriods.SelectMany(Rows))
            row.Text = "";

        DayCounter.Text = $"Day : {day}";
        // The day's global properties are written here too, not only its text.
        GlobalProperties.Set("IsWorkDay", false);
        GlobalProperties.Set("IsSchoolDay", day % 6 != 0 && day % 7 != 0);
    }

    private void OnTimeChange()
    {
        var time = GameTimeService.Instance;
        // The image lit before goes back to white first, or the highlights would pile up.
        _backgroundImage?.Color = Color.White;
        _backgroundImage = Rows(time.PeriodOfDay).ElementAtOrDefault(time.MinorPeriod - 1)?.Transform.Parent?.Get<Image>();
        _backgroundImage?.Color = Highlight;
    }

    private List<TextLabel> Rows(TimeOfDayPeriod period) => period switch
    {
        TimeOfDayPeriod.Morning => MorningText,
        TimeOfDayPeriod.Noon => NoonText,
        TimeOfDayPeriod.Afternoon => AfternoonText,
        TimeOfDayPeriod.Evening => EveningText,
        _ => [],
    };
}
