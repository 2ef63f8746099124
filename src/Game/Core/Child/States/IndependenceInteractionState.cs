namespace Vantoro.Fennick;

/// <summary>The child keeps itself busy in its room until time moves on, and has a word for a parent who looks in.</summary>
public abstract class IndependenceInteractionState(InteractionState mode, AwayState awayState, string dialogueTechnicalName)
    : CharacterInteractionState(mode)
{
    public override void StartState()
    {
        ChildProperties.Away = awayState;
        GlobalProperties.Register(GameTimeProperties.Place, OnPlaceChanged);
        GameTimeService.Instance.OnGameTimeChanged += ReturnToFollowing;
    }

    protected override void OnStopped()
    {
        ChildProperties.Away = AwayState.Available;
        GlobalProperties.Deregister(GameTimeProperties.Place, OnPlaceChanged);
        GameTimeService.Instance.OnGameTimeChanged -= ReturnToFollowing;
    }

    private void OnPlaceChanged(GameProperty place)
    {
        if (GameTimeService.Instance.Place != "Bedroom")
            return;

        DialogueService.Instance.RunArticyDialogueTechnicalName(dialogueTechnicalName);
        GlobalProperties.Deregister(GameTimeProperties.Place, OnPlaceChanged);
    }
}

/// <summary>The child practises the guitar.</summary>
public sealed class PlayingGuitarInteractionState()
    : IndependenceInteractionState(InteractionState.PlayingGuitar, AwayState.PlayingGuitar, "FFr_ABA783E6");

/// <summary>The child does its homework on the bed.</summary>
public sealed class DoingHomeworksInteractionState()
    : IndependenceInteractionState(InteractionState.DoingHomeworks, AwayState.OnBedDrawing, "FFr_155D5847");
