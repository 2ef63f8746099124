using static Vantoro.Fennick.ChildProperties;

namespace Vantoro.Fennick.Tests;

/// <summary>The child's interaction modes in the whole game, with its scenes as they are built.</summary>
public sealed class InteractionModeTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OfQuickChangesOfModeOnlyTheLatestStarts()
    {
        // The modes sit under the child's mind, and her rig stands in a spot of its own.
        Interaction = InteractionState.Autonomous;
        _game.Run(1f);
        var spot = Live2DManager.Instance.Live2DController!.GetLive2DModel()!.GetInParent<Live2DPanel>()!.Get<SpriteRendererGroup>()!;

        // Leaving that mode fades her spot out over half a second, and she is called back.
        Interaction = InteractionState.PlayingGuitar;
        Interaction = InteractionState.Sleeping;
        Assert.False(GlobalProperties.Get<bool>("IsSleeping"));
        _game.Run(0.3f);
        Assert.InRange(spot.Alpha, 0.05f, 0.95f);
        _game.Run(2f);

        Assert.Equal((true, AwayState.Available), (GlobalProperties.Get<bool>("IsSleeping"), Away));
        Assert.Equal(1f, Live2DManager.Instance.Live2DController!.GetLive2DModel()!.GetInParent<Live2DPanel>()!.Get<SpriteRendererGroup>()!.Alpha);
    }

    // A chat held while she follows is one she is in, and its end gives her back; one held while she sleeps leaves her asleep.
    [Theory]
    [InlineData(InteractionState.Follow, InteractionState.Dialogue)]
    [InlineData(InteractionState.Sleeping, InteractionState.Sleeping)]
    public void AChatPutsTheFollowingChildIntoTheTalkUntilItEnds(InteractionState before, InteractionState during)
    {
        Interaction = before;
        _game.Run(0.5f);
        DialogueService.Instance.RunArticyDialogue(ArticyDatabase.GetObject("OrderStoreItem")!.Id);
        _game.Until(DialogueService.Instance.IsDialogueRunning).Run(0.2f);
        Assert.Equal(during, Interaction);

        Dialogue.Instance.EndCurrentArticyDialogue();
        _game.Run(0.5f);
        Assert.Equal(before, Interaction);
    }

    // Sent to school she is absent; she is back at the afternoon, or, while the school is on the telephone, once fetched.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AtSchoolTheChildIsAbsentUntilSheIsHomeAgain(bool schoolRings)
    {
        GlobalProperties.Set("IsSchoolDay", true);
        Away = AwayState.School;
        _game.Run(0.5f);
        Assert.Equal(InteractionState.Absent, Interaction);

        GlobalProperties.Set(Phone.InterruptsWorkProperty, schoolRings);
        GameTimeService.Instance.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Afternoon, 1);
        _game.Run(0.5f);
        Assert.Equal(schoolRings ? (InteractionState.Absent, AwayState.School) : (InteractionState.Follow, AwayState.Available), (Interaction, Away));

        GlobalProperties.Set(Phone.InterruptsWorkProperty, false);
        AutoPropertyHandler.FetchChildFromSchool();
        _game.Run(0.5f);
        Assert.Equal((InteractionState.Follow, AwayState.Available), (Interaction, Away));
    }
}
