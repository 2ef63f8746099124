using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>Something the story asks the player to do, completed by a script or by its own conditions.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class Quest : Vavezir, ITodoTask, ISerializableRule<QuestSaveData>
{
    private const string QuestUpdated = "Vavezir/QuestUpdated";

    private bool _isArchived;
    private int _completionDate;

    public Quest()
    {
    }

    public Quest(QuestDataHolder holder)
        : base(holder)
    {
        if (string.IsNullOrEmpty(ArticyTechnicalName))
        {
            Log.Error(TRVKCategory.Todo, $"BaseEvent data holder : {holder.Name} has no valid ArticyRef");
            return;
        }

        LocalizedTitle = holder.localizedTitle;
        IsOptional = holder.isOptional;
        RewardsEnergy = holder.rewardsEnergy;
        Place = holder.place;
        RawScriptRewardInstructionReference = holder.rawScriptRewardInstructionReference;
        CompletionConditions = holder.CompletionConditions;
    }

    public ArticyLocalizedString LocalizedTitle { get; set; } = new();
    public bool IsOptional { get; set; }

    /// <summary>Completing it charges the social battery.</summary>
    public bool RewardsEnergy { get; set; }

    /// <summary>
    /// The place it sends the player to, if any: while that place is shut it is left off the list and not told, so that the
    /// list never leads to a way that refuses them; it is told as the place opens.
    /// </summary>
    public string Place { get; set; } = "";

    public string RawScriptRewardInstructionReference { get; set; } = "";
    public ArticyGeneralConditions? CompletionConditions { get; set; }

    [JsonIgnore]
    public StoryState QuestState { get; private set; }

    public override bool IsValidAsCondition() => IsCompleted();

    public string GetUniqueName() => Name;

    public string GetTitle() => LocalizedTitle.GetText();

    public bool IsActivated() => QuestState != StoryState.NotStarted;

    /// <summary>Open and given, but the place it sends the player to is shut just now.</summary>
    public bool IsWaitingForItsPlace() =>
        Place.Length > 0 && !IsCompleted() && Navigation.Find(Place) is { } place && !place.IsUnlocked();

    public bool IsCompleted() => QuestState == StoryState.Completed;

    public bool IsCompletionCriteriaMet() => GameManager.Instance.ConditionalHandler.HasValidCondition(CompletionConditions ?? new(), true);

    public void Activate(bool silent)
    {
        Log.Info(TRVKCategory.Todo, $"Activating quest \"{Name}\"");
        IsRead = false;
        QuestState = StoryState.Active;
        if (silent || IsWaitingForItsPlace())
            return;

        Fire(DataUpdated);
        Fire(QuestUpdated);
        Game.Find<VavezirTaskNotification>()?.NewQuestAdded(this);
    }

    public void ToggleComplete()
    {
        if (IsCompleted())
        {
            QuestState = StoryState.Active;
            return;
        }

        QuestState = StoryState.Completed;
        IsRead = false;
        Fire(DataUpdated);
        Game.Find<VavezirTaskNotification>()?.QuestCompleted(this);
        Fire(QuestUpdated);
        _completionDate = GameTimeService.Instance.Day;
        Log.Info(TRVKCategory.Todo, $"Setting Quest {Name} to completed on day {_completionDate}");
        Reward();
    }

    /// <summary>
    /// Puts down as done a quest whose ask was met before it could be given: it is neither told nor listed, and its reward
    /// follows as on a tick, so that what it leads to is given in its turn.
    /// </summary>
    public void CompleteUntold()
    {
        (QuestState, IsRead, _isArchived, _completionDate) = (StoryState.Completed, true, true, GameTimeService.Instance.Day);
        Log.Info(TRVKCategory.Todo, $"Quest {Name} was done before it was given, on day {_completionDate}");
        Reward();
    }

    public void ForceRead() => IsRead = true;

    public bool IsArchived() => _isArchived;

    public void FlagArchived() => _isArchived = true;

    public void SetCompletionDay(int day) => _completionDate = day;

    public int GetCompletionDay() => _completionDate;

    public bool CanSave() => IsActivated();

    public QuestSaveData Serialize() => new(IsRead, QuestState, _isArchived, _completionDate);

    public bool Deserialize(QuestSaveData data)
    {
        (IsRead, QuestState, _isArchived, _completionDate) = data;
        return true;
    }

    private void Reward()
    {
        if (RewardsEnergy)
        {
            Log.Verbose(TRVKCategory.Todo, $"Quest {Name} is flagged to reward energy, contacting IncentiveService");
            IncentivesService.Instance.IncreaseSocialBattery();
        }

        if (ArticyTechnicalName is { Length: > 0 } technicalName)
            ArticyDatabase.GetObject<ArticyQuest>(technicalName)?.GetFeature<QuestPropertiesFeature>()?.QuestCompletedRewardInstruction.Run();
    }
}
