/*
 * Holds a contact card whose six details become known one at a time. The Unlock methods each build
 * a new DiscoverStatus and hand it to Reveal, which stores it, updates the read mark and, unless
 * silent, sends the note and events. SetDiscoveryValues and ToggleDiscovery change the status
 * without any of that. Flags turns the status into an array in the order of DiscoverValues, so
 * that a detail can be looked up by its enum number.
 */
using Newtonsoft.Json;

namespace Vantoro.Fennick;

/// <summary>The details of a contact card that are discovered one by one.</summary>
public enum DiscoverValues { Picture, FullName, Activity, Address, Phone, Notes }

/// <summary>The saved state of a contact card, apart from what has been discovered.</summary>
public record struct PersonlSaveData(bool IsRead) : ISaveData;

/// <summary>Someone in the story: a contact card in the organiser, and the look of their speech bubbles.</summary>
[DataModel(0, DataModelMode.DontSave)]
public sealed class Person : Vavezir, ISerializableRule<PersonlSaveData>
{
    public Person() { }

    public Person(PersonDataHolder holder) : base(holder)
    {
        (Resource, DiscoverStatus, ShowInVavezir) = (new(holder.profilePicture), holder.discoveryStatus, holder.showInVavezir);
        (FullName, Activity, Address, Notes, Phone) = (holder.fullName, holder.activity, holder.address, holder.notes, holder.phone);
        // Keeps six hex digits and drops the rest: "#FF8800FF" becomes "FF8800". A shorter string
        // would make the range throw.
        ColorString = holder.speechColor.ToHex().TrimStart('#')[..6];
        DefaultSpeechTailLocationName = holder.DefaultSpeechTailLocationName;
    }

    public GenderedAssetAddressSprite Resource { get; set; } = new();
    public ArticyLocalizedString FullName { get; set; } = new();

    /// <summary>Their occupation.</summary>
    public ArticyLocalizedString Activity { get; set; } = new();

    public ArticyLocalizedString Address { get; set; } = new();
    [Bounds(0)] public int Phone { get; set; }
    public ArticyLocalizedString Notes { get; set; } = new();
    public DiscoverStatus DiscoverStatus { get; set; }
    public bool ShowInVavezir { get; set; }
    public string DefaultSpeechTailLocationName { get; set; } = "";

    /// <summary>RRGGBB.</summary>
    [Colour] public string ColorString { get; set; } = "";

    /// <summary>
    /// Worked out from ColorString in OnProcess, so it stays out of the JSON and holds its default
    /// until then.
    /// </summary>
    [JsonIgnore]
    public Color speechColor { get; set; }

    /// <summary>
    /// A new picture does not count as news, so a card already read stays read; the note is still
    /// queued unless silent.
    /// </summary>
    public void UnlockPersonPicture(bool silent = false) => Reveal(DiscoverStatus with { KnowsPicture = true }, silent, isNews: false);
    public void UnlockPersonName(bool silent = false) => Reveal(DiscoverStatus with { KnowsFullName = true }, silent, updatesData: true);
    public void UnlockPersonActivity(bool silent = false) =>
        Reveal(DiscoverStatus with { KnowsActivity = true }, silent, updatesData: true);
    public void UnlockPersonAddress(bool silent = false) => Reveal(DiscoverStatus with { KnowsAddress = true }, silent, updatesData: true);
    public void UnlockPersonPhone(bool silent = false) => Reveal(DiscoverStatus with { KnowsPhone = true }, silent);
    public void UnlockPersonNotes(bool silent = false) => Reveal(DiscoverStatus with { KnowsNotes = true }, silent);
    /// <summary>
    /// Goes through Reveal once, so six details bring a single note. A card that is already fully
    /// known brings none.
    /// </summary>
    public void UnlockPersonAllDetails(bool silent = false) => Reveal(new(true, true, true, true, true, true), silent, updatesData: true);

    public void FlagAsRead() => MarkRead();
    public bool IsAllDataNull() => DiscoverStatus == default;
    public void SetDiscoveryValues(DiscoverStatus status) => DiscoverStatus = status;
    /// <summary>
    /// A value outside the six gives false, not an exception.
    /// </summary>
    public bool GetDiscoveryStatus(DiscoverValues value) => Flags().ElementAtOrDefault((int)value);

    public void ToggleDiscovery(DiscoverValues value)
    {
        // XOR with true flips a flag and XOR with false keeps it. For Phone, number 4, the fifth
        // flag changes and the other five stay.
        bool[] known = [.. Flags().Select((flag, index) => flag ^ (index == (int)value))];
        DiscoverStatus = new(known[0], known[1], known[2], known[3], known[4], known[5]);
    }

    /// <summary>
    /// Unlike a badge or a reflection, a card can be saved whether or not it is unlocked.
    /// </summary>
    public bool CanSave() => true;

    public PersonlSaveData Serialize() => new(IsRead);

    public bool Deserialize(PersonlSaveData data)
    {
        IsRead = data.IsRead;
        return true;
    }

    protected override void OnProcess()
    {
        base.OnProcess();
        // ColorString is stored without the # that is put back here. Text that cannot be parsed,
        // such as an empty string, falls back to white.
        speechColor = Color.TryParse($"#{ColorString}", out var color) ? color : Color.White;
        Log.Temporary("PersonProcess", $"Processing player {Name}, parsing color {ColorString} to color {speechColor}");
    }

    private bool[] Flags()
    {
        // This order must match DiscoverValues and the constructor of DiscoverStatus, since
        // GetDiscoveryStatus and ToggleDiscovery work by position.
        var (picture, name, activity, address, phone, notes) = DiscoverStatus;
        return [picture, name, activity, address, phone, notes];
    }

    // A line that tells again what the card already shows is no news: the tab keeps its dot only for something new.
    private void Reveal(DiscoverStatus status, bool silent, bool isNews = true, bool updatesData = false)
    {
        if (status == DiscoverStatus)
            return;

        DiscoverStatus = status;
        // News clears the read mark; otherwise the mark keeps its value. This comes before the
        // silent check, so a silent reveal still leaves the card unread.
        IsRead &= !isNews;
        if (silent)
            return;

        if (updatesData)
            Fire(DataUpdated);
        QueueNote("Vavezir_NewPersonBio");
        Fire("Vavezir/PersonUpdated");
    }
}
