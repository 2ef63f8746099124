namespace Vek;

/// <summary>Passes its opacity on to a fade component anywhere else in the scene.</summary>
public sealed class NestedFadeGroupRetarget : NestedFadeGroupBase
{
    [Authored] private NestedFadeGroupBase? _target;

    public NestedFadeGroupBase? Target
    {
        get => _target;
        set
        {
            _target = value;
            RefreshAlpha();
        }
    }

    protected override void OnAlphaChanged(float alpha) => _target?.AlphaSelf = alpha;
}
