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

    /// <summary>Starts the flow on the content object of that technical name or shown name.</summary>
    public bool StartOn(string name)
    {
        var start = ArticyDatabase.GetObject(name) ?? ArticyDatabase.Story.Database.FindByDisplayName<ContentObject>(name);
        if (flowPlayer is null || start is null)
            return false;

        flowPlayer.StartOn(start);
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

    /// <summary>
    /// The flow finds only the ways whose conditions hold, so <see cref="showFalseBranches"/> has no further branch to list.
    /// </summary>
    public void OnBranchesUpdated(IReadOnlyList<Branch> branches)
    {
        ClearAllBranches();
        foreach (var branch in branches)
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

    protected override void Start()
    {
        flowPlayer = Get<FlowPlayer>();
        if (flowPlayer is not null)
            flowPlayer.Context ??= ArticyDatabase.Story.NewScriptContext();
        ClearAllBranches();
        if (flowPlayer is { StartedOn: null })
            textLabel.Text = "<color=#7fd67f>Choose where to start: open-flow-viewer NAME, with the name of a dialogue or a node.</color>";
    }
}
