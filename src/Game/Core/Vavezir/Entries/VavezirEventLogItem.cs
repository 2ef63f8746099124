namespace Vantoro.Fennick;

/// <summary>A line of a log: a heading and what happened.</summary>
public sealed class VavezirEventLogItem : Component
{
    [Authored] private TextLabel headerLabel = null!;
    [Authored] private TextLabel descriptionLabel = null!;

    public void SetupItem(Payload payload) => (headerLabel.Text, descriptionLabel.Text) = (payload.title, payload.description);

    /// <summary>What a line shows, and where it is filed.</summary>
    public readonly record struct Payload(
        string title, string description, string requiredProperty, SideLabelType sideLabelType, string boolPropertySetTrueOnRead);
}
