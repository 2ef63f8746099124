/*
 * Replaces the base's switching of the whole object with a fade of one sprite, where either
 * direction can be made instant.
 */
namespace Vantoro.Fennick;

/// <summary>Fades a sprite in while a global property meets a condition, and out when it does not.</summary>
public sealed class ConditionalSpriteRenderer : ConditionalObject
{
    private const float FadeSeconds = 1;

    [Authored] private SpriteRenderer _spriteRenderer = null!;
    [Authored] private bool _showInstant;
    [Authored] private bool _hideInstant;
    private Tween? _fade;

    protected override void OnGameLoaded()
    {
        // The condition is first evaluated a frame later, so the sprite is hidden until then.
        _spriteRenderer.Enabled = false;
        base.OnGameLoaded();
    }

    protected override void Show(bool shown)
    {
        // A fade-out left running would switch the sprite off on completion, even if it had been
        // shown again meanwhile.
        _fade?.Kill();
        if (shown)
        {
            _spriteRenderer.Enabled = true;
            _spriteRenderer.Color = Color.White.WithAlpha(_showInstant ? 1 : 0);
            _fade = _showInstant ? null : _spriteRenderer.TweenColor(Color.White, FadeSeconds);
        }
        else if (_hideInstant)
        {
            _spriteRenderer.Enabled = false;
        }
        else
        {
            // Switched off only at the end, or the fade would not be seen.
            _fade = _spriteRenderer.TweenColor(Color.White.WithAlpha(0), FadeSeconds).OnComplete(() => _spriteRenderer.Enabled = false);
        }
    }
}
