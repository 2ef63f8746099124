/*
 * Reveals a prepared answer by raising the label's visible line limit. UpdateGameItem supplies the
 * document, SetupLines loads its whole answer hidden, and each WriteLine shows one line more.
 */
namespace Vantoro.Fennick;

/// <summary>Writes the answer to a letter one line at a time, and sends it.</summary>
public sealed class WriteLines : ManagedBehaviour
{
    private bool _hasFinished;
    private DocumentItem? _documentItem;

    [Authored] public TextLabel TextField { get; set; } = null!;
    [Authored] public SceneEvent FinishedWriting { get; private set; } = new();

    public void UpdateGameItem(GameItem? item) => _documentItem = item as DocumentItem;

    public void SetupLines()
    {
        if (_documentItem is null)
        {
            Log.Error(TRVKCategory.Activity, "Unable to create writable script due to no DocumentItem being set", this);
            return;
        }

        _hasFinished = false;
        // WriteTo skips an empty text, so without this the previous answer would stay in the
        // label.
        TextField.Text = "";
        _documentItem.WriteTo(TextField, _documentItem.ResponseText, nameof(_documentItem.ResponseText));
        TextField.MaxVisibleLines = 0;
    }

    public void WriteLine()
    {
        // With three lines, the first two calls return here and the third goes on to finish; later
        // calls still raise the limit, but _hasFinished keeps the event from firing again.
        if (++TextField.MaxVisibleLines < TextField.LineCount || _hasFinished)
            return;

        _hasFinished = true;
        FinishedWriting.Invoke();
    }

    public void SendLetter() => _documentItem?.UseMacros();
}
