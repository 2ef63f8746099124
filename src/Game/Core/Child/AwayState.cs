/*
 * Lists the states the child can be in, numbered by their order from Available as 0, so inserting
 * one midway shifts the number of each later one.
 */
namespace Vantoro.Fennick.Model;

/// <summary>The child's whereabouts, held in the property "ChildAwayState".</summary>
public enum AwayState
{
    Available, School, PlayingWithFriends, Ill, HideAndSeek, InBed, OnBedStudy, OnBedDrawing, UnderBed, InCloset,
    StuckInTree, SittingTrain, StandingTrain, Trauma, InBathtub, DoingActivity, Autonomous, InKitchenEating, InPlayerBed, WaitingDecoration,
    InLivingroomWithFriend, OnSwing, InStore, Hidden, PlayingGuitar, InPlayerBedroom, InGardenPlayingBall, InDocksFishing, OnBedroomFloor,
    InMountainsFishing, InMountainTentBed,
}
