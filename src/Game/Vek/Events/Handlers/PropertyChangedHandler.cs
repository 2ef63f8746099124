namespace Vek;

/// <summary>Runs its commands whenever a global property changes, and once for the value it finds on arriving in a running game.</summary>
public sealed class PropertyChangedHandler : AbstractPropertyHandler
{
    private GameProperty? _watched;

    [Authored] public SceneEvent<GameProperty> PropertyChanged { get; private set; } = new();

    protected override void OnStart()
    {
        if (ServiceManager.HasInstance && ServiceManager.Instance.FinishedPulse && Watch() is { } property)
            OnPropertyChanged(property);
    }

    protected override void OnGameLoaded() => Watch();

    protected override void OnDestroy() => _watched?.Deregister(OnPropertyChanged);

    private GameProperty? Watch()
    {
        (_watched = Property)?.Register(OnPropertyChanged);
        return _watched;
    }

    private void OnPropertyChanged(GameProperty property)
    {
        if (!MeetsCondition(property))
            return;
        Run();
        PropertyChanged.Invoke(property);
    }
}
