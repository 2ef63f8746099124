namespace Vantoro.Fennick;

/// <summary>Shows how far scene loading has come. It stops short of 100, since there is always a little more to do.</summary>
public sealed class LoadingPercentage : Component
{
    private const float Highest = 97f;

    private int _shown = -1;

    protected override void Update()
    {
        int percentage = (int)Math.Clamp(SceneService.CurrentPercentage, 0f, Highest);
        if (percentage != _shown)
            Get<TextLabel>()?.Text = $"{_shown = percentage}%";
    }
}
