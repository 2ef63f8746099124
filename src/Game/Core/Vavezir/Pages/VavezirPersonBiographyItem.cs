/*
 * Fills one person's card and hides each detail the player has not discovered. Payload.Of gathers
 * the details and discovery status from a Person, SetupItem turns them into visible or hidden
 * lines, and SetViewed later marks the person as read. SetViewed judges the card by which lines
 * are active, so SetupItem must run first.
 */
using System.Globalization;

namespace Vantoro.Fennick;

/// <summary>A person's card, showing only what the player has found out.</summary>
public sealed class VavezirPersonBiographyItem : Component, IIViewableItems
{
    [Authored] private GenderedSpriteSwapper _photo = null!;
    [Authored] private LocalizedText _fullName = null!;
    [Authored] private LocalizedText _activity = null!;
    [Authored] private LocalizedText _address = null!;
    [Authored] private TextLabel _phone = null!;
    [Authored] private LocalizedText _notes = null!;
    private string? _ruleName;

    public void SetupItem(Payload payload)
    {
        var known = payload.discoveryStatus;
        _photo.SceneObject.SetActive(known.KnowsPicture);
        // An unknown picture is not assigned, so a sprite from an earlier person may remain;
        // hiding the object keeps it out of sight and out of IsAllDataNull.
        if (known.KnowsPicture)
            _photo.AssignSprite(payload.spriteAddress);
        Show(_fullName, payload.fullName, known.KnowsFullName);
        Show(_activity, payload.activity, known.KnowsActivity);
        Show(_address, payload.address, known.KnowsAddress);
        // The invariant culture keeps the format the same in any system language: 5551234 becomes
        // "5551234".
        _phone.Text = payload.phone.ToString(CultureInfo.InvariantCulture);
        _phone.SceneObject.SetActive(known.KnowsPhone);
        Show(_notes, payload.notes, known.KnowsNotes);
        _ruleName = payload.ruleName;
    }

    /// <summary>True when the card shows nothing at all.</summary>
    public bool IsAllDataNull() =>
        !(_photo.SceneObject.ActiveSelf && _photo.HasSpriteAssigned)
        && !new Component[] { _fullName, _activity, _address, _phone, _notes }.Any(line => line.SceneObject.ActiveSelf);

    public void SetViewed()
    {
        // A card with nothing visible does not count as seen, so the person is not marked as read
        // by it.
        if (!string.IsNullOrWhiteSpace(_ruleName) && FennickRules.Get<Person>(_ruleName) is { } person && !IsAllDataNull())
            person.FlagAsRead();
    }

    /// <summary>
    /// The text is assigned even to a hidden line, so isKnown alone decides what the player sees.
    /// </summary>
    private static void Show(LocalizedText line, ArticyLocalizedString text, bool isKnown)
    {
        line.SceneObject.SetActive(isKnown);
        line.AssignArticyLocalization(text);
    }

    /// <summary>A person's details and which of them the player knows.</summary>
    public readonly record struct Payload(
        GenderedAssetAddressSprite spriteAddress,
        ArticyLocalizedString fullName,
        ArticyLocalizedString activity,
        ArticyLocalizedString address,
        int phone,
        ArticyLocalizedString notes,
        DiscoverStatus discoveryStatus,
        bool visibleOnVavezir,
        string ruleName)
    {
        public static Payload Of(Person person) => new(
            person.Resource,
            person.FullName,
            person.Activity,
            person.Address,
            person.Phone,
            person.Notes,
            person.DiscoverStatus,
            person.ShowInVavezir,
            person.Name);
    }
}
