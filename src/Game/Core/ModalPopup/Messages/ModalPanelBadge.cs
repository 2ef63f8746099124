namespace Vantoro.Fennick;

/// <summary>A badge held up close: its picture at the level reached, what it is for, and how far along it is.</summary>
public sealed class ModalPanelBadge : MessageModal
{
    [Authored] private GenderedSpriteSwapper _picture = null!;

    public void Show(Badge badge)
    {
        var level = badge.GetCurrentBadgeLevel();
        _picture.AssignSprite(level.badgeLevelSprite);
        SetTexts(level.badgeLevelName?.GetText() ?? badge.BadgeName.GetText(), Describe(badge));
        BindButtons(null, null);
    }

    private static string Describe(Badge badge)
    {
        var purpose = LocalizationService.GetText($"Organiser.Badge.{badge.Name}");
        return badge.BadgeLevels.Count < 2
            ? purpose
            : $"{purpose}\n{LocalizationService.Format("Organiser.Badge.Step", badge.CurrentLevel + 1, badge.BadgeLevels.Count)}";
    }
}
