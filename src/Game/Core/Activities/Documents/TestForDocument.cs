namespace Vantoro.Fennick;

/// <summary>Tells the scene whether a document has to be searched before it can be read.</summary>
public sealed class TestForDocument : ManagedBehaviour
{
    [Authored] public SceneEvent OnDocumentSkipSearching { get; private set; } = new();
    [Authored] public SceneEvent OnDocumentDontSkipSearch { get; private set; } = new();

    public void UpatedGameitem(GameItem? newItem)
    {
        if (newItem is DocumentItem document)
            (document.SkipSearching ? OnDocumentSkipSearching : OnDocumentDontSkipSearch).Invoke();
    }
}
