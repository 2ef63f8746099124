namespace Vantoro.Fennick;

/// <summary>Starts a looping animation at a random point, so that copies of it run out of step.</summary>
public sealed class RandomAnimationStart : Component
{
    protected override void OnEnable() => Get<Animator>()?.Play("Animation", Rng.Value);
}
