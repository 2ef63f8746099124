namespace Vantoro.Engine;

/// <summary>Builds dormant objects from YAML: first every object and component, then their members, so references can point anywhere.</summary>
internal sealed class SceneBuilder(Scene scene)
{
    private readonly List<(Component Component, DataNode Node, ReferenceScope Scope)> _unfilled = [];
    /// <summary>The templates being built, each with the node that nested it.</summary>
    private readonly Stack<(string Path, DataNode? UsedAt)> _nesting = new();

    /// <summary>The objects made from a template, with the node that asked for it.</summary>
    private readonly Dictionary<SceneObject, DataNode> _nestedAt = [];

    /// <summary>The templates whose own fault has been said, each once however many places use them.</summary>
    private static readonly HashSet<string> SaidTemplates = [];

    [WorldReset]
    private static void ResetSaid()
    {
        lock (SaidTemplates)
            SaidTemplates.Clear();
    }

    private static bool Once(string file)
    {
        lock (SaidTemplates)
            return SaidTemplates.Add(file);
    }

    public static List<SceneObject> BuildScene(DataNode? document, Scene scene)
    {
        var roots = new List<SceneObject>();
        foreach (var _ in BuildSceneInSteps(document, scene, roots))
        {
        }

        return roots;
    }

    /// <summary>Builds the scene a piece at a time: a top-level object, or the members of a component, at each step.</summary>
    /// <param name="roots">Receives the top-level objects as they are made.</param>
    public static IEnumerable<int> BuildSceneInSteps(DataNode? document, Scene scene, List<SceneObject> roots)
    {
        var builder = new SceneBuilder(scene);
        var scope = new ReferenceScope();
        foreach (var node in document?.AsList ?? [])
        {
            scope.Roots.Add(builder.Build(node, null, scope));
            roots.Add(scope.Roots[^1]);
            yield return roots.Count;
        }

        foreach (var step in builder.FillMembers())
            yield return step;
    }

    /// <param name="built">Hears of the template before its members are read, so that templates can refer to each other.</param>
    public static SceneObject? BuildTemplate(string path, Action<SceneObject> built)
    {
        var builder = new SceneBuilder(World.Current.Scenes.Templates);
        if (builder.Nest(path, null, null) is not { } root)
            return null;
        built(root);
        foreach (var _ in builder.FillMembers())
        {
        }

        return root;
    }

    private SceneObject Build(DataNode node, Transform? parent, ReferenceScope scope)
    {
        SceneObject? target = null;
        if (node["template"] is { } template && (target = Nest(template.Text ?? "", parent, template)) is not null)
            _nestedAt[target] = node;
        if (target is null)
        {
            target = new SceneObject("Object", parent, scene, active: false);
            if (node["template"] is not null)
                StandIns.Add(target);
        }

        Describe(target, node, scope);
        return target;
    }

    private SceneObject? Nest(string path, Transform? parent, DataNode? usedAt)
    {
        if (_nesting.Any(nested => nested.Path == path))
        {
            usedAt?.Report($"the template '{path}' would contain itself: {Loop(path)}; a template cannot hold the one that holds it");
            return null;
        }

        if (Content.Find($"Templates/{path}.yaml") is not { } file)
        {
            usedAt?.Report($"there is no template '{path}' (a file Templates/{path}.yaml)"
                + (LikelyName.Of(path, Content.List("Templates", ".yaml")) is { Length: > 0 } closest ? $"; the closest is '{closest}'" : ""));
            return null;
        }

        var read = DataNode.Load(file);
        if (read?.AsList is not [var node])
        {
            // What is wrong with the template is said once, at the template; one that does not parse was said at its line as it was read.
            if ((read is not null || DataNode.HoldsNothing(file)) && Once(file))
            {
                EngineLog.Error($"{Content.Describe(file)}:{read?.Line ?? 1}: the template {(read is null || read.AsList.Count == 0 ? "holds nothing" : $"holds {read.AsList.Count} objects")}, "
                    + "where it must be one object; every place that uses it is left without it");
            }

            return null;
        }

        _nesting.Push((path, usedAt));
        var name = node["name"]?.Text ?? Path.GetFileName(path);
        var scope = new ReferenceScope(name);
        var root = Build(node, parent, scope);
        root.Name = name;
        scope.Roots.Add(root);
        _nesting.Pop();
        return root;
    }

    /// <summary>Each template of a loop with the line that nests the next, from the template named twice.</summary>
    private string Loop(string path)
    {
        var chain = _nesting.Reverse().SkipWhile(nested => nested.Path != path).ToList();
        return string.Join(", ", chain.Select((nested, index) =>
            $"'{nested.Path}' nests '{(index + 1 < chain.Count ? chain[index + 1].Path : path)}'"
            + (index + 1 < chain.Count && chain[index + 1].UsedAt is { } at ? $" at {at.File}:{at.Line}" : "")));
    }

    private void Describe(SceneObject target, DataNode node, ReferenceScope scope)
    {
        if (node.Entries is null)
            node.Report("expected an object, as in { name: Lamp }");
        foreach (var (key, value) in node.Entries ?? [])
        {
            try
            {
                Describe(target, key, value, scope);
            }
            catch (FormatException exception)
            {
                value.Report($"{key}: {exception.Message}");
            }
        }
    }

    private void Describe(SceneObject target, string key, DataNode value, ReferenceScope scope)
    {
        switch (key)
        {
            case "template":
                break;
            case "children":
                var named = new Dictionary<string, int>(StringComparer.Ordinal);
                foreach (var child in value.AsList)
                {
                    var built = Build(child, target.Transform, scope);
                    if (DataReader.Checking && !named.TryAdd(built.Name, child.Line))
                        child.Report($"'{built.Name}' is the name of another object beside it, at line {named[built.Name]}; a path finds only the first, so give each its own name");
                }

                break;
            case "overrides":
                foreach (var (path, changes) in value.Entries ?? [])
                {
                    // What a template that is not there would hold has been said at its name; what the templates that are there hold
                    // is still changed, as in the game.
                    if (new ReferenceScope { Roots = { target } }.Find(target, path) is { } changed)
                        Describe(changed, changes, scope);
                    else if (!StandIns.Holds(target))
                        throw new FormatException($"there is no '{path}'");
                }

                break;
            // A few components are named with a small first letter; their full name still marks them.
            case [>= 'A' and <= 'Z', ..]:
            case [>= 'a' and <= 'z', ..] when TypeCatalog.Find(key, typeof(Component)) is { Name: var name } && name == key:
                _unfilled.Add((ComponentFor(target, ComponentKey.Parse(key), scope), value, scope));
                break;
            default:
                Placement.Apply(target, key, value);
                break;
        }
    }

    /// <summary>A key changes the component that a nested template already has, and otherwise adds one.</summary>
    private Component ComponentFor(SceneObject target, ComponentKey key, ReferenceScope scope)
    {
        if (key.FindOn(target) is { } existing && (existing.GetType() == key.Type || !_unfilled.Exists(f => f.Component == existing && f.Scope == scope)))
            return existing;
        return key.Type.IsAbstract ? throw new FormatException("this component is abstract") : target.Attach(key.Type);
    }

    /// <summary>Reads every component's members, then tells each that it has been read; a step a component.</summary>
    private IEnumerable<int> FillMembers()
    {
        foreach (var (index, (component, node, scope)) in _unfilled.Index())
        {
            Guarded(node, () => new DataReader(scope, component.SceneObject).Fill(component, node));
            yield return index;
        }

        // A template's component is judged where it is used, which is where a member left unset is filled.
        foreach (var filled in _unfilled.GroupBy(unfilled => unfilled.Component))
        {
            var (component, node) = (filled.Key, filled.Last().Node);
            var written = node;
            if (_nestedAt.TryGetValue(component.SceneObject, out var user) && node.File != user.File)
                node = user;
            Guarded(node, () => DataReader.Finish(component, node, written == node ? null : written));
        }

        Links.Cut(_unfilled.Select(unfilled => (object)unfilled.Component).Distinct());
    }

    private static void Guarded(DataNode node, Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception)
        {
            // A value that cannot be read is the author's fault, said in the reader's words; anything else is the code's, with its trace.
            node.Report(exception is FormatException ? exception.Message : exception.ToString());
        }
    }
}
