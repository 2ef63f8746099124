namespace Vantoro.Fennick;

/// <summary>The cover that hides the game while it loads; it starts opaque.</summary>
public sealed class LoadingPanel : AbstractPanel
{
    protected override void OnAwake()
    {
        Get<CanvasGroup>()?.Alpha = 1f;
        base.OnAwake();
    }

    protected override void OnEnabling() => Log.Error(TRVKCategory.Game, "Enabling Loading panel", this);

    protected override void OnDisabling() => Log.Error(TRVKCategory.Game, "Disabling Loading panel", this);
}
