/*
 * Registers itself by type and by its authored name, then hides its object at start unless it is
 * marked as active.
 */
namespace Vantoro.Fennick;

/// <summary>One of the icons the organiser button can wear, found by name when a note is shown.</summary>
public sealed class NoteIcon : ManagedBehaviour, INamed
{
    [Authored] private string _name = "";
    [Authored] private Image? _background;
    [Authored] private Image? _icon;
    [Authored] private CanvasGroup? _canvasGroup;
    [Authored] private bool _activeAtStart;

    public new string Name
    {
        get => _name;
        // Writes are ignored, so the name used for registration stays the authored one.
        set { }
    }

    public CanvasGroup? CanvasGroup => _canvasGroup ??= GetInChildren<CanvasGroup>(true);

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
        Game.RegisterByName(this);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!_activeAtStart)
            SceneObject.SetActive(false);
    }

    protected override void OnReset()
    {
        // A single image is taken as the icon, with no background. With two or more, the first is
        // the background and the second the icon. With none, both fields keep their values.
        var images = GetAllInChildren<Image>();
        if (images.Count == 0)
            Log.Error(TRVKCategory.Game, $"No images for {TypeName}", this);
        else
            (_background, _icon) = images.Count == 1 ? (null, images[0]) : (images[0], images[1]);
    }
}
