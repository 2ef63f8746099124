namespace Vantoro.Fennick;

/// <summary>A button action that restrictions can refuse.</summary>
public abstract class RestrictedAbstractSpriteButton : AbstractSpriteButton
{
    [Authored] private RestrictionsHandler? _restrictions;

    /// <summary>A restriction that holds may fire its event, to tell the player why not.</summary>
    public virtual bool CanRun() => _restrictions?.PassesRestrictions() ?? true;
}
