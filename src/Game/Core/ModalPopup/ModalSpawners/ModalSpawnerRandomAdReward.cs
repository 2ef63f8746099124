/*
 * Passes the ad details to the reward window as they are, null included, before it starts.
 */
namespace Vantoro.Fennick;

/// <summary>Requests a <see cref="ModalPanelRandomAdReward"/>.</summary>
public sealed class ModalSpawnerRandomAdReward(AdInfo? adInfo) : ModalSpawnerBase<ModalPanelRandomAdReward>
{
    public override string GetPrefabName() => "ModalRandomAdReward";

    protected override void Configure(ModalPanelRandomAdReward panel) => panel.SetAdInfo(adInfo);
}
