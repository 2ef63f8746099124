/*
 * Shows one reflection in either the editable or the read-only layout, chosen by the payload's
 * MyType. SetActiveLayout hides both, fills the match and keeps the name for SetViewed. OnCreate
 * lists the layouts, so ClearLayout hides nothing before it has run.
 */
namespace Vantoro.Fennick;

/// <summary>A slot on the about-me page, showing the layout its reflection needs.</summary>
public sealed class ReflectionPageEntry : Component, IIViewableItems
{
    public const string Editable = "Editable";
    public const string NonEditable = "NonEditable";

    [Authored] private VavezirReflectionEntry _editableEntry = null!;
    [Authored] private VavezirReflectionEntry _nonEditableEntry = null!;
    private List<SceneObject> _layoutList = [];
    private string ruleName = "";

    public void ClearLayout() => _layoutList.ForEach(layout => layout.SetActive(false));

    /// <summary>A payload without a known layout shows nothing, but is still the slot's reflection.</summary>
    public void SetActiveLayout(VavezirReflectionEntry.Payload payload)
    {
        ClearLayout();
        // MyType is compared exactly, so a subclass of either layout type would match neither.
        VavezirReflectionEntry? layout =
            payload.MyType == typeof(ReflectionEditableEntry) ? _editableEntry
            : payload.MyType == typeof(ReflectionNonEditableEntry) ? _nonEditableEntry
            : null;
        layout?.SceneObject.SetActive(true);
        layout?.SetupItem(payload);
        ruleName = payload.ruleName;
    }

    public void SetViewed()
    {
        // The name stays empty until a reflection is assigned, and a slot without one marks
        // nothing.
        if (ruleName.Length > 0)
            FennickRules.Get<ReflectionEntry>(ruleName)?.FlagAsRead();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _layoutList = [_editableEntry.SceneObject, _nonEditableEntry.SceneObject];
    }
}
