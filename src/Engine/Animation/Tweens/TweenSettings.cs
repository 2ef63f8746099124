namespace Vantoro.Engine.Animation;

/// <summary>A tween's timing as scene data gives it.</summary>
public sealed class TweenSettings
{
    public float Duration { get; set; } = 0.3f;

    public float Delay { get; set; }

    public Ease Ease { get; set; }

    public Tween Apply(Tween tween) => tween.SetDelay(Delay).SetEase(Ease);
}
