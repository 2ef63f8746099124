namespace Vantoro.Fennick;

/// <summary>A line of a log: a heading and what happened.</summary>
public sealed class VavezirEventLogItem : Component
{
    [Authored] private TextLabel _headerLabel = null!;
    [Authored] private TextLabel _descriptionLabel = null!;

    public void SetupItem(Payload payload) => (_headerLabel.Text, _descriptionLabel.Text) = (payload.Title, payload.Description);

    /// <summary>What a line shows, and where it is filed.</summary>
    public readonly record struct Payload(
        string Title, string Description, string RequiredProperty, SideLabelType SideLabelType, string BoolPropertySetTrueOnRead);
}
