namespace Vantoro.Fennick;

/// <summary>Lets the player take a nap, after asking.</summary>
public sealed class SkipTimeActivity : ManagedBehaviour
{
    private const string Nap = "FreeActivity";

    private int _numTimesClicked;

    public void PromptToskipTime()
    {
        if (!ActivityService.Instance.CanRunActivity(Nap, true, true))
            return;

        ModalService.Instance.ShowModal(new ModalSpawnerGenericMessage(
            TRVKLocalizedString.FromHost("Modal.TakeANap.Title"),
            TRVKLocalizedString.FromHost("Modal.TakeANap.Description"),
            OnConfirmSkip,
            () => { }));
    }

    public void OnConfirmSkip() => ActivityService.Instance.RunActivity(Nap);

    /// <summary>Every tenth call logs an exception, to prove that error reports get through. It skips no time.</summary>
    public void SkipTimeDirectlyIfNonShipping()
    {
        _numTimesClicked = (_numTimesClicked + 1) % 10;
        if (_numTimesClicked == 0)
            EngineLog.Exception(new InvalidOperationException("Testing exception from clicking on clock 10 times"), this);
    }
}
