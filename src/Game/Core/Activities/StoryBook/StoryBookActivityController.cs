/*
 * Runs a story from taps on the book: the first tap starts the activity and brings out a figure at
 * once, later taps bring out the same figure again, and the third leads to the end. _canSpawn
 * locks the button between taps, and _pause holds the routine that lifts the lock or ends the
 * story. The normal end, the arrival of morning and abandonment all pass through CloseBook, which
 * drops the period handler and stops that routine.
 */
namespace Vantoro.Fennick;

/// <summary>A bedtime story: three taps, three figures popping out of the book, and in the evening the child falls asleep.</summary>
public sealed class StoryBookActivityController : ActivityController
{
    private const int FiguresPerStory = 3;
    private const int ComfortReward = 10;

    [Authored] private SceneObject _bookObject = null!;
    [Authored] private SpriteButton _spriteButton = null!;
    [Authored] private List<SceneObject> _spawnables = [];
    [Authored] private Transform _spawnParent = null!;
    [Authored] private SceneObject? spawnStuff;
    private int bookPressCount;
    private bool _canSpawn = true;
    private Routine? _pause;

    public void StoryBookClicked()
    {
        if (IsActivityRunning)
            SpawnNewStuff();
        else
            StartActivity();
    }

    public override void StartActivity()
    {
        if (!TryStart())
            return;

        // The order matters: InitializeActivity unlocks spawning and picks the figure, and
        // SpawnNewStuff returns at once unless IsActivityRunning is already true.
        InitializeActivity();
        IsActivityRunning = true;
        SpawnNewStuff();
        GameTimeService.Instance.OnMajorPeriodChanged += MajorPeriodChanged;
    }

    public void InitializeActivity()
    {
        _bookObject.SetActive(true);
        bookPressCount = 0;
        SetCanSpawn(true);
        SelectSpawnable();
    }

    /// <summary>Picks the figure this story brings out; with none to pick from it keeps the last one.</summary>
    public void SelectSpawnable()
    {
        if (_spawnables.Count > 0)
            spawnStuff = _spawnables.Random();
    }

    public void SpawnNewStuff()
    {
        if (!_canSpawn || !IsActivityRunning)
            return;

        // The count below rises even when spawnStuff is null and nothing appears. Counts 1 and 2
        // start the one-second cooldown; count 3 starts the two-second wait that ends the story.
        spawnStuff?.Instantiate(_spawnParent).Transform.Position = _spawnParent.Position;
        // Hosted on the service, so that a book put away meanwhile neither stays locked nor leaves the story running.
        _pause = Activities.StartRoutine(++bookPressCount < FiguresPerStory ? SpawnCooldown() : WaitAndEndActivity());
    }

    public override void StopActivity()
    {
        CloseBook();
        GlobalProperties.Set("CanReadStoryBook", false);
        ChildProperties.AddToNeed(ChildProperties.Comfort, ComfortReward);
        // TryStop is tried only in the evening; in other periods, or when it returns false, the
        // activity is cancelled and ChildInteractionState is not set here. The comfort has been
        // added by then either way.
        if (GameTimeService.Instance.PeriodOfDay == TimeOfDayPeriod.Evening && TryStop())
            GlobalProperties.Set("ChildInteractionState", InteractionState.Sleeping);
        else
            CancelActivity();
    }

    public void MajorPeriodChanged(TimeOfDayPeriod period)
    {
        if (period != TimeOfDayPeriod.Morning)
            return;

        // Morning breaks the story off without the comfort reward and without touching
        // CanReadStoryBook.
        CloseBook();
        CancelActivity();
    }

    protected override void OnAbandoned()
    {
        CloseBook();
        base.OnAbandoned();
    }

    private void CloseBook()
    {
        GameTimeService.Instance.OnMajorPeriodChanged -= MajorPeriodChanged;
        _pause?.Stop();
        IsActivityRunning = false;
        _bookObject.OrNull()?.SetActive(false);
        SetCanSpawn(true);
    }

    private IEnumerator SpawnCooldown()
    {
        SetCanSpawn(false);
        yield return Wait.Seconds(1);
        SetCanSpawn(true);
    }

    private IEnumerator WaitAndEndActivity()
    {
        _bookObject.SetActive(false);
        SetCanSpawn(false);
        yield return Wait.Seconds(2);
        StopActivity();
    }

    private void SetCanSpawn(bool canSpawn)
    {
        _canSpawn = canSpawn;
        _spriteButton.OrNull()?.SetInteractable(canSpawn);
    }
}
