namespace Vantoro.Fennick;

/// <summary>Names the point of the story that a tester is about to skip to.</summary>
public sealed class ModalPanelSkipPrologue : MessageModal
{
    [Authored] private TextLabel _testingTypeName = null!;
    [Authored] private TextLabel _testingEntryName = null!;

    public void SetTestingTypeName(string text) => _testingTypeName.Text = text;

    public void SetTestingEntryName(string text) => _testingEntryName.Text = text;
}
