namespace Vantoro.Fennick;

/// <summary>The step of a command sequence that ends the day. The sequence never goes on from it.</summary>
public sealed class PreDayLogic : CoroutineBehaviour
{
    public override IEnumerator Run(Action? callback)
    {
        yield return null;

        // A second tap on the bed must not skip a whole day.
        if (!GameManager.Instance.IsSwappingDay)
            GameManager.Instance.ChangeToNextDay(true).Forget();
    }

    public override void Cancel() { }

    public override void Pause() { }

    public override void Resume() { }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }
}
