namespace Vantoro.Fennick;

/// <summary>Brings a fresh choice of goods onto the open catalogue page.</summary>
public sealed class RefreshCatalogue : ManagedBehaviour
{
    [Authored] private TabGroup _tabGroup = null!;

    public void RefreshTabCatalogue() => _tabGroup.RefreshShopTabList();
}
