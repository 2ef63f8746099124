namespace Vek;

/// <summary>
/// What a panel found by name authors, for canvas and sprite panels alike: the name it registers under, whether it hides
/// itself once the game has loaded, and four events for scenes to bind. The panel holds it inline, so scene files give
/// <c>name:</c>, <c>startDisabled:</c> and the events straight on the panel; <see cref="SwitchablePanel"/> runs the events.
/// </summary>
public sealed class NamedPanelCore
{
    [Authored] private string _name = "";
    [Authored] private bool _startDisabled;

    [Authored] public SceneEvent OnEnabledCallback { get; private set; } = new();
    [Authored] public SceneEvent OnEnablingCallback { get; private set; } = new();
    [Authored] public SceneEvent OnDisabledCallback { get; private set; } = new();
    [Authored] public SceneEvent OnDisablingCallback { get; private set; } = new();

    /// <summary>The name in the registry, which need not be the object's.</summary>
    public string Name => _name;

    public bool StartDisabled => _startDisabled;

    /// <summary>A panel's name is set in its scene; code that renames one is wrong.</summary>
    public static void RefuseRename() => throw new InvalidOperationException("Cant rename panel name through code");

    internal void NameAfter(SceneObject sceneObject) => _name = sceneObject.Name;
}
