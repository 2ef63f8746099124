/*
 * Decides what a tap on the button means from the icon it currently wears. Other code sets the
 * current icon; while that is a note's icon, a tap asks the NotePanel to cancel the note, and
 * otherwise it may run the exit command.
 */
namespace Vantoro.Fennick;

/// <summary>The corner button that opens the organiser, and wears a note's icon while the note is shown.</summary>
public sealed class NoteIconButton : ManagedBehaviour
{
    [Authored] private AbstractCommandHandler? _exitCommand;

    [Authored] private NoteIcon? _defaultIcon;
    [Authored] private List<NoteIcon> _allOtherNoteIcons = [];
    private NoteIcon? _noteIcon;

    public NoteIcon? DefaultNotIcon
    {
        get => _defaultIcon;
        set => _defaultIcon = value;
    }

    public List<NoteIcon> NoteIcons => _allOtherNoteIcons;

    public NoteIcon? CurrentNoteIcon
    {
        get => _noteIcon;
        set => _noteIcon = value;
    }

    /// <summary>
    /// The default icon counts as no note, just as null does.
    /// </summary>
    public bool HasNoteIcon => CurrentNoteIcon is not null && CurrentNoteIcon != DefaultNotIcon;

    /// <summary>
    /// The place must be one of the two names and the catalogue must be active; elsewhere the scene
    /// isn't searched.
    /// </summary>
    private static bool IsCatalogueOpen =>
        GlobalProperties.Get<string>("Place") is "OutsideShop" or "OutsideStore" && SceneObject.Find("Catalogue") is { ActiveInHierarchy: true };

    public void SetIconButtonResponse(NoteIcon? icon) => CurrentNoteIcon = icon;

    public void GetAllNoteIcons()
    {
        // The default icon should be set before this runs, since it is filtered out here.
        _allOtherNoteIcons = GetAllInChildren<NoteIcon>(true).FindAll(icon => icon != DefaultNotIcon);
        Log.Verbose(TRVKCategory.Game, $"Icons: {NoteIcons.Count}", this);
    }

    public void ButtonClick()
    {
        // A note can be cancelled even during talk or over the catalogue, because those checks
        // guard only the exit command.
        if (HasNoteIcon)
            AskToCancelNote();
        else if (!WaitForAndHideExecutor.IsTalkHeard && !IsCatalogueOpen)
            _exitCommand?.Run();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    private void AskToCancelNote()
    {
        if (Game.Find<NotePanel>() is not { } notes)
            Log.Warning(TRVKCategory.Game, "Unable to find note panel to cancel notification!", this);
        else if (notes.TryCancel(this, _ => Log.Verbose(TRVKCategory.Game, "Cancelled notification", this)))
            Log.Verbose(TRVKCategory.Game, "Waiting for notification to Cancel...", this);
        else
            Log.Warning(TRVKCategory.Game, "Unable to cancel notification!", this);
    }
}
