namespace Vantoro.Fennick;

/// <summary>Eases a card into view whenever it appears, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    /// <summary>The card grows from this share of its size to the whole.</summary>
    [Authored, Bounds(0, 1)] private float _fromScale = 0.92f;
    [Authored, Bounds(0, 5)] private float _seconds = 0.22f;

    /// <summary>How far the tap shield reaches past the card on every side, for buttons that stand out over its edge.</summary>
    [Authored] private float _shieldOutset;

    private SceneObject? _shield;

    protected override void OnEnable()
    {
        // The second tap of a double tap would otherwise answer a card that has only just taken the first one's place.
        // The shield takes the pointer only, so the keyboard reaches the card's fields at once.
        Shield().SetActive(true);
        _shield!.Transform.SetAsLastSibling();
        Tween.Value(_fromScale, 1f, _seconds, scale => Transform.LocalScale = new(scale))
            .SetEase(Ease.OutBack).SetUnscaled().SetTarget(this).OnComplete(Lower);
    }

    protected override void OnDisable() => Lower();

    private void Lower()
    {
        if (_shield.IsAlive()) _shield!.SetActive(false);
    }

    private SceneObject Shield()
    {
        if (_shield.IsAlive()) return _shield!;

        _shield = new SceneObject("TapShield", Transform);
        _shield.RectTransform.Stretch();
        _shield.RectTransform.OffsetMin = new Vector2(-_shieldOutset);
        _shield.RectTransform.OffsetMax = new Vector2(_shieldOutset);
        _shield.Add<LayoutElement>().IgnoreLayout = true;
        _shield.Add<Image>().Color = Color.Clear;
        return _shield;
    }
}
