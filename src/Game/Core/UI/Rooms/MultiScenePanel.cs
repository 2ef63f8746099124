namespace Vantoro.Fennick;

/// <summary>The root of a room drawn on a canvas; it switches at once and stays active while hidden.</summary>
public sealed class MultiScenePanel : AbstractPanel
{
    [Authored("OnEnabled")] private SceneEvent _onShown = new();
    [Authored("OnDisabled")] private SceneEvent _onHidden = new();

    [Authored] private CanvasPanel? _parentCanvas;
    private RoomSwitch _switch;

    public CanvasPanel? ParentCanvas => _parentCanvas;

    public override void SetEnabled(bool value)
    {
        if (!_switch.Admits(value)) return;
        if (value) TestEnable();
        else TestDisable();
    }

    public void TestEnable() => Switch(true, _onShown);

    public void TestDisable() => Switch(false, _onHidden);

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

    private void Switch(bool shown, SceneEvent listeners)
    {
        CanvasGroup.Alpha = shown ? 1f : 0f;
        CanvasGroup.Interactable = CanvasGroup.BlocksRaycasts = shown;
        listeners.Invoke();
    }
}
