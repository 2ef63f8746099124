using System.Text.RegularExpressions;

namespace Vantoro.Fennick;

/// <summary>Turns story files into content objects and their flow graph. The format is described in docs/story.md.</summary>
public sealed partial class StoryCompiler
{
    private readonly CompiledStory _story = new();
    private readonly UserFolder _root = new() { TechnicalName = "Story" };
    private readonly List<Block> _blocks = [];
    private readonly Dictionary<string, ContentObject> _openContainers = [];

    // The kinds of block whose last one was left out for a name another has: what is declared within it goes with it, unsaid.
    private readonly HashSet<string> _leftOutContainers = [];

    // Where each object says what it requires, for a loop of requirements to be named at its line.
    private readonly Dictionary<ContentObject, SourceLine> _requiresAt = [];

    private StoryCompiler()
    {
    }

    /// <param name="variables">The variables that exist without being declared, with their defaults.</param>
    public static CompiledStory Compile(IEnumerable<(string File, string Text)> files, IReadOnlyDictionary<string, object> variables)
    {
        var compiler = new StoryCompiler();
        foreach (var (name, value) in variables)
        {
            compiler._story.Variables[name] = value;
        }

        // Everything is declared before anything is filled in, so the order of blocks and files does not matter.
        foreach (var (file, text) in files)
        {
            compiler._openContainers.Clear();
            compiler._leftOutContainers.Clear();
            var lines = Outline.Read(file, text, compiler.Report);
            // An emptied file takes its blocks with it, and every text of theirs that a pack translates: said once, here.
            if (lines.Count == 0)
            {
                compiler._story.EmptiedFiles.Add(file);
                compiler.Report(new SourceLine(file, 1), "the story file holds nothing, where it should hold blocks of the story; whatever it held, and its translations, are gone with it");
            }

            lines.ForEach(line => compiler.Guard(line.Source, () => compiler.Declare(line)));
        }

        compiler._blocks.ForEach(compiler.SetProperties);
        compiler._blocks.ForEach(compiler.BuildDialogue);
        compiler.ConnectStory();
        compiler.FindEndlessLoops();
        compiler.FindSelfRequirements();
        compiler.FindUnheardScenes();
        compiler.FindHiddenChoices();
        compiler.AddBackReferences();
        return compiler._story;
    }

    internal void Report(SourceLine source, string problem) => _story.Mistakes.Add(new StoryMistake(source, problem));

    /// <summary>Runs one step; a mistake in it is recorded and compiling goes on.</summary>
    internal void Guard(SourceLine source, Action step)
    {
        try
        {
            step();
        }
        catch (FormatException mistake)
        {
            if (mistake is not FollowsFromLeftOut)
                Report(source, mistake.Message);
        }
    }

    /// <summary>A name missing only as its block was left out, which is said at that block.</summary>
    private sealed class FollowsFromLeftOut() : FormatException("");

    internal bool TryAdd(ContentObject added, ContentObject parent)
    {
        if (!_story.Database.TryAdd(added))
        {
            return false;
        }

        parent.AddChild(added);
        return true;
    }

    internal T Script<T>(string text, SourceLine source) where T : Script, new()
    {
        var script = new T { RawScript = text };
        _story.Scripts.Add((script, source));
        return script;
    }

    /// <summary>Enters a text in the language tables. "{she|he}" gives the girl's and the boy's wording.</summary>
    internal FlowText Text(string key, string wording, SourceLine writtenAt)
    {
        _story.Wordings[key] = wording;
        _story.WrittenAt[key] = writtenAt;
        return new FlowText(key, StoryWording.ForGirl(wording));
    }

    internal ContextualStartDialogue? FindPassage(string name) => _story.Named(name).OfType<ContextualStartDialogue>().FirstOrDefault();

    internal IEnumerable<string> PassageNames() => _blocks.Select(block => block.Content).OfType<ContextualStartDialogue>().Select(passage => passage.Name);

    internal T Resolve<T>(string name, ContentObject from) where T : ContentObject => (T)Resolve(name, typeof(T), from);

    /// <summary>The object of that name, or technical name; inside a track, days and scenes go by their short names.</summary>
    private ContentObject Resolve(string name, Type type, ContentObject from)
    {
        var found = new[] { $"{from.Parent?.Name}_{name}", $"{from.Parent?.Parent?.Name}_{name}", name }
            .Select(candidate => _story.Named(candidate).Where(type.IsInstanceOfType).ToList())
            .FirstOrDefault(matches => matches.Count > 0);
        return found switch
        {
            [var only] => only,
            not null => throw new FormatException($"'{name}' could be {string.Join(" or ", found.Select(match => match.TechnicalName))}"),
            _ when _story.Database.Find(name) is { } exact && type.IsInstanceOfType(exact) => exact,
            // A name the story gives a thing of another kind is that kind's, where this one is taken.
            _ when type != typeof(ContentObject) && _story.Named(name).Select(StoryKind.Of).FirstOrDefault(kind => kind is not null) is { } other
                => throw new FormatException($"'{name}' is {RecordWords.A(other.Keyword)}, where the story takes {RecordWords.A(StoryKind.Describe(type))} here"),
            _ when _story.MayBeLeftOut(name, type) || _story.MayBeLeftOut($"{from.Parent?.Name}_{name}", type)
                || _story.MayBeLeftOut($"{from.Parent?.Parent?.Name}_{name}", type) => throw new FollowsFromLeftOut(),
            _ => throw new FormatException(StoryMistake.Unknown(type == typeof(ContentObject) ? "scene, day, condition or other block" : StoryKind.Describe(type), name,
                Closest(name, [.. _blocks.Select(block => block.Content).Where(type.IsInstanceOfType).Select(known => AsWrittenFrom(known.Name, from))]))),
        };
    }

    /// <summary>The name nearest a mistyped one; a scene or day of another track by the full name it is written with from here.</summary>
    private static string Closest(string name, List<string> known) =>
        known.Where(other => other.EndsWith("_" + name, StringComparison.Ordinal)).ToList() is [var elsewhere] ? elsewhere : LikelyName.Of(name, known);

    /// <summary>A name as it is written where the object stands: the scenes and days of its own track and storyline by their short names.</summary>
    private static string AsWrittenFrom(string name, ContentObject from) =>
        new[] { from.Parent?.Name, from.Parent?.Parent?.Name }.OfType<string>().Select(around => around + "_")
            .FirstOrDefault(around => name.StartsWith(around, StringComparison.Ordinal) && name.Length > around.Length) is { } prefix ? name[prefix.Length..] : name;

    private void Declare(Outline header)
    {
        if (header.Keyword == "variables")
        {
            header.Children.ForEach(line => Guard(line.Source, () => DeclareVariables(header.Rest, line)));
            return;
        }

        var (properties, body) = SplitBlock(header, out var names);
        var layout = Take(properties, "layout")?.Value;
        var kind = StoryKind.Find(header.Keyword, layout) ?? throw new FormatException(StoryKind.Find(header.Keyword, null) is null
            ? StoryMistake.Unknown("kind of block", header.Keyword, StoryKind.All.Select(known => known.Keyword))
            : $"a {header.Keyword} has no layout '{layout}'");
        if (kind.Inside is { } inside && _leftOutContainers.Contains(inside))
        {
            _leftOutContainers.Add(kind.Keyword);
            LeaveOut(Take(properties, "tag")?.Value, body);
            return;
        }

        foreach (var name in names.Split(',', StringSplitOptions.TrimEntries))
        {
            var block = new Block(kind, name, [.. properties], body);
            _leftOutContainers.Add(kind.Keyword);
            try
            {
                block.Content = _openContainers[kind.Keyword] = Create(block, header.Source);
            }
            catch (FormatException)
            {
                LeaveOut(properties.Find(property => property.Is("tag"))?.Value, body);
                throw;
            }

            _leftOutContainers.Remove(kind.Keyword);
            _blocks.Add(block);
        }
    }

    /// <summary>Remembers the tags of a block left out, and of its lines: what finds them by their tags is missing for its fault.</summary>
    private void LeaveOut(string? tag, IEnumerable<Outline> lines)
    {
        if (tag is { Length: > 0 })
            _story.TagsLeftOut.Add(tag);
        foreach (var line in lines)
            LeaveOut(DialogueBuilder.TagOf(line.Text), line.Children);
    }

    private static (List<StoryProperty> Properties, List<Outline> Body) SplitBlock(Outline header, out string names)
    {
        var parts = header.Rest.Split(';', 2);
        names = parts[0];
        var properties = parts.Length == 1
            ? []
            : StoryProperty.Read(parts[1], header, continues: false) ?? throw new FormatException("expected 'key = value' after the ';'");
        var body = new List<Outline>();
        foreach (var line in header.Children)
        {
            if (!DialogueBuilder.IsStatement(line.Keyword) && StoryProperty.Read(line.Text, line) is { } more)
            {
                properties.AddRange(more);
            }
            else
            {
                body.Add(line);
            }
        }

        return (properties, body);
    }

    private ContentObject Create(Block block, SourceLine source)
    {
        var (kind, shortName, properties, _) = block;
        if (!Identifier().IsMatch(shortName))
        {
            throw new FormatException($"a {kind.Keyword} needs a name of letters, digits and underscores, not '{shortName}'");
        }

        // A storyline may be named again, so that each of its tracks can have a file of its own.
        if (kind.Content == typeof(StorylineFlowFragment) && _story.Database.Find(shortName) is StorylineFlowFragment reopened)
        {
            return reopened;
        }

        var parent = kind.Inside is null ? _root : _openContainers.GetValueOrDefault(kind.Inside)
            ?? throw new FormatException($"a {kind.Keyword} must come after a {kind.Inside} in its file");
        var created = (ContentObject)Activator.CreateInstance(kind.Content)!;
        created.Source = source;
        created.Name = kind.Inside is null ? shortName : $"{parent.Name}_{shortName}";
        var displayName = Take(properties, "name") ?? (created is StorylineFlowFragment ? Take(properties, "title") : null);
        created.DisplayName = displayName?.Value ?? created.Name;
        created.ExternalId = Take(properties, "tag")?.Value ?? "";
        created.TechnicalName = Take(properties, "technical")?.Value
            ?? (created is FlowNode ? created.Name : $"{(created is ArticyItem ? "Item" : kind.Keyword.Capitalize())}_{shortName}");
        // Things and side characters are named where the player reads it, so their names are translated like lines.
        if (created is ArticyItem || (created is ArticyPerson && created.Name != Dialogue.PlayerName && !created.Name.Contains("Child")))
        {
            Text(StoryWording.NameKey(created.TechnicalName), created.DisplayName, source);
        }

        if (Take(properties, "id") is { } id)
        {
            created.Id = ArticyRef.TryParseId(id.Value, out var number) ? number : throw new FormatException($"'{id.Value}' is not an id");
        }

        if (!TryAdd(created, parent))
        {
            var first = _story.Database.Find(created.TechnicalName) ?? _story.Database.Find(created.Id)!;
            _story.LeftOut.Add((kind.Inside is null ? "" : parent.Name, kind.Content));
            throw new FormatException($"'{created.Name}' has the name or id of what is declared at {first.Source}, so it is left out with all it holds, and whatever names it finds nothing");
        }

        _story.ByName.TryAdd(created.Name, []);
        _story.ByName[created.Name].Add(created);
        return created;
    }

    private void DeclareVariables(string set, Outline line)
    {
        foreach (var variable in StoryProperty.Read(line.Text, line) ?? throw new FormatException("expected 'Name = default'"))
        {
            var name = $"{set}.{variable.Key}";
            if (!_story.DeclaredVariables.TryAdd(name, line.Source))
            {
                throw new FormatException($"{name} is already declared at {_story.DeclaredVariables[name]}");
            }

            _story.Variables[name] = variable.Value is ['"', .. var text, '"'] ? text : StoryValues.Variable(variable.Value);
        }
    }

    private void BuildDialogue(Block block)
    {
        if (block.Kind.HasDialogue)
        {
            block.Exits.AddRange(new DialogueBuilder(this, (FlowNode)block.Content).Build(block.Body));
        }
        else if (block.Body is [var stray, ..])
        {
            Report(stray.Source, $"a {block.Kind.Keyword} holds only 'key = value' lines; blocks start at the left margin");
        }
    }

    private static StoryProperty? Take(List<StoryProperty> properties, string key)
    {
        var taken = properties.Find(property => property.Is(key));
        properties.Remove(taken!);
        return taken;
    }

    [GeneratedRegex(@"^\w+$")]
    private static partial Regex Identifier();

    /// <summary>A declared object with what is still to be filled in.</summary>
    private sealed record Block(StoryKind Kind, string ShortName, List<StoryProperty> Properties, List<Outline> Body)
    {
        public ContentObject Content { get; set; } = null!;
        public List<(OutputPin Pin, SourceLine Source)> Exits { get; } = [];
        public StoryProperty? Then { get; set; }
    }
}
