namespace Vantoro.Fennick;

public sealed partial class GameManager
{
    /// <summary>True from the start of the day change until the new day starts.</summary>
    public bool IsSwappingDay { get; private set; }

    /// <summary>True while the next day is prepared; saves, story events and activities are refused meanwhile.</summary>
    public bool IsInDay2DayTransition { get; private set; }

    /// <summary>True once the game was closed during a recap and the morning after it was prepared and saved then.</summary>
    private bool _isNightSeenOut;

    public void HandleMinorPeriodUpdated(int minorPeriod, bool raiseChange)
    {
        Log.Info(TRVKCategory.Time, $"Minor Period updated to {minorPeriod}");
        AutoPropertyHandler.UpdatePropertiesSurroundingMinorPeriod(minorPeriod);
        Story.QueueValidStoryEvent();
        Autosave(SaveFile.AutoSave);
        Clock.NotifyMinorPeriodChanged();
        StartQueuedStory();
    }

    public void HandleMajorPeriodUpdated(TimeOfDayPeriod majorPeriod, bool raiseChange)
    {
        Log.Info(TRVKCategory.Time, $"Major Period updated to {majorPeriod}");
        ChildInteractionService.Instance.HandleMajorPeriodChange(majorPeriod);
        AutoPropertyHandler.UpdatePropertiesSurroundingMajorPeriod(majorPeriod);
        AutoPropertyHandler.UpdatePropertiesSurroundingMinorPeriod(Clock.MinorPeriod);
        Story.OnHandleMajorPeriodUpdated();
        Story.QueueValidStoryEvent();
        SaveService.Instance.WriteGameplaySaves([SaveFile.AutoSave, SaveFile.StartOfMajorPeriod], SaveEntryType.Autosave);
        Clock.NotifyMajorPeriodChanged();
        StartQueuedStory();
    }

    /// <summary>Ends the day. It never fails: a fault is logged, and play goes on. The last day the count holds is never ended, as
    /// the day after it would be a number before the first.</summary>
    public async Task ChangeToNextDay(bool showDayTransition)
    {
        if (Clock.Day >= GameTimeService.LastDay)
        {
            Log.Warning(TRVKCategory.Time, $"Day {Clock.Day} is the last that the game counts to, so it has no next day");
            return;
        }

        IsSwappingDay = true;
        try
        {
            if (!await AdvanceDate())
                return;
            PrepareNextDayAndSave();
            if (showDayTransition)
                ModalService.Instance.ShowModal(new ModalSpawnerDayTransition(Clock.Day, LogTransitionStart, StartNewDay));
            else
                StartNewDay();
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, this);
            IsSwappingDay = false;
        }

        static void LogTransitionStart() => Log.Info(TRVKCategory.Game, "starting day transition");
    }

    public void PrepareNextDayAndSave()
    {
        IsInDay2DayTransition = true;
        try
        {
            ChildInteractionService.Instance.IncrementDayAndPruneDialogues();
            // What the ended day has done is ticked before the day's done tasks are put away, so none is ticked the next morning.
            VavezirService.Instance.TodoHandler.CheckForQuestsToComplete();
            VavezirService.Instance.TodoHandler.ArchiveAllTasks();
            IncentivesService.Instance.DecreaseWellRestedDuration();
            CharacterMoodMatrix.Instance.RemoveEndOfDayBuffs();
            WakeTheChild();
            Story.OnHandleNewDay();
            StartRoomOfTheDay()?.ChangeToNavigation();
            Story.OnHandleMajorPeriodUpdated();
            ShopRestockingHandler.RestockAndRandomizeShopInventory();
        }
        finally
        {
            IsInDay2DayTransition = false;
        }

        CreateAutoSavesForNewDay();
        Story.QueueValidStoryEvent();
    }

    public void CreateAutoSavesForNewDay()
    {
        bool isNewWeek = Clock.DayInWeek == DayOfWeek.Monday;
        (string Slot, bool IsDue)[] saves =
        [
            (SaveFile.AutoSave, true),
            (SaveFile.StartOfMajorPeriod, true),
            (SaveFile.StartOfDay, true),
            (SaveFile.StartOfWeek, isNewWeek),
            (SaveFile.StartOfMonth, isNewWeek && GameSeasonService.Instance.CalculateWeekNumberInSeasonForDay(Clock.Day) == 1),
            (SaveFile.StartOfTrack, Story.QueuedTrack is { TrackState: StoryState.NotStarted }),
        ];
        SaveService.Instance.WriteGameplaySaves([.. saves.Where(save => save.IsDue).Select(save => save.Slot)], SaveEntryType.Autosave, forceSave: true);
        // A new day is the online store's sound point too: its copy then holds the day that the saves begin.
        Backend.KeepStoreCopy().Forget();
    }

    public void StartNewDay()
    {
        GC.Collect(0);
        IsSwappingDay = false;
        RunTrackAndNotifyGameTimeInNewDay();
    }

    public void RunTrackAndNotifyGameTimeInNewDay()
    {
        StartQueuedStory();
        Clock.NotifyNewDay();
    }

    /// <summary>False when the game was closed during the recap, and the night was seen out then.</summary>
    private async Task<bool> AdvanceDate()
    {
        AnalyticsService.Instance.LogEvent("day_complete", new() { ["day_complete"] = Clock.Day.ToString() });
        int nextDay = Clock.GetNextDay();
        Clock.UpdateDate(nextDay);

        if (Story.WillTrackEndAfterCurrentTrackDay() && Game.Find<TrackRecapPanel>("EndTrackPanel") is { } recap)
        {
            // The next morning is saved only once the recap is closed; closing the game before that must not cost the night.
            _isNightSeenOut = false;
            App.Closing += SeeOutTheNightOnClosing;
            try
            {
                await recap.StartRecap(Story.ActiveTrack!);
            }
            finally
            {
                App.Closing -= SeeOutTheNightOnClosing;
            }
            if (_isNightSeenOut)
                return false;
        }

        EnterTheMorning(nextDay);
        return true;
    }

    /// <summary>Prepares and saves the morning that the recap leads to, as its closing would have, and starts no day.</summary>
    private void SeeOutTheNightOnClosing()
    {
        App.Closing -= SeeOutTheNightOnClosing;
        _isNightSeenOut = true;
        EnterTheMorning(Clock.Day);
        PrepareNextDayAndSave();
    }

    private void EnterTheMorning(int nextDay)
    {
        AutoPropertyHandler.UpdatePropertiesSurroundingCurrentDay(nextDay);
        AutoPropertyHandler.UpdatePropertiesSurroundingMajorPeriod(TimeOfDayPeriod.Morning);
        AutoPropertyHandler.RunDayChangeDuringTweenLogic();
        AutoPropertyHandler.RunDayChangeAfterTweenLogic();
    }

    /// <summary>Clears what the night's story may have left on the child's face.</summary>
    private static void WakeTheChild()
    {
        if (GlobalProperties.Get("Mood", default(Mood)) == Mood.Sleeping)
        {
            var mood = CharacterMoodMatrix.Instance.Character.GetGradualMoodOfCurrentState();
            Log.Error(TRVKCategory.ChildInteractionState,
                $"Child expression was not in the correct state at the end of the day for some reason, had sleeping expression. Setting it to: {mood}");
            GlobalProperties.Set("Mood", mood);
            GlobalProperties.Instance["ChildInteractionState"]?.PulseListeners();
        }
        if (GlobalProperties.Get("IsBeatUp", false))
        {
            Log.Warning(TRVKCategory.Editor,
                "IsBeatUp is true at during day change, this would have stopped buffs from changing his expression");
            GlobalProperties.Set("IsBeatUp", false);
        }
        if (GlobalProperties.Get("Mood", default(Mood)) == Mood.Mid_Tired)
            Log.Error(TRVKCategory.Game, "Mood is drowsy true at during day change, this will stop buffs from changing his expression");
    }
}
