namespace Vantoro.Tools;

/// <summary>A restless player: tries whatever it has tried least, and when it has had enough, heads for bed.</summary>
internal sealed class Wanderer(HeadlessGame game, int seed)
{
    private const int LongestStart = 120;
    private const int MostMovesADay = 1500;
    private const int MovesRemembered = 25;

    /// <summary>Parts of paths that would end the run or throw the game away.</summary>
    private static readonly string[] OutOfBounds = ["Options"];

    /// <summary>What a player in a hurry presses, best first, by the end of its path.</summary>
    private static readonly string[] WaysOn = ["Sleep", "Bedtime", "ClockOut", "SetOff", "Wait"];

    private readonly Random _random = new(seed);
    private readonly Hand _hand = new(game);
    private readonly Dictionary<string, int> _tries = [];
    private readonly Queue<string> _recent = new();

    public string RecentMoves => $"Last moves:\n  {string.Join("\n  ", _recent)}";

    private static int Day => GameFacts.Read("Day") as int? ?? 0;

    public void Play(int days)
    {
        Start();
        for (var last = Day + days; Day < last;)
        {
            var today = Day;
            MoveUntil(() => Day != today, _random.Next(10, 70), $"Day {today} cannot be ended.");
            Console.WriteLine($"Day {today} ended.");
        }
    }

    /// <summary>Gets through whichever first screens come up, and begins a game if none is continued.</summary>
    private void Start()
    {
        var script = new PlayScript(game, shotFolder: null);
        for (var seconds = 0; !game.World.RunUntil(() => GameFacts.IsPlaying, 1); seconds++)
        {
            if (seconds == LongestStart)
                throw new PlayFailure("The game does not start.");
            var targets = Sight.Tappable();
            if (targets.Exists(target => target.Object.Name == "Liska"))
                script.Run(Path.Combine(Content.Root, "../tests/Plays/Steps", seed % 2 == 1 ? "ChooseLiska.play" : "ChooseOrrin.play"));
            else if (targets.Count > 0)
                Tap(targets[^1]);
        }
    }

    private void MoveUntil(Func<bool> done, int curiosity, string failure)
    {
        for (var moves = 0; !done(); moves++)
        {
            if (moves == MostMovesADay || game.World.QuitRequested)
                throw new PlayFailure(failure);
            Move(inAHurry: moves >= curiosity);
        }
    }

    private void Move(bool inAHurry)
    {
        if (GameFacts.IsTalking && !Sight.Tappable().Exists(target => !target.Object.Name.StartsWith("Answer", StringComparison.Ordinal)))
        {
            Remember("read on");
            new Reader(game, _hand).ReadOn(answers => answers[_random.Next(answers.Count)]);
            return;
        }

        var targets = Sight.Tappable().FindAll(target => !OutOfBounds.Any(target.Object.Path.Contains));
        var wayOn = WaysOn.SelectMany(name => targets.Where(target => target.Object.Name == name)).Take(1).ToList();
        if (inAHurry && wayOn.Count > 0 && _random.Next(5) > 0)
            Tap(wayOn[0]);
        else if (targets.Count > 0)
            Try(LeastTried(targets), targets);
        else
            _hand.Tap(Anywhere());
        game.World.Run(_random.Next(8) == 0 ? 0.1f : 0.7f);
    }

    private Target LeastTried(List<Target> targets) =>
        targets.MinBy(target => (1 + _tries.GetValueOrDefault(target.Object.Path)) * (0.05 + _random.NextDouble()));

    private void Try(Target target, List<Target> others)
    {
        _tries[target.Object.Path] = _tries.GetValueOrDefault(target.Object.Path) + 1;
        var isButton = target.Object.Get<Button>() is not null;
        if (_random.Next(10) < (isButton ? 9 : 4))
        {
            Tap(target);
            return;
        }

        var destination = _random.Next(3) == 0 ? Anywhere() : others[_random.Next(others.Count)].Point;
        Remember($"drag {target.Object.Path} to {destination}");
        _hand.Press(target.Point);
        _hand.MoveTo(destination, 0.25f);
        if (_random.Next(3) == 0)
            _hand.Rub(Rect.FromCenter(destination, new Vector2(260)), 3);
        _hand.Release();
    }

    private void Tap(Target target)
    {
        Remember($"tap {target.Object.Path}");
        _hand.Tap(target.Point);
    }

    private Vector2 Anywhere() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private void Remember(string move)
    {
        if (game.Verbose)
            Console.WriteLine(move);
        _recent.Enqueue(move);
        if (_recent.Count > MovesRemembered)
            _recent.Dequeue();
    }
}
