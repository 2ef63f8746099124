/*
 * Copies a save's figures into labels, once for each call to AssignSave; later changes to the save
 * do not show until it is assigned again.
 */
namespace Vantoro.Fennick;

/// <summary>Sums a save up: the child, and the days, coins and chapters so far.</summary>
public sealed class SaveSlotDetails : ManagedBehaviour
{
    [Authored] private LocalizedText _childNameLocalizedText = null!;
    [Authored] private TextLabel _daysPlayedNumText = null!;
    [Authored] private TextLabel _coinsNumText = null!;
    [Authored] private TextLabel _chaptersCompletedNumText = null!;

    public void AssignSave(QuillmarchSaveFile? save)
    {
        // Without a save the labels keep whatever text they had.
        if (save is null) return;

        // Any character other than Liska is shown as Orrin.
        _childNameLocalizedText.AssignHostLocalizationKey(save.GetChosenCharacter() == "Liska" ? "ChildName.Liska" : "ChildName.Orrin");
        _daysPlayedNumText.Text = $"{save.GetDaysPlayed()}";
        _coinsNumText.Text = $"{save.GetCoins()}";
        _chaptersCompletedNumText.Text = $"{save.GetTracksCompleted()}";
    }
}
