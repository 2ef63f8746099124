namespace Vantoro.Fennick;

/// <summary>The options page that shows which way the child is growing, and how far the story has come.</summary>
public sealed class ProgressScreen : Component
{
    private static readonly string[] ComparedTraits = ["Trait_Optimism", "Trait_SelfConfidence", "Trait_Trust"];

    [Authored] private StatisticsPanel _statistics = null!;
    [Authored] private TextLabel _days = null!;
    [Authored] private TextLabel _chapters = null!;
    [Authored] private Slider _chapterBar = null!;

    protected override void OnEnable()
    {
        ShowTraits();
        var tracks = FennickRules.Get<Track>();
        int told = tracks.Count(track => track.IsCompleted());
        _days.Text = LocalizationService.Format("Progress.Days", GameTimeService.Instance.Day);
        // The chapter under way counts as being told, so that the first days do not read as nought done.
        _chapters.Text = told >= tracks.Count
            ? LocalizationService.Format("Progress.ChaptersDone", tracks.Count)
            : LocalizationService.Format("Progress.Chapters", told + 1, tracks.Count);
        _chapterBar.NormalizedValue = (float)told / Math.Max(1, tracks.Count);
    }

    private void ShowTraits()
    {
        var values = Array.ConvertAll(ComparedTraits, name => GlobalProperties.Get(name, 0));
        float percent = 100f / Math.Max(1, values.Sum());
        _statistics.UpdateStats(values[0] * percent, values[1] * percent, values[2] * percent);

        _statistics.DisableChildren();
        foreach (var (row, trait) in _statistics.GetAllInChildren<UserChoice>(true).Zip(FennickRules.Get<Trait>()))
        {
            row.SceneObject.SetActive(true);
            row.Question?.Text = trait.TraitDisplayName.GetText();
            row.Slider?.Value = trait.GetValue();
        }
    }
}
