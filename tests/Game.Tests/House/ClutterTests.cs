/*
 * Checks the messes that lie about in rooms: how taps, the broom and the sponge remove them, and
 * where they may lie. ClutterTests loads a small room of its own, "Attic", and works on its first
 * spot. ClutterSpotTests goes to the real rooms and puts a piece on every spot to compare places.
 * Both start a game per case and let time run after each action, since pieces shrink and vanish
 * over time.
 */
namespace Vantoro.Fennick.Tests;

public sealed class ClutterTests : IDisposable
{
    /// <summary>
    /// Good takes three taps to clear. Bad allows only "Apple", which gives the room a spot that
    /// shows nothing. Clean, Suds and Bits are the particle effects, and tests find the last two by
    /// name.
    /// </summary>
    private const string Floor = """
        - name: Floor
          ClutterHandler: { navigation: Attic, clutterLocations: [Good, Bad], command: Clean }
          children:
          - { name: Good, template: House/Parts/Mess, ClutterPlacement: { clicksToRemove: 3 } }
          - { name: Bad, template: House/Parts/Mess, ClutterPlacement: { possibleClutterItems: [Apple] } }
          - { name: Clean, template: Activities/Parts/Sparkles }
          - { name: Suds, template: House/Parts/MessSuds }
          - { name: Bits, template: House/Parts/MessBits }
        """;

    private readonly TestGame _game = TestGame.Started();
    private readonly ClutterHandler _room;
    private readonly ClutterPlacement _spot;

    public ClutterTests()
    {
        Scenes.LoadText(Floor);
        _game.Run(0.5f);
        // Picked by its navigation, because the started game may hold handlers of other rooms.
        _room = SceneObject.FindAll<ClutterHandler>().Single(room => room.Navigation == "Attic");
        // The first spot under the room, which is Good, so the tests count on its three taps.
        _spot = _room.GetInChildren<ClutterPlacement>()!;
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Two rounds, so that the second piece is seen to need three taps of its own and not to
    /// inherit the count of the first.
    /// </summary>
    [Fact]
    public void EveryPieceNeedsAllItsTaps()
    {
        for (var piece = 0; piece < 2; piece++)
        {
            _room.SpawnClutter();
            _spot.OnClicked(false);
            _spot.OnClicked(false);
            _game.Run(3);
            // Each tap short of the last leaves the piece at 0.75 of its size, so two taps give
            // 0.75 × 0.75 = 0.5625. The three seconds before this show that it does not vanish by
            // itself.
            Assert.Equal((true, 0.5625f), (_spot.HasClutter, _spot.Transform.LocalScale.X));

            _spot.OnClicked(false);
            _game.Run(3);
            Assert.False(_spot.HasClutter);
        }
    }

    // Short of the last tap, a piece is squashed and rocked at once and throws off bits, or suds for a stain, so that the
    // first tap is seen to have reached it.
    [Theory]
    [InlineData("OddSock", "Bits")]
    [InlineData("MuddyPrints", "Suds")]
    public void ATapThatLeavesAPieceLyingCrumplesItAtOnce(string key, string puff)
    {
        Assert.True(_spot.AddClutter(ClutterScriptableItem.Find(key)!));
        var particles = _room.Transform.Find(puff)!.SceneObject.Get<ParticleEmitter>()!;

        _spot.OnClicked(false);
        // Looked at after a tenth of a second, while the piece is still moving: wider than it is
        // high, and turned.
        _game.Run(0.1f);

        var scale = _spot.Transform.LocalScale;
        Assert.True(scale.X / scale.Y > 1.2f, $"scale {scale}");
        Assert.True(_spot.Transform.LocalAngle > 2, $"angle {_spot.Transform.LocalAngle}");
        Assert.True(particles.HasParticles);

        _game.Run(1);
        scale = _spot.Transform.LocalScale;
        // After the movement one tap's shrinking remains, 0.75 both ways, so the squash must have
        // gone.
        Assert.Equal((0.75f, 0.75f), (MathF.Round(scale.X, 2), MathF.Round(scale.Y, 2)));
        // The angle may settle just below a full turn. IEEERemainder turns 359.8 into -0.2, and
        // Abs makes that 0.2, which is in range.
        Assert.InRange(MathF.Abs(MathF.IEEERemainder(_spot.Transform.LocalAngle, 360)), 0, 0.5f);
    }

    [Fact]
    public void OnlyPiecesShownAreCountedSoTheRoomComesClean()
    {
        // Clean is listed before Suds and Bits, so the first emitter found is the room's sparkles.
        var sparkles = _room.GetInChildren<ParticleEmitter>()!;
        // Five pieces are asked for, yet only the one on Good is shown. Were Bad counted as well,
        // the number could never come down to 0 and the room would not sparkle.
        _room.SpawnRandomClutter(5);
        Assert.Equal(1, _room.ClutterItemsNumber);

        // One click with the broom is enough, though the spot takes three plain taps.
        _spot.OnClicked(cleanWithBroom: true);
        _game.Run(0.5f);
        // The sparkles must not come at once: none after half a second, but some within the next
        // three.
        Assert.False(sparkles.HasParticles);

        _game.Until(() => sparkles.HasParticles, 3);
        Assert.Equal(0, _room.ClutterItemsNumber);
    }

    /// <summary>
    /// Crumbs and MuddyPrints are stains and OddSock is not. The rows show a stain wiped with the
    /// sponge, a stain stroked without it, and a sock the sponge does not move.
    /// </summary>
    [Theory]
    [InlineData("Crumbs", true, false)]
    [InlineData("MuddyPrints", false, true)]
    [InlineData("OddSock", true, true)]
    public void TheSpongeInHandWipesStainsAwayAndNothingElse(string key, bool isHeld, bool isLeft)
    {
        Assert.True(_spot.AddClutter(ClutterScriptableItem.Find(key)!));
        if (isHeld)
            _room.HoldSponge();

        // Three strokes of 300 are enough to clear a stain, so what is still there afterwards was
        // not wiped at all.
        for (var stroke = 0; stroke < 3; stroke++)
            _spot.Wipe(300);

        _game.Run(3);
        Assert.Equal(isLeft, _spot.HasClutter);
    }

    [Fact]
    public void ClutterDescribedInTheSettingsIsAStainWithItsPicture()
    {
        var crumbs = ClutterScriptableItem.Find("Crumbs")!;
        Assert.Equal((ClutterType.Stain, "Activities/House#crumbs"), (crumbs.ClutterType, crumbs.GetResource()));
        // An unknown key gives null and does not throw.
        Assert.Null(ClutterScriptableItem.Find("NoSuchMess"));
    }
}

/// <summary>Where the rooms' messes lie, among what stands in each room.</summary>
public sealed class ClutterSpotTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    // A mess lies on the room's own clear floor: never on a box still packed, nor on what stands there.
    [Theory]
    [InlineData("LivingRoom", "Door", "SchoolBag", "Sideboard", "Couch", "FloorLamp", "Plant")]
    [InlineData("Kitchen", "Fridge", "Stove", "Counter", "Vegetables")]
    public void EveryMessLiesClearOfBoxesAndFurniture(string room, params string[] standing)
    {
        // Unlocked first, then entered. The wait is for the place to change, and the extra second
        // and a half lets the room settle before anything is measured.
        Navigation.Find(room)!.Unlock();
        Navigation.Find(room)!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == room).Run(1.5f);
        var handler = SceneObject.FindAll<ClutterHandler>().Single(handler => handler.Navigation == room);
        var spots = handler.GetAllInChildren<ClutterPlacement>().ToList();
        foreach (var spot in spots)
            Assert.True(spot.AddClutter(ClutterScriptableItem.Find("OddSock")!));
        _game.Run(1);

        var scene = handler.Transform.Parent!;
        // Obstacles are the box sprites that have a picture, and the furniture named in the row,
        // looked up under "Art". Renaming a piece of furniture there means changing the row too.
        var obstacles = scene.Find("Boxes")!.SceneObject.GetAllInChildren<SpriteRenderer>()
            .Where(sprite => sprite.Sprite is not null)
            .Concat(standing.Select(name => scene.Find($"Art/{name}")!.SceneObject.Get<SpriteRenderer>()!))
            .ToList();
        // Assert.All passes on an empty list, so the number of spots is checked first.
        Assert.Equal(3, spots.Count);
        Assert.All(spots, spot =>
        {
            var mess = spot.SceneObject.Get<SpriteRenderer>()!.Bounds;
            Assert.DoesNotContain(obstacles, obstacle => obstacle.Bounds.Overlaps(mess));
        });
    }

    // A tap on the middle of a piece reaches the piece, not the child, a box or another spot lying over it.
    [Theory]
    [InlineData("LivingRoom")]
    [InlineData("Kitchen")]
    public void ATapOnAPieceReachesIt(string room)
    {
        Navigation.Find(room)!.Unlock();
        Navigation.Find(room)!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == room).Run(1.5f);
        var spots = SceneObject.FindAll<ClutterHandler>().Single(handler => handler.Navigation == room).GetAllInChildren<ClutterPlacement>().ToList();
        spots.ForEach(spot => spot.AddClutter(ClutterScriptableItem.Find("OddSock")!));
        _game.Run(1);

        // Asks what lies on top at the middle of each piece and keeps the spots where the answer
        // is not the spot itself. Hitting nothing counts as covered too.
        var covered = spots.Select(spot => (spot.Name, Hit: Physics.PointQuery(spot.SceneObject.Get<SpriteRenderer>()!.Bounds.Center)?.SceneObject))
            .Where(reached => reached.Hit?.Get<ClutterPlacement>()?.Name != reached.Name)
            .Select(reached => $"{reached.Name} is under {reached.Hit?.Name ?? "nothing"}");
        Assert.Empty(covered);
    }
}
