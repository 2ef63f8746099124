/*
 * Passes SetEnabled to RoomSwitch, which drops repeated requests and calls Look for the rest.
 * TestEnable and TestDisable go straight to Switch, so they act every time and leave the
 * remembered state as it was.
 */
namespace Vantoro.Fennick;

/// <summary>The root of a room drawn on a canvas; it switches at once and stays active while hidden.</summary>
public sealed class MultiScenePanel : AbstractPanel
{
    [Authored] private CanvasPanel? _parentCanvas;

    public CanvasPanel? ParentCanvas => _parentCanvas;

    [field: AuthoredInline] private RoomSwitch Room { get; } = new();

    public override void SetEnabled(bool value) => Room.Request(value, Look);

    public void TestEnable() => Room.Switch(true, Look);

    public void TestDisable() => Room.Switch(false, Look);

    protected override void OnAwake()
    {
        base.OnAwake();
        SceneObject.Tag = "Room";
    }

    protected override void Initialise()
    {
        base.Initialise();
        _parentCanvas ??= GetInParent<CanvasPanel>(true);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    private void Look(bool shown)
    {
        CanvasGroup.Alpha = shown ? 1f : 0f;
        // Alpha alone would leave a hidden room catching taps meant for the one on show.
        CanvasGroup.Interactable = CanvasGroup.BlocksRaycasts = shown;
    }
}
