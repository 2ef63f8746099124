namespace Vantoro.Fennick;

/// <summary>
/// Steps through the story's content by hand: shows the object the flow stopped on, its picture, and a button for each
/// way on. The flow runs on a script context of its own, so the game's variables are not touched.
/// </summary>
public sealed class FKArticyFlowPlayer : Component, IFlowListener
{
    [Authored] private ArticyBranchChoice branchPrefab = null!;
    [Authored] private TextLabel displayNameLabel = null!;
    [Authored] private TextLabel textLabel = null!;
    [Authored] private Transform branchLayoutPanel = null!;
    [Authored] private Image previewImagePanel = null!;
    [Authored] private bool showFalseBranches;
    private FlowPlayer? flowPlayer;

    public FlowPlayer? Player => flowPlayer;

    /// <summary>
    /// Starts the flow on the content object of that technical name or shown name. While false branches are shown it waits
    /// on the start, so that the ways its first conditions shut are listed too.
    /// </summary>
    public bool StartOn(string name)
    {
        var start = ArticyDatabase.GetObject(name) ?? ArticyDatabase.Story.Database.FindByDisplayName<ContentObject>(name);
        if (FindPlayer() is null || start is null)
            return false;

        flowPlayer!.StartOn(start, pauseThere: showFalseBranches);
        return true;
    }

    public void OnFlowPlayerPaused(FlowObject? flowObject)
    {
        var shown = OwnerOf(flowObject);
        displayNameLabel.Text = shown?.DisplayName ?? "";
        textLabel.Text = shown is null ? "" : Words(shown.Text);
        ExtractCurrentPausePreviewImage(flowObject);
    }

    /// <summary>The speaker's picture first, then the object's own; none when neither has one.</summary>
    public void ExtractCurrentPausePreviewImage(FlowObject? flowObject)
    {
        previewImagePanel.Sprite = null;
        var address = (flowObject as DialogueFragment)?.Speaker is Entity { PreviewImage.Length: > 0 } speaker ? speaker.PreviewImage
            : (flowObject as Entity)?.PreviewImage;
        if (!string.IsNullOrEmpty(address))
            previewImagePanel.Sprite = Sprite.Load(address);
        previewImagePanel.Enabled = previewImagePanel.Sprite is not null;
    }

    /// <summary>Also lists, marked, the ways whose conditions are false now; setting it lists the paused object's again.</summary>
    public bool ShowFalseBranches
    {
        get => showFalseBranches;
        set
        {
            showFalseBranches = value;
            if (flowPlayer?.PausedOn is not null)
                OnBranchesUpdated(flowPlayer.AvailableBranches);
        }
    }

    /// <summary>The player hands over only the valid ways; the others are looked for here, as only this viewer shows them.</summary>
    public void OnBranchesUpdated(IReadOnlyList<Branch> branches)
    {
        ClearAllBranches();
        var listed = showFalseBranches && flowPlayer?.PausedOn is { } pausedOn ? flowPlayer.GetBranches(pausedOn, withFalse: true) : branches;
        foreach (var branch in listed)
            branchPrefab.Instantiate(branchLayoutPanel).AssignBranch(flowPlayer!, branch);
    }

    public void ClearAllBranches()
    {
        foreach (var child in branchLayoutPanel.Children.ToList())
            child.SceneObject.Destroy();
    }

    public void CopyTargetLabel(object? eventData)
    {
        if (eventData is not PointerEvent { Hit: { } pressed } || pressed.GetInChildren<TextLabel>() is not { } label)
            return;

        App.Clipboard = label.Text;
        EngineLog.Info($"Copied text \"{App.Clipboard}\" into clipboard!");
    }

    /// <summary>The content object that a paused object or a branch's end stands for.</summary>
    public static ContentObject? OwnerOf(FlowObject? flowObject) => flowObject switch
    {
        ContentObject content => content,
        Pin pin => pin.Owner,
        OutgoingConnection connection => connection.Target,
        _ => null,
    };

    /// <summary>A text in the chosen language, or as written when the language has none.</summary>
    public static string Words(FlowText text) => ArticyDatabase.Texts.Localize(text.Key) is { Length: > 0 } localized ? localized : text.Text;

    /// <summary>A flow may be started in the frame the viewer is loaded, before it has started itself.</summary>
    protected override void Start()
    {
        if (FindPlayer() is not { StartedOn: null })
            return;
        ClearAllBranches();
        textLabel.Text = "<color=#7fd67f>Choose where to start: open-flow-viewer NAME, with the name of a dialogue or a node.</color>";
    }

    private FlowPlayer? FindPlayer()
    {
        if (flowPlayer is null && Get<FlowPlayer>() is { } found)
        {
            flowPlayer = found;
            flowPlayer.Context ??= ArticyDatabase.Story.NewScriptContext();
        }

        return flowPlayer;
    }
}
