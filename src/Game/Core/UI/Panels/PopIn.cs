namespace Vantoro.Fennick;

/// <summary>Eases a card into view whenever it appears, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    [Authored] private float _fromScale = 0.92f;
    [Authored] private float _seconds = 0.22f;

    private CanvasGroup? _group;
    private bool _holding;

    protected override void OnEnable()
    {
        // The second tap of a double tap would otherwise answer a card that has only just taken the first one's place.
        _group = Get<CanvasGroup>() ?? SceneObject.Add<CanvasGroup>();
        _holding = _group.Interactable;
        _group.Interactable = false;
        Tween.Value(_fromScale, 1f, _seconds, scale => Transform.LocalScale = new(scale))
            .SetEase(Ease.OutBack).SetUnscaled().SetTarget(this).OnComplete(Settle);
    }

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (_holding && _group.IsAlive()) _group!.Interactable = true;
        _holding = false;
    }
}
