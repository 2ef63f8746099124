using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vantoro.Fennick;
using Vek;
using Vek.Storage;

namespace Vantoro.Tools;

/// <summary>Reads every rule file strictly, so that a misspelt member, which the game would pass over, is reported.</summary>
internal static class RuleChecks
{
    /// <returns>Whether the rules could be read at all: the settings that name their folder, and every file as a set of records.</returns>
    public static bool Run()
    {
        if (SettingsFaults.Find() is { Count: > 0 } faults)
        {
            // What is wrong inside the file may have been reported at its line as it was read.
            foreach (var fault in faults.Where(fault => !World.Current.Errors.Any(said => said.Message.Contains(fault[..(fault.IndexOf(": ", StringComparison.Ordinal) + 2)], StringComparison.Ordinal))))
                EngineLog.Error(fault);
            return false;
        }

        var sets = SettingsFaults.RuleSets;
        // The game loads these sets through their lists of collections; the internal properties it reads as it needs them.
        foreach (var set in sets[..3])
            CheckDefinition(set);
        var readable = true;
        var read = new List<(string Path, object? Records)>();
        foreach (var (record, file) in sets.SelectMany(set => set.RuleFiles))
        {
            if (Content.Find(file) is { } path)
            {
                readable &= Read(path, typeof(Dictionary<,>).MakeGenericType(typeof(string), record), $"an object of {record.Name} records, as a file of rules is", out var records);
                read.Add((path, records));
            }
            else
            {
                EngineLog.Error($"content/{file}: there is no such file, which holds the {record.Name} records");
                readable = false;
            }
        }

        // What the records name is looked up among all of them, so only once every file is read. Those made from the story are
        // judged by the story's check, at the lines that write them.
        if (readable)
        {
            foreach (var (path, records) in read.Where(file => !FromStory(file.Path)))
                Judge(path, records);
            JudgeLists();
        }

        KindChecks.Run();
        WalkChecks.Run();
        return readable;
    }

    /// <summary>
    /// Each member of the records that the game cannot take as written: a number outside its declared bounds, a text that names
    /// nothing, a record that tells what is wrong with it; each at its line.
    /// </summary>
    /// <param name="writtenAt">
    /// Where the author wrote the record of a member, when that is not the file: the story, for a record made from it, whose own
    /// check may have named a number held there already.
    /// </param>
    /// <param name="text">What the file holds, or would once imported; by default what it holds on the disk.</param>
    public static void Judge(string path, object? read, Func<RuleMember, string?>? writtenAt = null, string? text = null)
    {
        if (read is not System.Collections.IDictionary records)
            return;
        text ??= TextEncoding.Read(path);
        var tree = JToken.Parse(text, new JsonLoadSettings { LineInfoHandling = LineInfoHandling.Load, CommentHandling = CommentHandling.Ignore });
        var said = Content.Describe(path);
        string At(RuleMember member) => writtenAt?.Invoke(member) ?? $"{said}:{LineOf(tree, member)}";
        // A value that could not be read leaves its member at its own, which may be no value it takes; that has been said.
        bool SaidThere(string at) => writtenAt is not null && World.Current.Errors.Any(error => error.Message.StartsWith(at + ":", StringComparison.Ordinal));
        foreach (var number in RuleValues.Hold(records).Where(number => !Misread.Contains((path, LineOf(tree, number.Member)))))
        {
            if (!SaidThere(At(number.Member)))
                EngineLog.Error($"{At(number.Member)}: {number.Words}");
        }
        foreach (var (member, names, name) in RuleValues.Named(records).Where(named => named.Text.Length > 0))
        {
            // A record's own name is of its own kind, whatever else has it.
            if (ProblemOf(names, name, ofOtherKind: member.Path.Count > 1) is { } problem)
                EngineLog.Error($"{At(member)}: {problem}");
        }

        foreach (var (member, problem) in RuleValues.Problems(records))
            EngineLog.Error($"{At(member)}: {problem}");
        Judged.Add((records, At));
        foreach (var (member, round) in RuleRounds.Find(records))
            EngineLog.Error($"{At(member)}: {round}; {RuleRounds.LeftOut}");
        // An activity is run within one part of the day: one that costs more than any part has is refused for time at every try.
        if (records.Values.OfType<Vantoro.Fennick.Model.Activity>().Any() && WalkChecks.MostDots() is { } most)
        {
            foreach (var activity in records.Values.OfType<Vantoro.Fennick.Model.Activity>().Where(activity => activity.Cost > most))
                EngineLog.Error($"{At(new RuleMember([activity.Name, nameof(Vantoro.Fennick.Model.Activity.Cost)]))}: '{activity.Name}' costs {activity.Cost} dots, and no part of the day has more than {most}: the game would refuse it for time whenever it is tried");
        }
    }

    /// <summary>The records judged since the lists were last, with where each member is written.</summary>
    private static readonly List<(System.Collections.IDictionary Records, Func<RuleMember, string> At)> Judged = [];

    /// <summary>
    /// The lists of the records judged since the last time that break their rule (<see cref="ListRuleAttribute"/>), once all are
    /// read: a list of names is ordered by what the records it names hold, which may be in another file.
    /// </summary>
    public static void JudgeLists()
    {
        object? Find(Type kind, string name) => Judged.Select(file => file.Records.Contains(name) ? file.Records[name] : null).FirstOrDefault(kind.IsInstanceOfType);
        foreach (var (records, at) in Judged)
        {
            foreach (var (member, problem, named) in RuleValues.Lists(records, Find))
            {
                // A record at fault for its own number is said where that number is written, with the list that orders it.
                var own = named is null ? -1 : Judged.FindIndex(file => file.Records.Contains(named));
                EngineLog.Error(own >= 0 ? $"{Judged[own].At(new RuleMember([named!]))}: listed by '{member.Path[0]}', {problem}" : $"{at(member)}: {problem}");
            }
        }

        Judged.Clear();
    }

    /// <summary>Whether the import wrote the file from the story.</summary>
    public static bool FromStory(string path) =>
        File.ReadLines(path).FirstOrDefault() == RuleImporter.Header;

    /// <summary>The names of the records the story makes, as the import would write them, which the rules on the disk may not have yet.</summary>
    public static HashSet<string> Made { get; set; } = [];

    /// <summary>The names of the records of a file of rules.</summary>
    public static IEnumerable<string> Keys(string text)
    {
        try
        {
            return JToken.Parse(text, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore }) is JObject records ? records.Properties().Select(record => record.Name).ToList() : [];
        }
        catch (JsonReaderException)
        {
            return [];
        }
    }

    private static string? ProblemOf(NamesAttribute names, string name, bool ofOtherKind) =>
        OwnProblemOf(names, name) is { } problem && !(Made.Contains(name) && problem.StartsWith("there is no ", StringComparison.Ordinal))
            ? ofOtherKind ? OfOtherKind(names, name, problem) : problem
            : null;

    /// <summary>A name of a record of another kind is said as that: the author gave the name of the wrong kind of thing.</summary>
    private static string OfOtherKind(NamesAttribute names, string name, string problem)
    {
        if (problem.StartsWith($"'{name}' is a", StringComparison.Ordinal) || KindOf(name, names.Kind) is not { } other)
            return problem;
        var kinds = problem.IndexOf("; the kinds there are", StringComparison.Ordinal) is >= 0 and var at ? problem[at..] : "";
        return $"'{name}' is {RecordWords.A(other)}, where the game takes {RecordWords.A(names.Kind)} here{kinds}";
    }

    /// <summary>The kind of record of the rules that has the name, other than the kind taken.</summary>
    private static string? KindOf(string name, string taken) => SettingsFaults.RuleSets
        .SelectMany(set => set.RuleFiles.Select(file => file.Record).Where(type => set.LoadDictionary(type)?.GetNames().Contains(name, StringComparer.Ordinal) == true))
        .Select(type => type == typeof(Fennick.Model.GameItem) ? RecordWords.Of(FennickRules.Get<Fennick.Model.GameItem>(name, false)!.GetType()) : RecordWords.Of(type))
        .FirstOrDefault(kind => kind != taken);

    private static string? OwnProblemOf(NamesAttribute names, string name) => names switch
    {
        LineAttribute line => line.Problem(name),
        _ when names.Exists(name) => null,
        _ when names.Missing(name) is var missing && !missing.StartsWith("there is no ", StringComparison.Ordinal) => missing,
        _ when LikelyName.Of(name, names.Known) is { Length: > 0 } closest && Near(name, closest) => $"there is no {names.Kind} '{name}' (the closest is '{closest}')",
        _ => $"there is no {names.Kind} '{name}'",
    };

    private static bool Near(string name, string other) => !name.Equals(other, StringComparison.Ordinal)
        && LikelyName.Distance(name.ToLowerInvariant(), other.ToLowerInvariant()) <= Math.Max(2, other.Length / 3);

    /// <summary>The line of the member in the file, or of the nearest that holds it where the file writes it in a shorter form.</summary>
    private static int LineOf(JToken tree, RuleMember member)
    {
        var at = tree;
        foreach (var step in member.Path)
        {
            var inside = (at, step) switch
            {
                (JObject record, string key) => record.Properties().LastOrDefault(property => property.Name.Equals(key, StringComparison.OrdinalIgnoreCase))?.Value,
                (JArray list, int place) when place < list.Count => list[place],
                _ => null,
            };
            if (inside is null)
                break;
            at = inside;
        }

        return ((IJsonLineInfo)at).HasLineInfo() ? ((IJsonLineInfo)at).LineNumber : 1;
    }

    /// <summary>The set's list of its collections, which the game reads before any of them; without it, it loads none.</summary>
    private static void CheckDefinition(AbstractRules set)
    {
        var file = $"Rules/RuleCollections/{set.GetType().Name}DatasetDefinition.json";
        if (Content.Find(file) is not { } path)
        {
            EngineLog.Error($"content/{file}: there is no such file, which lists the {set.GetType().Name} collections for the game to load");
            return;
        }

        try
        {
            var text = File.ReadAllText(path);
            if (text.Trim().Length > 0 && JToken.Parse(text) is JObject { } definition && definition["Subset"] is JObject)
                return;
            EngineLog.Error($"{Content.Describe(path)}:1: this is not an object with a \"Subset\" of the {set.GetType().Name} collections for the game to load");
        }
        catch (JsonReaderException fault)
        {
            var (line, words) = JsonFault.Describe(fault, File.ReadAllText(path));
            EngineLog.Error($"{Content.Describe(path)}:{line}: {words}");
        }
    }

    /// <summary>The lines of the files read at which a value could not be read for what it stands for.</summary>
    private static readonly HashSet<(string Path, int Line)> Misread = [];

    /// <summary>Reads a file of JSON strictly, reporting each fault at its line.</summary>
    /// <param name="holds">What the whole file must be, for when it is something else.</param>
    /// <returns>Whether the file could be read as a whole, whatever was wrong with some of its members.</returns>
    public static bool Read(string path, Type type, string holds) => Read(path, type, holds, out _);

    /// <param name="read">What was read, whatever was wrong with some of its members.</param>
    /// <param name="text">What the file holds, or would once imported; by default what it holds on the disk.</param>
    public static bool Read(string path, Type type, string holds, out object? read, string? text = null)
    {
        read = null;
        var readable = true;
        var settings = new JsonSerializerSettings(JsonDotNetDataSerializer.DefaultSettings) { MissingMemberHandling = MissingMemberHandling.Error };
        text ??= TextEncoding.Read(path);
        JsonReaderException? broken = null;
        var said = false;
        settings.Error = (_, error) =>
        {
            // Past a fault in the text itself the reader cannot find its place again, and what it would go on to say is no fault of the
            // author's: it is left unhandled, once said, so that reading ends there.
            if (broken is not null)
                return;
            var fault = error.ErrorContext.Error;
            // A value the reader cannot take for what it stands for, such as "no" for true or false, leaves it at its place.
            if (fault is JsonReaderException unreadable && !JsonFault.IsMisread(unreadable))
            {
                broken = unreadable;
                var (at, words) = JsonFault.Describe(unreadable, text);
                EngineLog.Error($"{Content.Describe(path)}:{at}: {words}");
                return;
            }

            // A fault in what the whole file is leaves none of its records; a value misread is always the fault of that value.
            var whole = error.ErrorContext.Path is not { Length: > 0 } && error.ErrorContext.Member is null && fault is not JsonReaderException;
            var line = (fault as JsonSerializationException)?.LineNumber ?? (fault as JsonReaderException)?.LineNumber ?? 1;
            if (fault is JsonReaderException)
                Misread.Add((path, Math.Max(line, 1)));
            EngineLog.Error($"{Content.Describe(path)}:{Math.Max(line, 1)}: {(whole ? $"this is not {holds}" : JsonFault.Describe(fault))}");
            said = true;
            readable &= !whole;
            error.ErrorContext.Handled = true;
        };
        try
        {
            // A record whose values are given to it as it is made is not made when one of them is wrong, which has been said.
            if ((read = JsonConvert.DeserializeObject(text, type, settings)) is null && readable && !said)
            {
                EngineLog.Error($"{Content.Describe(path)}:1: it holds nothing, where it should be {holds}");
                return false;
            }
        }
        catch (JsonException) when (broken is not null)
        {
            return false;
        }

        NameEmptyPlaces(path, text);
        return readable;
    }

    /// <summary>
    /// A null in a list, or a place left empty by a comma, which the reader takes for a null: the game takes each item of a
    /// list for a name or a record, and fails where it meets one that is missing or drops the record that holds it. A null for
    /// a member the game passes over, as if it were left out; and of a key written twice in one object, it keeps the last.
    /// </summary>
    private static void NameEmptyPlaces(string path, string text)
    {
        using var reader = new JsonTextReader(new StringReader(text));
        var open = new Stack<(bool IsList, Dictionary<string, int>? Keys)>();
        string? member = null;
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonToken.StartArray or JsonToken.StartObject or JsonToken.StartConstructor:
                    open.Push((reader.TokenType == JsonToken.StartArray, reader.TokenType == JsonToken.StartObject ? new(StringComparer.OrdinalIgnoreCase) : null));
                    break;
                case JsonToken.EndArray or JsonToken.EndObject or JsonToken.EndConstructor:
                    open.Pop();
                    break;
                case JsonToken.PropertyName when open.TryPeek(out var within) && within.Keys is { } keys:
                    member = (string)reader.Value!;
                    if (keys.TryGetValue(member, out var first))
                        EngineLog.Error($"{Content.Describe(path)}:{reader.LineNumber}: '{member}' is written twice in one object, here and at line {first}; the game keeps only this one");
                    else
                        keys[member] = reader.LineNumber;
                    break;
                case JsonToken.Null or JsonToken.Undefined when open.TryPeek(out var inside) && inside.IsList:
                    EngineLog.Error($"{Content.Describe(path)}:{reader.LineNumber}: "
                        + (reader.TokenType == JsonToken.Null ? "a null stands in this list" : JsonFault.EmptyPlace)
                        + "; the game takes each item for a name or a record, and fails where it meets a missing one: write it, or leave it out");
                    break;
                case JsonToken.Null:
                    EngineLog.Error($"{Content.Describe(path)}:{reader.LineNumber}: '{member}' is null, which the game passes over as if it were left out: write its value, or leave it out");
                    break;
            }
        }
    }
}
