/*
 * Flips one animator bool, so the two public methods undo each other and repeating either leaves
 * that value as it was.
 */
namespace Vantoro.Fennick;

/// <summary>Switches the Christmas shopkeeper between idling and serving.</summary>
public sealed class ChristmasShopKeeperHandler : Component
{
    private const string IsInteracting = "IsInteracting";

    [Authored] private Animator _animator = null!;

    public void PlayInteractionAnimation() => _animator.SetBool(IsInteracting, true);

    public void PlayIdleAnimation() => _animator.SetBool(IsInteracting, false);
}
