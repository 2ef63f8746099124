/*
 * Gathers the components of a character's rig and keeps the link between the model and the side
 * panel that shows it. Initialize fetches the components and has to run before the rest relies on
 * them, so both OnCreate and SetOpacity call it. ShowCharacter and HideCharacter keep two
 * references in step, CurrentCharacterPanel here and ActiveLive2DModel on the panel, so that a
 * panel shows one model at a time. While enabled, the model copies the rig's draw order to its
 * drawables whenever the rig reports a change.
 */
namespace Vantoro.Fennick;

/// <summary>The root of an animated character: gathers its rig's controllers, and moves it in and out of side-character panels.</summary>
public sealed class Live2DModel : Component
{
    private const float TeacherScale = 1.3f;

    [Authored] private bool isPlayeableCharacter;
    private RigRenderer _renderController = null!;
    private bool _isInitialized;

    [Authored] public Live2DMotionExpressionScriptable MotionData { get; set; } = null!;
    public RigModel RigModel { get; private set; } = null!;
    public MotionPlayer MotionController { get; private set; } = null!;
    public ExpressionPlayer? ExpressionController { get; private set; }
    public Live2DParameterOverrideController OverrideParamController { get; private set; } = null!;
    public Live2DIdleController IdleController { get; private set; } = null!;
    public Live2DSideCharacterPanel? CurrentCharacterPanel { get; private set; }
    public Dictionary<string, int> ExpressionNameIndexDictionary { get; private set; } = [];

    public void Initialize()
    {
        // Makes repeated calls harmless, so a method that needs the components can call this
        // without knowing whether OnCreate has run.
        if (_isInitialized)
            return;

        (RigModel, MotionController, _renderController) = (Get<RigModel>()!, Get<MotionPlayer>()!, Get<RigRenderer>()!);
        (OverrideParamController, IdleController) = (Get<Live2DParameterOverrideController>()!, Get<Live2DIdleController>()!);
        ExpressionController = Get<ExpressionPlayer>();
        _isInitialized = true;
    }

    /// <summary>Maps each expression's name, up to its first dot, to its index. Of two that agree so far the first counts.</summary>
    public void SetupExpression()
    {
        if (Get<ExpressionPlayer>() is not { Expressions: { } expressions })
        {
            Log.Warning(TRVKCategory.Prototype, $"Can't set up the expressions of {Name}, its expression controller or list is missing");
            return;
        }

        Log.Print(TRVKCategory.Prototype, LogVerbosity.VeryVerbose, "Starting mapping of Live2D expressions");
        ExpressionNameIndexDictionary = [];
        foreach (var (index, key) in expressions.Select(expression => expression.Name.Split('.')[0]).Index())
        {
            // TryAdd keeps the first index: with \"Smile.a\" at 0 and \"Smile.b\" at 3, \"Smile\"
            // maps to 0.
            ExpressionNameIndexDictionary.TryAdd(key, index);
            Log.Print(TRVKCategory.Prototype, LogVerbosity.VeryVerbose, $"Mapped expression {key} to index {index}");
        }

        Log.Verbose(TRVKCategory.Prototype, "Finished mapping of Live2D expressions");
    }

    public void ShowCharacter(Live2DSideCharacterPanel panel)
    {
        if (panel == CurrentCharacterPanel)
            return;

        // The panel's former model leaves first, because its HideCharacter clears the panel's
        // reference and would wipe out the new one if it ran after the last line. The panel this
        // model comes from is then told that it is empty.
        panel.ActiveLive2DModel.OrNull()?.HideCharacter();
        CurrentCharacterPanel.OrNull()?.ActiveLive2DModel = null;
        CurrentCharacterPanel = panel;
        // Also initializes the model if need be, so the renderer is there when its sorting is set
        // below.
        SetOpacity(1f);
        Transform.SetParent(panel.Transform, keepWorld: false);
        Transform.LocalPosition = Vector3.Zero;
        // A panel scale of 2 gives 2.6 for a model with \"Teacher\" in its name and 2 for others.
        Transform.LocalScale = panel.Scale * (Name.Contains("Teacher") ? TeacherScale : 1f);
        (_renderController.SortingLayer, _renderController.SortingOrder) = (panel.SortingLayer.Name, panel.SortingOrder);
        panel.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
        IdleController.PlayIdleAnimation(1);
        panel.ActiveLive2DModel = this;
    }

    public void HideCharacter()
    {
        CurrentCharacterPanel.OrNull()?.ActiveLive2DModel = null;
        CurrentCharacterPanel = null;
        SceneObject.SetActive(false);
        // Moves the model out of the panel and under the manager, where it stays inactive until it
        // is shown again.
        Transform.SetParent(Live2DManager.Instance.Transform);
    }

    public void PlayAnimation(RigMotion clip, bool isLoop, int animationPriority, bool hold = false) =>
        MotionController.Play(clip, animationPriority, isLoop, hold: hold);
    public void AddAnimationEndListener(Action<float> listener) => MotionController.AnimationEndHandler += listener;
    public void RemoveAnimationEndListener(Action<float> listener) => MotionController.AnimationEndHandler -= listener;

    public void SetOpacity(float opacity)
    {
        Initialize();
        _renderController.Opacity = opacity;
    }

    public void ResetCharacterToDefaultValues()
    {
        // Looks the rig up afresh instead of using the property, so a model without one gets a
        // warning rather than a null error.
        if (Get<RigModel>() is { } rig)
            rig.ResetParameters();
        else
            EngineLog.Warning($"Can't reset {Name}, it has no rig model", this);
    }

    protected override void OnCreate() => Initialize();

    protected override void OnEnable()
    {
        // Paired with OnDisable, so that a model switched on and off repeatedly does not sort
        // several times for one change.
        RigModel.DrawOrderChanged += SortDrawables;
        IdleController.PlayIdleAnimationDelayed(awayStateChanged: false);
    }

    protected override void OnDisable() => RigModel.DrawOrderChanged -= SortDrawables;

    private void SortDrawables()
    {
        for (var i = 0; i < RigModel.Drawables.Count; i++)
            RigModel.Drawables[i].LocalSortingOrder = RigModel.Drawables[i].DrawOrder;
        // Set again at each sort, so for these models \"Character\" replaces the layer that
        // ShowCharacter took from the panel.
        if (isPlayeableCharacter)
            _renderController.SortingLayer = "Character";
    }
}
