namespace Vantoro.Fennick;

/// <summary>A page of two people's cards.</summary>
public sealed class VavezirPageContent_Biographies() : VavezirListPage<Person, VavezirPersonBiographyItem>(2)
{
    protected override List<Person> UpdateFilteredData() => VavezirService.GetKnownPersons();

    protected override void Fill(VavezirPersonBiographyItem slot, Person payload) => slot.SetupItem(payload);
}
