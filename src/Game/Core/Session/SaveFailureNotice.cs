namespace Vantoro.Fennick;

/// <summary>Tells the player, once a session, that their progress is not reaching the disk.</summary>
public sealed class SaveFailureNotice : ManagedBehaviour
{
    private bool _hasWarned;

    public override void PostGameReset()
    {
        base.PostGameReset();
        _hasWarned = false;
    }

    protected override void OnStart() => SaveService.Instance.WriteFailed += OnWriteFailed;

    private void OnWriteFailed(string slot)
    {
        if (!_hasWarned)
            StartRoutine(WarnWhenNothingElseIsOpen());
        _hasWarned = true;
    }

    private static IEnumerator WarnWhenNothingElseIsOpen()
    {
        yield return null;
        yield return Wait.While(ModalService.Instance.IsShowingAnyScreen);
        Messages.Show("Modal.SaveFailed.Title", "Modal.SaveFailed.Text");
    }
}
