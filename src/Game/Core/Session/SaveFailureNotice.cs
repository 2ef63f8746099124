namespace Vantoro.Fennick;

/// <summary>Tells the player, once a session, that their progress is not reaching the disk, and whether the disk, the game, or a
/// folder moved away from under it is why.</summary>
public sealed class SaveFailureNotice : ManagedBehaviour
{
    private bool _hasWarned;

    public override void PostGameReset()
    {
        base.PostGameReset();
        _hasWarned = false;
    }

    protected override void OnStart() => SaveService.Instance.WriteFailed += OnWriteFailed;

    private void OnWriteFailed(string slot, string? refusal)
    {
        if (!_hasWarned)
            StartRoutine(WarnWhenNothingElseIsOpen(refusal is not null ? "Modal.SaveRefused.Text"
                : DataFolderLock.WasMoved(App.DataFolder) ? "Modal.SaveMoved.Text"
                : SaveFolder.WhyFailing(SaveEntry.CreateID(slot, SaveEntryType.Autosave)) switch
                {
                    FileFault.DiskFull => "Modal.SaveFailed.DiskFull",
                    FileFault.NotPermitted => "Modal.SaveFailed.NotPermitted",
                    _ => "Modal.SaveFailed.Text",
                }));
        _hasWarned = true;
    }

    private static IEnumerator WarnWhenNothingElseIsOpen(string text)
    {
        yield return null;
        yield return Wait.While(ModalService.Instance.IsShowingAnyScreen);
        Messages.Show("Modal.SaveFailed.Title", text);
    }
}
