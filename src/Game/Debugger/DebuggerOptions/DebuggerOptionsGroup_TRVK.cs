/*
 * Offers tuning values and test actions for the game's world, and a small second group with two
 * skip flags. The numbers of the first group live in the player preferences and are read from
 * there each time, so it needs no refresh. The second group keeps its flags in fields, which
 * RefreshLocalProperties has to fill before they show what is stored.
 */
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>Time units, clutter and the child's needs, for a developer who publishes it by hand; no host does.</summary>
public sealed class DebuggerOptionsGroup_TRVK : AbstractDebuggerOptionsGroup
{
    public override string GroupName => "TRVK";

    [OptionCategory("Clutter"), OptionRange(1, 10000)]
    public int TimeBetweenClutterSpawn
    {
        // Reads 2 while nothing is stored. The range is declared by the attribute; the setter
        // stores whatever number it is given.
        get => AppSettings.GetPlayerIntPref(nameof(TimeBetweenClutterSpawn), 2);
        set => AppSettings.SetPlayerIntPref(nameof(TimeBetweenClutterSpawn), value);
    }

    /// <summary>
    /// The four periods differ only in their record name, which serves both as the preference key
    /// and as the name of the rule record that SetUnits looks up.
    /// </summary>
    [OptionCategory("Time units"), OptionRange(1, 24), OptionSort(0)]
    public int Morning { get => Units(MajorTimePeriodKeys.MorningTimePeriod); set => SetUnits(MajorTimePeriodKeys.MorningTimePeriod, value); }

    [OptionCategory("Time units"), OptionRange(1, 24)]
    public int Noon { get => Units(MajorTimePeriodKeys.NoonTimePeriod); set => SetUnits(MajorTimePeriodKeys.NoonTimePeriod, value); }

    [OptionCategory("Time units"), OptionRange(1, 24)]
    public int Afternoon { get => Units(MajorTimePeriodKeys.AfternoonTimePeriod); set => SetUnits(MajorTimePeriodKeys.AfternoonTimePeriod, value); }

    [OptionCategory("Time units"), OptionRange(1, 24)]
    public int Evening { get => Units(MajorTimePeriodKeys.EveningTimePeriod); set => SetUnits(MajorTimePeriodKeys.EveningTimePeriod, value); }

    [OptionCategory("UtilityAI")]
    public bool isUtilityScoreVisible
    {
        // True only at full opacity: a half-faded canvas, or none at all, reads as false.
        get => ScoreCanvas?.Alpha == 1f;
        // Without a canvas the assignment is skipped, and the switch goes on reading false.
        set => ScoreCanvas?.Alpha = value ? 1f : 0f;
    }

    /// <summary>
    /// Searched by tag on each use, so a canvas that came with a new scene is found and an old one
    /// is not held on to.
    /// </summary>
    private static CanvasGroup? ScoreCanvas => SceneObject.FindWithTag("ScoreCanvas")?.Get<CanvasGroup>();

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    [OptionCategory("Utility")]
    public void SpawnForagingItems()
    {
        string[] names = ["Berries", "Mushrooms"];
        // Three separate draws, so the same item can come up more than once. A name without a
        // matching item uses up its draw, which leaves fewer than three spawned.
        for (var pick = 0; pick < 3; pick++)
        {
            if (FennickRules.Get<GameItem>(names[Rng.Range(0, names.Length)]) is { } item)
                SpawnGameItemUtility.SpawnItemAtNavigation("OutsideForest", item, storeIfNotFound: false);
        }
    }

    /// <summary>The stomach is a whole number, so it is written as one.</summary>
    [OptionCategory("Utility")]
    public void StarveChild() => GlobalProperties.Set("StomachFull", 0);

    [OptionCategory("Utility")]
    public void MakeChildDirty()
    {
        // Covers the three cleanliness values only; comfort and the stomach stay as they are.
        foreach (var property in new[] { "CleanlinessBody", "CleanlinessFace", "CleanlinessClothes" })
            GlobalProperties.Set(property, 0);
    }

    /// <summary>
    /// A period with no stored number counts as 2 units, whatever its rule record holds.
    /// </summary>
    private static int Units(string record) => AppSettings.GetPlayerIntPref(record, 2);

    /// <summary>Remembers the number; the running period's own record is left alone until another period is running.</summary>
    private static void SetUnits(string record, int value)
    {
        // Stored before the check, so the number is kept even when the record is not changed.
        AppSettings.SetPlayerIntPref(record, value);
        // With morning running, setting Noon to 4 stores 4 and gives the noon record 4 minor
        // periods, while setting Morning to 4 only stores it. A missing record is skipped.
        if (MajorTimePeriodKeys.For(GameTimeService.Instance.PeriodOfDay) != record && FennickRules.Get<IMajorTimePeriod>(record) is { } period)
            period.NumMinorPeriods = value;
    }
}

/// <summary>Skip flags of a trade-fair build; nothing reads them yet, and no host publishes the group.</summary>
public sealed class DebuggerOptionsGroup_TradeFair : AbstractDebuggerOptionsGroup
{
    /// <summary>
    /// Both flags are false until RefreshLocalProperties has run.
    /// </summary>
    private bool _skipNewGameChoices;
    private bool _skipNewGameIntro;

    public override string GroupName => "TradeFair";

    [OptionCategory("TradeFair")]
    public bool SkipNewGameChoices
    {
        get => _skipNewGameChoices;
        // The assignment inside the call updates the field and passes the same value on to be
        // stored. The key is not the property's name, so this text has to match the one in
        // RefreshLocalProperties.
        set => AppSettings.SetPlayerPref("TradeFairSkipNewGameChoices", _skipNewGameChoices = value);
    }

    [OptionCategory("TradeFair")]
    public bool SkipNewGameIntro
    {
        get => _skipNewGameIntro;
        set => AppSettings.SetPlayerPref("TradeFairSkipNewGameIntro", _skipNewGameIntro = value);
    }

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostFrameworkRules;

    public override void RefreshLocalProperties()
    {
        // A flag that was never stored comes back as false.
        _skipNewGameChoices = AppSettings.GetPlayerPref("TradeFairSkipNewGameChoices", false);
        _skipNewGameIntro = AppSettings.GetPlayerPref("TradeFairSkipNewGameIntro", false);
    }
}
