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
