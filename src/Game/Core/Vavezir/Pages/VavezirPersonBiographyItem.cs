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
    private Person? _person;

    public void SetupItem(Person person)
    {
        _person = person;
        var known = person.DiscoverStatus;
        _photo.SceneObject.SetActive(known.KnowsPicture);
        if (known.KnowsPicture)
            _photo.AssignSprite(person.Resource);
        Show(_fullName, person.FullName, known.KnowsFullName);
        Show(_activity, person.Activity, known.KnowsActivity);
        Show(_address, person.Address, known.KnowsAddress);
        Show(_notes, person.Notes, known.KnowsNotes);
        _phone.Text = person.Phone.ToString(CultureInfo.InvariantCulture);
        _phone.SceneObject.SetActive(known.KnowsPhone);
    }

    public bool IsAllDataNull() => _person?.IsAllDataNull() ?? true;

    public void SetViewed()
    {
        if (!IsAllDataNull())
            _person!.FlagAsRead();
    }

    private static void Show(LocalizedText line, ArticyLocalizedString text, bool isKnown)
    {
        line.SceneObject.SetActive(isKnown);
        line.AssignArticyLocalization(text);
    }
}
