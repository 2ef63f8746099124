namespace Vantoro.Fennick;

/// <summary>Starts tweens, and runs its commands as each of them ends.</summary>
public sealed class TweenCommand : AbstractHandler
{
    [Authored] public List<AbstractTween> TweensToFire { get; private set; } = [];

    public override string Name { get; set; } = "";

    public override bool HasPredefinedTarget() => true;

    public override void Run() => TweensToFire.ForEach(tween => tween.RunTween(() =>
    {
        // A tween also reports its end when it is destroyed with its room.
        if (this.IsAlive())
            base.Run();
    }));

    public override void Run(SceneObject? target) => Run();
}
