namespace DialogueModel;

/// <summary>All dialogue text files, as they are handed to translators.</summary>
public sealed class DialogueLocalisationDefinition(Dictionary<string, DialogueFileDefinition>? files = null)
{
    public DateTime Created { get; set; } = Time.Now;
    public int Version { get; set; }
    public Dictionary<string, DialogueFileDefinition> Files { get; set; } = files ?? [];
}

/// <summary>One dialogue text file.</summary>
public sealed class DialogueFileDefinition
{
    public string Filename { get; set; } = "";
    public string Path { get; set; } = "";
    public int Version { get; set; }
    public List<NodeDefinition> Nodes { get; set; } = [];
}

/// <summary>A node of a dialogue text file and its links, by title.</summary>
public sealed class NodeDefinition
{
    public string Title { get; set; } = "";
    public string File { get; set; } = "";
    public string Guid { get; set; } = "";
    public List<string> LeadsTo { get; set; } = [];
    public List<string> ComesFrom { get; set; } = [];
    public List<string> Body { get; set; } = [];
    public List<NodeLine> NodeLines { get; set; } = [];
}

/// <summary>What a line of a node is.</summary>
public enum NodeLineType { Text, Exit, Code }

/// <summary>One line of a node.</summary>
public sealed class NodeLine
{
    public NodeLineType NodeType { get; set; }
    public string Speaker { get; set; } = "";
    public string RawText { get; set; } = "";
    public string Text { get; set; } = "";
    public int Index { get; set; }
    public string Id { get; set; } = "";
    public string Guid { get; set; } = "";
    public string DuplicateOf { get; set; } = "";
    public string File { get; set; } = "";
    public string NextNode { get; set; } = "";
    public List<string> VariantKeys { get; set; } = [];
    public List<string> VariantValues { get; set; } = [];
    public List<string> VariantDuplicateOf { get; set; } = [];
    public string NextNodeColour { get; set; } = "";
}
