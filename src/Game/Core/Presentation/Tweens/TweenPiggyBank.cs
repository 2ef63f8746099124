/*
 * Calls StoreTweenObjectValues at start, after the base class's own start, when the authored flag
 * is set.
 */
namespace Vantoro.Fennick;

/// <summary>Shakes the piggy bank.</summary>
public sealed class TweenPiggyBank : AbstractPunchTween
{
    [Authored] private bool _storeCachedStartPosOnStart;

    protected override void OnStart()
    {
        base.OnStart();
        if (_storeCachedStartPosOnStart)
            StoreTweenObjectValues();
    }
}
