namespace Vantoro.Fennick;

/// <summary>Asks a yes-or-no question that can be awaited.</summary>
public static class AsyncModal
{
    public static Task<bool> ShowGenericMessageAsync(ModalText title, ModalText description) =>
        Ask((yes, no) => new ModalSpawnerGenericMessage(title, description, yes, no));

    /// <summary>A modal that cannot open, or goes without an answer, counts as a no.</summary>
    internal static Task<bool> Ask<T>(Func<Action, Action, ModalSpawnerBase<T>> request) where T : ModalPanelBase
    {
        var answer = new TaskCompletionSource<bool>();
        void No() => answer.TrySetResult(false);

        if (ModalService.Instance.ShowModal(request(() => answer.TrySetResult(true), No)) is { } modal) modal.Destroyed += No;
        else No();
        return answer.Task;
    }
}
