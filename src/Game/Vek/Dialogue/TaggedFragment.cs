namespace Vek;

/// <summary>A point at which a dialogue waits for a tag handler, as for "MAIL MailPanel" until a letter has been read.</summary>
public sealed class TaggedFragment : FlowFragment
{
    public string Tags { get; init; } = "";

    /// <summary>What the handler is to work on.</summary>
    public string Subject { get; init; } = "";
}
