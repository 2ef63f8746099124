namespace Vantoro.Fennick;

/// <summary>One image for each charge of the social battery, and a note when it runs out.</summary>
public sealed class SocialBatteryIndicator : ManagedBehaviour
{
    [Authored] private List<Image> _spawnedBatterySlotImages = [];
    private int _lastBaterryState;

    public void OnDayChange(GameProperty property) => RefreshBatteryIndicator();

    public void RefreshBatteryIndicator()
    {
        var charge = IncentivesService.Instance.CurrentSocialBatteryCharge;
        for (var i = 0; i < _spawnedBatterySlotImages.Count; i++)
            _spawnedBatterySlotImages[i].Color = i < charge ? Color.White : Color.Clear;
        if (charge == 0 && _lastBaterryState > 0)
            Hud.QueueNote("SocialBatteryEmpty");
        _lastBaterryState = charge;
    }
}
