/*
 * Maps the first tag of a dialogue node to a handler and runs it as a routine, and reads links out
 * of node text. Handlers are registered with AddCoroutine. CheckValidTags records whether a
 * handler exists, HasValidTags reports that, and Run looks the handler up again by itself.
 */
using System.Text.RegularExpressions;

namespace Vek;

/// <summary>What a dialogue node with a certain tag does.</summary>
public abstract class AbstractDialogueCoroutine
{
    public abstract IEnumerator HandleTagExecution(Dialogue.Node node);
}

/// <summary>The table of tag handlers.</summary>
public partial class DialogueCoroutineSettings : KeywordRegistry<AbstractDialogueCoroutine>
{
    private bool _hasValidTags;

    public virtual bool HasValidTags => _hasValidTags;

    /// <summary>Where the last "[[Go on|Next]]" or "[[Next]]" of the text leads; empty without a link.</summary>
    public static string ExtractNextNodeInfo(string nodeText) =>
        nodeText.Split('\n').Select(line => Link().Match(line)).LastOrDefault(link => link.Success)?.Groups[1].Value ?? "";

    /// <summary>
    /// The link's label stays: "Hello.\n[[Go on|Next]]" loses its marks, then "Next", and leaves
    /// "Hello.\nGo on". A text without a link comes back untrimmed.
    /// </summary>
    public static string ExtractRawContent(string nodeText) =>
        ExtractNextNodeInfo(nodeText) is { Length: > 0 } target ? LinkMarks().Replace(nodeText, "").Replace(target, "").Trim() : nodeText;

    public bool AddCoroutine(string name, AbstractDialogueCoroutine? handler)
    {
        // A taken name is reported before a null handler, and either one leaves the table
        // unchanged.
        var refusal = Exists(name) ? $"Could not add dialogue coroutine, since '{name}' was already added"
            : handler is null ? "Could not add dialogue coroutine, since coroutine was null"
            : null;
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, refusal is not null, refusal);
        return refusal is null && Entries.TryAdd(name, handler!);
    }

    public virtual string GetFirstTag(string tags) => tags.Split(' ')[0];

    /// <summary>
    /// As an iterator it does nothing until it is stepped, so HasValidTags keeps its former answer
    /// until then.
    /// </summary>
    public virtual IEnumerator CheckValidTags(string? tags)
    {
        _hasValidTags = tags is not null && Exists(GetFirstTag(tags));
        yield break;
    }

    public virtual IEnumerator Run(Dialogue.Node node)
    {
        // A node whose first tag has no handler ends the routine at once, without an error.
        if (Entries.TryGetValue(GetFirstTag(node.Tags), out var handler))
        {
            yield return DialogueService.Instance.StartRoutine(handler.HandleTagExecution(node));
        }
    }

    [GeneratedRegex(@"\[\[(?:[^|\]]*\|)?(.*?)\]\]")]
    private static partial Regex Link();

    [GeneratedRegex(@"(\[|\||\])+")]
    private static partial Regex LinkMarks();
}
