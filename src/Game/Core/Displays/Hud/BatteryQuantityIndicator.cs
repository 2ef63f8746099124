/*
 * Compares the social battery's charge with this cell's own threshold, on loading and at each
 * charge update.
 */
namespace Vantoro.Fennick;

/// <summary>A full or an empty cell, by whether the social battery holds enough charge.</summary>
public sealed class BatteryQuantityIndicator : ManagedBehaviour
{
    /// <summary>
    /// With 2 needed, a charge of 1 shows the empty sprite and a charge of 2 the full one.
    /// </summary>
    [Authored, Bounds(0)] private int _quantityNeeded = 1;
    [Authored] private Sprite _fullBatterySprite = null!;
    [Authored] private Sprite _emptyBatterySprite = null!;
    [Authored] private Image _batteryImage = null!;

    public void CheckBatteryQuantity() =>
        _batteryImage.Sprite = IncentivesService.Instance.CurrentSocialBatteryCharge >= _quantityNeeded ? _fullBatterySprite : _emptyBatterySprite;

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        IncentivesService.Instance.onSocialBatteryChargeUpdated += CheckBatteryQuantity;
        // The event reports only later changes, so the first picture is set here.
        CheckBatteryQuantity();
    }
}
