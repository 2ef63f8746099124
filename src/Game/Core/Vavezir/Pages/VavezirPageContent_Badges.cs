/*
 * Turns each unlocked badge into a payload at its current level, then lets the base class deal
 * them out six to a page.
 */
namespace Vantoro.Fennick;

/// <summary>A page of six badges.</summary>
public sealed class VavezirPageContent_Badges() : VavezirListPage<VavezirBadgeItem.Payload, VavezirBadgeItem>(6)
{
    protected override List<VavezirBadgeItem.Payload> UpdateFilteredData() =>
        [.. VavezirService.Instance.GetUnlockedBadges().Select(VavezirBadgeItem.Payload.Of)];

    protected override void Fill(VavezirBadgeItem slot, VavezirBadgeItem.Payload payload) => slot.SetupItem(payload);
}
