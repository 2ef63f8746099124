namespace Vantoro.Fennick;

/// <summary>Lets whoever started a fade stop it.</summary>
public sealed class ControlToken
{
    public bool Abort { get; set; }
}

/// <summary>Shows, hides and fades canvas groups.</summary>
public static class CanvasGroupExtensions
{
    /// <summary>Opaque and catching taps, or invisible and letting them through.</summary>
    public static void SetVisible(this CanvasGroup group, bool isVisible)
    {
        group.Alpha = isVisible ? 1 : 0;
        group.BlocksRaycasts = isVisible;
    }

    public static void SetTakesInput(this CanvasGroup group, bool takesInput) => group.Interactable = group.BlocksRaycasts = takesInput;

    /// <summary>Like <see cref="SetVisible"/>, and its controls are switched with it.</summary>
    public static void SetShown(this CanvasGroup group, bool isShown)
    {
        group.SetVisible(isShown);
        group.Interactable = isShown;
    }

    /// <summary>A linear fade. An aborted one stays where it is and does not complete.</summary>
    public static IEnumerator FadeTo(
        this CanvasGroup group, float targetAlpha, float overTime, Action? onComplete = null, ControlToken? externalControl = null)
    {
        var speed = overTime > 0 ? MathF.Abs(targetAlpha - group.Alpha) / overTime : float.MaxValue;
        bool isFading;
        do
        {
            if (externalControl is { Abort: true } || !group.IsAlive())
                yield break;

            isFading = group.Alpha != targetAlpha;
            group.Alpha = Maths.MoveTowards(group.Alpha, targetAlpha, speed * Time.Delta);
            yield return null;
        }
        while (isFading);

        onComplete?.Invoke();
    }
}
