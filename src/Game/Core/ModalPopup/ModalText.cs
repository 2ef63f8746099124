namespace Vantoro.Fennick;

/// <summary>A text for a modal, given either as plain words or as a reference that follows the language.</summary>
public sealed class ModalText
{
    private readonly string? _plain;
    private readonly TRVKLocalizedString? _localized;

    private ModalText(string? plain, TRVKLocalizedString? localized) => (_plain, _localized) = (plain, localized);

    public static implicit operator ModalText(string? plain) => new(plain, null);

    public static implicit operator ModalText(TRVKLocalizedString? localized) => new(null, localized);

    public void Apply(Action<string?> plain, Action<TRVKLocalizedString> localized)
    {
        if (_localized is not null) localized(_localized);
        else plain(_plain);
    }

    /// <summary>Leaves the template's own label where this text is empty.</summary>
    public void Relabel(LocalizedText? label)
    {
        if (label is not null && (_localized is not null || !string.IsNullOrEmpty(_plain)))
            Apply(label.AssignPlainText, label.AssignTRVKLocalization);
    }
}
