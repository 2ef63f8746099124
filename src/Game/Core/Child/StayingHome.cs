namespace Vantoro.Fennick;

/// <summary>
/// On a work day without school the child says goodbye at the door and stays at home with the neighbour until the player is
/// back from the mill: meanwhile she is not in town, in the shop or at the mill, and is drawn in none of them.
/// </summary>
public static class StayingHome
{
    /// <summary>A story variable of the day, so that it is saved with a game left at the mill and is gone by the next morning.</summary>
    public const string Property = "StayedHome";

    private const string BeyondTheDoor = "OutsideAll";
    private static readonly string[] Grounds = ["Garden", "GardenShed"];

    public static bool IsAwayFrom(string place) =>
        GlobalProperties.Get(Property, false) && NavigationService.IsInsideGroupedNavigation(BeyondTheDoor, place) && !Grounds.Contains(place);

    public static void SeeOff() => GlobalProperties.Set(Property, true);

    /// <summary>Home again after the shift, the player has her with them once more.</summary>
    public static void OnPlaceChanged(GameProperty place)
    {
        if (GlobalProperties.Get(Property, false) && !IsAwayFrom(place.Get<string>())
            && ExecutionHistoryHandler.Instance.ActivitiesHistory.WasExecutedToday("Work"))
            GlobalProperties.Set(Property, false);
    }
}
