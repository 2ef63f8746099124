/*
 * Does the whole change inside the request hooks, with no timed routine, so the base is back at
 * Inactive within the same call.
 */
namespace Vek;

/// <summary>Switches a sprite panel on and off at once.</summary>
public sealed class ToggleSpriteBehaviour(AbstractSpritePanel panel, SpriteRendererGroup? group) : AbstractSpriteBehaviour(panel, group)
{
    public override bool IsDisablingObjects => true;

    protected override void OnEnableRequest()
    {
        Owner.SetActive(true);
        Group?.Show(true);
        Panel.OnEnabledCompleted();
    }

    protected override void OnDisableRequest()
    {
        Owner.SetActive(false);
        Group?.Show(false);
        // This leads to CancelUIBehaviour while State is still Disabling, which resets it without
        // a warning.
        Panel.OnDisabledCompleted();
    }

    protected override void OnCancelledEnabling() { }

    protected override void OnCancelledDisabling() { }
}
