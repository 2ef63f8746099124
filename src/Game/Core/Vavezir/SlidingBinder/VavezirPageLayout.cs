namespace Vantoro.Fennick.SlidingBinder;

/// <summary>A page of the sliding binder, showing one of its contents at a time.</summary>
public sealed class VavezirPageLayout : ManagedBehaviour
{
    [Authored] private int _contentIndex;
    [Authored] private List<VavezirPageContent> _pageContent = [];

    [OneIndexEach]
    public void SetContentIndex(int index)
    {
        if (index == _contentIndex || _pageContent.ElementAtOrDefault(index) is not { } content)
            return;

        _pageContent.ElementAtOrDefault(_contentIndex)?.DisableInstant();
        _contentIndex = index;
        content.EnableInstant();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Game.Register(this);
    }
}
