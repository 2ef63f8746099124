/*
 * Shows the state of one tab: a highlight that the organiser sets through SetHighlight, and an
 * unread dot that HandleHintVisibility works out from the authored categories. The dot is worked
 * out again on enabling and on each data-updated event, so code that marks something as read must
 * announce it for the dots to follow.
 */
namespace Vantoro.Fennick;

/// <summary>A tab of the organiser, with a dot while what it leads to is unread.</summary>
public sealed class VavezirLabelButton : Component
{
    [Authored] private HighlightOrientation highlightOrientation;
    [Authored] private Image? highlight;
    [Authored] private Image? image;
    [Authored] private Image? icon;
    [Authored] private SceneObject? _hint;
    [Authored] private ButtonCategory _category;
    [Authored] private ButtonSubCategory _subCategory;

    public enum HighlightOrientation
    {
        Left,
        Right,
    }

    public enum ButtonCategory
    {
        _none,
        Badges,
        Biography,
        Scrapbook,
        TraumaJournal,
        TracksSummary,
    }

    /// <summary>Matched to <see cref="SideLabelType"/> by name; the numbers differ.</summary>
    public enum ButtonSubCategory
    {
        _none,
        Hypervigilance,
        PanicAttack,
        SocialAnxiety,
        Avoidance,
        RiskBehavior,
        Homely,
    }

    /// <summary>
    /// The side tabs serve the journal and AboutMe alike, so the open tab is checked first. Outside
    /// an organiser the comparison with null is false.
    /// </summary>
    private bool HasUnreadInSubCategory =>
        VavezirHandler.Around(this)?.CurrentTopLabel == VavezirHandler.TopLabelType.Journal
        && VavezirService.Instance.GetUnlockedTraumaJournalEntries().Exists(entry => !entry.IsRead && entry.Category.ToString() == GetSubCategory());

    public string GetSubCategory() => _subCategory.ToString();

    public Color GetLabelColor() => image?.Color ?? new Color(1, 0, 1, 1);

    public void SetHighlight(bool newState)
    {
        highlight?.Enabled = newState;
        // The scale is set outright, so one authored on the tab itself is lost.
        Transform.LocalScale = new Vector3(newState ? 1.1f : 1);
    }

    /// <summary>
    /// A journal tab without a sub-category answers for the whole journal, one with it for its own
    /// entries. TracksSummary hands the dot its present state and so leaves it unchanged; the
    /// argument is not evaluated when there is no dot.
    /// </summary>
    public void HandleHintVisibility() => _hint.OrNull()?.SetActive(_category switch
    {
        ButtonCategory.Badges => UnreadEntries.Exist(VavezirUpdateType.Badge),
        ButtonCategory.Biography => UnreadEntries.Exist(VavezirUpdateType.Person),
        ButtonCategory.Scrapbook => UnreadEntries.Exist(VavezirUpdateType.Scrapbook),
        ButtonCategory.TraumaJournal when _subCategory == ButtonSubCategory._none => UnreadEntries.Exist(VavezirUpdateType.TraumaJournal),
        ButtonCategory.TraumaJournal => HasUnreadInSubCategory,
        ButtonCategory.TracksSummary => _hint!.ActiveSelf,
        _ => false,
    });

    protected override void OnCreate()
    {
        if (highlightOrientation == HighlightOrientation.Right)
        {
            // A negative X scale mirrors the part. It is set on the parts because SetHighlight
            // overwrites the scale of the tab.
            highlight?.Transform.LocalScale = new Vector3(-1, 1, 1);
            icon?.Transform.LocalScale = new Vector3(-1, 1, 1);
        }

        GameEventService.AddListener(VavezirService.DataUpdatedEvent, HandleHintVisibility);
    }

    protected override void OnEnable() => HandleHintVisibility();
}
