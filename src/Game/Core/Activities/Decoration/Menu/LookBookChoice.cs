namespace Vantoro.Fennick;

/// <summary>Carries a piece picked from the look book to its place in the room, or says why it cannot go there.</summary>
public sealed class LookBookChoice : Component
{
    [Authored] private DecorationInventory _lookBook = null!;
    [Authored] private LocalizedText _note = null!;
    [Authored] private SceneObject _noteCard = null!;

    public void Place(DecorationItem item)
    {
        if (DecorationService.Instance.PlaceFromLookBook(item) is { } reason)
        {
            _note.AssignHostLocalizationKey(reason);
            _noteCard.SetActive(false);
            _noteCard.SetActive(true);
            Sfx.Play("SFX/RoomDeny");
            return;
        }

        _lookBook.SetVisible(false);
    }

    public void ClearNote() => _noteCard.SetActive(false);
}
