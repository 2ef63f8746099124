using System.Diagnostics.CodeAnalysis;

namespace Vantoro.Fennick;

/// <summary>
/// Checks what a save says lies about the rooms before the game holds it, as the rest of a save is checked: what names no item,
/// place or group is dropped, each kind in one line with its count; lists are cut to what a room can show; a day past today or
/// before the first is taken as today. Whatever is kept is carried into every later save.
/// </summary>
internal static class RoomItemsCheck
{
    /// <summary>More than any place has spots for: the rest could never appear.</summary>
    public const int MaxWaiting = 64;

    /// <summary>Far more spots than the rooms have, each holding one item or piece of mess.</summary>
    public const int MaxSpots = 256;

    /// <summary>No spot in the game has a longer name.</summary>
    public const int MaxSpotNameLength = 100;

    public static RoomItemsSaveData Checked(RoomItemsSaveData saved, int today)
    {
        var items = Report(name => $"The save holds {name} about the rooms, which is no item that can lie there");
        var places = Report(name => $"The save holds items waiting at {name}, which is no place");
        var groups = Report(name => $"The save holds items waiting in {name}, which is neither a place nor a group of places");
        var rooms = Report(name => $"The save holds the mess of {name}, which is no place");
        var spots = Report(name => $"The save holds an item on the spot {name}, which no room has, or past the {MaxSpots} spots a list keeps");
        var overfull = Report(name => $"The save holds more items waiting at {name} than the {MaxWaiting} kept");
        var misdated = Report(name =>
            $"The save says the mess of {name} last grew on a day after today or before the first; taken as today, day {today}");

        var kept = new RoomItemsSaveData
        {
            Places = Waiting(saved.Places, name => FennickRules.Get<INavigation>(name) is Navigation, places),
            Groups = Waiting(saved.Groups, name => FennickRules.Get<INavigation>(name) is Navigation or GroupedNavigation, groups),
        };

        foreach (var (spot, (item, place)) in saved.Spots ?? [])
        {
            if (item is not { Length: > 0 } || !IsKnown(item, items))
                continue;
            if (place is { Length: > 0 } && FennickRules.Get<INavigation>(place) is not Navigation)
                places.Add(place);
            else if (spot.Length > MaxSpotNameLength || kept.Spots.Count == MaxSpots)
                spots.Add(spot);
            else
                kept.Spots[spot] = new(item, place ?? "");
        }

        foreach (var (room, (pieces, lastDirtyDay)) in saved.Mess ?? [])
        {
            if (FennickRules.Get<INavigation>(room) is not Navigation)
            {
                rooms.Add(room);
                continue;
            }
            bool isMisdated = lastDirtyDay < 0 || lastDirtyDay > today;
            if (isMisdated)
                misdated.Add(room);
            var lying = new Dictionary<string, string>();
            foreach (var (spot, piece) in pieces ?? [])
            {
                if (!IsKnown(piece, items, clutterOnly: true))
                    continue;
                if (spot.Length > MaxSpotNameLength || lying.Count == MaxSpots)
                    spots.Add(spot);
                else
                    lying[spot] = piece;
            }
            kept.Mess[room] = new(lying, isMisdated ? today : lastDirtyDay);
        }

        foreach (var report in (UnknownNames[])[items, places, groups, rooms, spots, overfull, misdated])
            report.Report();
        return kept;

        Dictionary<string, List<string>> Waiting(Dictionary<string, List<string>>? lists, Func<string, bool> isPlace, UnknownNames unknown)
        {
            var waiting = new Dictionary<string, List<string>>();
            foreach (var (name, names) in lists ?? [])
            {
                if (!isPlace(name))
                {
                    unknown.Add(name);
                    continue;
                }
                var known = (names ?? []).Where(item => item is { Length: > 0 } && IsKnown(item, items)).ToList();
                if (known.Count > MaxWaiting)
                {
                    overfull.Add(name);
                    known.RemoveRange(MaxWaiting, known.Count - MaxWaiting);
                }
                if (known.Count > 0)
                    waiting[name] = known;
            }
            return waiting;
        }
    }

    // Mess may also name the settings of a piece, which are looked for as a file: only a plain name is looked for.
    private static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is { Length: > 0 and <= MaxSpotNameLength } && name.All(char.IsAsciiLetterOrDigit);

    private static UnknownNames Report(Func<string, string> describe) => new(TRVKCategory.Save, describe);

    private static bool IsKnown(string? name, UnknownNames unknown, bool clutterOnly = false)
    {
        var item = FennickRules.Get<GameItem>(name);
        if (clutterOnly ? item is ClutterItem || IsPlainName(name) && ClutterScriptableItem.Find(name) is not null : item is not null)
            return true;
        unknown.Add(name ?? "");
        return false;
    }
}
