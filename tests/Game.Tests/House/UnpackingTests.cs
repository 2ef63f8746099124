/*
 * Plays small box-unpacking scenes in a running test game and checks what the boxes give out, what
 * survives a save and when time is charged. A test passes its scene text to Load, which also lets
 * the game run briefly, then clicks boxes by name through Tap and reads the inventories, global
 * properties and clock. xUnit builds a new instance for each test case, so each has its own game,
 * which Dispose ends.
 */
namespace Vantoro.Fennick.Tests;

public sealed class UnpackingTests : IDisposable
{
    /// <summary>
    /// FirstBox opens at one tap and SecondBox at two (clicksToFinish: 2); the Keepsake stays
    /// hidden until both are done. FirstBox lists a bad key ahead of real ones, so a loop that
    /// stopped at the first failure would show up as missing items.
    /// </summary>
    private const string Pair = """
        - name: Pair
          HomeFixingGroup: { unboxingGameProperty: BedroomBoxes, objectsToFix: [FirstBox, SecondBox], objectsContainedInBox: [Keepsake] }
          children:
          - name: FirstBox
            <<: &box { SpriteRenderer: {}, BoxCollider: {}, SpriteButton: { onClick: ":HomeFixingObject.MovingBoxClicked" } }
            HomeFixingObject:
              spriteButton: .
              spriteRenderer: .
              homeFixingGroup: Pair
              unboxingGameProperty: BedroomBox1
              itemsToDecorateAfterUnboxing: [NoSuchThing, Apple, Garden_Slot1_Log, LivingRoom_Slot2_Sun]
              gifts: [KiteKit]
          - name: SecondBox
            <<: *box
            HomeFixingObject:
              { spriteButton: ., spriteRenderer: ., homeFixingGroup: Pair, unboxingGameProperty: BedroomBox2, clicksToFinish: 2 }
        - { name: Keepsake, SpriteRenderer: {} }
        """;

    private readonly TestGame _game = TestGame.Started();

    private static int Minor => GameTimeService.Instance.MinorPeriod;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABadKeyOrAMissingSpotLosesNothingElse()
    {
        Load(Pair);

        Tap("FirstBox");

        Assert.True(Inventories.Decoration!.HaveItem("Garden_Slot1_Log"));
        Assert.True(DecorationService.Instance.IsDecorationPlaced("LivingRoom_Slot2_Sun"));
    }

    [Fact]
    public void AHalfUnpackedGroupGivesNothingTwiceAndIsChargedAtItsEnd()
    {
        Load(Pair);
        Tap("FirstBox");
        SaveService.Instance.WriteGameplaySave(SaveFile.AutoSave, SaveEntryType.Autosave, false);

        // The autosave was written between the two boxes, so continuing from it must leave
        // FirstBox out when the same scene text is loaded again.
        _game.Restart().Boot().Continue();
        Load(Pair);
        Assert.Null(Find("FirstBox"));
        Tap("SecondBox");
        // One of SecondBox's two taps is not enough: the clock still reads 1 and the Keepsake is
        // hidden. The next tap finishes the group, which moves the clock to 2 once for both boxes.
        Assert.Equal((1, false), (Minor, Find("Keepsake")!.Get<SpriteRenderer>()!.Enabled));
        Tap("SecondBox");

        Assert.Equal((2, true), (Minor, Find("Keepsake")!.Get<SpriteRenderer>()!.Enabled));
        Assert.Equal((1, 1), (Inventories.Decoration!.NumItem("LivingRoom_Slot2_Sun"), GameInventory.Player.NumItem("KiteKit")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxGivesNoSecondOfWhatIsAlreadyHers(bool boughtFirst)
    {
        Load(Pair);
        if (boughtFirst)
            Inventories.Deliver(FennickRules.Get<GameItem>("KiteKit")!);

        Tap("FirstBox");

        Assert.Equal(1, GameInventory.Player.NumItem("KiteKit"));
        Assert.True(Inventories.Decoration!.HaveItem("Garden_Slot1_Log"));
    }

    /// <summary>
    /// Each row holds a single obstacle: state 0 with nothing forced, then state 1 with another
    /// activity forced by the tutorial. The state must stay as it was set, and no gift may arrive.
    /// </summary>
    [Theory]
    [InlineData(0, "None")]
    [InlineData(1, "Eat")]
    public void ALockedOrRefusedBoxStaysShut(int state, string forcedActivity)
    {
        Load(Pair);
        GlobalProperties.Set("BedroomBox1", state);
        GlobalProperties.Set("ForcedTutorialActivity", forcedActivity);

        Tap("FirstBox");

        Assert.Equal((state, 0), (GlobalProperties.Get<int>("BedroomBox1"), GameInventory.Player.NumItem("KiteKit")));
    }

    [Fact]
    public void UnpackingAsOneActivityEndsWithItsLastBox()
    {
        // Both entries of movingBoxes point at the same object, so it is the count of two that
        // decides when the activity ends.
        Load("- { name: Boxes, UnpackingActivityController: { activity: UnpackingBoxes, movingBoxes: [., .] } }");
        var controller = Game.Find<UnpackingActivityController>()!;

        controller.StartActivity();
        controller.BoxOpened("");
        Assert.Equal((true, 1), (controller.IsUnpacking(), Minor));
        controller.BoxOpened("");

        Assert.Equal((false, 2), (ActivityService.Instance.IsAnyActivityStarted(), Minor));
    }

    private static SceneObject? Find(string name) => SceneObject.Everything().FirstOrDefault(candidate => candidate.Name == name);

    private void Load(string yaml)
    {
        Scenes.LoadText(yaml);
        _game.Run(0.5f);
    }

    private void Tap(string box)
    {
        Find(box)!.Get<SpriteButton>()!.ClickSprite();
        _game.Run(0.2f);
    }
}
