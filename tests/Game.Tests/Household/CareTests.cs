/*
 * Plays care activities in a full test game and pushes them off their normal path: cancelled,
 * stopped from outside, interrupted by the clock or given unusable items. A test usually calls
 * Visit to travel to a place and get the one controller there, starts the activity, disturbs it,
 * and checks that the HUD, clock, comfort and progress are left as they should be. Cancelled work
 * must cost nothing, while work stopped by name is still charged, so the expected clock value
 * depends on how it ended. The game is made anew for each test case and disposed after it.
 */
namespace Vantoro.Fennick.Tests;

/// <summary>The ways in which a care activity can go wrong that no play can bring about.</summary>
public sealed class CareTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    private static int MinorPeriod => GameTimeService.Instance.MinorPeriod;
    private static int Comfort => GlobalProperties.Get<int>("Comfort");
    private static bool IsHudShown => Game.Find<BasicPanel>("BottomPanel")!.TargetState;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The limit lies between the two rows: at 98 the meal starts, at 99 it is refused and the
    /// ChildFull note is queued instead. Exactly one of the two happens in each row.
    /// </summary>
    [Theory]
    [InlineData(98, true)]
    [InlineData(99, false)]
    public void AFullChildRefusesEvenATreat(int fullness, bool eats)
    {
        var eating = Visit<EatingActivityController>("KitchenTable");
        Only<ItemTripleInventoryDisplay>().SetCurrentGameItem(GameInventory.Player.GetItem("Apple")!);
        GlobalProperties.Set("StomachFull", fullness);

        eating.StartActivity();

        Assert.Equal(eats, eating.HasStartedActivity());
        Assert.Equal(!eats, Game.Find<NotePanel>()!.IsQueued<NoteNotification>("ChildFull"));
    }

    [Fact]
    public void TheHalfBirthdayCakeWaitsOnTheTableUntilTheNextMealIsEaten()
    {
        // Set before the visit, so the cake has to be there on arrival and not just appear on a
        // later change.
        GlobalProperties.Set("HalfCakeOnTable", true);
        Visit<EatingActivityController>("KitchenTable");
        var cake = Only<ForcedCakeHider>();
        _game.Run(0.2f);
        Assert.True(cake.SceneObject.ActiveSelf);

        ActivityService.Instance.RunActivity("Eat");
        _game.Run(0.2f);

        Assert.False(cake.SceneObject.ActiveSelf);
        Assert.False(GlobalProperties.Get<bool>("HalfCakeOnTable"));
    }

    [Fact]
    public void ABiteJudgedWhileTheFingerIsDownLetsGoOfThePlateWithoutATap()
    {
        Visit<EatingActivityController>("KitchenTable");
        var plate = SceneObject.FindAll<SpriteEventTrigger>().Single(trigger => trigger.SceneObject.Name == "Middle");
        var (ends, taps) = (0, 0);
        plate.EndDrag.Add(() => ends++);
        plate.OnMouseUpEvent.Add(() => taps++);

        plate.OnColliderDown();
        plate.OnColliderHeld();
        // The second cancel must find nothing left to end: EndDrag is counted once. The release
        // that follows must not count as a tap either, though the finger went down on the plate.
        Only<ForcedEndDrag>().CancelDragOnTarget();
        Only<ForcedEndDrag>().CancelDragOnTarget();
        plate.OnColliderUp();

        Assert.Equal((1, 0), (ends, taps));
    }

    [Fact]
    public void BeingTakenFromTheTableLeavesNothingRunningOrHidden()
    {
        var eating = Visit<EatingActivityController>("KitchenTable");
        eating.StartActivity();
        eating.Cancel();
        // A goal reported after the cancel comes too late and must not finish the meal. The HUD is
        // still hidden at this point, so it is the journey to the Bedroom that has to bring it
        // back.
        eating.GoalCompleted(DragAndDropActivityController.DragAndDropGoal);
        Assert.False(IsHudShown);

        Visit<Character>("Bedroom");

        AssertFreeAndUncharged();
        Assert.False(GlobalProperties.Get<bool>(Live2DProperty.IsExpressionLocked));
    }

    [Theory]
    [InlineData("KitchenCounter", "Bake")]
    [InlineData("GardenShed", "Craft")]
    public void WorkThatCannotBeLaidOutIsCancelledFreeOfCharge(string place, string activity)
    {
        Visit<Character>(place);
        var carousel = Only<ItemTripleInventoryDisplay>();
        // The Apple has no ingredient rule, so the work starts and then fails to lay itself out.
        // The error must be logged once, the carousel must come back and the clock must stay at 1.
        carousel.MiddleItem.GameItem = GameInventory.Player.GetItem("Apple");

        Game.Find<ActivityController>(activity)!.StartActivity();

        Assert.Equal(1, _game.CountLogged("Food Ingredient not set up on the game item rules - Apple"));
        Assert.True(carousel.IsActiveAndEnabled);
        AssertFreeAndUncharged();
    }

    [Theory]
    [InlineData("KitchenCounter", "Bake")]
    [InlineData("GardenShed", "Craft")]
    public void WorkStoppedFromOutsidePutsTheBenchBack(string place, string activity)
    {
        var work = Visit<ActivityController>(place);
        var carousel = Only<ItemTripleInventoryDisplay>();
        work.StartActivity();
        (work as CookingActivityController)?.OnCookingObjectClicked();
        (work as CraftingActivityController)?.OnCraftingObjectClicked();
        // One of the two casts above is null in each row, so a single click is made, and both
        // kinds of work count it as 20 in the same BakingProgress property. This proves the work
        // was under way before it is stopped.
        Assert.Equal(20, GlobalProperties.Get<int>("BakingProgress"));

        ActivityService.Instance.TryStopActivityFromName(activity);

        // Progress is thrown away but the time is not given back: the clock has moved from 1 to 2.
        Assert.Equal((0, 2), (GlobalProperties.Get<int>("BakingProgress"), MinorPeriod));
        Assert.True(carousel.IsActiveAndEnabled && IsHudShown);
        Assert.Empty(SceneObject.FindAll<ImageReplacementProgressSprite>());
    }

    [Fact]
    public void CraftingAtTheDeskStoppedFromOutsideGivesTheDeskBack()
    {
        Visit<BedroomDeskActivities>("Bedroom");
        // The first visit to the room has a word to say first.
        _game.Until(DialogueService.Instance.IsDialogueRunning, 5);
        Dialogue.Instance.EndCurrentArticyDialogue();
        // Closing the dialogue is not enough by itself: the test waits until it no longer counts
        // as just closed, and a second more, before it uses the desk.
        _game.Until(() => !DialogueService.Instance.WasDialogueJustClosed()).Run(1);
        var desk = Only<ClickOnObjecActivityController>();
        // The card is switched off until the activity starts, so the search has to include
        // inactive objects.
        var card = SceneObject.FindAll<ActivityCraft>(includeInactive: true).Single().SceneObject;
        desk.StartActivity();
        _game.Run(0.2f);
        Assert.True(desk.HasStartedActivity());
        Assert.True(card.ActiveSelf);
        Assert.False(IsHudShown);

        ActivityService.Instance.TryStopActivityFromName("CraftAtDesk");
        _game.Run(2);

        Assert.False(card.ActiveSelf);
        Assert.True(IsHudShown);
        Assert.Equal((0, 2), (GlobalProperties.Get<int>("BakingProgress"), MinorPeriod));
        Assert.Equal(1, GameInventory.Player.NumItem("PatchKit"));
    }

    [Fact]
    public void ScissorsChangeNothingWhenNoStyleSuits()
    {
        var cutting = Visit<CutHairActivityController>("BathroomSink");
        // With no style valid for the child, the cut has nothing to change to, which is the case
        // under test.
        GameInventory.Player.ItemsByType<HairStyleItem>().ForEach(style => style.ValidForChild = ValidChild.None);
        var hair = SceneObject.FindAll<BoxCollider>().Single(area => area.SceneObject.Name == "HairArea").Transform.ScreenCenter();

        cutting.StartActivity();
        // The pointer rests on the hair and then moves away to the corner, as one stroke of the
        // scissors. The snippets checked below prove that the stroke did reach the hair, so the
        // unchanged style is not due to a miss.
        foreach (var point in (Vector2[])[hair, Vector2.Zero])
        {
            _game.World.Input.Move(point);
            _game.Run(0.4f);
        }

        Assert.Contains(SceneObject.FindAll<ParticleEmitter>(), snippets => snippets is { SceneObject.Name: "Snippets", HasParticles: true });
        cutting.StopActivity();

        Assert.Equal("NormalHair", GlobalProperties.Get<string>("LastHairStyleEquipped"));
        AssertFreeAndUncharged();
    }

    /// <summary>
    /// Level 3 is the last, so the next is 0 and nothing is logged. Level 7 is out of bounds: it is
    /// logged once and the level ends at 1, as it would after playing level 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(7, 1, 1)]
    public void HomeworkGoesRoundAndRecoversFromABadLevel(int level, int next, int warnings)
    {
        var desk = Visit<BedroomDeskActivities>("Bedroom");
        GlobalProperties.Set("HomeworksLevel", level);

        desk.StartHomework();

        _game.Until(DialogueService.Instance.IsDialogueRunning);
        Assert.Equal((next, warnings), (GlobalProperties.Get<int>("HomeworksLevel"), _game.CountLogged("outside of the bounds")));
    }

    [Fact]
    public void MorningShutsTheBookAndTheStoryStartsOver()
    {
        var story = OpenTheBook();
        story.StoryBookClicked();

        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Morning, 1, raiseChange: true);
        // Read after the change to morning, so that whatever the new day does to comfort is not
        // taken for a reward from the story.
        var comfort = Comfort;
        _game.Run(1.2f);
        // A call that arrives late, after the book was shut, must not bring pages or the activity
        // back.
        story.SpawnNewStuff();
        _game.Run(3);

        Assert.False(story.HasStartedActivity());
        Assert.Equal(comfort, Comfort);
        Assert.DoesNotContain(SceneObject.FindAll<SpriteRenderer>(), picture => picture.SceneObject.Name == "OpenBook");
    }

    [Fact]
    public void APressInTheMiddleOfTheLaidOutPyjamasPutsThemOnAndLeavesTheStoryBookShut()
    {
        var story = Visit<StoryBookActivityController>("BedroomBed");
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1, raiseChange: true);
        ChildProperties.Away = AwayState.InBed;
        GlobalProperties.Set("CanReadStoryBook", true);
        _game.Run(1);

        // The press goes through the input at a point on the screen, not to the clothes directly,
        // so the game itself decides whether clothes or book receive it. The book is made readable
        // above, or it could not compete for the press.
        _game.World.Input.Tap(Only<ActivityClothes>().Transform.ScreenCenter());
        _game.Run(1);

        Assert.Equal(("Pyjamas", false), (GlobalProperties.Get("LastClothingEquipped", ""), story.HasStartedActivity()));
    }

    [Fact]
    public void AStoryComfortsNoFurtherThanTheTop()
    {
        var story = OpenTheBook();
        GlobalProperties.Set("Comfort", 95);
        var highest = 0;
        // The listener keeps the highest value seen, because a last reading could hide a brief
        // step past 100. Starting from 95, the peak must be exactly 100.
        GlobalProperties.Register("Comfort", comfort => highest = Math.Max(highest, comfort.Get<int>()));

        story.StopActivity();

        Assert.Equal(100, highest);
    }

    [Fact]
    public void TheMachineShakesWhileItWashesAndBlinksWhileCleanLaundryWaits()
    {
        Visit<ActiveWashTween>("Bathroom");
        var machine = SceneObject.Find("Washer")!.Transform;
        var lamp = SceneObject.Find("Lamp")!.Get<SpriteRenderer>()!;
        var rest = machine.LocalPosition;

        GlobalProperties.Set(WashingClothesActivityController.IsWashingProperty, true);
        // Ten readings 0.05 apart cover half a second, and one of them away from rest is enough.
        // After the switch-off the position is read with no time run in between, so the machine
        // must be back at rest at once.
        Assert.Contains(Sample(10, 0.05f, () => machine.LocalPosition), position => position != rest);
        GlobalProperties.Set(WashingClothesActivityController.IsWashingProperty, false);
        Assert.Equal(rest, machine.LocalPosition);

        GlobalProperties.Set(WashingClothesActivityController.IsFinishedProperty, true);
        Assert.True(lamp.Enabled);
        // The light fades out and comes back, over and over.
        var alphas = Sample(12, 0.1f, () => lamp.Color.A);
        // SkipWhile drops the readings before the light is first dim, so the bright one has to
        // come after it: a lamp that just fades out fails. The Min test goes first for a reason,
        // since Max would throw on an empty sequence if the light never went dim.
        Assert.True(alphas.Min() < 0.3f && alphas.SkipWhile(alpha => alpha > 0.3f).Max() > 0.7f);
        GlobalProperties.Set(WashingClothesActivityController.IsFinishedProperty, false);
        Assert.False(lamp.Enabled);
    }

    [Fact]
    public void TheWayOutOfTheTubShutsTheMomentTheShowerBeginsThoughItStillFades()
    {
        var shower = Visit<ShowerChildActivityController>("BathroomTub");
        var wayOut = SceneObject.FindAll<RadialNavigationButton>().Single(button => button.ButtonSide == ButtonSide.Right);

        shower.PlayerStartShower();
        // The tap follows after a single step and not a longer Run, so that it lands while the
        // button is still fading.
        _game.World.Step(1);
        _game.World.Input.Tap(wayOut.Transform.ScreenCenter());
        _game.Run(1);

        Assert.Equal(("BathroomTub", false), (GameTimeService.Instance.Place, IsHudShown));
        Assert.True(ActivityService.Instance.IsActivityStarted("Shower"));
    }

    /// <summary>
    /// Single throws when there is none or more than one, so a test stops here and not on a wrong
    /// object. Things that may be switched off are looked up with includeInactive instead.
    /// </summary>
    private static T Only<T>() where T : Component => SceneObject.FindAll<T>().Single();

    /// <summary>
    /// Time runs before each reading, so the first value is taken one interval in and the state at
    /// the call is not part of the list.
    /// </summary>
    private List<T> Sample<T>(int count, float every, Func<T> read)
    {
        List<T> seen = [];
        for (var i = 0; i < count; i++)
        {
            _game.Run(every);
            seen.Add(read());
        }

        return seen;
    }

    // At night the outfit the child took off waits at the foot of the bed while it is clean, not the first in the wardrobe.
    [Fact]
    public void TheClothesByTheBedAreTheOnesTakenOffForThePyjamas()
    {
        GameInventory.Player.AddItem("Dungarees");
        Visit<StoryBookActivityController>("BedroomBed");
        var folded = SceneObject.FindAll<DayClothesByTheBed>(includeInactive: true).Single().Transform.Find("Jumper/Folded")!.SceneObject.Get<ItemDisplay>()!;

        // Dungarees come round twice, with the other outfit between them. A choice by the order of
        // the wardrobe would give the same answer each time and fail one of the rounds.
        foreach (var dayOutfit in (string[])["Dungarees", "StandardClothes", "Dungarees"])
        {
            // The day outfit is put on first so that the pyjamas have something to replace: it is
            // the outfit taken off last that must be laid out.
            GameManager.Instance.MacroHandler.Equip(dayOutfit);
            GameManager.Instance.MacroHandler.Equip("Pyjamas");
            _game.Run(0.2f);
            Assert.Equal(dayOutfit, DayClothesByTheBed.CleanDayOutfit()?.Name);
            Assert.Equal(dayOutfit, folded.GameItem?.Name);
        }

        // Once it is in the wash, another clean one is laid out.
        ((ClothingItem)GameInventory.Player.GetItem("Dungarees")!).FlagAsDirtyAndMoveToHamper();
        Assert.Equal("StandardClothes", DayClothesByTheBed.CleanDayOutfit()?.Name);
    }

    /// <summary>
    /// The clock must still read 1, its value at the start of a game, so this suits tests that have
    /// not moved the clock themselves.
    /// </summary>
    private static void AssertFreeAndUncharged()
    {
        Assert.False(ActivityService.Instance.IsAnyActivityStarted());
        Assert.True(IsHudShown);
        Assert.Equal(1, MinorPeriod);
    }

    private T Visit<T>(string place) where T : Component
    {
        Navigation.Find(place)!.ChangeToNavigation();
        // Both conditions are needed: the place can be right while the switch is still in
        // progress. The extra second lets the new place settle before its component is looked up.
        _game.Until(() => GameTimeService.Instance.Place == place && !Navigation.IsNavigationSwitchInProgress()).Run(1);
        return Only<T>();
    }

    /// <summary>
    /// Evening and a child in bed are set up before the click that opens the book. The check that
    /// the story has started keeps a failed opening from passing as a story that ended properly.
    /// </summary>
    private StoryBookActivityController OpenTheBook()
    {
        var story = Visit<StoryBookActivityController>("BedroomBed");
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1, raiseChange: true);
        ChildProperties.Away = AwayState.InBed;
        story.StoryBookClicked();
        Assert.True(story.HasStartedActivity());
        _game.Run(1.2f);
        return story;
    }
}
