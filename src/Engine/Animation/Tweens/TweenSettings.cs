namespace Vantoro.Engine.Animation;

/// <summary>A tween's timing as scene data gives it.</summary>
public sealed class TweenSettings
{
    [Bounds(0)] public float Duration { get; set; } = 0.3f;

    [Bounds(0)] public float Delay { get; set; }

    public Ease Ease { get; set; }

    public Tween Apply(Tween tween) => tween.SetDelay(Delay).SetEase(Ease);
}
