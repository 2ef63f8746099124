namespace Vantoro.Fennick;

/// <summary>The root of a room, named like its place. It gathers its whole scene and starts invisible.</summary>
public sealed class MultiSceneSpritePanel : AbstractSpritePanel
{
    [field: AuthoredInline] private RoomSwitch Room { get; } = new();

    public override void SetEnabled(bool value) => Room.Request(value, Look);

    public void TestEnable() => Room.Switch(true, Look);

    public void TestDisable() => Room.Switch(false, Look);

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
        if (!Room.HasSetInitialState && Game.IsReady()) SetEnabled(false);
    }

    private void Look(bool shown)
    {
        SceneObject.SetActive(shown);
        SpriteRendererGroup?.Alpha = shown ? 1f : 0f;
    }
}
