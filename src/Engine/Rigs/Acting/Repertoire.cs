/*
 * Turns a skeleton's data into motions that are ready to play. The constructor resolves the
 * skeleton first, then the gestures, then life, expressions and motions, since each step looks
 * names up in what came before. Every line passes through Curves, which compiles its terms into
 * parameter indices paired with formulas.
 */
using System.Globalization;

namespace Vantoro.Engine.Rigs;

/// <summary>The motions and expressions of a skeleton, each composed in one line from parameters and named gestures.</summary>
public sealed class Repertoire : IResource<Repertoire>
{
    private const float DefaultLength = 2;

    private readonly Skeleton _skeleton;
    private readonly Dictionary<string, List<(int Parameter, Formula Offset)>> _gestures = [];

    private Repertoire(DataNode root)
    {
        _skeleton = RigFiles.Named<Skeleton>(root, "skeleton");
        foreach (var (name, line) in root["gestures"]?.Entries ?? [])
        {
            // Curves looks among gestures before parameters, so a shared name would hide the
            // parameter.
            if (_skeleton.ParametersNamed(name).Length > 0)
                line.Report($"'{name}' is already the name of a parameter");
            // Stored only once its line is compiled, so a gesture can build on those above it.
            _gestures[name] = Curves(FormulaParser.Words(line.Text ?? ""), line);
        }

        Life = root["life"] is { } life ? Compose("Life", life) : null;
        Expressions = ComposeAll(root["expressions"]);
        Motions = ComposeAll(root["motions"]);
    }

    public IReadOnlyList<RigMotion> Motions { get; }
    public IReadOnlyList<RigMotion> Expressions { get; }

    /// <summary>Breath, blinks and glances: the loop that runs under everything else.</summary>
    public RigMotion? Life { get; }

    public static Repertoire? Load(string path) => RigFiles.Read(path) is { } root ? new Repertoire(root) : null;

    private List<RigMotion> ComposeAll(DataNode? lines) => [.. lines?.Entries?.Select(entry => Compose(entry.Key, entry.Value)) ?? []];

    /// <summary>A line may begin with its length, as in <c>1.5s</c>.</summary>
    private RigMotion Compose(string name, DataNode line)
    {
        var words = FormulaParser.Words(line.Text ?? "").ToList();
        var length = DefaultLength;
        // "1.5s" sets the length to 1.5 and is dropped from the terms. A word like "eyes" does not
        // parse as a number and stays a term, as does "0s", because RigMotion divides by the
        // length.
        if (words is [[.. var digits, 's'], ..] && float.TryParse(digits, CultureInfo.InvariantCulture, out var seconds) && seconds > 0)
            (length, words) = (seconds, words[1..]);
        return new RigMotion(name, length, Curves(words, line), _skeleton);
    }

    /// <summary>Each term is a parameter or an earlier gesture, with an optional <c>=formula</c> that scales it.</summary>
    private List<(int Parameter, Formula Offset)> Curves(IEnumerable<string> terms, DataNode line)
    {
        List<(int, Formula)> curves = [];
        foreach (var term in terms.Select(term => term.Split('=', 2)))
        {
            var amount = FormulaParser.Compile(term.ElementAtOrDefault(1) ?? "1", line, ClockVariable);
            // The scaling happens at each evaluation, on the same clock: a gesture offset of 0.5
            // under an amount of 0.4 gives 0.2.
            if (_gestures.TryGetValue(term[0], out var gesture))
                curves.AddRange(gesture.Select(curve => (curve.Parameter, (Formula)(clock => curve.Offset(clock) * amount(clock)))));
            else if (_skeleton.ParametersNamed(term[0]) is { Length: > 0 } parameters)
                curves.AddRange(parameters.Select(parameter => (parameter, amount)));
            else
                line.Report($"'{term[0]}' is neither a parameter nor an earlier gesture");
        }

        // A parameter reached by two terms keeps both curves, and RigMotion.AddTo sums them.
        return curves;
    }

    /// <summary>
    /// RigMotion.AddTo fills the clock: half a second into a 2 second motion, t is 0.5 and u is
    /// 0.25.
    /// </summary>
    private static Formula? ClockVariable(string name) => name switch
    {
        "t" => clock => clock[0],
        "u" => clock => clock[1],
        _ => null,
    };
}
