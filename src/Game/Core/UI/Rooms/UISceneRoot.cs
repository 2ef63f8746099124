namespace Vantoro.Fennick;

/// <summary>A permanent scene root that loads other scenes and can take their content in.</summary>
public sealed class UISceneRoot : AbstractSceneRoot, ISceneLoadAllBehaviour
{
    [Authored] private SceneObject? _reparentDependenciesTo;

    public SceneObject? ReparentDependenciesTo => _reparentDependenciesTo;

    /// <summary>Whether the emptied scenes are unloaded once all have been taken in.</summary>
    [Authored] public bool RunOnSceneLoadAllBehaviour { get; set; }

    public IEnumerator WaitFOrLoadDependencies()
    {
        yield return StartRoutine(SceneService.LoadScenesBehaviour([.. SceneDependency], this, this, SceneLoadMode.Additive, inSteps: true));
    }

    public IEnumerator OnSceneLoadAll()
    {
        if (!RunOnSceneLoadAllBehaviour) yield break;
        foreach (string scene in SceneDependency.ToArray()) yield return SceneService.UnloadScene(scene, null, false);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        AddBehaviour(new ReparentSceneDependenciesLoadBehaviour(this));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Game.RegisterByName(this);
    }

    public override void RunLoadScenes() => StartRoutine(WaitFOrLoadDependencies());
}
