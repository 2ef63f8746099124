namespace Vantoro.Fennick;

/// <summary>A spot in a room where the child can be, and how they sit or stand there.</summary>
public class Live2DPanel : AbstractNamedSpritePanel
{
    [Authored] private string _multiScenePanelName = "";
    [Authored] private SceneObject? _multiScenePanel;

    /// <summary>The spot takes the child whatever they are doing.</summary>
    [Authored] public bool IgnoreChildAwayState { get; set; }
    [Authored] public SceneEvent AttachedEvent { get; private set; } = new();
    [Authored] public SceneEvent DettachedEvent { get; private set; } = new();
    [Authored] private AwayState _matchWithAwayState;
    [Authored] private CharacterPose _characterPose;
    [Authored] private bool _showBody = true;
    [Authored] private bool _disableLive2D;
    [Authored] private bool _antialiasingEnabled = true;
    [Authored("childLive2DRectAsFirstSibling")] private bool _childAsFirstSibling;
    [Authored] private float _horizontalOffset;
    [Authored] private float _verticalOffset;
    private ShowState? _showState;

    /// <summary>The away state that this spot is for.</summary>
    public AwayState MatchWithAwayState { get => _matchWithAwayState; set => _matchWithAwayState = value; }
    public CharacterPose CharacterPose { get => _characterPose; set => _characterPose = value; }

    /// <summary>False shows only the head, as under a blanket.</summary>
    public bool ShowBody { get => _showBody; set => _showBody = value; }
    public bool DisableLive2D { get => _disableLive2D; set => _disableLive2D = value; }
    public bool AntialiasingEnabled { get => _antialiasingEnabled; set => _antialiasingEnabled = value; }
    public bool ChildLive2DRectAsFirstSibling { get => _childAsFirstSibling; set => _childAsFirstSibling = value; }

    /// <summary>The place that this spot belongs to.</summary>
    [Authored, SceneName(Optional = true)] public string SceneName { get; set; } = "";
    public float HorizontalOffset { get => _horizontalOffset; set => _horizontalOffset = value; }
    public float VerticalOffset { get => _verticalOffset; set => _verticalOffset = value; }

    public ShowState? ShowState => _showState ??= Get<ShowState>();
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
