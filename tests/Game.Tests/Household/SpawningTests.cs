/*
 * Checks how asked-for items take the one placement of a small scene, and how image requests
 * settle when they overlap. The constructor writes the item template, begins with two toys, loads
 * the shelf and steps the world before it looks the placement up, so each test starts with an
 * empty spot. Spawning and loading show their results only after further steps or a change of
 * room.
 */
namespace Vantoro.Fennick.Tests;

public sealed class SpawningTests : HouseholdTests
{
    private const string Shelf = """
        - name: Shelf
          SpawnItemContainer: { navigation: LivingRoom }
          children:
          - { name: DisplayLivingRoom, SpawnablePlacement: { invertSpawnableTypes: true } }
        """;

    private readonly SpawnablePlacement _spot;

    public SpawningTests()
    {
        WriteContent("Templates/DisplayItemContainer.yaml", "name: Thing");
        Begin("toy Ball\ntoy Kite");
        Scenes.LoadText(Shelf);
        World.Step(2);
        _spot = SceneObject.FindFirst<SpawnablePlacement>()!;
    }

    [Fact]
    public void APlacementHoldsOneThing()
    {
        // Both calls name the same placement. Kite, the later, takes Ball's place, so the child
        // count stays 1.
        SpawnGameItemUtility.TrySpawnItem("Ball", "DisplayLivingRoom");
        SpawnGameItemUtility.TrySpawnItem("Kite", "DisplayLivingRoom");
        World.Step();

        Assert.Equal((1, true), (_spot.Transform.ChildCount, _spot.HasSpawnedGameItem("Kite")));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("despawn Kite", false)]
    [InlineData("despawn LivingRoom", false)]
    public void AnItemThatFoundNoRoomWaitsUnlessItIsDespawned(string macro, bool appears)
    {
        // Ball takes the only spot and Kite is left waiting. Ball's despawn frees the spot, and
        // going out and back gives a waiting item its chance to appear.
        Activities.FoundAndRunMacros(["spawn Ball LivingRoom", "spawn Kite LivingRoom", macro, "despawn Ball"]);
        GoTo("Kitchen");
        GoTo("LivingRoom");

        Assert.Equal(appears, _spot.HasSpawnedGameItem("Kite"));
    }

    [Fact]
    public void OnlyTheLatestSpriteRequestIsShown()
    {
        var (picture, doomed) = (new SceneObject("Picture").Add<SpriteRenderer>(), new SceneObject("Doomed").Add<SpriteRenderer>());
        SimpleResourceHandler.LoadSpriteForImage(picture, "Items/Food#soup");
        // This sprite does not exist, yet as the later request it must win: soup arriving from the
        // first would be wrong.
        SimpleResourceHandler.LoadSpriteForImage(picture, "Items/Food#noSuchThing");
        SimpleResourceHandler.LoadSpriteForImage(doomed, "Items/Food#soup");
        doomed.SceneObject.DestroyNow();
        World.Step(3);
        Assert.Null(picture.Sprite);
        Assert.Null(doomed.Sprite);

        SimpleResourceHandler.LoadSpriteForImage(picture, "Items/Food#bread");
        World.Step(3);
        Assert.Same(Resources.Load<Sprite>("Items/Food#bread"), picture.Sprite);
    }
}
