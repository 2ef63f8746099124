namespace Vantoro.Fennick;

/// <summary>Eases a card into view whenever it appears, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    [Authored] private float _fromScale = 0.92f;
    [Authored] private float _seconds = 0.22f;

    protected override void OnEnable() =>
        Tween.Value(_fromScale, 1f, _seconds, scale => Transform.LocalScale = new(scale)).SetEase(Ease.OutBack).SetUnscaled().SetTarget(this);
}
