/*
 * Spends one whim of the day: what is due or urgent comes first, then a break, some poking about,
 * or an open errand. Run picks one of the errand's places, WalkTo goes there tap by tap, and Take
 * carries out the steps, passing those it has no case for to PlayScript. A failed walk or step
 * drops the errand, and play goes on.
 */
using System.Globalization;
using Vantoro.Fennick;
using Vantoro.Fennick.Model;

namespace Vantoro.Tools;

internal sealed partial class Wanderer
{
    /// <summary>
    /// Counts attempts, not rooms: a turn spent waiting or closing something uses one up too.
    /// </summary>
    private const int LongestWalk = 14;
    private const int MostRounds = 40;

    /// <summary>The rooms in the order that the right-hand button walks through them.</summary>
    private static readonly string[] Ring = ["Garden", "Kitchen", "LivingRoom", "Bathroom", "Bedroom", "PlayerBedroom"];

    /// <summary>The sign that leads to each place from the one it belongs to.</summary>
    private static readonly Dictionary<string, string> Signs = new()
    {
        ["LivingRoomCouch"] = "CouchSign",
        ["KitchenTable"] = "TableSign",
        ["KitchenCounter"] = "CounterSign",
        ["BathroomSink"] = "SinkSign",
        ["BathroomTub"] = "TubSign",
        ["BedroomBed"] = "BedSign",
        ["BedroomCloset"] = "WardrobeSign",
        ["GardenShed"] = "ShedSign",
        ["Outside"] = "DoorSign",
        ["OutsideShop"] = "ShopSign",
        ["OutsideForest"] = "ForestSign",
        ["OutsideDocks"] = "DocksSign",
        ["SchoolRoad"] = "SchoolRoadSign",
        ["Work"] = "MillSign",
        ["MountainsCampfire"] = "CampfireSign",
        ["MountainsTent"] = "Tent/Signs/Door",
        ["ChristmasTown"] = "FrostmasSign",
        ["ChristmasTownGingerbread"] = "GingerbreadSign",
    };

    /// <summary>Places whose sign stands somewhere other than in the place they belong to.</summary>
    private static readonly Dictionary<string, string> EnteredFrom = new() { ["School"] = "SchoolRoad" };

    private readonly List<Errand> _errands = Errand.ReadAll();
    /// <summary>
    /// What has had its turn today: "Break", "Story", or an errand's name with the period. PlayDay
    /// clears it, and a false Add means the turn is gone.
    /// </summary>
    private readonly HashSet<string> _triedToday = [];

    /// <summary>No time is left for anything but work or bed.</summary>
    private static bool IsDueElsewhere => Sight.Find("DayPrompt/SetOff").Concat(Sight.Find("DayPrompt/Bedtime")).Any();

    private static bool IsBedtime => Sight.Find("DayPrompt/Sleep").Concat(Sight.Find("DayPrompt/Bedtime")).Any();

    /// <summary>
    /// The errand with the lowest score wins: one plus its tries, times a random 0.2 to 1.2. An
    /// untried errand stays below 1.2 and so beats one tried five times, which scores at least 6 *
    /// 0.2. Shift and Story are left to MoveOn.
    /// </summary>
    private void FollowWhim()
    {
        Settle();
        var today = Day;
        // Bedtime counts as due elsewhere too, so this hurries for SetOff alone, until the morning
        // is over.
        if (IsDueElsewhere && !IsBedtime)
            HurryUntil(() => Day != today || GameFacts.Read("PeriodOfDay") is not TimeOfDayPeriod.Morning);
        if (Day != today || SeeToNeeds())
            return;

        // Add comes before the coin toss, so a lost toss also uses up the day's one chance of a
        // break.
        if (!IncentivesService.Instance.HasSocialBattery && _triedToday.Add("Break") && _random.Next(2) == 0)
            TakeABreak(TimeSpan.FromHours(_random.Next(13, 60)));
        else if (IsBedtime || _random.Next(4) == 0)
            PokeAbout(_random.Next(2, _isWildDay ? 40 : 12), Targets);
        else if (_errands.FindAll(errand => errand.Name is not ("Shift" or "Story") && IsOpen(errand)) is [_, ..] open)
            Run(open.MinBy(errand => (1 + _tries.GetValueOrDefault(errand.Name)) * (0.2 + _random.NextDouble()))!);
    }

    private static bool IsOpen(Errand errand) => errand.Places.Any(place => Navigation.Find(place)?.IsUnlocked() == true);

    /// <summary>Runs an errand that cannot wait, but each only once a period, as it may not help.</summary>
    private bool SeeToNeeds()
    {
        var period = GameFacts.Read("PeriodOfDay");
        // Add must stay last, as it marks the errand as tried: placed earlier, it would use up the
        // period's turn while the errand is closed or the child is away.
        var urgent = _errands.Find(errand => errand.UrgentWhen is not [] && _script.Holds(errand.UrgentWhen) && IsOpen(errand)
            && GameFacts.Read("ChildAwayState") is AwayState.Available && !IsDueElsewhere && _triedToday.Add($"{errand.Name} {period}"));
        if (urgent is not null)
            Run(urgent);
        // True even if the errand failed, so the caller counts its turn as spent.
        return urgent is not null;
    }

    /// <summary>
    /// Takes a function, not a list, because each move can change what is on the screen. A card or
    /// dialogue dealt with uses up a move as well.
    /// </summary>
    private void PokeAbout(int moves, Func<List<Target>> targets)
    {
        for (; moves > 0; moves--)
        {
            if (!Attend())
                Poke(targets());
        }
    }

    /// <summary>
    /// Single throws unless exactly one errand has this name.
    /// </summary>
    private void Run(string errand) => Run(_errands.Single(other => other.Name == errand));

    private void Run(Errand errand)
    {
        // Counted before the walk, so an errand that keeps failing loses favour as well.
        _tries[errand.Name] = _tries.GetValueOrDefault(errand.Name) + 1;
        var place = Any(errand.Places);
        Remember($"errand {errand.Name} at {place}");
        if (WalkTo(place) && errand.Steps.TrueForAll(step => Take(step) && !IsDistracted()) && errand.Name is ("WatchTV" or "FindDrawing"))
            Reached.Add(errand.Name);
        // An errand dropped between a press and its release leaves the pointer down.
        if (Input.PointerHeld)
            _hand.Release();

        // An errand given up halfway can leave the developer console open over the room, where nothing else can be reached.
        if (Sight.Find("DevConsole/Window").Any())
        {
            Remember("put the console away");
            _hand.Strike(Key.Backquote);
        }

        game.World.Run(0.5f);
    }

    /// <summary>Now and then a player stops in the middle of something, to quit or to press something else.</summary>
    private bool IsDistracted()
    {
        // Rolls below 10 distract: 10 in 40 on a wild day, 10 in 300 otherwise. Half of them also
        // end the errand, so 1 in 8 or 1 in 60 after each step.
        var roll = _random.Next(_isWildDay ? 40 : 300);
        if (roll == 0)
            TakeABreak(TimeSpan.FromMinutes(_random.Next(2000)));
        else if (roll == 1)
            LookAway();
        else if (roll < 10 && !Input.PointerHeld)
            Fidget();
        return roll < 10 && _random.Next(2) == 0;
    }

    private bool Take(string[] step)
    {
        // Settling can tap elsewhere, which would spoil a drag that an earlier step has begun.
        if (!Input.PointerHeld)
            Settle();
        switch (step)
        {
            case ["try", .. var optional]:
                Take(optional);
                return true;
            case ["repeat", var count, .. var repeated]:
                return Enumerable.Range(0, int.Parse(count, CultureInfo.InvariantCulture)).All(_ => Take(repeated) && Pause());
            // The words up to "do" are the condition and the rest is the step, so "do" must be
            // there. The condition is read anew before each round. Running out of rounds still
            // counts as success; only a failed step gives false.
            case ["while", ..]:
                var split = Array.IndexOf(step, "do");
                return Enumerable.Range(0, MostRounds).TakeWhile(_ => _script.Holds(step[1..split]))
                    .All(_ => Take(step[(split + 1)..]) && Pause());
            case ["poke", var count]:
                PokeAbout(int.Parse(count, CultureInfo.InvariantCulture), () => Within(Place + "/"));
                return true;
            // If the rub fails, the release is skipped and Run lets go of the pointer.
            case ["stroke", var target]:
                return TakeScripted(["press", target]) && TakeScripted(["rub", target, "1"]) && TakeScripted(["release"]);
            case ["pick", var part]:
                game.World.Run(0.5f);
                var choices = Within(part);
                if (choices.Count > 0)
                    Tap(Any(choices));
                return choices.Count > 0;
            default:
                return TakeScripted(step);
        }

        static List<Target> Within(string part) => Targets().FindAll(target => target.Object.Path.Contains(part, StringComparison.Ordinal));

        bool Pause()
        {
            game.World.Run(0.3f);
            return true;
        }
    }

    private bool TakeScripted(string[] step)
    {
        // Stands outside the try, so that the PlayFailure thrown for a day with too many moves
        // ends the run and not just this step.
        Remember(string.Join(' ', step));
        try
        {
            _script.Do(step);
            return true;
        }
        catch (PlayFailure failure)
        {
            Remember($"give up: {failure.Message}");
            return false;
        }
    }

    public bool WalkTo(string place)
    {
        for (var steps = 0; steps < LongestWalk; steps++)
        {
            Settle();
            var here = Place;
            if (here == place)
                return true;
            // Waits for the switch to finish as well as for the new place, so the next turn does
            // not tap in the middle of it. When the way on cannot be tapped, turns alternate
            // between waiting and closing what may cover it; from the eighth turn, nothing to
            // close ends the walk.
            if (TapFirstOf([WayTowards(place)]))
                game.World.RunUntil(() => Place != here && !Navigation.IsNavigationSwitchInProgress(), 2);
            else if (steps % 2 == 0)
                game.World.Run(0.5f);
            else if (!TapFirstOf(WaysOut) && steps > 6)
                break;
        }

        return false;
    }

    /// <summary>The places with a scene of their own that are open now, in the order the map lists them.</summary>
    public static List<Navigation> OpenPlaces() =>
        Navigation.All().Where(place => !string.IsNullOrEmpty(place.SceneName) && place.IsUnlocked()).ToList();

    /// <summary>Walks to every open place within reach, one after the other.</summary>
    public void TourOpenPlaces()
    {
        // The list is fixed at the start, but reach is judged just before each walk.
        foreach (var place in OpenPlaces().Where(IsWithinReach))
            WalkTo(place.Name);
    }

    /// <summary>Whether the place and every place on the way to it are open.</summary>
    public static bool IsWithinReach(Navigation place) =>
        place.IsUnlocked() && (Ring.Contains(place.Name) || Navigation.Find(WayIn(place.Name)) is not { } before || IsWithinReach(before));

    private static string WayIn(string place) => EnteredFrom.GetValueOrDefault(place) ?? Navigation.Find(place)!.ParentNavigationName;

    /// <summary>
    /// Climbs from the goal towards the ring until it meets a place entered from here, and names
    /// its sign. At SchoolRoad bound for School, EnteredFrom gives SchoolRoad, and as Signs has no
    /// entry the answer is "SchoolSign".
    /// </summary>
    private static string WayTowards(string place)
    {
        for (; !Ring.Contains(place); place = WayIn(place))
        {
            if (WayIn(place) == Place)
                return Signs.GetValueOrDefault(place, place + "Sign");
        }

        // The goal is now a ring room. The ring is walked as a line without wrapping: Kitchen (1)
        // to Bedroom (4) goes right, and Garden to PlayerBedroom takes five steps right.
        return !Ring.Contains(Place) ? "SubRoom/Back"
            : Array.IndexOf(Ring, place) > Array.IndexOf(Ring, Place) ? "RoomButtons/Right"
            : "RoomButtons/Left";
    }
}
