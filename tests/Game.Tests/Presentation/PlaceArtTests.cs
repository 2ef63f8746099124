using Vantoro.Engine;
using Vantoro.Engine.Rendering;
using Vantoro.Fennick.Model;
using Vek;

namespace Vantoro.Fennick.Tests;

/// <summary>The pictures of the places, as a running game shows them.</summary>
public sealed class PlaceArtTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Kitchen", "View")]
    [InlineData("Garden", "Land")]
    public void APlaceFollowsTheSeasonAndTheHour(string place, string landscape)
    {
        Navigation.Find(place)!.ChangeToNavigation();
        _game.Until(() => GameTimeService.Instance.Place == place).Run(2);
        Assert.EndsWith("summer", Shown(landscape).Sprite!.Path);
        Assert.Equal(0, Shown("Night").Color.A);
        var daylight = Ambient();

        GlobalProperties.Set("Season", Season.Winter);
        GameTimeService.Instance.UpdateMajorPeriod(TimeOfDayPeriod.Evening);
        _game.Run(4);

        Assert.EndsWith("winter", Shown(landscape).Sprite!.Path);
        Assert.Equal(1, Shown("Night").Color.A);
        Assert.True(Ambient() < daylight * 0.7f);
    }

    // What lies flat on the floor, no taller than a shoe or two, is drawn behind the child who stands there, as the socks by
    // the wardrobe; a bench, a counter or the grass along the foot of the screen stands in front of her.
    [Fact]
    public void NothingOnTheFloorIsDrawnOverTheChildsShoes()
    {
        string[] places = ["LivingRoom", "Kitchen", "Bathroom", "Bedroom", "BedroomCloset", "PlayerBedroom", "Garden", "GardenShed",
            "Outside", "OutsideShop", "OutsideForest", "OutsideDocks", "SchoolRoad", "Mountains", "MountainsCampfire"];
        var faults = new List<string>();
        foreach (var place in places)
        {
            Navigation.Find(place)!.Unlock();
            Navigation.Find(place)!.ChangeToNavigation();
            _game.Until(() => GameTimeService.Instance.Place == place && !Navigation.IsNavigationSwitchInProgress()).Run(2);
            var child = SceneObject.FindAll<RigRenderer>().Single(figure => figure.IsActiveAndEnabled && figure.Name is "Liska" or "Orrin");
            var shoes = child.Get<RigModel>()!.Drawables.Where(layer => layer.Name.StartsWith("Shoe", StringComparison.Ordinal))
                .Select(layer => child.WorldReachOf(layer.Name)).OfType<Rect>().ToList();
            if (shoes.Count == 0)
                continue;
            var feet = shoes.Aggregate((all, shoe) => all.Including(shoe));
            faults.AddRange(
                from picture in SceneObject.FindAll<SpriteRenderer>()
                where picture.IsActiveAndEnabled && picture.Sprite is not null && picture.Color.A > 0
                    && picture.SortingLayerId > child.SortingLayerId && picture.SortingLayer is not ("UI" or "Effects")
                let bounds = picture.Bounds
                where bounds.Height < feet.Height * 1.5f && bounds.Overlaps(feet)
                select $"{place}: {picture.SceneObject.Path} {bounds} over the shoes {feet}");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // A spot only swaps its sprite, so a choice with another pivot would jump across the room.
    [Fact]
    public void EveryChoiceOfASlotStandsInTheSamePlace()
    {
        var slots = FennickRules.GetAs<GameItem, DecorationItem>().GroupBy(item => item.DecorationSlot).ToList();

        Assert.NotEmpty(slots);
        Assert.All(slots, slot => Assert.Single(slot.SelectMany(PicturesInTheRoom).Select(picture => picture.Load()!.SheetPivot).Distinct()));
    }

    private static IEnumerable<GenderedAssetAddressSprite> PicturesInTheRoom(DecorationItem item) =>
        item.GetSpritesListFromCategory("Wall") ?? [item.GetDefaultSpriteReference()!];

    private static SpriteRenderer Shown(string name) => SceneObject.FindAll<SpriteRenderer>().Single(sprite => sprite.SceneObject.Name == name);

    private static float Ambient() => SceneObject.FindAll<Light2D>().Single(light => light.Kind == LightKind.Global).Color.R;
}
