namespace Vek;

/// <summary>A button that restrictions can forbid.</summary>
public class RestrictedAbstractButton : AbstractButton
{
    [Authored] private RestrictionsHandler? _restrictions;

    public virtual bool CanRun() => !_restrictions.IsAlive() || _restrictions.PassesRestrictions();
}
