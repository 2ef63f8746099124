namespace Vek;

/// <summary>Keeps an object or a component switched off unless the game is playing.</summary>
public sealed class DisableInEditor : Component
{
    [Authored] private Disable _mode;
    [Authored("_gameObject")] private SceneObject? _otherGameObject;
    [Authored("_behaviour")] private Component? _otherBehaviour;

    /// <summary>What is switched off.</summary>
    public enum Disable { GameObject, Behaviour }

    public void Reset() => (_otherGameObject, _otherBehaviour) = (SceneObject, this);

    protected override void OnCreate()
    {
        if (_mode == Disable.GameObject)
            (_otherGameObject ?? SceneObject).SetActive(App.IsPlaying);
        else
            (_otherBehaviour ?? this).Enabled = App.IsPlaying;
    }
}
