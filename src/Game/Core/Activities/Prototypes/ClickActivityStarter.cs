namespace Vantoro.Fennick;

/// <summary>Starts a <see cref="ClickActivity"/>.</summary>
public sealed class ClickActivityStarter : AbstractActivityHandler
{
    [Authored] private SceneObject _targetGameObject = null!;

    public override void Run() => StartActivity();

    public override void StartActivity()
    {
        InitializeActivity();
        base.StartActivity();
    }

    public override void InitializeActivity() => Activity = new ClickActivity(this, _targetGameObject);

    public override bool CheckComponents() => throw new NotImplementedException();
}
