namespace Vantoro.Fennick;

public sealed partial class VavezirHandler
{
    [Authored] private SceneObject? labelAreaLeft;

    /// <summary>Holds the six category tabs, in the order of <see cref="SideLabelType"/>.</summary>
    [Authored] private SceneObject labelAreaRight = null!;

    /// <summary>Holds the tabs for the badges and the story summary, in that order.</summary>
    [Authored] private SceneObject badgesSideLabels = null!;

    /// <summary>With the next, holds the top tabs in the order of their <see cref="TopLabelType"/> values.</summary>
    [Authored] private SceneObject labelAreaTopLeft = null!;

    [Authored] private SceneObject? labelAreaTopRight;
    private List<VavezirLabelButton> topLabelFrames = [];
    private List<VavezirLabelButton> badgeLabelFrames = [];
    private List<VavezirLabelButton> sideLabelFrames = [];

    public enum TopLabelType
    {
        Calendar = 0,
        Journal = 1,
        Profiles = 2,
        Scrapbook = 3,
        Badges = 4,
        Options = 5,
        AboutMe = 7,
        TracksSummary = 8,
    }

    public TopLabelType CurrentTopLabel { get; set; }
    public SideLabelType CurrentSideLabel { get; set; }

    /// <summary>The organiser that a page or an entry is in.</summary>
    public static VavezirHandler? Around(Component part) => part.GetInParent<VavezirHandler>(true);

    public static bool HaveSsubCategoryEntries(string subCategory, TopLabelType type) => type switch
    {
        TopLabelType.AboutMe => VavezirService.Instance.GetUnlockedReflectionEntries().Exists(entry => entry.Category.ToString() == subCategory),
        TopLabelType.Journal => VavezirService.Instance.GetUnlockedTraumaJournalEntries().Exists(entry => entry.Category.ToString() == subCategory),
        _ => false,
    };

    public void OnClick_TopLabel(string buttonName) => SetActiveTopLabel(Enum.Parse<TopLabelType>(buttonName));

    public void OnClick_SideLabel(string buttonName) => SetActiveSideLabel(Enum.Parse<SideLabelType>(buttonName));

    /// <summary>
    /// Opens a tab at its first page, or the scrapbook where its reading is to be picked up: at the first spread with a page
    /// not yet read, so that reading on to the newest clears its dot, or at the newest once all of it has been read.
    /// </summary>
    public void SetActiveTopLabel(TopLabelType type)
    {
        SelectTab(type, category: null);
        ShowSpreadWith(type != TopLabelType.Scrapbook ? 0 : _content.FindIndex(page => page.HasUnread()) is >= 0 and var unread ? unread : _content.Count - 1);
        VavezirService.AnnounceDataUpdated();
    }

    public void SetActiveSideLabel(SideLabelType type)
    {
        SelectCategory(type);
        ShowSpreadWith(0);
    }

    /// <summary>Goes straight to the spread with an entry, so that nothing on the way there is marked as read.</summary>
    public void ShowEntry(TopLabelType tab, SideLabelType category, string entry)
    {
        SelectTab(tab, category);
        ShowSpreadWith(PageWith(entry));
        VavezirService.AnnounceDataUpdated();
    }

    private static List<VavezirLabelButton> LabelsIn(SceneObject? area) =>
        [.. area?.Transform.Children.Select(child => child.Get<VavezirLabelButton>()).OfType<VavezirLabelButton>() ?? []];

    private static void HighlightOnly(List<VavezirLabelButton> labels, int index)
    {
        for (var i = 0; i < labels.Count; i++)
            labels[i].SetHighlight(i == index);
    }

    private void GatherLabels()
    {
        labelAreaLeft?.SetActive(false);
        labelAreaRight.SetActive(false);
        topLabelFrames = [.. LabelsIn(labelAreaTopLeft), .. LabelsIn(labelAreaTopRight)];
        badgeLabelFrames = LabelsIn(badgesSideLabels);
        sideLabelFrames = LabelsIn(labelAreaRight);
        foreach (var (label, category) in sideLabelFrames.Zip(Enum.GetValues<SideLabelType>()))
            label.Get<Button>()?.OnClick.Add(() => SetActiveSideLabel(category));
    }

    private void SelectTab(TopLabelType type, SideLabelType? category)
    {
        Log.Print(TRVKCategory.Vavezir, LogVerbosity.VeryVerbose, $"Active top label: {type}");
        CurrentTopLabel = type;
        var isBadgesOrSummary = type is TopLabelType.Badges or TopLabelType.TracksSummary;
        badgesSideLabels.SetActive(isBadgesOrSummary);
        HighlightOnly(badgeLabelFrames, type == TopLabelType.TracksSummary ? 1 : 0);
        HighlightOnly(topLabelFrames, (int)(isBadgesOrSummary ? TopLabelType.Badges : type));
        var firstWithEntries = ShowCategoryTabs(type);
        SelectCategory(category ?? firstWithEntries ?? defaultSideLabel);
    }

    /// <summary>Shows the tabs of the categories that have entries, and gives the first of them.</summary>
    private SideLabelType? ShowCategoryTabs(TopLabelType type)
    {
        labelAreaRight.SetActive(type is TopLabelType.Journal or TopLabelType.AboutMe);
        SideLabelType? first = null;
        foreach (var label in sideLabelFrames)
        {
            var hasEntries = HaveSsubCategoryEntries(label.GetSubCategory(), type);
            label.Get<CanvasGroup>()?.SetShown(hasEntries);
            if (hasEntries)
                first ??= Enum.Parse<SideLabelType>(label.GetSubCategory());
        }

        return first;
    }

    private void SelectCategory(SideLabelType type)
    {
        Log.Print(TRVKCategory.Vavezir, LogVerbosity.VeryVerbose, $"Active side label: {type}");
        CurrentSideLabel = type;
        HighlightOnly(sideLabelFrames, (int)type);
        RebuildPages();
    }
}
