namespace Vek;

/// <summary>A transition over a canvas group.</summary>
public abstract class AbstractUIBehaviour : PanelTransition
{
    private readonly bool _wasBlockingRaycasts;

    protected AbstractUIBehaviour(AbstractPanel panel, CanvasGroup? group) : base(panel)
    {
        if (group is null) Log.Error(TRVKCategory.UI, "Canvas group was null.", panel);
        CanvasGroup = group;
        _wasBlockingRaycasts = group?.BlocksRaycasts ?? false;
    }

    public CanvasGroup? CanvasGroup { get; }

    /// <summary>Whether the panel takes taps while shown, as it was authored.</summary>
    public bool WasBlockingRaycasts => _wasBlockingRaycasts;
}
