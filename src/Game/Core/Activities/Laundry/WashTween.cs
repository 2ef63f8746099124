namespace Vantoro.Fennick;

/// <summary>An endless animation of the washing machine that runs while a property is true.</summary>
public abstract class WashTween(string property) : ManagedBehaviour
{
    private Tween? _tween;

    public void StartTween()
    {
        StopTween();
        _tween = CreateTween();
    }

    public void StopTween()
    {
        if (_tween is null)
            return;

        _tween.Kill();
        _tween = null;
        Rest();
    }

    public void TestTween() => StartTween();

    protected abstract Tween CreateTween();

    protected abstract void Rest();

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        GlobalProperties.Register(property, OnPropertyChanged);
        Follow();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsGameLoaded)
            Follow();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopTween();
    }

    private void OnPropertyChanged(GameProperty changed) => Follow();

    private void Follow()
    {
        if (IsActiveAndEnabled && GlobalProperties.Get<bool>(property))
            StartTween();
        else
            StopTween();
    }
}
