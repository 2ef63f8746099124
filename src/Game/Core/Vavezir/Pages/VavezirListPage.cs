namespace Vantoro.Fennick;

/// <summary>A slot on a page that marks its entry as read once it has been seen.</summary>
public interface IIViewableItems
{
    void SetViewed();
}

/// <summary>A page that shows its share of a list, in the slots found among its children.</summary>
public abstract class VavezirListPage<TPayload, TSlot>(int slotsPerPage) : VavezirPageContent
    where TSlot : Component
{
    [Authored] private SceneObject? _whenEmpty;

    private List<TPayload> filteredData = [];
    private int filteredPageCount;
    private int _myIndex;

    public override int RequiredPageCount => filteredPageCount;

    protected List<TSlot> Slots => field ??= GetAllInChildren<TSlot>(true);

    /// <summary>What this page's slots show, in order.</summary>
    protected List<TPayload> Shown { get; private set; } = [];

    protected SideLabelType CurrentCategory => VavezirHandler.Around(this)?.CurrentSideLabel ?? SideLabelType.Hypervigilance;

    public override void InitPage(int pageIndex)
    {
        filteredData = UpdateFilteredData();
        _whenEmpty?.SetActive(filteredData.Count == 0);
        _myIndex = pageIndex;
        filteredPageCount = (filteredData.Count + slotsPerPage - 1) / slotsPerPage;
        Shown = [.. filteredData.Skip(pageIndex * slotsPerPage).Take(Math.Min(slotsPerPage, Slots.Count))];
        for (var i = 0; i < Slots.Count; i++)
        {
            Slots[i].SceneObject.SetActive(i < Shown.Count);
            if (i < Shown.Count)
                Fill(Slots[i], Shown[i]);
        }
    }

    public override void FlagViewedItems(int page)
    {
        if (_myIndex != page && _myIndex != page + 1)
            return;

        foreach (var slot in Slots.OfType<IIViewableItems>())
            slot.SetViewed();
    }

    /// <summary>The whole tab's list.</summary>
    protected abstract List<TPayload> UpdateFilteredData();

    protected abstract void Fill(TSlot slot, TPayload payload);
}
