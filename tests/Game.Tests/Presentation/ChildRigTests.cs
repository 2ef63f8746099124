/*
 * Checks how the rigs of the child and of a visitor answer to the game's globals, to Live2DManager
 * and to touch. Most tests set a global or call the manager, let the world move on so that the
 * change reaches the rig, and then read it back through Value and Art. Child is looked up again at
 * each use, so it follows a change of the chosen child. Own sees to it that the player has an item
 * before a test uses it.
 */
using Vantoro.Engine;
using Vantoro.Engine.Rigs;
using Vantoro.Fennick.Model;
using Vek;

namespace Vantoro.Fennick.Tests;

public sealed class ChildRigTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    private World World => _game.World;
    private static Live2DManager Manager => Live2DManager.Instance;
    private static Live2DModel Child => Manager.Live2DController!.GetLive2DModel()!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Whereabouts with an idle of their own come first: PlayingGuitar keeps Guitar_R_Strum_1 even
    /// in a panic attack, while Available leaves the idle to the mood. The expression is the mood's
    /// in every row.
    /// </summary>
    [Theory]
    [InlineData(AwayState.OnBedroomFloor, Mood.Neutral, "Panic_Sit_Floor_Idle")]
    [InlineData(AwayState.OnBedStudy, Mood.Mid_Sad, "Sit_Bed_Sad_AwayState")]
    [InlineData(AwayState.PlayingGuitar, Mood.Panic_Attack_1, "Guitar_R_Strum_1")]
    [InlineData(AwayState.Available, Mood.Panic_Attack_2, "Panic_Attack_2_Idle")]
    public void TheIdleFollowsWhereaboutsAndThenMood(AwayState whereabouts, Mood mood, string idle)
    {
        GlobalProperties.Set(Live2DProperty.IsExpressionLocked, true);
        GlobalProperties.Set("ChildAwayState", whereabouts);
        GlobalProperties.Set("Mood", mood);
        World.Step(5);
        Assert.Equal((idle, mood.ToString()), (Child.MotionController.Idle?.Name, Child.ExpressionController!.Current?.Name));
    }

    [Fact]
    public void TheChildTakesTheSpotAndPoseForWhatTheyAreDoingOrLeavesTheStage()
    {
        // The panel is matched to SittingTrain, so that state brings the child under Sofa in the
        // sitting pose. HideAndSeek then sends them to Offstage, and the pose must be undone as
        // well.
        Scenes.LoadText("""
            - name: Sofa
              template: Characters/Spot
              Live2DPanel: { sceneName: LivingRoom, matchWithAwayState: SittingTrain, characterPose: SittingTable }
            """);
        World.Step(2);
        GlobalProperties.Set("ChildAwayState", AwayState.SittingTrain);
        World.Step(8);
        Assert.Equal(("Sofa", 1, 1), (Child.Transform.Parent!.Name, Value("PARAM_SITTING"), Child.Get<RigRenderer>()!.Opacity));

        GlobalProperties.Set("ChildAwayState", AwayState.HideAndSeek);
        World.Step(8);
        Assert.Equal(("Offstage", 0), (Child.Transform.Parent!.Name, Value("PARAM_SITTING")));
    }

    [Fact]
    public void ClothesAndHairAreWornByWhicheverChildIsChosen()
    {
        var dress = Own<ClothingItem>("SundayBest");
        Manager.EquipItem(dress);
        Manager.EquipItem(Own<HairStyleItem>("PartyHair"));
        World.Step(3);
        Assert.Equal(("Outfits/LiskaSundayBest#skirt", 1, 1), (Art("Skirt"), Value("SKIRT"), Value("PARAM_HAIR_STYLE_2")));
        // Exactly one piece of clothing may be worn, so the dress has to replace what was on
        // before rather than join it.
        Assert.Same(dress, Assert.Single(Manager.EquippedItems.OfType<ClothingItem>()));

        // Noted before the change because Child means the other rig afterwards, and that rig must
        // stand in the same spot.
        var spot = Child.Transform.Parent;
        GlobalProperties.Set("ChosenCharacter", "Orrin", true);
        World.Step(8);
        // One dress has different pictures for each child: Orrin's fills the torso and has none
        // for the skirt, so that layer must be emptied.
        Assert.Equal(("Outfits/OrrinSundayBest#torso", "Hair/OrrinCloud#hairBack", null), (Art("Torso"), Art("HairBack"), Art("Skirt")));
        Assert.Equal((false, spot), (Manager.Liska!.SceneObject.ActiveSelf, Child.Transform.Parent));
    }

    [Fact]
    public void NeglectShowsAsDirtAndUntidyHair()
    {
        // Checked before the neglect, so that the values below are known to come from it. The dirt
        // may start below 0, hence the comparison instead of an exact 0.
        Assert.True(Value("DirtTorso") <= 0 && Value("Hair_Untidy") == 0);
        foreach (var need in (string[])["CleanlinessBody", "CleanlinessFace", "CleanlinessClothes"])
            GlobalProperties.Set(need, 10);
        Own<HairStyleItem>("NormalHair").FlagAsDirtyAndMoveToHamper();
        World.Step(2);
        Assert.True(Value("DirtTorso") >= 1 && Value("FaceDirt") >= 1 && Value("Hair_Untidy") == 1);
    }

    // The sink washes only the face: a clean face in grubby clothes shows no smudge on it, and a grubby face in clean
    // clothes still does.
    [Theory]
    [InlineData(100, 10, false)]
    [InlineData(10, 100, true)]
    public void TheFaceIsSmudgedAsTheFaceIsWhateverTheClothes(int face, int bodyAndClothes, bool smudged)
    {
        GlobalProperties.Set("CleanlinessFace", face);
        GlobalProperties.Set("CleanlinessBody", bodyAndClothes);
        GlobalProperties.Set("CleanlinessClothes", bodyAndClothes);
        World.Step(2);
        Assert.Equal((smudged, !smudged), (Value("FaceDirt") > 0, Value("DirtTorso") > 0));
    }

    [Fact]
    public void SchoolThingsGoOnAtTheGateAndComeOffAtHome()
    {
        GlobalProperties.Set("Season", Season.Winter, true);
        GlobalProperties.Set("Place", "SchoolRoad", true);
        World.Run(0.5f);
        Assert.Equal((1, 1), (Value("PARAM_BACKPACK"), Value("Scarf")));

        // The season stays at winter, so it is the change of place alone that takes off the
        // backpack and the scarf.
        GlobalProperties.Set("Place", "LivingRoom", true);
        World.Run(0.5f);
        Assert.Equal((0, 0), (Value("PARAM_BACKPACK"), Value("Scarf")));
    }

    [Theory]
    [InlineData("Face", "Ruffle")]
    [InlineData("Body", "Tickle")]
    public void HoldingTheChildRufflesOrTickles(string part, string motion)
    {
        // Presses where the body part appears on screen and does not let go, so the second that
        // follows makes it a hold.
        World.Input.Move(Camera.Main!.WorldToScreen(Child.Transform.Find(part)!.Position).XY());
        World.Input.Press();
        World.Run(1);
        Assert.Equal(motion, Child.MotionController.Current?.Name);
    }

    [Fact]
    public void AVisitorOutlivesTheRoomTheyWereLeftIn()
    {
        Scenes.LoadText("- { name: Porch, template: Characters/Visitor, Live2DSideCharacterPanel: { name: Porch } }");
        World.Step(2);
        Manager.Live2DController!.ActivateCharacter("Ruvik", "Porch");
        var ruvik = Manager.Live2DController.GetLive2DModel("Ruvik")!;
        Assert.True(ruvik.SceneObject.ActiveInHierarchy);

        SceneObject.Find("Porch")!.Destroy();
        World.Step(2);
        // The visitor stood under the destroyed spot but must not be destroyed with it: the rig
        // lives on, switched off.
        Assert.True(ruvik.IsAlive() && !ruvik.SceneObject.ActiveSelf);
    }

    [Fact]
    public void EachRoomsVisitorSpotStandsAloneAndShowsTheVisitorThere()
    {
        Navigation.Find("Kitchen")!.Unlock();
        Navigation.Find("Kitchen")!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == "Kitchen").Run(1.5f);
        World.Step(2);

        // Spots are asked for by name, so two registered under one name would be ambiguous; a
        // warning about that, from any room loaded so far, fails the test.
        Assert.DoesNotContain(World.Log, entry => entry.Kind >= LogKind.Warning && entry.Message.Contains("already registered") &&
            entry.Message.Contains(nameof(Live2DSideCharacterPanel)));
        Manager.Live2DController!.ActivateCharacter("Ruvik", "Visitor");
        var spot = Manager.Live2DController.GetLive2DModel("Ruvik")!.CurrentCharacterPanel!;
        Assert.Equal("Kitchen", spot.SceneObject.Scene.Name);
    }

    [Fact]
    public void TheControllerReadsTheChildsParametersAsTheRigHoldsThem()
    {
        var parameter = Child.RigModel.FindParameter("PARAM_BACKPACK")!;
        parameter.Value = 1f;

        // The parts of a tuple are evaluated from left to right, so TryGetValue has filled value
        // before it is read beside it. An unknown parameter gives false and 0.
        Assert.Equal((true, 1f), (Manager.Live2DController!.TryGetValue("PARAM_BACKPACK", out var value), value));
        Assert.Equal((false, 0f), (Manager.Live2DController.TryGetValue("PARAM_NO_SUCH_THING", out var none), none));
    }

    [Fact]
    public void AnUnknownMotionIsLoggedAndChangesNothing()
    {
        Manager.Live2DController!.SetModelMotion("Nod", 2, "The CHILD");
        // Asked for while Nod is playing, so the failed request must leave Nod in place and be
        // logged just once.
        Manager.Live2DController.SetModelMotion("Cartwheel", 3);
        Assert.Equal("Nod", Child.MotionController.Current?.Name);
        Assert.Equal(1, _game.CountLogged("AnimationClip corresponding to : Cartwheel"));
    }

    [Fact]
    public void AKeyframeTableIsPaddedAndSkipsFaultyLines()
    {
        // PARAM_A sets the width at three values, so the single 5 of PARAM_B is repeated to 5, 5,
        // 5. The note, the line with two equals signs and the one whose value is no number give no
        // row, and both kinds of line ending are read.
        var table = Live2DExpressionProgress.ReadTable("# note\nPARAM_A=0,1,2\r\nPARAM_B=5\nPARAM_C=1=2\nPARAM_D=x");
        Assert.Equal([[0, 1, 2], [5, 5, 5]], table.Select(row => row.frameData));
    }

    /// <summary>
    /// A null from FindParameter makes the test fail here instead of passing for a value of 0.
    /// </summary>
    private static float Value(string id) => Child.RigModel.FindParameter(id)!.Value;

    /// <summary>
    /// Gives null for a layer without a picture. Otherwise the start of the path is cut off by
    /// length alone, so the path must begin with "Characters/".
    /// </summary>
    private static string? Art(string layer) => Child.RigModel.FindLayer(layer)!.Sprite?.Path["Characters/".Length..];

    /// <summary>
    /// Adds the item only if the player lacks it, so the count is not raised needlessly. It returns
    /// what the inventory holds under that name, and the cast throws if that is not a T.
    /// </summary>
    private static T Own<T>(string name) where T : GameItem
    {
        var inventory = FennickRules.Get<GameInventory>("PlayerInventory")!;
        if (!inventory.HaveItem(name))
            inventory.AddItem(FennickRules.Get<GameItem>(name)!, 1);
        return (T)inventory.GetItem(name)!;
    }
}
