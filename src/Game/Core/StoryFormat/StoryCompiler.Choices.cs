using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Vantoro.Fennick;

public sealed partial class StoryCompiler
{
    private const string DayVariable = "Game.Day";

    // The most days of a scene's span that are tried one by one; past it nothing is said.
    private const int MostDaysTried = 1000;

    // Stands for a value that cannot be known before the game runs.
    private static readonly object Unknown = new();

    private readonly List<(SubEventDialogue Scene, SourceLine Source, List<ScriptCondition?> Answers)> _choices = [];

    /// <summary>Keeps a scene's choice whose every answer has a condition, to be judged once the days are connected.</summary>
    internal void OfferChoice(FlowNode dialogue, SourceLine source, List<ScriptCondition?> answers)
    {
        if (dialogue is SubEventDialogue { Parent: TrackDayFlowFragment } scene && answers.TrueForAll(answer => answer is not null))
            _choices.Add((scene, source, answers));
    }

    /// <summary>
    /// A track's day is one day of the game, so a scene plays only within the days its track can reach it. A choice none of whose
    /// answers can hold on any of them is passed by unasked. Only what is sure is said: the day, and the story's own variables that
    /// nothing ever sets.
    /// </summary>
    private void FindHiddenChoices()
    {
        if (_choices.Count == 0)
            return;
        var held = new Lazy<Dictionary<string, object>>(Unchanged);
        var opening = OpeningTrack();
        var context = new Lazy<ScriptContext>(_story.NewScriptContext);
        foreach (var (scene, source, answers) in _choices)
        {
            // A condition the checker finds wrong is said there, as what it is.
            if (answers.Exists(answer => answer!.FindMistake(context.Value) is not null))
                continue;
            var roots = answers.Select(answer => Root(answer!)).ToList();
            if (roots.Contains(null) || Days((TrackDayFlowFragment)scene.Parent!, opening) is not var (first, last)
                || Tried(roots!, first, last) is not { } until)
                continue;
            // The story's own variables are looked into only for a choice that reads one.
            var fixedValues = roots.Exists(root => root!.SelfAndDescendants().Any(part => part is VariableRead read && _story.DeclaredVariables.ContainsKey(read.Name)))
                ? held.Value : [];
            if (Enumerable.Range(first, until - first + 1).Any(day => roots.Exists(root => Value(root!, day, fixedValues) is not false)))
                continue;
            var (day, byDay) = ((TrackDayFlowFragment)scene.Parent!, roots.Exists(root => root!.SelfAndDescendants().Contains(new VariableRead(DayVariable))));
            var days = first == last ? $"only on day {first} of the game" : last is { } end ? $"only on days {first} to {end} of the game" : $"on day {first} of the game or later";
            var fixedOnes = fixedValues.Keys.Where(name => roots.Exists(root => root!.SelfAndDescendants().Contains(new VariableRead(name)))).Order();
            string[] reasons =
            [
                .. byDay ? [$"the scene '{AsWritten(scene, scene)}' of '{AsWritten(day, day)}' plays {days}"] : Array.Empty<string>(),
                .. fixedOnes.Select(name => $"nothing ever sets {name}, which stays {Shown(fixedValues[name])}"),
            ];
            Report(source, $"no answer of this choice can ever show: {string.Join(", and ", reasons)}; so the [if …] of every answer fails, "
                + "and the choice is passed by without the player being asked");
        }
    }

    /// <summary>The first and last day of the game a track's day can fall on; no last when the track may begin later or come round again.</summary>
    private (int First, int? Last)? Days(TrackDayFlowFragment day, FlowNode? opening)
    {
        if (day.Parent is not TrackFlowFragment track || track.Input.Connections is not [{ Target: TrackDayFlowFragment start }])
            return null;
        var after = (TrackDayFlowFragment one) => one.OutputPins.SelectMany(pin => pin.Connections).Select(link => link.Target)
            .OfType<TrackDayFlowFragment>().Where(next => next.Parent == track).Distinct();
        var gameStart = _story.Variables.GetValueOrDefault(DayVariable) as int? ?? 1;

        // The fewest days before it, breadth first; and the most, which only a track without a way back has.
        var fewest = new Dictionary<TrackDayFlowFragment, int> { [start] = 0 };
        var queue = new Queue<TrackDayFlowFragment>([start]);
        while (queue.TryDequeue(out var one))
        {
            foreach (var next in after(one).Where(next => !fewest.ContainsKey(next)))
            {
                fewest[next] = fewest[one] + 1;
                queue.Enqueue(next);
            }
        }

        if (!fewest.TryGetValue(day, out var least))
            return null;
        var most = new Dictionary<TrackDayFlowFragment, int?>();
        int? Most(TrackDayFlowFragment one)
        {
            if (one == start)
                return 0;
            if (most.TryGetValue(one, out var known))
                return known;
            most[one] = null; // a way round comes back here and finds no bound
            var before = fewest.Keys.Where(other => after(other).Contains(one)).Select(Most).ToList();
            return most[one] = before.Contains(null) ? null : before.Max() + 1;
        }

        // A day that waits for a kind of day or a condition may come any day later, and so may all after it.
        var waits = fewest.Keys.Any(one => one.Template.TrackDayProperties.TrackDayRequirement is not (Track_Day.None or Track_Day.Everything)
            || one.Template.GeneralConditions is { ScriptCondition.IsEmpty: false } or { RequiredAssets.Count: > 0 });
        var last = track == opening && !waits && Most(day) is { } longest ? gameStart + longest : (int?)null;
        return (gameStart + least, last);
    }

    /// <summary>The one track the game begins with on its first day: of the prologue, and waiting for nothing.</summary>
    private TrackFlowFragment? OpeningTrack() =>
        _story.Database.All<TrackFlowFragment>().Where(track => track.Template.TrackProperties is { IsPartOfPrologue: true, GameItemPurchaseRequirement: null }
            && track.Template.GeneralConditions is { ScriptCondition.IsEmpty: true, RequiredAssets.Count: 0 }).ToList() is [var only] ? only : null;

    /// <summary>
    /// The last day that needs trying. Without a last day, the conditions can change past their numbers only by a remainder, which
    /// comes round again; one that multiplies or divides is not judged.
    /// </summary>
    private static int? Tried(List<ScriptExpression> roots, int first, int? last)
    {
        var parts = roots.SelectMany(root => root.SelfAndDescendants()).ToList();
        if (last is not { } end)
        {
            if (parts.Exists(part => part is Operation { Operator: "*" or "/" }))
                return null;
            var numbers = parts.OfType<Literal>().Select(literal => literal.Value).OfType<int>().Sum(number => (long)Math.Abs(number));
            var round = parts.OfType<Operation>().Where(part => part.Operator == "%").Select(part => part.Right is Literal { Value: int by } ? (long)Math.Abs(by) : 0)
                .Aggregate(1L, (all, by) => by == 0 ? long.MaxValue : all == long.MaxValue ? all : Math.Min(long.MaxValue, all * by / Gcd(all, by)));
            if (round > MostDaysTried || numbers > MostDaysTried)
                return null;
            end = (int)(Math.Max(first, numbers + 1) + round);
        }

        return end - first < MostDaysTried ? end : null;
    }

    private static long Gcd(long a, long b) => b == 0 ? a : Gcd(b, a % b);

    private static ScriptExpression? Root(ScriptCondition condition)
    {
        try
        {
            return condition.Expressions().FirstOrDefault();
        }
        catch (ScriptException)
        {
            return null; // the script's own mistake is said by the checker
        }
    }

    /// <summary>
    /// The story's own variables, with their start values, that nothing can set: no script of the story sets one or names it in a
    /// command, and neither the game's code nor any other file of the content names its property (the game sets some by name).
    /// </summary>
    private Dictionary<string, object> Unchanged()
    {
        var parts = _story.Scripts.SelectMany(written => SafeExpressions(written.Script)).ToList();
        var set = parts.OfType<Assignment>().Select(assignment => assignment.Name).ToHashSet();
        if (ElsewhereWritten() is not { } elsewhere)
            return [];
        List<string> named = [.. parts.OfType<Literal>().Select(literal => literal.Value).OfType<string>(), .. elsewhere];
        return _story.DeclaredVariables.Keys.Where(name => _story.Variables.ContainsKey(name) && !set.Contains(name)
                && !named.Exists(text => text.Contains(name[(name.LastIndexOf('.') + 1)..], StringComparison.Ordinal)))
            .ToDictionary(name => name, name => _story.Variables[name]);
    }

    /// <summary>The texts of the game's code and of the content past the story; null when the code cannot be read.</summary>
    private static List<string>? ElsewhereWritten()
    {
        var texts = new List<string>();
        try
        {
            using var reader = new PEReader(File.OpenRead(typeof(StoryCompiler).Assembly.Location));
            var metadata = reader.GetMetadataReader();
            for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
                texts.Add(metadata.GetUserString(text));
        }
        catch (Exception unread) when (unread is IOException or UnauthorizedAccessException or ArgumentException or BadImageFormatException or InvalidOperationException)
        {
            return null;
        }

        var own = StoryLibrary.PropertiesFile;
        foreach (var (folder, extension) in new[] { ("Rules", ".json"), ("Scenes", ".yaml"), ("Templates", ".yaml"), ("Settings", ".json") })
        {
            foreach (var path in Content.List(folder, extension).Select(path => Content.Find($"{folder}/{path}{extension}")).OfType<string>().Where(path => path != own))
                texts.Add(File.ReadAllText(path));
        }

        return texts;
    }

    private static IEnumerable<ScriptExpression> SafeExpressions(Script script)
    {
        try
        {
            return [.. script.Expressions()];
        }
        catch (ScriptException)
        {
            return [];
        }
    }

    /// <summary>The value on a day, as far as it is known before the game runs.</summary>
    private static object Value(ScriptExpression expression, int day, Dictionary<string, object> held) => expression switch
    {
        Literal literal => literal.Value,
        VariableRead { Name: DayVariable } => day,
        VariableRead read when held.TryGetValue(read.Name, out var value) => value,
        Operation(var left, "&&", var right) => (Value(left, day, held), Value(right, day, held)) switch
        {
            (false, _) or (_, false) => false,
            (true, true) => true,
            _ => Unknown,
        },
        Operation(var left, "||", var right) => (Value(left, day, held), Value(right, day, held)) switch
        {
            (true, _) or (_, true) => true,
            (false, false) => false,
            _ => Unknown,
        },
        Operation(var left, var op, var right) => Apply(Value(left, day, held), op, Value(right, day, held)),
        _ => Unknown,
    };

    private static object Apply(object left, string op, object right) => (left, op, right) switch
    {
        _ when left == Unknown || right == Unknown => Unknown,
        (int a, "+", int b) => a + b,
        (int a, "-", int b) => a - b,
        (int a, "*", int b) => a * b,
        (int a, "/", int b) when b != 0 => a / b,
        (int a, "%", int b) when b != 0 => a % b,
        (int a, "<", int b) => a < b,
        (int a, "<=", int b) => a <= b,
        (int a, ">", int b) => a > b,
        (int a, ">=", int b) => a >= b,
        (_, "==", _) => Equals(left, right),
        (_, "!=", _) => !Equals(left, right),
        _ => Unknown,
    };

    private static string Shown(object value) => value switch
    {
        bool flag => flag ? "true" : "false",
        string text => $"\"{text}\"",
        _ => $"{value}",
    };
}
