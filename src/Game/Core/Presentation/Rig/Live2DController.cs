namespace Vantoro.Fennick;

/// <summary>Holds every character's rig by name. With no name given, an operation is for the chosen child.</summary>
public sealed class Live2DController : Component
{
    [Authored] private Dictionary<string, Live2DModel> _live2DModelMap = [];
    private bool _isLive2DReady;

    /// <summary>A motion goes to the rig at once, so none is ever waiting.</summary>
    public static bool AreMotionsQueued => false;

    public List<string> GetExpressions => [];
    public List<string> GetMotions => [];

    protected override void OnCreate()
    {
        if (!SetupLive2D())
            Log.Error(TRVKCategory.Prototype, "Was unable to setup Live2DController");
    }

    public bool SetupLive2D()
    {
        if (_live2DModelMap.Count == 0)
            return false;
        foreach (var model in _live2DModelMap.Values)
        {
            model.SetupExpression();
            model.Initialize();
        }

        return _isLive2DReady = true;
    }

    public bool IsLive2DSetup() => _isLive2DReady;

    public Live2DModel? GetLive2DModel(string? characterName = null)
    {
        var name = string.IsNullOrEmpty(characterName) ? Live2DManager.ChosenCharacter : characterName;
        if (_live2DModelMap.TryGetValue(name, out var model) && model.IsAlive())
            return model;
        Log.Error(TRVKCategory.Live2D, $"could not find model with given name : {name}");
        return null;
    }

    /// <summary>The model of whoever speaks under that name; a voice without a body has none, which is no error.</summary>
    public Live2DModel? FindSpeaker(string speaker) =>
        _live2DModelMap.GetValueOrDefault(MeansTheChild(speaker) ? Live2DManager.ChosenCharacter : speaker).OrNull();

    public RigMotion? GetMotionClip(string motionId, string? characterName = null)
    {
        var name = MeansTheChild(characterName) ? Live2DManager.ChosenCharacter : characterName;
        Log.Verbose(TRVKCategory.Live2D, $"Trying to find motionId {motionId} for character : {name}");
        return GetLive2DModel(name)?.MotionData?.GetMotionDictionary().GetValueOrDefault(motionId);
    }

    /// <param name="hold">Keeps the motion's last pose, its face too, until <see cref="ReleaseMotion(string)"/>.</param>
    public void SetModelMotion(string motion, int priority, string? characterName = null, bool isLoop = false, bool hold = false)
    {
        if (!_isLive2DReady)
            return;
        var name = MeansTheChild(characterName) || characterName == "VoiceRecorder" ? null : characterName;
        if (RequireClip(motion, name) is { } clip)
            GetLive2DModel(name)?.PlayAnimation(clip, isLoop, priority, hold);
    }

    /// <summary>A voice without a body has nothing to let go.</summary>
    public void ReleaseMotion(string speaker)
    {
        if (_isLive2DReady)
            FindSpeaker(speaker)?.MotionController.Release();
    }

    public void StartRandomMotion(string name, int pri) => SetModelMotion(name, pri);

    public void SetExpression(string expressionName, string? characterName = null)
    {
        if (!_isLive2DReady)
            return;
        if (GetLive2DModel(characterName) is not { } model)
        {
            Log.Error(TRVKCategory.Game, "Could not find character model");
        }
        else if (model.ExpressionNameIndexDictionary?.TryGetValue(expressionName, out var index) == true)
        {
            model.ExpressionController?.CurrentIndex = index;
        }
        else
        {
            Log.PrintOnce(TRVKCategory.Property, LogVerbosity.Warning, "MissingCharacterProperty",
                $"Unable to find expression {expressionName} from mapped dictionary");
        }
    }

    public void SetDefaultIdle(string motionId, string? characterName = null)
    {
        if (RequireClip(motionId, null) is { } clip)
            GetLive2DModel(characterName)?.IdleController?.ChangeIdleAnimation(clip, false);
    }

    public void UpdateIdle(string? characterName = null) =>
        GetLive2DModel(characterName)?.IdleController?.UpdateIdleAnimationForCurrentChildState();

    public void UpdateParam(string parameterId, float value, string? characterName = null) =>
        GetLive2DModel(characterName)?.OverrideParamController?.AddOverrideValue(parameterId, value);

    public void RemoveParam(string parameterId, string? characterName = null) =>
        GetLive2DModel(characterName)?.OverrideParamController?.RemoveOverrideValue(parameterId);

    public void ResetCharacterParamsToDefaultValues(string? characterName = null) =>
        GetLive2DModel(characterName)?.ResetCharacterToDefaultValues();

    public void ForceUpdate(bool resetParameters)
    {
        if (GetLive2DModel() is not { } model)
            return;
        if (resetParameters)
            model.RigModel?.ResetParameters();
        else
            model.OverrideParamController?.OnLateUpdate();
        model.RigModel?.UpdateNow();
    }

    public void ActivateCharacter(string characterName, string panelName)
    {
        EngineLog.Info($"trying to activate character : {characterName} at location : {panelName}");
        // Every room has a spot of the same name, and the living room stays loaded, so the one of the place the player is in
        // comes first, even while it is still waking: a scene that starts as the player walks in finds the room being left on show.
        var place = GlobalProperties.Get<string>("Place");
        var spots = SceneObject.FindAll<Live2DSideCharacterPanel>(includeInactive: true).FindAll(spot => spot.Name == panelName);
        var here = spots.Find(spot => spot.SceneObject.Scene.Name == place) ?? spots.Find(spot => spot.SceneObject.ActiveInHierarchy);
        if ((here ?? spots.FirstOrDefault()) is { } panel)
            GetLive2DModel(characterName)?.ShowCharacter(panel);
        else
            EngineLog.Error($"Could not find panel : {panelName}");
    }

    public void DeactivateCharacter(string characterName) => GetLive2DModel(characterName)?.HideCharacter();

    // Scene data may still bind these; the rigs have no use for them.
    public void SetModel(string expression, string motion, int atlasIndex) { }

    public void SetVisible(bool visible) { }

    public void SetRandomExpression() { }

    public void StartMotion(string group, int no, int pri) { }

    public bool GetVisible() => true;

    /// <summary>The chosen child's parameter as the rig holds it now; false for a name the rig does not have.</summary>
    public bool TryGetValue(string parameter, out float value)
    {
        var found = GetLive2DModel()?.RigModel?.FindParameter(parameter);
        value = found?.Value ?? 0f;
        return found is not null;
    }

    private RigMotion? RequireClip(string motion, string? characterName)
    {
        var clip = GetMotionClip(motion, characterName);
        if (clip is null)
            Log.Error(TRVKCategory.Prototype, $"Unable to find AnimationClip corresponding to : {motion}");
        return clip;
    }

    private static bool MeansTheChild(string? name) => string.IsNullOrEmpty(name) || name.Contains("child", StringComparison.OrdinalIgnoreCase);
}
