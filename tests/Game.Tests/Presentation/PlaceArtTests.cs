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

    // What grows in a place is drawn over everything of the room, so it lies only where nobody stands: off the child at her
    // spot, whichever child it is, and off every figure the place can show apart from its scenery, as the lynx behind the
    // log. It lies off another find and off the buttons and their badges too, where it could be neither seen nor tapped. A
    // find is where its tap area is, which holds its picture, and its badge.
    [Fact]
    public void WhatGrowsLiesOffEveryFigureAndButton()
    {
        string[] places = ["Garden", "OutsideForest", "OutsideDocks", "Mountains", "MountainsCampfire", "SchoolRoad"];
        var faults = new List<string>();
        var forage = 0;
        foreach (var place in places)
        {
            Navigation.Find(place)!.Unlock();
            Navigation.Find(place)!.ChangeToNavigation();
            _game.Until(() => GameTimeService.Instance.Place == place && !Navigation.IsNavigationSwitchInProgress()).Run(2);
            var spots = SceneObject.FindAll<SpawnablePlacement>().Where(spot => spot.SceneObject.Scene.Name == place && (spot.CanSpawnItem(ItemType.PickUpItem) || spot.SpawnedItem is PickUpItem)).ToList();
            if (spots.Count == 0)
                continue;
            foreach (var spot in spots)
                spot.SpawnItemAndFixReferencesForController(FennickRules.Get<GameItem>("Berries")!);
            _game.Run(0.5f);
            var finds = spots.Select(spot => (spot.Name, Areas: (Rect[])[OnScreen(spot.GetInChildren<Collider>()!.Bounds),
                OnScreen(spot.GetInChildren<ActivityCostIndicator>()!.Transform.Find("Card")!.SceneObject.Get<SpriteRenderer>()!.Bounds)])).ToList();
            forage += finds.Count;

            var inTheWay = new List<(string Name, Rect Area)>();
            foreach (var child in new[] { "Liska", "Orrin" })
            {
                Live2DManager.Instance.ChangeCharacter(child);
                _game.Run(1);
                // As far as she reaches while she stands there, her arms and all.
                for (var moment = 0; moment < 20; moment++, _game.Run(0.2f))
                {
                    inTheWay.AddRange(SceneObject.FindAll<RigRenderer>().Where(figure => figure.IsActiveAndEnabled)
                        .Select(figure => (figure.Name, OnScreen(figure.Get<RigModel>()!.Drawables.Select(layer => figure.WorldReachOf(layer.Name))
                            .OfType<Rect>().Aggregate((all, part) => all.Including(part))))));
                }
            }

            // The place's figures, shown or waiting to be: its pictures apart from its scenery and what grows there.
            inTheWay.AddRange(
                from picture in SceneObject.FindAll<SpriteRenderer>()
                where picture.SceneObject.Scene.Name == place && picture.SceneObject.ActiveInHierarchy && picture.Sprite is not null
                    && picture.SortingLayer is not ("UI" or "Effects") && picture.GetInParent<SpawnablePlacement>() is null
                    && SceneObject.Find($"{place}/Art") is { } art && !picture.Transform.IsChildOf(art.Transform)
                select (picture.SceneObject.Path, OnScreen(picture.Bounds)));
            inTheWay.AddRange(SceneObject.FindAll<ActivityCostIndicator>().Where(badge => badge.SceneObject.ActiveInHierarchy && badge.GetInParent<SpawnablePlacement>() is null)
                .Select(badge => (badge.SceneObject.Path, badge.Transform.Find("Card")?.SceneObject.Get<SpriteRenderer>() is { } card
                    ? OnScreen(card.Bounds)
                    : badge.Transform.ScreenBounds())));
            // A button hidden while the child talks is back once she is done.
            inTheWay.AddRange(SceneObject.FindAll<Button>().Where(button => button.IsActiveAndEnabled && CanvasGroup.Inherited(button.Transform).Alpha > 0.05f)
                .Select(button => (button.SceneObject.Path, button.Transform.ScreenBounds())));
            foreach (var (index, (name, areas)) in finds.Index())
            {
                var others = inTheWay.Concat(finds.Where((_, other) => other != index).SelectMany(other => other.Areas.Select(area => ($"the find at {other.Name}", area))));
                faults.AddRange(
                    from area in areas
                    from other in others
                    let covered = other.Item2
                    where covered is { Width: > 0, Height: > 0 } && covered.Overlaps(area)
                    select $"{place}: the find at {name} {area} lies on {other.Item1} {covered}");
            }
        }

        Assert.True(forage >= 3, $"only {forage} forage spots found");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));

        static Rect OnScreen(Rect world) =>
            Rect.FromMinMax(Camera.Main!.WorldToScreen(world.Min.WithZ(0)).XY(), Camera.Main.WorldToScreen(world.Max.WithZ(0)).XY());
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
