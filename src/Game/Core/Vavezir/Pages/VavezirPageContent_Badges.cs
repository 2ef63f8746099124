namespace Vantoro.Fennick;

/// <summary>A page of six badges.</summary>
public sealed class VavezirPageContent_Badges() : VavezirListPage<Badge, VavezirBadgeItem>(6)
{
    protected override List<Badge> UpdateFilteredData() => VavezirService.Instance.GetUnlockedBadges();

    protected override void Fill(VavezirBadgeItem slot, Badge payload) => slot.SetupItem(payload);
}
