namespace Vantoro.Fennick;

/// <summary>A highlight that is always on offer and carries no label.</summary>
public sealed class DecorationInteractableIndicator : BaseIndicator
{
    public override bool IsInteractable() => true;

    public override bool HaveLabel() => false;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        Initialize();
    }
}
