namespace Vantoro.Fennick;

/// <summary>The root of a room, named like its place. It gathers its whole scene and starts invisible.</summary>
public sealed class MultiSceneSpritePanel : AbstractSpritePanel
{
    [Authored("OnEnabled")] private SceneEvent _onShown = new();
    [Authored("OnDisabled")] private SceneEvent _onHidden = new();

    private RoomSwitch _switch;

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
        foreach (var root in SceneObject.Scene.Roots.ToArray())
        {
            if (root != Transform.Root.SceneObject) root.Transform.SetParent(Transform);
        }

        SpriteRendererGroup?.Alpha = 0f;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }

    // A room loaded in the background has registered its parts by now, and must not light or catch taps in the one on show.
    protected override void LateUpdate()
    {
        if (!_switch.HasSetInitialState && Game.IsReady()) SetEnabled(false);
    }

    private void Switch(bool shown, SceneEvent listeners)
    {
        SceneObject.SetActive(shown);
        SpriteRendererGroup?.Alpha = shown ? 1f : 0f;
        listeners.Invoke();
    }
}
