namespace Vantoro.Fennick;

/// <summary>A spot in a room where the child can be, and how they sit or stand there.</summary>
public class Live2DPanel : AbstractNamedSpritePanel
{
    [Authored] private string _multiScenePanelName = "";
    [Authored] private SceneObject? _multiScenePanel;
    [Authored] private AwayState _matchWithAwayState;

    /// <summary>The spot takes the child whatever they are doing.</summary>
    [Authored] public bool IgnoreChildAwayState { get; set; }
    [Authored] public SceneEvent AttachedEvent { get; private set; } = new();
    [Authored] public SceneEvent DettachedEvent { get; private set; } = new();

    /// <summary>The away state that this spot is for.</summary>
    public AwayState MatchWithAwayState
    {
        get => _matchWithAwayState;
        set => _matchWithAwayState = value;
    }

    [Authored] public CharacterPose CharacterPose { get; set; }

    /// <summary>False shows only the head, as under a blanket.</summary>
    [Authored] public bool ShowBody { get; set; } = true;
    [Authored] public bool DisableLive2D { get; set; }
    [Authored] public bool AntialiasingEnabled { get; set; } = true;
    [Authored("childAsFirstSibling")] public bool ChildLive2DRectAsFirstSibling { get; set; }

    /// <summary>The place that this spot belongs to.</summary>
    [Authored] public string SceneName { get; set; } = "";
    [Authored] public float HorizontalOffset { get; set; }
    [Authored] public float VerticalOffset { get; set; }

    public ShowState? ShowState => field ??= Get<ShowState>();
    public string MultiScenePanelName => _multiScenePanelName;
    public bool IsChildOfMultiScenePanel => MultiScenePanel is not null;

    public SceneObject? MultiScenePanel => _multiScenePanel ?? FindMultiScenePanel();

    /// <summary>A spot is never switched; its attached and detached events make any visible change.</summary>
    public override void SetEnabled(bool value) { }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register<Live2DPanel>(this, false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        FindMultiScenePanel();
    }

    private SceneObject? FindMultiScenePanel()
    {
        _multiScenePanel ??= GetInParent<MultiScenePanel>(true)?.SceneObject ?? GetInParent<MultiSceneSpritePanel>(true)?.SceneObject;
        _multiScenePanelName = _multiScenePanel?.Name ?? _multiScenePanelName;
        return _multiScenePanel;
    }
}
