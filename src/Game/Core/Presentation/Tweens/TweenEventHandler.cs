namespace Vantoro.Fennick;

/// <summary>Starts a list of tweens from a button. The follow-up event runs once for each that finishes.</summary>
public sealed class TweenEventHandler : ManagedBehaviour
{
    [Authored] public List<AbstractTween> TweensToFire { get; private set; } = [];
    [Authored] public SceneEvent PostTweenEvents { get; private set; } = new();

    public void Run()
    {
        if (TweensToFire.Count == 0)
            PostTweenEvents.Invoke();
        foreach (var tween in TweensToFire)
            tween.RunTween(PostTweenEvents.Invoke);
    }
}
