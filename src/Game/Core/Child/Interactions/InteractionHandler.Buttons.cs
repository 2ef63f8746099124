/*
 * Fills the child's menu with dialogue topics and activities, and acts on a tap. Both kinds go
 * through AddButton, which instantiates the prefab, wires the click and hands the button to a
 * ChildInteractionPanel; the panel then does the paging. The panels report back through
 * SetIsDialogueListEmpty, which enables or greys the button for each list. Activity buttons are
 * switched on or off by UpdateActivityPanel according to what can run, while a dialogue button is
 * removed once it has been used.
 */
namespace Vantoro.Fennick;

public sealed partial class InteractionHandler
{
    private const string HideAndSeek = "HideAndSeek";
    private const string HideAndSeekLabel = "Care.HideAndSeek";

    [Authored] private InteractionButton _buttonPrefab = null!;
    [Authored] private ChildInteractionPanel _dialogueButtonsPanel = null!;
    [Authored] private ChildInteractionPanel _activityButtonsPanel = null!;
    [Authored] private Button? _dialogueButton;
    [Authored] private Button? _activityButton;
    private readonly List<ActivityInteractionInfo> _activityInteractionList = [];

    public void RemoveDialogueFromDialogueText(string name) => _dialogueButtonsPanel.DeleteButton(name);
    public void HideDialogue(string name) => _dialogueButtonsPanel.HideButton(name);
    public void ShowDialogue(string name) => _dialogueButtonsPanel.ShowButton(name);
    public void RemoveActivity(string name) => _activityButtonsPanel.DeleteButton(name);
    public void HideActivity(string name) => _activityButtonsPanel.HideButton(name);
    public void ShowActivity(string name) => _activityButtonsPanel.ShowButton(name);

    /// <summary>
    /// Called by the panels on each layout, and after a deletion that leaves no active button.
    /// </summary>
    public void SetIsDialogueListEmpty(bool isEmpty, InteractionPanelType type) =>
        (type == InteractionPanelType.Activity ? _activityButton : _dialogueButton)?.Interactable = !isEmpty;

    /// <summary>A topic opened during play goes first, where it is seen; on a load they are laid out newest first.</summary>
    public void CreateDialogueButton(PlayerStartDialogue rule, bool first = false)
    {
        var info = new DialogueInteractionInfo(rule, DialogueType.Story);
        var label = AddButton(_dialogueButtonsPanel, info, () => OnDialogueButtonClicked(info), first);
        // The prompt is assigned through a localization component, which is added to the label if
        // it has none.
        label.SceneObject.GetOrAdd<LocalizedText>().AssignArticyLocalization(rule.PlayerPrompt);
        Log.Info(TRVKCategory.Interaction, $"Created dialogue button for prompt : {rule.PlayerPrompt}");
    }

    public void RemoveDialogueFromDialogueName(string technicalName)
    {
        // The name must belong to a flow fragment in the story database; otherwise an error is
        // logged and the panel is left alone.
        if (ArticyDatabase.GetObject<FlowFragment>(technicalName) is null)
            Log.Error(TRVKCategory.Interaction, $"Could not find an interaction button from technical name : {technicalName}");
        else
            _dialogueButtonsPanel.DeleteButton(technicalName);
    }

    public void AddActivityButton(ActivityInteractionInfo info)
    {
        var label = AddButton(_activityButtonsPanel, info, () => OnActivityButtonClicked(info));
        // The cost indicator is looked for from the label's parent, as it need not sit under the
        // label itself. Inactive ones are included so that a hidden indicator is found too.
        label.Transform.Parent?.SceneObject.GetInChildren<ActivityCostIndicator>(includeInactive: true)?.ShowCostOf(info.Activity);
        if (info.Activity.Name == HideAndSeek)
            label.SceneObject.GetOrAdd<LocalizedText>().AssignHostLocalizationKey(HideAndSeekLabel);
        else
            label.Text = info.Name;
    }

    public void AddActivityButton(string activityName)
    {
        // Covers the activities listed by CreateActivityButtonList; another name does nothing.
        if (_activityInteractionList.Find(info => info.Name == activityName) is { } known)
            AddActivityButton(known);
    }

    /// <summary>Offers the activities that could start right now.</summary>
    public void UpdateActivityPanel()
    {
        foreach (var button in _activityButtonsPanel.GetButtonList())
        {
            // While the child is in bed no activity is offered, whatever the ActivityService would
            // allow.
            if (button.InteractionInfo is ActivityInteractionInfo info)
                button.IsActive = ChildProperties.Away != AwayState.InBed && ActivityService.Instance.CanRunActivity(info.Activity);
        }

        // The flags set above take effect in this layout, which also greys the activity button
        // when none is left. The list goes back to its first page.
        _activityButtonsPanel.ShowPanel(0);
    }

    private void CreateActivityButtonList()
    {
        // Without the rule the activity list stays empty, a case that ExplainNoGames allows for.
        if (FennickRules.Get<Activity>(HideAndSeek) is not { } activity)
        {
            FennickRules.LogMissingRuleError<Activity>(HideAndSeek);
            return;
        }

        _activityInteractionList.Add(new ActivityInteractionInfo("Hide & Seek", activity));
        AddActivityButton(_activityInteractionList[^1]);
    }

    private TextLabel AddButton(ChildInteractionPanel list, InteractionInfo info, Action clicked, bool first = false)
    {
        var button = _buttonPrefab.Instantiate(list.Transform);
        // The button component must exist in the prefab, though it may be inactive; the same goes
        // for the label returned below.
        button.GetInChildren<Button>(includeInactive: true)!.OnClick.Add(clicked);
        list.AddButton(button, info, first);
        return button.GetInChildren<TextLabel>(includeInactive: true)!;
    }

    private void OnActivityButtonClicked(ActivityInteractionInfo info)
    {
        // The menu is closed whether or not the activity then starts.
        CloseMenu(ScaleSeconds);
        var isStarted = info.Activity.Name == HideAndSeek
            ? ActivityService.Instance.StartActivity(HideAndSeek)
            : ActivityService.Instance.TryStartActivityFromName(info.Activity.Name);
        // Availability can change between the layout and the tap, so a refused start is explained
        // to the player.
        if (!isStarted)
            ActivityService.Instance.ExplainRefusal(info.Activity);
    }

    // "Play a game" is greyed while none of the games can be played: a tap on it hears why the first of them cannot.
    private void ExplainNoGames()
    {
        // When the service has no particular reason to give, the note falls back to "NotNow". With
        // no activities listed, nothing is queued.
        if (_activityInteractionList.FirstOrDefault() is { } first)
            Hud.QueueNote(ActivityService.Instance.RefusalNote(first.Activity) ?? "NotNow");
    }

    private void OnDialogueButtonClicked(DialogueInteractionInfo info)
    {
        CloseInteractionPanel(ScaleSeconds);
        info.ExecuteButton();
        // Takes away the button alone; the topic's active flag is not changed by this call.
        RemoveDialogueFromDialogueName(info.Name);
        Hud.ShowBottom(this);
    }
}
