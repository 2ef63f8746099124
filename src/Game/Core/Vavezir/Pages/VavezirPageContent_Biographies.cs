/*
 * Turns each person the service reports as known into a card payload; the base class deals these
 * out two to a page through Fill.
 */
namespace Vantoro.Fennick;

/// <summary>A page of two people's cards.</summary>
public sealed class VavezirPageContent_Biographies() : VavezirListPage<VavezirPersonBiographyItem.Payload, VavezirPersonBiographyItem>(2)
{
    protected override List<VavezirPersonBiographyItem.Payload> UpdateFilteredData() =>
        [.. VavezirService.GetKnownPersons().Select(VavezirPersonBiographyItem.Payload.Of)];

    protected override void Fill(VavezirPersonBiographyItem slot, VavezirPersonBiographyItem.Payload payload) => slot.SetupItem(payload);
}
