/*
 * Drives a headless game through whole days with random choices. Call Continue first, BeginNewGame
 * if it answers false, and then PlayDay once for each day. PlayDay follows a few whims and then
 * hurries until the day number changes. Moves are reported through Remember, which also counts
 * them, watches coverage and needs, and stops a day that goes on too long.
 */
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>A restless player: looks after the child, runs errands, pokes at whatever it has tried least, and then heads for bed.</summary>
internal sealed partial class Wanderer(HeadlessGame game, int seed)
{
    private const int LongestStart = 120;
    private const int MostMovesADay = 2000;
    private const int MovesRemembered = 25;

    /// <summary>
    /// Shared by all choices, so adding or reordering a draw changes everything that follows for
    /// the same seed.
    /// </summary>
    private readonly Random _random = new(seed);
    private readonly Hand _hand = new(game);
    private readonly PlayScript _script = new(game, shotFolder: null) { Patience = 2.5f };
    private readonly Queue<string> _recent = new();
    private readonly NeedWatch _needs = new();
    private int _movesToday;
    private int _errorsSeen;
    private bool _isWildDay;

    public Coverage Reached { get; } = new();

    /// <summary>When false, the game is left running while the player is away.</summary>
    public bool QuitsForBreaks { get; init; } = true;

    public string RecentMoves => $"Last moves:\n  {string.Join("\n  ", _recent)}";

    private static int Day => GameFacts.Read("Day") as int? ?? 0;

    private static string Place => GameFacts.Read("Place") as string ?? "";

    /// <summary>Gets through whichever first screens come up.</summary>
    /// <returns>False when they end at the book that begins a new game.</returns>
    public bool Continue()
    {
        // Each pass gives the game up to a second to reach play, then taps the last target on the
        // screen.
        for (var seconds = 0; !game.World.RunUntil(() => GameFacts.IsPlaying, 1); seconds++)
        {
            if (seconds == LongestStart)
                throw new PlayFailure("The game does not start.");
            var targets = Sight.Tappable();
            if (targets.Exists(target => target.Object.Name == "Liska"))
                return false;
            if (targets.Count > 0)
                Tap(targets[^1]);
        }

        game.World.Run(2);
        return true;
    }

    public void BeginNewGame() => new PlayScript(game, shotFolder: null).Run(StepsFor(seed));

    /// <summary>The script that chooses the seed's child, kept beside the tool.</summary>
    public static string StepsFor(int seed) =>
        Path.Combine(AppContext.BaseDirectory, "Wander", "Steps", seed % 2 == 1 ? "ChooseLiska.play" : "ChooseOrrin.play");

    public void PlayDay()
    {
        var today = Day;
        _movesToday = 0;
        _triedToday.Clear();
        _isWildDay = _random.Next(4) == 0;
        game.World.Log.Clear();
        _needs.Begin(today);
        for (var whims = _random.Next(3, 9); whims > 0 && Day == today; whims--)
            FollowWhim();
        // Whims seldom end the day themselves, so the rest is hurried through; the needs are
        // judged only after the day number has changed.
        HurryUntil(() => Day != today);
        Reached.Look();
        _needs.End();
    }

    /// <summary>
    /// Has no limit of its own: a day that never ends is stopped by the move count in Remember.
    /// Without caring, urgent errands are passed over.
    /// </summary>
    public void HurryUntil(Func<bool> done, bool caring = true)
    {
        while (!done())
        {
            if (!Attend() && !(caring && SeeToNeeds()))
                MoveOn();
            if (_isWildDay)
                IsDistracted();
        }
    }

    /// <summary>Quits, stays away, and continues, which must bring back the same day.</summary>
    private void TakeABreak(TimeSpan away)
    {
        if (!QuitsForBreaks)
        {
            ((HeadlessHost)game.World.Host).Advance(away);
            return;
        }

        var today = Day;
        // While the day is being swapped, the save may still hold the day before: on day 5, both 4
        // and 5 are then accepted, otherwise only 5.
        var earliest = GameManager.Instance.IsSwappingDay ? today - 1 : today;
        Remember($"quit for {away}");
        game.Quit(away);
        if (!Continue() || Day < earliest || Day > today)
            throw new PlayFailure($"After a break on day {today} the game did not continue there.");
    }

    private void Remember(string move)
    {
        if (game.Verbose)
            Console.WriteLine($"> {move}");
        // Comes before the new move is queued, so the moves printed are those that led up to the
        // error.
        if (game.UnexpectedErrors.Count > _errorsSeen)
        {
            foreach (var error in game.UnexpectedErrors.Skip(_errorsSeen))
                Console.WriteLine($"ERROR on day {Day} after {string.Join("; ", _recent.TakeLast(4))}\n  {error.Split('\n')[0]}");
            _errorsSeen = game.UnexpectedErrors.Count;
        }

        _recent.Enqueue(move);
        if (_recent.Count > MovesRemembered)
            _recent.Dequeue();
        Reached.Look();
        _needs.Look();
        // Move 2000 is still allowed and the next one fails.
        if (++_movesToday > MostMovesADay || game.World.QuitRequested)
            throw new PlayFailure($"Day {Day} cannot be ended: {GameFacts.Moment} in {Place}.");
    }
}
