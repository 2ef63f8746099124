namespace Vantoro.Engine;

/// <summary>
/// Marks an authored text, or list of texts, that must name something that exists, such as a scene or a rule. Only the check tool asks,
/// since the game may read a scene before what it names has been loaded. On a kind of rule record, it is the record's own name
/// that must name something, as a macro run when an event fires is filed under the event's name.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public abstract class NamesAttribute : Attribute
{
    /// <summary>Whether leaving the member empty is allowed.</summary>
    public bool Optional { get; init; }

    /// <summary>What is named, as in "scene".</summary>
    public abstract string Kind { get; }

    /// <summary>Where such names are found, said after the name, as in " in content/Rigs/Figure.yaml".</summary>
    public virtual string Within => "";

    public abstract bool Exists(string name);

    /// <summary>The kind of record named, for a name of a record of the rules; a record that names one of its own kind is a link.</summary>
    public virtual Type? Record => null;

    /// <summary>The names this member takes in the record that holds it, where the record narrows the kind, as a letter does its panel.</summary>
    public virtual NamesAttribute For(object owner) => this;

    /// <summary>The names there are, from which the nearest is offered in place of one that names nothing.</summary>
    public virtual IEnumerable<string> Known => [];

    /// <summary>Reports each name written in the node, or in the lists and maps within it, that names nothing, at its own line.</summary>
    /// <param name="what">The member, as in "PropertyIndicator.propertyName".</param>
    public void Check(DataNode node, string what)
    {
        foreach (var leaf in Leaves(node).Where(leaf => !leaf.IsNull && leaf.Text is { Length: > 0 }))
        {
            if (!Exists(leaf.Text!))
                leaf.Report($"{what}: {Missing(leaf.Text!)}");
        }
    }

    /// <summary>What is wrong with a name that <see cref="Exists"/> refuses: by default, that nothing has it.</summary>
    public virtual string Missing(string name) => $"there is no {Kind} '{name}'{Within}{Nearest(name)}";

    /// <summary>The known name that the text most likely meant, said after it, as in " (the closest is 'Crumbs')".</summary>
    protected string Nearest(string name) => LikelyName.Of(name, Known) is { Length: > 0 } closest ? $" (the closest is '{closest}')" : "";

    private static IEnumerable<DataNode> Leaves(DataNode node) =>
        node.Items?.SelectMany(Leaves) ?? node.Entries?.SelectMany(entry => Leaves(entry.Value)) ?? [node];
}

/// <summary>Names a scene of <c>content/Scenes</c>.</summary>
public sealed class SceneNameAttribute : NamesAttribute
{
    public override string Kind => "scene";

    public override bool Exists(string name) => Scenes.Exists(name);
}

/// <summary>A value or component read from data that can tell, when the content is checked, what is wrong with it.</summary>
public interface IChecked
{
    /// <returns>Null when the value is sound.</returns>
    string? Problem();
}
