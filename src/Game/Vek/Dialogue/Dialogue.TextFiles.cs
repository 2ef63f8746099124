/*
 * Reads dialogue nodes from JSON text, keeps them by title and counts visits to them. ParseInto
 * fills the lookup that GetNode and GetNodeTitles read, so it has to run first. The contextual
 * methods at the end work on the live flow instead, and share _nextBranches, PlayRandomBranch and
 * FinishFlow with the stepping code.
 */
using Newtonsoft.Json.Linq;

namespace Vek;

// What remains of the text-file dialogue format, and ways of stepping that the story does not use.
public sealed partial class Dialogue
{
    /// <summary>
    /// The order matters, as a node's colorID is an index into this array: 0 is paper and 7 is
    /// teal.
    /// </summary>
    private static readonly Color[] NodeColours =
        [.. new[] { "paper", "sky", "sage", "mustard", "terracotta", "rose", "plum", "teal" }.Select(Color.Parse)];

    private readonly Dictionary<string, Node> _nodesByTitle = [];
    private readonly Dictionary<string, int> _visits = [];
    private readonly List<string> _visited = [];

    public string FileName { get; } = "";
    public string LastNodeTitle { get; } = "";

    /// <summary>
    /// Evaluates the condition of every fragment, then draws one of those that hold. The result is
    /// null when none does.
    /// </summary>
    public static ConditionalDialogueFragment? SelectDialogueFromContextualNode(IEnumerable<ConditionalDialogueFragment> fragments) =>
        fragments.Where(fragment => fragment.Template.ConditionalDialogue.ConditionValue.Evaluate()).ToList() is [_, ..] allowed
            ? allowed[Chances.Story.Range(0, allowed.Count)]
            : null;

    public string GetDialogueLogPrefix() => $"[File:{FileName}, Node:{LastNodeTitle}] ";

    /// <summary>
    /// Text that is not a JSON array throws. Missing fields become empty strings. When a title
    /// occurs twice both nodes are added to the list, but the lookup keeps the later one, also
    /// across calls.
    /// </summary>
    public void ParseInto(string text, List<Node> nodes)
    {
        foreach (var entry in JArray.Parse(text))
        {
            var title = (string?)entry["title"] ?? "";
            var node = new Node(title, (string?)entry["tags"]
                ?? "", (string?)entry["body"] ?? "", ColourOf(title, (string?)entry["colorID"]));
            nodes.Add(_nodesByTitle[title] = node);
        }
    }

    public Node? GetNode(string title) => _nodesByTitle.GetValueOrDefault(title);

    public List<string> GetNodeTitles() => [.. _nodesByTitle.Keys];

    /// <summary>
    /// A title not counted yet gives 0, so the first increment stores 1.
    /// </summary>
    public int GetVisitCount(string title) => _visits.GetValueOrDefault(title);

    public void IncrementVisitCount(string title) => _visits[title] = GetVisitCount(title) + 1;

    public List<string> GetVisitedNodeNames() => [.. _visits.Keys];

    public bool HasVisited(string nodeName) => App.IsPlaying && _visited.Contains($"{FileName}:{nodeName}");

    public void SetCurrentOption(int index) => CurrentOption = index;

    public bool IsRunningCoroutines() => isRunningText;

    public IEnumerator WaitAndContinueDialogue(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ContinueDialogue();
    }

    public void HandleContextualDialogueStart(ContextualStartDialogue contextualStart)
    {
        Log.PrintIf(TRVKCategory.Articy, LogVerbosity.Verbose, _nextBranches is [],
            $"No dialogue was found for contextual dialogue : {contextualStart.DisplayName}");
        // The empty list is ruled out first, so no roll is spent on it and PlayRandomBranch gets
        // at least one branch to draw from.
        if (_nextBranches is not [] && PassesChance(contextualStart.Template.ContertualStartProperties.ChanceToRun, contextualStart))
        {
            PlayRandomBranch();
        }
        else
        {
            FinishFlow();
        }
    }

    public void HandleContextualDialogue(IReadOnlyList<Branch> branches)
    {
        // Replaces the branches found at the last pause, because PlayRandomBranch draws from this
        // field.
        _nextBranches = branches;
        PlayRandomBranch();
    }

    /// <summary>
    /// Bad input is logged and falls back to the first colour: a failed TryParse leaves the index
    /// at 0, and an index out of range, such as 9 or -1, is set to 0.
    /// </summary>
    private static Color ColourOf(string title, string? colourId)
    {
        if (!int.TryParse(colourId, out var index))
        {
            Log.Error(TRVKCategory.Dialogue, $"Could not parse colour in node: {title}");
        }
        else if (index < 0 || index >= NodeColours.Length)
        {
            Log.Error(TRVKCategory.Dialogue, $"Could not parse colour index in node: {title}"
                + $". There are only {NodeColours.Length} registered colors but the index was: {index}");
            index = 0;
        }

        return NodeColours[index];
    }

    /// <summary>A node of a dialogue text file; its tags are separated by blanks.</summary>
    public sealed record Node(string Title, string Tags, string Text, Color Colour = default);
}
