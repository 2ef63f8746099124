using Vantoro.Fennick;
using Vantoro.Fennick.Model;

namespace Vantoro.Tools;

internal sealed partial class Wanderer
{
    /// <summary>What a player in a hurry presses, best first.</summary>
    private static readonly string[] WaysOn = ["ClockOut", "EndTrackPanel/Close", "Sleep", "Bedtime", "SetOff", "Wait"];

    /// <summary>What leads out of a book, a card or an activity.</summary>
    private static readonly string[] WaysOut = ["CloseOrganiser", "Close", "Done", "Leave", "NotNow", "Cancel", "Confirm"];

    private readonly Dictionary<string, int> _tries = [];

    /// <summary>The options can end the run or throw the game away.</summary>
    private static bool IsOutOfBounds(SceneObject target) => target.Path.Contains("Options", StringComparison.Ordinal);

    private static List<Target> Targets() => Sight.Tappable().FindAll(target => !IsOutOfBounds(target.Object));

    /// <summary>Deals with a card, a dialogue or a hiding child, which come before anything else.</summary>
    /// <returns>False when there was none.</returns>
    private bool Attend()
    {
        if (ModalService.Instance.IsShowingAnyScreen())
        {
            game.World.Run(0.3f);
            if ((_random.Next(4) == 0 || !TapFirstOf(["Confirm"])) && Targets() is [_, ..] offered)
                Poke(offered);
            else
                Remember("wait");
            return true;
        }

        if (!GameFacts.IsTalking)
            return GameFacts.Read("ChildAwayState") is AwayState.HideAndSeek && _random.Next(6) > 0
                && TapFirstOf(["SubRoom/Back", "RoomButtons/Right"]);
        Remember("read on");
        new Reader(game, _hand).ReadOn(Any);

        // Some scenes wait for the player to do something.
        if (_movesToday % 100 == 0)
            Poke(Targets());
        return true;
    }

    private void Settle()
    {
        while (Attend())
            game.World.Step(GameFacts.IsTalking ? 0 : 6);
    }

    private void MoveOn()
    {
        if (Place == "PaperCompany" && Sight.Find("Shift/Sheet").Any() && _random.Next(8) > 0)
            Run("Shift");
        else if (Place == "BedroomBed" && _triedToday.Add("Story") && _random.Next(3) == 0)
            Run("Story");
        else if (_random.Next(12) == 0 || !TapFirstOf(_random.Next(3) == 0 ? WaysOn.Prepend("GoAlone") : WaysOn))
            FindAWayOut();
    }

    private void FindAWayOut()
    {
        if (_random.Next(4) == 0 || !TapFirstOf(WaysOut))
            Poke(Targets());
    }

    private bool TapFirstOf(IEnumerable<string> names)
    {
        foreach (var found in names.SelectMany(Sight.Find))
        {
            if (Sight.Reach(found) is not { } point || Sight.ReceiverAt(point) != found || IsOutOfBounds(found))
                continue;
            Tap(new Target(found, point));
            game.World.Run(0.5f);
            return true;
        }

        return false;
    }

    /// <summary>Tries one of the targets, the less tried the likelier, and now and then does not wait to see what comes of it.</summary>
    private void Poke(List<Target> targets)
    {
        if (targets.Count == 0)
        {
            Remember("tap anywhere");
            _hand.Tap(Anywhere());
        }
        else
        {
            var target = targets.MinBy(target => (1 + _tries.GetValueOrDefault(target.Object.Path)) * (0.05 + _random.NextDouble()));
            _tries[target.Object.Path] = _tries.GetValueOrDefault(target.Object.Path) + 1;
            if (_random.Next(10) < (target.Object.Get<Button>() is null ? 5 : 9))
                Tap(target);
            else
                Drag(target, _random.Next(3) == 0 ? Anywhere() : Any(targets).Point);
        }

        game.World.Run(_random.Next(_isWildDay ? 2 : 6) == 0 ? 0 : 0.5f);
    }

    /// <summary>Taps several things faster than the game can answer, even in the middle of a dialogue.</summary>
    private void Fidget()
    {
        var targets = Targets();
        for (var taps = _random.Next(2, 6); taps > 0 && targets.Count > 0; taps--)
        {
            var target = Any(targets);
            if (Sight.ReceiverAt(target.Point) is not { } receiver || IsOutOfBounds(receiver))
                continue;
            Remember($"jab {receiver.Path}");
            game.World.Input.Tap(target.Point);
            game.World.Step(_random.Next(2, 8));
        }
    }

    private void Drag(Target target, Vector2 destination)
    {
        Remember($"drag {target.Object.Path} to {destination}");
        _hand.Press(target.Point);
        _hand.MoveTo(destination, 0.2f);
        if (_random.Next(4) == 0)
            _hand.Rub(Rect.FromCenter(destination, new Vector2(260)), 2);
        if (_random.Next(12) == 0)
            LookAway();
        _hand.Release();
    }

    private void LookAway()
    {
        Remember("look away");
        game.World.SetFocused(false);
        game.World.Step(3);
        game.World.SetFocused(true);
    }

    private void Tap(Target target)
    {
        Remember($"tap {target.Object.Path}");
        _hand.Tap(target.Point);
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private Vector2 Anywhere() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
}
