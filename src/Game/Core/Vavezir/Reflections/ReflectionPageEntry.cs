namespace Vantoro.Fennick;

/// <summary>A slot on the about-me page, showing the layout its reflection needs.</summary>
public sealed class ReflectionPageEntry : Component, IIViewableItems
{
    public const string Editable = "Editable";
    public const string NonEditable = "NonEditable";

    [Authored] private VavezirReflectionEntry _editableEntry = null!;
    [Authored] private VavezirReflectionEntry _nonEditableEntry = null!;
    private ReflectionEntry? _reflection;

    public void ClearLayout()
    {
        _editableEntry.SceneObject.SetActive(false);
        _nonEditableEntry.SceneObject.SetActive(false);
    }

    public void SetActiveLayout(ReflectionEntry reflection)
    {
        _reflection = reflection;
        ClearLayout();
        var layout = reflection.reflectionEntryTemplate switch
        {
            Editable => _editableEntry,
            NonEditable => _nonEditableEntry,
            _ => null,
        };
        layout?.SceneObject.SetActive(true);
        layout?.SetupItem(reflection);
    }

    public void SetViewed() => _reflection?.FlagAsRead();
}
