using TRVK.Debugger;

namespace Vantoro.Fennick.DevTools;

/// <summary>Developer aids that no screen of the game offers.</summary>
public static class AidCommands
{
    [OutsideGame]
    [Command("version.toggle", Description = "Flips the stored wish to see the version overlay, which this build keeps hidden all the same.")]
    public static void ToggleVersion()
    {
        VersionCanvasDisplay.ToggleVersionDisplay();
        DevConsole.Print($"The version overlay is wanted: {AppSettings.GetPlayerPref(VersionCanvasDisplay.PreferenceName, true)}.");
    }

    [OutsideGame]
    [Command("online.check", Description = "Asks whether the internet can be reached; the answer comes within two seconds.")]
    public static void CheckConnection() =>
        NetworkConnectivityChecker.IsOnline(online => DevConsole.Print(online ? "Connected to Internet" : "Not Connected to Internet"));

    [Command("child.motions", Description = "Plays every motion of the child's rig in turn, four seconds each.")]
    public static void PlayAllMotions()
    {
        if (Live2DManager.Instance.Live2DController?.GetLive2DModel() is not { } child)
            DevConsole.PrintWarning("There is no child on show.");
        else if (child.Get<PlayAllAnimationsTest>() is null)
            child.SceneObject.Add<PlayAllAnimationsTest>();
    }

    [Command("child.next-motion", Description = "Plays the next of the child's cheerful motions, coming round to the first after the last.")]
    public static string PlayNextMotion()
    {
        if (Live2DManager.Instance.Live2DController?.GetLive2DModel() is not { } child || child.Get<PlayMotion>() is not { } motions)
            return "There is no child on show.";
        motions.PlayNextMotion();
        return $"The child plays {child.Get<MotionPlayer>()?.Current?.Name ?? "nothing"}.";
    }

    /// <summary>
    /// The child's own table lists only the forest and the shower; the bath, the snack and studying have their rooms'
    /// controllers or places, which play only for a row of the table, so one is added here for a developer to watch them.
    /// </summary>
    [Command("child.own-activity", Description = "Lets the child start one of its own activities; a kind its table lacks is given a row in the room named.")]
    public static string StartOwnActivity(ChildActivityKey activity, [NavigationName] string room = "")
    {
        if (activity == ChildActivityKey.None)
            return $"None is no activity; use one of {string.Join(", ", Enum.GetNames<ChildActivityKey>().Skip(1))}.";
        var table = ChildActivityService.Instance.possibleChildActivities;
        if (!table.Exists(row => row.key == activity))
        {
            if (room.Length == 0)
                return $"The child's table has no row for {activity}: name the room whose controller plays it.";
            var places = FennickRules.GetAs<INavigation, Navigation>().Where(place => place.SceneName.Length > 0).ToList();
            if (KnownNames.Refusal(room, places.Select(place => place.Name), "room") is { } refusal)
                return refusal;
            // Studying, drawing and board games are only shown, by a bare container; the others a room's controller plays.
            table.Add(new ChildActivity(activity, places.First(place => place.Name == room).SceneName)
            {
                isControllerActivity = activity is not (ChildActivityKey.Studying or ChildActivityKey.Drawing or ChildActivityKey.BoardGame),
            });
        }

        return ChildActivityService.Instance.TryStartChildActivity(activity) ? $"The child starts {activity}." : $"The child cannot start {activity} now.";
    }
}
