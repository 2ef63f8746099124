namespace Vantoro.Fennick;

/// <summary>Starts a looping animation at a random point, so that copies of it run out of step.</summary>
public sealed class RandomAnimationStart : Component
{
    private Animator? anim;
    private float randomOffset;

    protected override void OnEnable()
    {
        anim = Get<Animator>();
        randomOffset = Rng.Value;
        anim?.Play("Animation", randomOffset);
    }
}
