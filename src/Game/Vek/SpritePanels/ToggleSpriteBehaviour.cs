/*
 * Both requests run Switch, which sets the object and its group in the same call, then calls
 * Forget and Completed, so there is no fade to wait for.
 */
namespace Vek;

/// <summary>Switches a sprite panel on and off at once.</summary>
public sealed class ToggleSpriteBehaviour(AbstractSpritePanel panel, SpriteRendererGroup? group) : AbstractSpriteBehaviour(panel, group)
{
    public override bool IsDisablingObjects => true;

    protected override void OnEnableRequest() => Switch(true);

    protected override void OnDisableRequest() => Switch(false);

    private void Switch(bool shown)
    {
        Owner.SetActive(shown);
        Group?.Show(shown);
        Forget();
        Completed(shown);
    }
}
