/*
 * Plays a text script against the headless game, one step a line. Run splits each line into words
 * for Do, which calls itself for nested steps and leaves mouse and keys to Act. Conditions go
 * through Holds; targets to press go through Reach, which waits for them to rest, while AreaOf
 * only waits for them to appear. The game starts when a step first asks for game.World, so scene,
 * developer and from shape a start only if they stand before that step.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantoro.Tools;

/// <summary>Runs the lines of a play script, which docs/testing.md describes. A script can only do what a player can.</summary>
internal sealed partial class PlayScript(HeadlessGame game, string? shotFolder)
{
    /// <summary>
    /// Bounds a while: if the condition still holds after 500 rounds, the script fails instead of
    /// looping on.
    /// </summary>
    private const int MostRounds = 500;

    private readonly Hand _hand = new(game);
    private Index _usualAnswer = 0;
    /// <summary>
    /// The script now running, from whose folder Beside resolves paths. It is empty until Run sets
    /// it, so include and from work only inside a run.
    /// </summary>
    private string _file = "";

    /// <summary>The seconds that a step waits for its target.</summary>
    public float Patience { get; init; } = 20;

    /// <summary>
    /// Quotes stay on the words, since OnOverlay knows a quoted text by them. A # ends the line
    /// only where it starts a word, so one inside quotes is kept.
    /// </summary>
    public static string[] Words(string line) => [.. Word().Matches(line).Select(word => word.Value).TakeWhile(word => !word.StartsWith('#'))];

    public void Run(string file)
    {
        var outer = _file;
        _file = file;
        foreach (var (index, line) in ScriptFile.Read(file).Index())
        {
            try
            {
                if (game.Verbose)
                    Console.WriteLine(line);
                Do(Words(line));
            }
            catch (Exception exception) when (exception is PlayFailure or FormatException or IOException or ArgumentException)
            {
                // Bad numbers, unknown key names and missing files become script failures here
                // too. Each include wraps the message once more, so it leads from the outer line
                // to the inner one.
                throw new PlayFailure($"{Path.GetFileName(file)}:{index + 1}: {line.Trim()}\n  {exception.Message}");
            }
        }

        _file = outer;
    }

    public string DescribeFailure()
    {
        Shot("failure");
        return Describe();
    }

    [GeneratedRegex("""("[^"]*"|[^\s"])+""")]
    private static partial Regex Word();

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static string Unquoted(string word) => word.Trim('"');

    /// <summary>A point written as in a 1920x1080 picture, y down.</summary>
    /// <summary>A quoted text shown by the developer overlay, which draws its items itself.</summary>
    private static Vector2? OnOverlay(string word) => word is ['"', .. var text, '"'] ? Gui.Locate(text) : null;

    /// <summary>
    /// Turns y over: at a height of 1080, 100,200 becomes (100, 880). Anything but two whole
    /// numbers gives null, and callers then look for the word on screen.
    /// </summary>
    private static Vector2? Coordinates(string word) =>
        word.Split(',') is [var x, var y] && int.TryParse(x, out var left) && int.TryParse(y, out var top) ? new Vector2(left, Screen.Height - top) : null;

    public void Do(string[] words)
    {
        // The first matching pattern wins, so narrower forms stand above wider ones: the plain
        // until would otherwise take within and its number as part of the condition.
        switch (words)
        {
            case []: break;
            case ["include", var file]: Run(Beside(file + ".play")); break;
            case ["scene", var name]: game.FirstScene = name; break;
            case ["developer"]: game.IsDeveloper = true; break;
            case ["from", var folder]: CopyData(Beside(folder)); break;
            case ["allow", var text]: game.Allow(Unquoted(text)); break;
            case ["restart"]: game.Quit(); break;
            case ["restart", "after", var hours, "hours"]: game.Quit(TimeSpan.FromHours(Number(hours))); break;
            case ["restart", "without", var file]: game.QuitAndLose(file); break;
            case ["restart", "killed"]: game.Kill(); break;
            case ["focus", var state]: game.World.SetFocused(state == "on"); break;
            case ["wait", var seconds]: game.World.Run(Number(seconds)); break;
            case ["until", .. var condition, "within", var seconds]: Await(condition, Number(seconds)); break;
            case ["until", .. var condition]: Await(condition, Patience); break;
            case ["expect", .. var condition]: Await(condition, 0); break;
            case ["repeat", var count, .. var step]: Enumerable.Range(0, (int)Number(count)).ToList().ForEach(_ => Do(step)); break;
            // Splits at the first do: in "if Day == 2 do tap A", do is word 4, so words 1 to 3 are
            // the condition. Without a do the line falls to Act, which rejects it.
            case ["if" or "while", ..] when Array.IndexOf(words, "do") is > 1 and var split: Branch(words[0], words[1..split], words[(split + 1)..]); break;
            case ["talk", .. var answers]: Talk(answers); break;
            case ["note", .. var names]: Array.ForEach(names, GameFacts.Note); break;
            case ["answer", var which and ("first" or "last")]: _usualAnswer = which == "first" ? 0 : ^1; break;
            case ["shot", var name]: Shot(name); break;
            case ["visible"]: Console.WriteLine(Describe()); break;
            case ["tree", .. var name]: PrintTree(name.FirstOrDefault()); break;
            case ["print", .. var names]: Array.ForEach(names, name => Console.WriteLine($"{name} = {GameFacts.Read(name)}")); break;
            default: Act(words); break;
        }
    }

    private void Act(string[] words)
    {
        switch (words)
        {
            case ["tap", "again"]: _hand.Tap(Input.PointerPosition); break;
            case ["tap", var target]: _hand.Tap(Reach(target)); break;
            case ["press", var target]: _hand.Press(Reach(target)); break;
            case ["move", var target, .. var seconds]: _hand.MoveTo(AreaOf(target).Center, seconds is [var time] ? Number(time) : 0.4f); break;
            case ["release"]: _hand.Release(); break;
            case ["hold", var target, var seconds]: Holding(target, () => game.World.Run(Number(seconds))); break;
            case ["drag", var target, .. var stops]: Holding(target, () => Array.ForEach(stops, stop => _hand.MoveTo(AreaOf(stop).Center))); break;
            case ["rub", var target, var seconds]: _hand.Rub(AreaOf(target), Number(seconds)); break;
            case ["scroll", var notches]: _hand.Scroll(Number(notches)); break;
            case ["type", var text]: _hand.Type(Unquoted(text)); break;
            case ["paste", var text]: game.World.Host.Clipboard = Unquoted(text); _hand.Strike(Key.Control, Key.V); break;
            case ["key", var keys]: _hand.Strike([.. keys.Split('+').Select(key => Enum.Parse<Key>(key, ignoreCase: true))]); break;
            default: throw new PlayFailure("This is not a step; see docs/testing.md.");
        }
    }

    /// <summary>
    /// Keeps the button down throughout, so a drag passes its stops in order and lets go at the
    /// last. Only the first target must be reachable; stops need only be found.
    /// </summary>
    private void Holding(string target, Action meanwhile)
    {
        _hand.Press(Reach(target));
        game.World.Step(2);
        meanwhile();
        game.World.Step(2);
        _hand.Release();
    }

    /// <summary>Steps after "do" are separated by "then".</summary>
    private void Branch(string keyword, string[] condition, string[] steps)
    {
        for (var round = 0; Holds(condition) && (round == 0 || keyword == "while"); round++)
        {
            if (round == MostRounds)
                throw new PlayFailure($"It still holds after {MostRounds} rounds.");
            // Each then ends a step of the outermost branch: in "if A do if B do tap X then tap
            // Y", the inner if gets only tap X, and tap Y depends on A alone.
            foreach (var range in steps.AsSpan().Split("then"))
                Do(steps[range]);
        }
    }

    private void Await(string[] condition, float seconds)
    {
        if (!game.World.RunUntil(() => Holds(condition), seconds))
            throw new PlayFailure(condition is [var name, _, _] ? $"{name} is {GameFacts.Read(name)}." : "It is not so.");
    }

    public bool Holds(string[] condition)
    {
        // Starts the game if none is running, as the branches that ask Sight and GameFacts do not
        // go through game.World themselves.
        _ = game.World;
        return condition switch
        {
            ["not", .. var rest] => !Holds(rest),
            ["heard", var words] => game.HasHeard(Unquoted(words)),
            ["talking"] => GameFacts.IsTalking,
            ["quit"] => game.World.QuitRequested,
            ["tappable", var target] => Sight.Find(target).Any(found => Sight.Reach(found) is not null) || OnOverlay(target) is not null,
            [var target] => Sight.Find(target).Any() || OnOverlay(target) is not null,
            [var name, var comparison, var value] => GameFacts.Compare(name, comparison, Unquoted(value)),
            _ => throw new PlayFailure("This is not a condition; see docs/testing.md."),
        };
    }

    /// <summary>Waits until the target can be reached and has come to rest, as a player would.</summary>
    private Vector2 Reach(string target)
    {
        const float Resting = 3;
        var point = Coordinates(target);
        // Coordinates are used at once, with no wait. The last check serves a target still moving
        // when Patience runs out: its last seen point is used.
        if (point is not null || game.World.RunUntil(HasSettled, Patience) || point is not null)
            return point!.Value;
        throw new PlayFailure(Sight.Find(target).FirstOrDefault() is { } found
            ? $"{found.Path} is disabled or covered; a press there reaches {Sight.ReceiverAt(Sight.AreaOf(found).Center)?.Path ?? "nothing"}."
            : $"{target} is not on screen.");

        // The first look has nothing to compare with, and a null distance is not less than 3, so
        // it takes two looks in a row. From x 100 to 104 is still moving; 104 to 106 is at rest.
        bool HasSettled()
        {
            var before = point;
            point = Sight.Find(target).Select(Sight.Reach).FirstOrDefault(reached => reached is not null) ?? OnOverlay(target);
            return (point - before)?.Length() < Resting;
        }
    }

    /// <summary>
    /// A point becomes an area without size, so its centre is the point and a rub there stays put.
    /// Overlay text is looked up once, before the scene; scene objects are waited for.
    /// </summary>
    private Rect AreaOf(string target) => (Coordinates(target) ?? OnOverlay(target)) is { } point ? new Rect(point, Vector2.Zero)
        : game.World.RunUntil(() => Sight.Find(target).Any(), Patience) ? Sight.AreaOf(Sight.Find(target).First())
        : throw new PlayFailure($"{target} is not on screen.");

    /// <summary>Reads a dialogue to its end, giving the named answers in turn and the usual one after those.</summary>
    private void Talk(string[] answers)
    {
        Await(["talking"], Patience);
        var pending = new Queue<string>(answers);
        var reader = new Reader(game, _hand);
        // Numbers count from 1, so 2 takes offered[1]; one beyond the offer is looked for as text.
        // Each question uses up one answer, and _usualAnswer serves once none is left.
        reader.ReadToEnd(offered => !pending.TryDequeue(out var answer) ? offered[_usualAnswer]
            : int.TryParse(answer, out var number) && number <= offered.Count ? offered[number - 1]
            : offered.Find(option => Sight.Texts(option.Object).Any(text => text.Contains(Unquoted(answer)))) is { Object: not null } named ? named
            : throw new PlayFailure($"The answer {answer} is not offered."));
        if (pending.Count > 0)
            throw new PlayFailure($"The dialogue ended before the answer {pending.Peek()}.");
    }

    private void Shot(string name)
    {
        _ = game.World;
        if (shotFolder is not null)
            ShotVerb.Save(Path.Combine(shotFolder, name + ".png"));
    }

    private string Describe()
    {
        _ = game.World;
        // Turns y back to count from the top, so a printed point can be written in a script as
        // coordinates.
        var targets = Sight.Tappable().Select(target =>
            $"  {target.Object.Path} at {target.Point.X:F0},{Screen.Height - target.Point.Y:F0} {Sight.Texts(target.Object).FirstOrDefault()}");
        return $"Scenes: {string.Join(", ", Scenes.Open)}\nTappable:\n{string.Join('\n', targets)}\nTexts: {string.Join(' ', Sight.Texts())}";
    }

    private void PrintTree(string? name)
    {
        _ = game.World;
        // Without a name, only objects with no parent are printed, without their children; with
        // one, each object of that name is printed with its descendants.
        var roots = SceneObject.Everything(includeInactive: true).Where(o => name is null ? o.Transform.Parent is null : o.Name == name);
        foreach (var node in roots.SelectMany(root => name is null ? [root] : root.SelfAndDescendants()))
        {
            var components = node.Components.Skip(1).Select(component => component.GetType().Name + (component.Enabled ? "" : " (off)"));
            Console.WriteLine($"{new string(' ', 2 * node.Path.Count('/'))}{node.Name}{(node.ActiveSelf ? "" : " (off)")}: {string.Join(", ", components)}");
        }
    }

    private void CopyData(string folder)
    {
        // Keeps the subfolders, and leaves other files of the data folder in place. Reading
        // game.DataFolder does not start the game, so the copy can be there before it starts.
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            SafeFile.WriteAllBytes(Path.Combine(game.DataFolder, Path.GetRelativePath(folder, file)), File.ReadAllBytes(file));
    }

    private string Beside(string path) => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(_file)!, path));
}
