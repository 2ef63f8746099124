/*
 * Spends a started game's social battery one call at a time and reads the outcome from the scene:
 * the colours of two glow images, the rule names of the notes announced, and the text on the timer
 * card.
 */
namespace Vantoro.Fennick.Tests;

public sealed class HudIndicatorTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBatteryGlowsFollowTheChargeAndItsEmptyingIsNotedOnce()
    {
        var notes = Game.Find<NotePanel>()!;
        List<string> served = [];
        notes.AddNotificationAppearedListener(_ => served.Add(notes.NextNotification!.ContentRuleName));
        Color[] Glows() => [.. new[] { "Glow1", "Glow2" }.Select(name => SceneObject.Find($"StoryEnergy/Glow/{name}")!.Get<Image>()!.Color)];
        Assert.Equal([Color.White, Color.White], Glows());
        Assert.Null(SceneObject.Find("StoryEnergy/Timer"));

        IncentivesService.Instance.ConsumeSocialBattery();
        _game.Run(0.5f);
        Assert.Equal([Color.White, Color.Clear], Glows());
        Assert.Empty(served);

        // One glow is still lit here, so the first call puts it out and the second finds the
        // battery already empty; nine seconds later the list must still hold a single note.
        IncentivesService.Instance.ConsumeSocialBattery();
        IncentivesService.Instance.ConsumeSocialBattery();
        _game.Run(9f);
        Assert.Equal([Color.Clear, Color.Clear], Glows());
        Assert.Equal(["SocialBatteryEmpty"], served);

        // A spent spark comes back in time; the card under the sparks says when, once the first minute's count is in.
        _game.Run(1f);
        Assert.Matches(@"^\d\d:\d\d$", SceneObject.Find("StoryEnergy/Timer/Time")!.Get<TextLabel>()!.Text);
    }
}
