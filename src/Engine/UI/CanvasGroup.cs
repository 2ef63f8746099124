namespace Vantoro.Engine.UI;

/// <summary>Fades, disables or lets taps through everything beneath it. The three are independent: an unseen group still takes taps.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    [Authored, Bounds(0, 1)] public float Alpha { get; set => SetLook(ref field, Math.Clamp(value, 0, 1)); } = 1;
    [Authored] public bool Interactable { get; set; } = true;
    [Authored] public bool BlocksRaycasts { get; set => SetLook(ref field, value); } = true;

    /// <summary>What the groups on an object and above it come to together.</summary>
    public static (float Alpha, bool Interactable, bool BlocksRaycasts) Inherited(Transform? transform)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform.Get<CanvasGroup>() is { Enabled: true } group)
                (alpha, interactable, blocks) = (alpha * group.Alpha, interactable && group.Interactable, blocks && group.BlocksRaycasts);
        }

        return (alpha, interactable, blocks);
    }
}
