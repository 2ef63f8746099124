namespace Vantoro.Fennick;

/// <summary>What the game needs of its settings file before it can start: that it reads, that both names are written, and
/// that they lead to the folder of its rules.</summary>
public static class SettingsFaults
{
    /// <returns>Each fault that keeps the game from starting, at the settings' file and line; none when they will do.</returns>
    public static IReadOnlyList<string> Find()
    {
        AppSettings settings;
        try
        {
            settings = AppSettings.Instance;
        }
        catch (UnreadableSettingsException unreadable)
        {
            return [unreadable.Message];
        }

        var file = Content.Describe(Content.Find(AppSettings.FileName)!);
        var empty = EmptyNames(settings, file);
        return empty.Count > 0 ? empty : HasRules() ? [] : [NoRules(file)];
    }

    /// <summary>The two names make the folder of the rules and begin every stored preference; each must be written.</summary>
    private static List<string> EmptyNames(AppSettings settings, string file)
    {
        var node = DataNode.Load(Content.Find(AppSettings.FileName)!);
        return new[] { ("companyName", settings.CompanyName), ("appName", settings.AppName) }
            .Where(name => string.IsNullOrWhiteSpace(name.Item2))
            .Select(name => $"{file}:{node?[name.Item1]?.Line ?? 1}: the {name.Item1} is empty; the company's and the app's names "
                + "make the folder of the rules and begin every preference the game stores")
            .ToList();
    }

    private static bool HasRules() => RuleSets.SelectMany(set => set.RuleFiles).Any(rule => Content.Find(rule.File) is not null);

    private static string NoRules(string file) =>
        $"content/Rules/{AbstractRules.RuleLocation}/: there are no rules in this folder, which {file} names by its companyName and appName";

    /// <summary>Every rule set the game reads, the internal properties last, as it reads those only as it needs them.</summary>
    public static AbstractRules[] RuleSets => [FrameworkRules.Instance, FennickRules.Instance, GlobalProperties.Instance, InternalProperties.Instance];
}
