namespace Vantoro.Fennick;

/// <summary>A highlight that is always on offer.</summary>
public sealed class DecorationInteractableIndicator : BaseIndicator
{
    public override bool IsInteractable() => true;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Initialize();
    }
}
