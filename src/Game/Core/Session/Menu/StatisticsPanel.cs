/*
 * Shows three percentages with their labels and keeps the raw values for reading. The caller works
 * out the shares: ProgressScreen scales three traits to a total of 100, passes them to
 * UpdateStats, clears the rows with DisableChildren and switches on those it fills.
 */
namespace Vantoro.Fennick;

/// <summary>Shows three percentages of how the player has parented.</summary>
public sealed class StatisticsPanel : AbstractPanel
{
    [Authored] private TextLabel _greenStat = null!;
    [Authored] private TextLabel _redStat = null!;
    [Authored] private TextLabel _yellowStat = null!;

    [Authored] public Button? Button { get; private set; }
    [Authored] public SceneObject? GridObject { get; private set; }

    public float SupportiveValue { get; private set; }
    public float ProtectiveValue { get; private set; }
    public float InformativeValue { get; private set; }

    public void UpdateStats(float green, float red, float yellow)
    {
        (SupportiveValue, ProtectiveValue, InformativeValue) = (green, red, yellow);
        _greenStat.Text = Describe(green, "Menu_ChapterMenu_OptimisticStat");
        _redStat.Text = Describe(red, "Menu_ChapterMenu_AssertiveStat");
        _yellowStat.Text = Describe(yellow, "Menu_ChapterMenu_OpenStat");
    }

    public void ClearStats()
    {
        SupportiveValue = ProtectiveValue = InformativeValue = 0f;
        _greenStat.Text = _redStat.Text = _yellowStat.Text = "";
    }

    public void DisableChildren() => FeedbackPanel.SwitchOffAll<UserChoice>(GridObject);

    /// <summary>
    /// The cast drops the fraction, so the shown numbers need not add up to 100: three equal shares
    /// of 33.33 read 33% each, 99 in all.
    /// </summary>
    private static string Describe(float value, string labelKey) => $"{(int)value}%\n{LocalizationService.GetText(labelKey)}";
}

/// <summary>A row of the statistics: a choice and how it leant.</summary>
public sealed class UserChoice : Component
{
    /// <summary>
    /// If none is authored, the first read searches the children and keeps what it finds; a search
    /// that finds nothing is repeated at the next read.
    /// </summary>
    [Authored] public Slider? Slider { get => field ??= GetInChildren<Slider>(true); private set; }

    [Authored] public TextLabel? Question { get => field ??= GetInChildren<TextLabel>(true); private set; }
}
