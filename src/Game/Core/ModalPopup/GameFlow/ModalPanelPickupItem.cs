/*
 * Animates a picked-up item's sprite across the screen and then closes. SetupTween must come
 * before StartModal, because the sequence takes its scale and pause when it is built.
 */
namespace Vantoro.Fennick;

/// <summary>Where a picked-up item is bound for.</summary>
public enum TweenPickupItemDestination
{
    Inventory,
    Trash,
}

/// <summary>Flies an item to the middle of the screen, and from there into the corner.</summary>
public sealed class ModalPanelPickupItem : AnimatedModal
{
    [Authored] private Image _tweenImage = null!;
    [Authored] private Transform _defaultStartTransform = null!;
    [Authored] private Transform _middleTransform = null!;
    [Authored] private Transform _bottomLeftTransform = null!;

    private float _pauseDuration;
    private float _endScale = 1f;

    public void SetupTween(string? spriteAddress, TweenPickupItemDestination destination, float pauseDuration, float endScale)
    {
        _tweenImage.Sprite = SimpleResourceHandler.LoadAsset<Sprite>(spriteAddress, SceneObject);
        // Without a sprite the image is hidden, but the sequence still runs and the caller still
        // gets its callbacks.
        _tweenImage.Enabled = _tweenImage.Sprite is not null;
        (_pauseDuration, _endScale) = (pauseDuration, endScale);
    }

    public override void StartModal()
    {
        var item = _tweenImage.Transform;
        item.LocalScale = Vector3.One;
        item.LocalPosition = _defaultStartTransform.LocalPosition;
        // Each Join runs with the Append before it, so the whole takes two seconds plus the pause:
        // a pause of 0.5 makes 2.5 seconds.
        new Sequence()
            .Append(item.TweenLocalMove(_middleTransform.LocalPosition, 1f))
            .Join(item.TweenScale(new Vector3(_endScale), 1f))
            .AppendInterval(_pauseDuration)
            .Append(item.TweenScale(Vector3.Zero, 1f))
            .Join(item.TweenLocalMove(_bottomLeftTransform.LocalPosition, 1f))
            .SetTarget(this)
            .OnComplete(() => CloseAfter(_onCompletedCallback + ReleaseSprite));
        // Called as soon as the sequence is built, not when it ends.
        _onStartTweenCallback?.Invoke();
    }

    /// <summary>
    /// Added behind the caller's completion callback, so the sprite is given up only after that
    /// callback has run.
    /// </summary>
    private void ReleaseSprite() => SimpleResourceHandler.MarkAssetForUnload(_tweenImage.Sprite, SceneObject);
}
