/*
 * Answers parameterless yes-or-no questions about the child, the place, the time and the kind of
 * day. The answers are worked out anew at each call from global properties, NavigationService and
 * GameTimeService, and no result is stored here. Being plain static methods without arguments,
 * they can be handed over as delegates.
 */
namespace Vantoro.Fennick;

/// <summary>The tests that activities can name as their restrictions.</summary>
public static class Restrictions
{
    /// <summary>What the child is doing.</summary>
    public static class Child
    {
        /// <summary>
        /// Read again at each use, so a test made after the property changes sees the new state.
        /// </summary>
        private static AwayState Away => GlobalProperties.Get("ChildAwayState", AwayState.Available);

        // Busy in her room on her own she comes when asked: whatever needs her calls her back as it starts.
        public static bool Available() => Away is AwayState.Available || IndependenceInteractionState.IsKeepingHerselfBusy;

        /// <summary>
        /// The pattern covers the three away states; keeping herself busy passes whatever the away
        /// state is.
        /// </summary>
        public static bool AvailableForOutfit() =>
            Away is AwayState.Available or AwayState.PlayingWithFriends or AwayState.StuckInTree || IndependenceInteractionState.IsKeepingHerselfBusy;

        /// <summary>
        /// Being ill counts as being in bed.
        /// </summary>
        public static bool InBed() => Away is AwayState.InBed or AwayState.Ill or AwayState.InPlayerBed;

        /// <summary>
        /// A value of 98 is hungry, 99 is not.
        /// </summary>
        public static bool Hungry() => GlobalProperties.Get("StomachFull", 0) < 99;

        public static bool Sleeping() => GlobalProperties.Get("ChildInteractionState", InteractionState.Follow) is InteractionState.Sleeping;

        public static bool WearingFlag() => false;

        public static bool NotWearingFlag() => true;
    }

    /// <summary>Where the player is.</summary>
    public static class Navigation
    {
        /// <summary>
        /// The school road is asked for by its own name and counts as inside, so IsOutside is false
        /// there.
        /// </summary>
        public static bool IsInside() =>
            NavigationService.IsInsideGroupedNavigation("Inside") || NavigationService.IsInsideNavigation("SchoolRoad");

        public static bool IsInsideBuilding() => NavigationService.IsInsideGroupedNavigation("InsideBuilding");

        /// <summary>
        /// Defined as the opposite of IsInside, so a place in neither of its two tests counts as
        /// outside.
        /// </summary>
        public static bool IsOutside() => !IsInside();

        public static bool IsInLivingroom() => NavigationService.IsInsideNavigation("LivingRoom");

        public static bool IsInBackpackNavigations() => NavigationService.IsInsideAnyNavigation("LivingRoom", "Garden", "SchoolRoad");

        public static bool ChildOutfitterOutside() => NavigationService.IsInsideAnyNavigation("OutsideForest", "OutsideDocks", "SchoolRoad");

        public static bool IsOutsideOrSchoolYard() => NavigationService.IsInsideAnyNavigation("Outside");
    }

    /// <summary>What time it is.</summary>
    public static class Time
    {
        private const int FestivalDay = 304;

        private static GameTimeService Clock => GameTimeService.Instance;

        public static bool IsFestivalDay() => Clock.Day == FestivalDay;

        public static bool IsMorning() => Clock.PeriodOfDay is TimeOfDayPeriod.Morning;

        public static bool IsEvening() => Clock.PeriodOfDay is TimeOfDayPeriod.Evening;

        /// <summary>
        /// With four minor periods, a MinorPeriod of 4 gives true and 3 gives false. When there is
        /// no major period the comparison is with null, which gives false.
        /// </summary>
        public static bool NoMinorUnitsLeft() => Clock.MinorPeriod >= Clock.GetMajorTimePeriod()?.NumMinorPeriods;
    }

    /// <summary>What kind of day it is.</summary>
    public static class Activity
    {
        public static bool IsSchoolDay() => GlobalProperties.Get("IsSchoolDay", false);
    }
}
