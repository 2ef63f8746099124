namespace Vantoro.Fennick;

/// <summary>An endless animation of the washing machine that runs while a property is true.</summary>
public abstract class WashTween(string property) : ManagedBehaviour
{
    public void StartTween()
    {
        StopTween();
        Begin();
    }

    /// <summary>Stops the animation, if it runs, and puts the machine at rest.</summary>
    public abstract void StopTween();

    public void TestTween() => StartTween();

    protected abstract void Begin();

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
