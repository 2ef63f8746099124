namespace Vantoro.Fennick;

/// <summary>Builds the flow inside one dialogue from its statements.</summary>
internal sealed partial class DialogueBuilder(StoryCompiler compiler, FlowNode dialogue)
{
    private const string MailTags = "MAIL MailPanel";
    private const int MaxChoices = DialogueImplementation.MaxDialogueOptions;

    private readonly List<(OutputPin Pin, SourceLine Source)> _exits = [];
    private readonly Dictionary<string, Hub> _labels = [];
    private readonly List<(Jump Jump, string Label)> _jumps = [];

    // The lines that nothing reaches after a jump, said once the jump is known to land: a jump to no label is its own fault.
    private readonly List<(SourceLine Source, Jump After)> _unreached = [];
    private Jump? _closedBy;

    // The pins that the next statement is connected to; none after an exit or a jump.
    private List<Pin> _open = [dialogue.Input];
    private SourceLine _source = dialogue.Source;

    public static bool IsStatement(string keyword) =>
        keyword is "do" or "run" or "trait" or "if" or "else" or "random" or "aside" or "mail" or "label" or "goto" or "exit";

    /// <returns>The dialogue's exits, each named for what it opens.</returns>
    public List<(OutputPin Pin, SourceLine Source)> Build(List<Outline> body)
    {
        AddBlock(body);
        if (_open.Count > 0)
        {
            AddExit("");
        }

        foreach (var (jump, label) in _jumps)
        {
            compiler.Guard(jump.Source, () => jump.TargetPin = FindJumpTarget(label).Input);
        }

        foreach (var (source, _) in _unreached.Where(unreached => unreached.After.TargetPin is not null))
        {
            compiler.Report(source, "this can never be reached");
        }

        return _exits;
    }

    private FlowNode FindJumpTarget(string name) => _labels.GetValueOrDefault(name) ?? (FlowNode)(compiler.FindPassage(name) switch
    {
        // A scene or event may go only to its own labels; a dialogue to a passage too.
        null when dialogue is SubEventDialogue or NewSlotEventDialogue => throw new FormatException(StoryMistake.Unknown("label", name, _labels.Keys)),
        null => throw new FormatException(StoryMistake.Unknown("label or passage", name, _labels.Keys.Concat(compiler.PassageNames()))),
        _ when dialogue is SubEventDialogue or NewSlotEventDialogue =>
            throw new FormatException("a scene or event must leave by its own exits, so it cannot go to a passage; use an aside"),
        var passage => passage,
    });

    private void AddBlock(List<Outline> lines)
    {
        for (var i = 0; i < lines.Count;)
        {
            var group = GroupAt(lines, i);
            i += group.Count;
            _source = group[0].Source;
            if (_open.Count == 0 && group[0].Keyword != "label")
            {
                if (_closedBy is { } jump)
                    _unreached.Add((_source, jump));
                else
                    compiler.Report(_source, "this can never be reached");
                _open = [Add(new Hub()).Output()];
            }

            compiler.Guard(_source, () => AddStatement(group));
        }
    }

    /// <summary>A statement with the lines that belong to it: a choice's other answers, an "if"'s "else"s.</summary>
    private static List<Outline> GroupAt(List<Outline> lines, int start)
    {
        var follower = lines[start].Keyword switch { ">" => ">", "if" => "else", _ => null };
        var end = start + 1;
        while (end < lines.Count && lines[end].Keyword == follower && lines[end - 1].Text != "else")
        {
            end++;
        }

        return lines[start..end];
    }

    private void AddStatement(List<Outline> group)
    {
        var line = group[0];
        switch (line.Keyword)
        {
            case ">":
                AddChoice(group);
                return;
            case "if":
                AddIf(group);
                return;
            case "random":
                AddRandom(line.Children);
                return;
            case "do":
                AddInstruction(line.Rest);
                break;
            case "run":
                AddInstruction($"Command(\"{line.Rest}\")");
                break;
            case "trait":
                var (trait, amount) = ReadTraitChange(line.Rest) ?? throw new FormatException("expected 'trait Name +5'");
                AddInstruction($"Command(\"add trait {trait.Template.TraitProperties.ConnectedVariable} {amount}\")");
                break;
            case "aside":
                AddAside(line.Rest);
                break;
            case "mail":
                Append(new TaggedFragment { Tags = MailTags, Subject = line.Rest });
                break;
            case "label":
                AddLabel(line.Rest);
                break;
            case "goto":
                _jumps.Add((Append(new Jump()), line.Rest));
                _open = [];
                _closedBy = _jumps[^1].Jump;
                break;
            case "exit":
                AddExit(line.Rest.RemoveWhitespace());
                break;
            default:
                AddSpeech(line.Text);
                break;
        }

        if (line.Children is [var indented, ..] && !line.Misindented)
        {
            compiler.Report(indented.Source, "only a choice, an 'if' or a 'random' has lines indented under it");
        }
    }

    private void AddInstruction(string script) =>
        Append(new InstructionNode { Expression = compiler.Script<ScriptInstruction>(script, _source) });

    private void AddLabel(string name)
    {
        if (!_labels.TryAdd(name, Append(new Hub { DisplayName = name })))
        {
            throw new FormatException($"there are two labels called '{name}'");
        }
    }

    private void AddAside(string name)
    {
        if (dialogue is ContextualNode)
        {
            throw new FormatException("an aside cannot run another aside");
        }

        var aside = compiler.Resolve<ContextualNode>(name, dialogue);
        AddStop();
        Append(new ArticyContextualHub()).Template.ArticyContextualHubProperties.ContextualSlot = aside;
    }

    private void AddExit(string name)
    {
        AddStop();
        var pin = dialogue.Output(name);
        _open.ForEach(open => open.ConnectTo(pin));
        _open = [];
        _closedBy = null;
        _exits.Add((pin, _source));
    }

    private void AddIf(List<Outline> arms)
    {
        AddStop();
        var ends = new List<Pin>();
        foreach (var arm in arms)
        {
            _source = arm.Source;
            var condition = arm.Keyword == "if" ? arm.Rest : arm.Rest is ['i', 'f', ' ', .. var rest] ? rest : arm.Rest;
            List<Pin> otherwise = arm.Text == "else" ? [] : [Fork(condition)];
            // An arm that does nothing is a line lost, most often one that was cut or moved away from under it.
            if (arm.Children.Count == 0)
                compiler.Report(arm.Source, $"this '{(arm.Keyword == "if" ? "if" : arm.Text == "else" ? "else" : "else if")}' has no lines under it; indent under it what it does, or leave it out");
            AddBlock(arm.Children);
            ends.AddRange(_open);
            _open = otherwise;
        }

        _open = [.. _open, .. ends];
    }

    /// <summary>Goes on where the condition holds, and gives the pin for where it does not.</summary>
    private OutputPin Fork(string condition) => condition is ""
        ? throw new FormatException("'if' needs a condition")
        : Append(new ConditionNode { Expression = compiler.Script<ScriptCondition>(condition, _source) }).Output("else");

    private void AddChoice(List<Outline> answers)
    {
        if (answers.Count(answer => Markup.Read(answer.Rest).Condition is null) > MaxChoices)
        {
            compiler.Report(_source, $"at most {MaxChoices} answers can be offered at once");
        }

        // Beside answers that go on, one with nothing under it ends the talk on the player's words, with nothing said back.
        foreach (var unanswered in answers.Exists(answer => answer.Children.Count > 0) ? answers.Where(answer => answer.Children.Count == 0) : [])
        {
            compiler.Report(unanswered.Source, "this answer has no lines under it, where the others have theirs, so the talk ends as soon as it is given, with nothing said back; "
                + "indent under it what follows it");
        }

        var guards = AddWays(answers, answer => AddLine<GeneralDialogueFragment>(Vek.Dialogue.PlayerName, answer));
        compiler.OfferChoice(dialogue, answers[0].Source, guards);
    }

    private void AddRandom(List<Outline> ways)
    {
        if (ways.Count == 0 || ways.Exists(way => way.Keyword != "-"))
        {
            throw new FormatException("'random' needs alternatives under it, each starting with '-'");
        }

        // An alternative with nothing in it is picked as often as the others, and then nothing is said.
        foreach (var empty in ways.Where(way => Markup.Read(way.Rest).Text is "" && way.Children.Count == 0))
            compiler.Report(empty.Source, "this alternative has nothing after its '-', so when it is picked nothing is said; write its line, or take it out");

        AddWays(ways, way =>
        {
            var start = Append(new Hub());
            var text = way.Tag is "" ? way.Text : $"{way.Text} #{way.Tag}";
            if (Speech().IsMatch(text))
            {
                compiler.Guard(_source, () => AddSpeech(text, way.Condition));
            }
            else if (text is not "")
            {
                AddBlock([new Outline(text, _source)]);
            }

            return start;
        });
    }

    /// <summary>Lets the flow part into guarded ways that meet again afterwards. When none is open, all are passed by.</summary>
    /// <returns>Each way's condition, null where it has none.</returns>
    private List<ScriptCondition?> AddWays(List<Outline> ways, Func<Markup, FlowNode> addStart)
    {
        AddStop();
        var (fork, ends, guards, conditions) = (_open, new List<Pin>(), new List<string>(), new List<ScriptCondition?>());
        foreach (var way in ways)
        {
            (_open, _source) = (fork, way.Source);
            var markup = Markup.Read(way.Rest);
            var start = addStart(markup);
            conditions.Add(null);
            if (markup.Condition is { } guard)
            {
                start.Input.Text = conditions[^1] = compiler.Script<ScriptCondition>(guard, way.Source);
                guards.Add($"!({guard})");
            }

            AddBlock(way.Children);
            ends.AddRange(_open);
        }

        if (guards.Count == ways.Count)
        {
            _open = fork;
            var bypass = Append(new Hub());
            bypass.Input.Text = new ScriptCondition { RawScript = string.Join(" && ", guards) };
            ends.Add(bypass.Output());
        }

        _open = ends;
        return conditions;
    }

    // Looking ahead cannot see what a method call or a spoken line will change. An empty fragment makes the flow
    // really arrive here before anything is decided.
    private void AddStop()
    {
        if (_open is not [OutputPin { Owner: FlowFragment }])
        {
            Append(new FlowFragment());
        }
    }

    private T Append<T>(T node, string? name = null) where T : FlowNode
    {
        Add(node, name);
        _open.ForEach(open => open.ConnectTo(node.Input));
        _open = [node.Output()];
        return node;
    }

    private T Add<T>(T node, string? name = null) where T : FlowNode
    {
        name = $"{dialogue.TechnicalName}_{name ?? $"Node{dialogue.Children.Count}"}";
        node.Source = _source;
        node.Name = node.TechnicalName = name;
        for (var copy = 2; !compiler.TryAdd(node, dialogue); copy++)
        {
            node.Name = node.TechnicalName = $"{name}_{copy}";
            node.Id = 0;
        }

        return node;
    }
}
