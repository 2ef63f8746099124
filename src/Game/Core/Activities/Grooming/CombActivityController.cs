/*
 * A stroke plays the brushing sound whenever there is a current hairstyle, but reports a change
 * only when that style was messy, and HairActivityController uses that report to decide whether
 * the sitting counts.
 */
namespace Vantoro.Fennick;

/// <summary>Combing: the first stroke tidies messy hair.</summary>
public sealed class CombActivityController : HairActivityController
{
    private bool _cleanedHair;

    protected override bool HasChangedHair { get => _cleanedHair; set => _cleanedHair = value; }

    public bool CombHair()
    {
        if (HairStyleItem.Current is not { } style)
            return false;

        Sfx.Play("SFX/TRVK_BrushHair");
        if (!style.IsMessy)
            return false;

        style.FlagAsClean();
        return true;
    }

    protected override bool Stroke() => CombHair();
}
