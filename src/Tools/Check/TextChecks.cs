using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vantoro.Tools;

/// <summary>
/// Reads every file of texts, the interface's tables and the language packs, so that one the game cannot read is reported:
/// the game would show each key of its table in place of the words, the good files beside it included.
/// </summary>
internal static class TextChecks
{
    public static void Run()
    {
        foreach (var name in Content.List("Text", ".yaml"))
        {
            if (Content.Find($"Text/{name}.yaml") is not { } path)
                continue;
            try
            {
                new YamlStream().Load(new BoundedYamlParser(new StringReader(File.ReadAllText(path))));
            }
            catch (YamlException problem)
            {
                string hint = problem.Message.Contains("nested", StringComparison.Ordinal) ? "" : "; a text holding \": \" wants quotes";
                EngineLog.Error($"{Content.Describe(path)}:{problem.Start.Line}: {problem.Message.TrimEnd('.')}{hint}");
            }
        }
    }
}
