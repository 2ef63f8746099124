namespace Vantoro.Fennick;

/// <summary>Makes a bird do one of its four idle things every few seconds.</summary>
public sealed class RandomBirdAnimation : Component
{
    protected override void Start() => StartRoutine(Fidget(Get<Animator>()));

    private static IEnumerator Fidget(Animator? animator)
    {
        while (animator.IsAlive())
        {
            yield return Wait.Seconds(3);
            animator.SetInteger("AnimationIndex", Rng.Range(0, 4));
            animator.SetTrigger("RandomAnimation");
        }
    }
}
