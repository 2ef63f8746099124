using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantoro.Fennick;

/// <summary>Compiles the story files of the content folder, and again only when one of them has changed.</summary>
public static class StoryLibrary
{
    private const string Extension = ".story";

    private static (string Stamp, CompiledStory Story, bool Checked)? _last;

    /// <summary>The file of the game's global properties, from which the story's variables come.</summary>
    public static string? PropertiesFile => Content.List("Rules", ".json")
        .Where(path => path.EndsWith("GlobalProperties/GamePropertyRules", StringComparison.Ordinal))
        .Select(path => Content.Find($"Rules/{path}.json"))
        .FirstOrDefault();

    /// <summary>The game's story. Its mistakes are logged, and what could be read still plays.</summary>
    public static CompiledStory Load()
    {
        var files = Content.List("Story", Extension).Select(path => Content.Find($"Story/{path}{Extension}")!).ToList();
        var stamp = string.Join('|',
            files.Append(PropertiesFile).OfType<string>().Select(file => $"{file}@{SafeFile.LastWritten(file):O}"));
        if (_last?.Stamp != stamp)
        {
            var read = files.Select(file => (Name: Content.Describe(file), Read: TextEncoding.Decode(File.ReadAllBytes(file)))).ToList();
            var variables = ReadableVariables();
            var story = StoryCompiler.Compile(read.Select(file => (file.Name, file.Read.Text)), variables ?? []);
            // A file saved in another encoding is read as what it is, and named once rather than at each line it would spoil.
            foreach (var (name, (_, fault)) in read)
            {
                if (fault is var (line, words))
                    story.Mistakes.Insert(0, new StoryMistake(new SourceLine(name, line), words));
            }

            _last = (stamp, story, variables is not null);
        }

        // Without the properties every variable would be a mistake; the file that holds them has been named instead.
        if (_last.Value.Checked)
            _last.Value.Story.Mistakes.ForEach(mistake => EngineLog.Error(mistake.ToString()));
        return _last.Value.Story;
    }

    /// <summary>A variable "Set.Name" for each boolean, integer, text or enumeration property whose nice name is "Set/Name".</summary>
    public static Dictionary<string, object> PropertyVariables()
    {
        var variables = new Dictionary<string, object>();
        var records = PropertiesFile is { } file ? JObject.Parse(File.ReadAllText(file)).Values().OfType<JObject>() : [];
        foreach (var record in records)
        {
            if ((string?)record["NiceName"] is { } niceName && niceName.Contains('/') && DefaultOf(record) is { } value)
            {
                variables[niceName.Replace('/', '.')] = value;
            }
        }

        return variables;
    }

    /// <summary>The variables, or null, with the fault logged at its line, when the file of properties cannot be read.</summary>
    private static Dictionary<string, object>? ReadableVariables()
    {
        try
        {
            return PropertyVariables();
        }
        catch (JsonReaderException fault)
        {
            JsonFault.Report(PropertiesFile!, fault, File.ReadAllText(PropertiesFile!));
            return null;
        }
    }

    private static object? DefaultOf(JObject record) => record["Value"] switch
    {
        null => (string?)record["Type"] switch { nameof(Int32) => 0, nameof(Boolean) => false, nameof(Single) => null, _ => "" },
        // A property the game keeps to a range is a whole number within it, however it is written, as the game holds it.
        { Type: JTokenType.Integer or JTokenType.Float } number when record.Parent is JProperty { Name: var name } && PropertyRanges.Of(name) is { } range =>
            range.Held((double)number),
        { Type: JTokenType.Float } => null,
        var value => StoryValues.Variable((string?)value ?? ""),
    };
}
