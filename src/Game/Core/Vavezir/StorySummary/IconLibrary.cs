namespace Vantoro.Fennick;

/// <summary>The icons of the story checklist, in the order of <see cref="TrackIcons"/> from its second member.</summary>
public sealed class IconLibrary : Asset
{
    [Authored] private List<Sprite> _packIcons = [];

    public List<Sprite> PackIcons => _packIcons;

    public int Count => _packIcons.Count;

    public Sprite? this[int index]
    {
        get
        {
            if (index < 0 || index >= Count)
                Log.Warning(TRVKCategory.Vavezir, $"IconLibrary: index {index} is out of range (0–{Count - 1})");
            return _packIcons.ElementAtOrDefault(index);
        }
    }
}
