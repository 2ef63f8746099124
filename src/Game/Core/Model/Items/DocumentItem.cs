/*
 * Holds a letter: its title and body, the close-up prefab it opens in, and whether it has been
 * answered or archived. The constructor copies the authored values from the data holder, and
 * OnInitialise then settles a clash between two of the flags. UpclosePrefab is the key into
 * TextLengths, which both Problem and GetTextsForLocalising read, so the check on authored text
 * and the lengths given for translation come from one table. Only the answered and archived flags
 * go through Serialize and Deserialize.
 */
namespace Vantoro.Fennick.Model;

/// <summary>A letter or a form from the mail; some can be answered.</summary>
public sealed class DocumentItem : GameItem, IMailArchive
{
    /// <summary>
    /// The most characters that each close-up has room for. The limits are inclusive: in
    /// CloseUp_TitleText a title of 45 passes Problem and one of 46 is reported. A new close-up
    /// needs an entry here, or Problem rejects the letters that use it. Problem also looks for
    /// "Title" in the key to decide whether a heading is required, so renaming a key can change
    /// that rule.
    /// </summary>
    private static readonly Dictionary<string, (int Title, int Body)> TextLengths = new()
    {
        ["Prefabs/DocumentCloseUp/CloseUp_Text"] = (35, 365),
        ["Prefabs/DocumentCloseUp/CloseUp_TitleImageText"] = (45, 125),
        ["Prefabs/DocumentCloseUp/CloseUp_ImageText"] = (35, 160),
        ["Prefabs/DocumentCloseUp/CloseUp_TitleText"] = (45, 270),
        ["Prefabs/DocumentCloseUp/CloseUp_FullPageText"] = (35, 450),
    };

    public DocumentItem() { }

    public DocumentItem(DocumentItemDataHolder holder) : base(holder)
    {
        FillValues(this, holder.title, holder.body, (int)holder.dueDate, holder.closeupPrefab, holder.canRespondTo, holder.responseText);
        SkipSearching = holder.skipSearching;
        ActionButtonText = holder.actionButtonText.ToString();
        ResponseButtonText = holder.responseButtonText.ToString();
        // A missing picture is stored as an empty string, which keeps both picture properties
        // non-null.
        UpcloseImageResource = holder.CloseupImage ?? "";
        ResourceNotBlurred = holder.ResourceNotBlurred ?? "";
    }

    public override ItemType ItemType => ItemType.Document;
    public bool CanBeArchived { get; set; }
    public bool IsArchived { get; set; }
    public bool CanRespondTo { get; set; }
    public bool HaveRespond { get; set; }
    public bool SkipSearching { get; set; }

    /// <summary>The day by which it must be dealt with; 0 when there is no hurry.</summary>
    public int DueDate { get; set; }

    public string Title { get; set; } = "";
    public string Body { get; set; } = "";
    public string UpclosePrefab { get; set; } = "";
    [PictureName] public string UpcloseImageResource { get; set; } = "";
    public string ActionButtonText { get; set; } = "";
    public string ResponseText { get; set; } = "";
    public string ResponseButtonText { get; set; } = "";
    [PictureName] public string ResourceNotBlurred { get; set; } = "";
    [MacroLines] public List<string> SendLetterMacros { get; set; } = [];

    public static void FillValues(DocumentItem item, string title, string body, int dueDate, string upclosePrefab, bool canRespondTo,
        string responseText)
    {
        (item.Title, item.Body, item.DueDate) = (title, body, dueDate);
        (item.UpclosePrefab, item.CanRespondTo, item.ResponseText) = (upclosePrefab, canRespondTo, responseText);
    }

    /// <summary>
    /// A letter opens in one of the close-ups, which has room for so much of a title and a body; one that shows a title opens
    /// with an empty heading where the letter has none.
    /// </summary>
    public override string? Problem() => base.Problem() ?? (TextLengths.TryGetValue(UpclosePrefab, out var room)
        ? UpclosePrefab.Contains("Title", StringComparison.Ordinal) && Title.Trim().Length == 0
            ? $"'{Name}' opens in {UpclosePrefab}, which shows a title, and it has none; give it a title, or open it in a close-up without one"
            : Title.Length > room.Title ? $"the title of '{Name}' has {Title.Length} letters, and {UpclosePrefab} has room for {room.Title}"
            : Body.Length > room.Body ? $"the text of '{Name}' has {Body.Length} letters, and {UpclosePrefab} has room for {room.Body}"
            : null
        : $"'{Name}' opens in '{UpclosePrefab}', which is no close-up of a letter; the close-ups are {string.Join(", ", TextLengths.Keys)}");

    public void UseMacros() => ActivityService.Instance.FoundAndRunMacros(SendLetterMacros);

    public override List<LocaliseableText> GetTextsForLocalising()
    {
        // The lookup can fail here because this method does not depend on Problem having passed.
        // An unknown prefab is logged and the texts are still returned, with 35 and 150 as the
        // lengths for title and body.
        if (!TextLengths.TryGetValue(UpclosePrefab, out var lengths))
        {
            Log.Error(TRVKCategory.GameItem, "Unknown UpClosePrefab entry, can't calculate Title/Body text length automatically");
            lengths = (35, 150);
        }

        // Only the title and body depend on the close-up; the button texts and the response have
        // fixed lengths.
        return
        [
            Entry("Title", Title, lengths.Title),
            Entry("Body", Body, lengths.Body),
            Entry("ActionButtonText", ActionButtonText, 30),
            Entry("ResponseText", ResponseText, 280),
            Entry("ResponseButtonText", ResponseButtonText, 30),
        ];

        LocaliseableText Entry(string key, string text, int length) => new(key, Name, text, length) { Type = nameof(DocumentItem) };
    }

    /// <summary>
    /// With both flags false this equals the default value, so CanSave returns false for a letter
    /// neither answered nor archived.
    /// </summary>
    public override GameItemSaveData Serialize() => new() { HaveRespond = HaveRespond, IsArchived = IsArchived };

    public override bool Deserialize(GameItemSaveData data)
    {
        (HaveRespond, IsArchived) = (data.HaveRespond, data.IsArchived);
        return true;
    }

    /// <summary>
    /// Clone copies every field first, so the answered flag has to be cleared for the new copy to
    /// start unanswered.
    /// </summary>
    protected override void ResetCopy() => HaveRespond = false;

    protected override void OnInitialise()
    {
        base.OnInitialise();
        // A letter cannot both await an answer and skip searching. The answer wins: SkipSearching
        // is turned off and the clash is logged.
        if (CanRespondTo && SkipSearching)
        {
            Log.Error(TRVKCategory.GameItem,
                $"'{Name}' can't have document which you can respond to and skip searching. Setting SkipSearching to false");
            SkipSearching = false;
        }
    }
}
