using static Vantoro.Fennick.ChildProperties;

namespace Vantoro.Fennick.Tests;

/// <summary>A child gone back to bed on a free morning, and not asked up, is up again by itself when the morning is over.</summary>
public sealed class LieInTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(TimeOfDayPeriod.Morning, AwayState.InBed, InteractionState.Sleeping)]
    [InlineData(TimeOfDayPeriod.Noon, AwayState.Available, InteractionState.Follow)]
    public void ALieInLastsTheMorning(TimeOfDayPeriod period, AwayState away, InteractionState mode)
    {
        (Away, Interaction) = (AwayState.InBed, InteractionState.Sleeping);

        GameTimeService.Instance.UpdateMajorAndMinorPeriod(period, 2);
        _game.Run(1);

        Assert.Equal((away, mode), (Away, Interaction));
    }
}
