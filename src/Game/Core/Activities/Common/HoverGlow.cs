namespace Vantoro.Fennick;

/// <summary>Outlines something that can be picked up or tapped while the pointer is over its collider.</summary>
public sealed class HoverGlow : Component, IColliderPointer
{
    [Authored] private SpriteRenderer? _picture;

    public void OnColliderEnter() => Show(Get<SpriteButton>()?.GetIsInteractable() != false);

    public void OnColliderExit() => Show(false);

    protected override void OnDisable() => Show(false);

    private void Show(bool isShown)
    {
        // While the player decorates, only spots take taps, and the outline marks the selected one.
        if (!Game.IsReady() || ChildProperties.Away != AwayState.WaitingDecoration)
            SpriteButtonOutline.Outline(_picture.OrNull() ?? Get<SpriteRenderer>(), isShown);
    }
}
