/*
 * Adds the wording, due date, close-up resources and button captions of a document to the shared
 * item data. Everything is copied in one callback after the base import succeeds, so when that
 * fails the document's own values stay as they were.
 */
namespace Vantoro.Fennick;

/// <summary>A letter or form that can be read and perhaps answered.</summary>
public sealed class DocumentItemDataHolder : GameItemDataHolder
{
    public string title { get; set; } = "";
    public float dueDate { get; set; }
    public string closeupPrefab { get; set; } = "";
    public bool canRespondTo { get; set; }
    public bool skipSearching { get; set; }
    public string body { get; set; } = "";
    public string responseText { get; set; } = "";
    public ActionButtonText actionButtonText { get; set; }
    public ResponseButtonText responseButtonText { get; set; }
    public string CloseupImage { get; set; } = "";
    public string ResourceNotBlurred { get; set; } = "";

    protected override bool Import(ContentObject source) => base.Import(source) && Read<DocumentItem_PropertiesFeature>(source, feature =>
    {
        // Copies the wording itself as a plain string, as body and responseText do below. The
        // localisation key is not kept, unlike in the holders that use ArticyLocalizedString.
        title = feature.Title.Text;
        dueDate = feature.DueDate;
        closeupPrefab = feature.CloseupPrefab;
        canRespondTo = feature.CanRespondTo;
        skipSearching = feature.SkipSearching;
        body = feature.Body.Text;
        responseText = feature.ResponseText.Text;
        actionButtonText = feature.ActionButtonText;
        responseButtonText = feature.ResponseButtonText;
        CloseupImage = feature.CloseupImage;
        ResourceNotBlurred = feature.ResourceNotBlurred;
    });
}
