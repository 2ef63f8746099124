using Vantoro.Engine;
using Vantoro.Engine.Audio;
using Vantoro.Engine.Rendering;
using Vek;

namespace Vantoro.Fennick.Tests;

/// <summary>Things in a room that follow the state of a running game.</summary>
public sealed class SceneReactionTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    private World World => _game.World;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASpriteShownAgainWhileFadingOutStaysShown()
    {
        var sprite = Add<SpriteRenderer>("SpriteRenderer: {}, ConditionalSpriteRenderer: "
            + "{ spriteRenderer: ., propertyName: HasPlayedBall, condition: Equal, is: false, showInstant: true }");
        Assert.True(sprite.Enabled);

        GlobalProperties.Set("HasPlayedBall", true);
        World.Run(0.4f);
        Assert.InRange(sprite.Color.A, 0.05f, 0.95f);
        GlobalProperties.Set("HasPlayedBall", false);
        World.Run(1);
        Assert.Equal((true, 1), (sprite.Enabled, sprite.Color.A));
    }

    [Fact]
    public void MorningLightEndsTheEveningsTransitionAndNightKeepsWhatThereIs()
    {
        var light = Add<Light2D>("Light2D: {}, LightTintHandler: { morningTint: { intensity: 2 }, eveningTint: { intensity: 0.5 } }");
        void Enter(TimeOfDayPeriod period, float seconds)
        {
            GlobalProperties.Set("PeriodOfDay", period, true);
            light.Get<LightTintHandler>()!.MajorPeriodChanged(period);
            World.Run(seconds);
        }

        Enter(TimeOfDayPeriod.Evening, 1);
        Assert.InRange(light.Intensity, 0.6f, 1.9f);
        Enter(TimeOfDayPeriod.Morning, 3);
        Assert.Equal(2, light.Intensity);
        Enter(TimeOfDayPeriod.Night, 4);
        Assert.Equal(2, light.Intensity);
    }

    [Fact]
    public void ABallGameLeftEarlyNoLongerBlocksSaving()
    {
        var game = Add<ActionBallCounter>("Animator: {}, ActionBallCounter: { animator: ., ballInactive: . }");
        Assert.True(GameManager.IsBallBeingPlayedWith());
        game.SceneObject.SetActive(false);
        Assert.False(GameManager.IsBallBeingPlayedWith());
    }

    [Fact]
    public void ACollectingTweenGoesOutOnceAtATimeAndHidesWhenItIsBack()
    {
        var tween = Add<TweenCollect>("TweenCollect: { bakeTarget: Basket, targetPosition1: Away, targetPosition2: Near }, children: ["
            + "{ name: Basket, position: [2, 0] }, { name: Away, position: [-8, 0] }, { name: Near, position: [2, 0] }]");
        var basket = tween.Transform.Find("Basket")!;

        tween.RunTween(null);
        World.Run(0.5f);
        tween.RunTween(null);
        World.Run(0.6f);
        Assert.Equal((-8f, false), (basket.Position.X, basket.SceneObject.ActiveSelf));

        tween.RunTween(null);
        Assert.True(tween.IsRunning() && basket.SceneObject.ActiveSelf);
        World.Run(1.1f);
        Assert.Equal((2f, true), (basket.Position.X, basket.SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheDayChangeSkyDawnsInTurnAndIsPutBackWhenItEnds()
    {
        var sky = Add<TweenDay2DayGraphics>("TweenDay2DayGraphics: { sunriseBackground: Sunrise, morningBackground: Morning, "
            + "sunriseForeground: ., morningForeground: ., sunMoonParent: Heavens, morningMountains: [.], duration: 2 }, CanvasGroup: {}, "
            + "children: [{ name: Sunrise, Image: { color: \"#ffffff00\" } }, { name: Morning, Image: { color: \"#ffffff00\" } }, "
            + "{ name: Heavens, rotation: 90 }]");
        Image Picture(string name) => sky.Transform.Find(name)!.Get<Image>()!;
        var finished = 0;
        sky.PrepareTween();
        sky.RunTween(() => finished++);

        World.Run(0.95f);
        Assert.Equal(0f, Picture("Sunrise").Color.A);
        World.Run(0.9f);
        Assert.InRange(Picture("Sunrise").Color.A, 0.99f, 1f);
        Assert.InRange(Picture("Morning").Color.A, 0f, 0.1f);
        World.Run(0.4f);
        Assert.Equal(0, finished);
        World.Run(0.1f);
        Assert.Equal(1, finished);
        Assert.Equal((0f, 0f), (Picture("Sunrise").Color.A, Picture("Morning").Color.A));
        Assert.Equal(90f, sky.Transform.Find("Heavens")!.LocalAngle, 0.01f);

        sky.RunTween(() => finished++);
        World.Run(0.5f);
        sky.ForceKill();
        World.Run(3f);
        Assert.Equal(2, finished);
        Assert.Equal(90f, sky.Transform.Find("Heavens")!.LocalAngle, 0.01f);
    }

    [Theory]
    [InlineData("TweenThrowBall: {}")]
    [InlineData("TweenReceiveBall: {}")]
    [InlineData("TweenCurveToTarget: {}")]
    [InlineData("TweenPickUpItem: {}")]
    public void ATweenThatCannotRunStillCallsBack(string component)
    {
        var finished = 0;
        Add<AbstractTween>(component).RunTween(() => finished++);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void ACarouselWithNoSpareDisplayEndsItsTransitionWithNothingMoved()
    {
        string[] parts = ["placeholderLeft", "placeholderMiddle", "placeholderRight", "placeholderBottom", "leftItem", "middleItem", "rightItem"];
        var carousel = Add<TweenTripleDisplayNext>(
            $"TweenTripleDisplayNext: {{ inventoryDisplay: Shelf, utilityItem: Spare, placeholderBottom2: ., {string.Join(": ., ", parts)}: . }}, "
            + "children: [{ name: Spare, position: [3, 0] }, { name: Shelf, active: false, ItemTripleInventoryDisplay: {} }]");
        var finished = 0;
        carousel.RunTween(() => finished++);

        Assert.Equal(1, _game.CountLogged("Unable to get ItemDisplay"));
        Assert.Equal((1, 3), (finished, carousel.Transform.Find("Spare")!.Position.X));
        Assert.False(carousel.GetInChildren<ItemInventoryDisplay>(includeInactive: true)!.IsInTransition);
    }

    [Theory]
    [InlineData("LivingRoom", Season.Spring, TimeOfDayPeriod.Noon, "HouseWinter", "Indoors")]
    [InlineData("LivingRoom", Season.Autumn, TimeOfDayPeriod.Noon, "HouseSummer", "Indoors")]
    [InlineData("Outside", Season.Summer, TimeOfDayPeriod.Evening, "Outside", "Evening")]
    [InlineData("Outside", Season.Summer, TimeOfDayPeriod.Night, "Outside", "Summer")]
    [InlineData("PaperCompany", Season.Winter, TimeOfDayPeriod.Noon, "Work", "Office")]
    public void MusicAndAmbienceFollowPlaceSeasonAndPeriod(string place, Season season, TimeOfDayPeriod period, string tune, string ambience)
    {
        GlobalProperties.Set("Season", season, true);
        GlobalProperties.Set("PeriodOfDay", period, true);
        GlobalProperties.Set("Place", "Kitchen", true);
        World.Run(0.2f);
        GlobalProperties.Set("Place", place, true);
        World.Run(2);

        var mixer = AudioMixer.Current;
        Assert.Equivalent(new[] { tune, ambience }, mixer.ActiveEvents.Where(name => mixer.FindSound(name)!.Loops), strict: true);
    }

    [Fact]
    public void TheHouseFallsSilentInTheMenuAndTheNextGameFollowsThePlaceAgain()
    {
        _game.BackToMenu().Run(2);
        Assert.Empty(AudioMixer.Current.ActiveEvents);

        _game.NewGame().Run(3);
        GlobalProperties.Set("Place", "PaperCompany", true);
        Assert.Contains("Office", AudioMixer.Current.ActiveEvents);
    }

    private T Add<T>(string components) where T : Component
    {
        Scenes.LoadText($"- {{ name: Tested, {components} }}");
        World.Run(0.2f);
        return SceneObject.Find("Tested")!.Get<T>()!;
    }
}
