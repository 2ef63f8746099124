/*
 * Gives a fan entry its looks, while RadialFan decides which entry is selected. Subclasses apply
 * the colour and visibility to their own pictures through Tint and SetVisible.
 */
namespace Vantoro.Fennick;

/// <summary>One entry of a fan: small and grey at rest, large and bright when selected.</summary>
public abstract class RadialEntry : Component
{
    [Authored] private Color _restColor = new(0.5f, 0.5f, 0.5f, 1);
    [Authored] private Vector3 _resetSize = new(0.6f);
    [Authored] private Vector3 _midSize = Vector3.One;
    [Authored] private Vector3 _activeSize = new(1.3f);

    public abstract void SetVisible(bool state);

    public void ResetButtonColor() => Tint(_restColor);

    public void ResetButtonSize() => Transform.LocalScale = _resetSize;

    public void SetMidSize() => Transform.LocalScale = _midSize;

    /// <summary>
    /// Leaves the size alone; the fan sets it through ResetAllButtons when it opens.
    /// </summary>
    protected override void Start()
    {
        ResetButtonColor();
        SetVisible(false);
    }

    protected abstract void Tint(Color color);

    protected void Highlight(Color color)
    {
        Transform.LocalScale = _activeSize;
        Tint(color);
    }
}
