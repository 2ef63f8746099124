namespace Vantoro.Engine;

/// <summary>The objects that one file describes, among which its references are looked up.</summary>
/// <param name="rootAlias">A template's own name for its root, which a file that nests it may have changed.</param>
internal sealed class ReferenceScope(string? rootAlias = null)
{
    public List<SceneObject> Roots { get; } = [];

    public SceneObject? Find(SceneObject self, string path)
    {
        var steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (path.StartsWith('/'))
            return steps.Length == 0 ? Roots[0] : Walk(Roots.Find(root => IsNamed(root, steps[0])), steps[1..]) ?? Walk(Roots[0], steps);
        if (steps is [] or ["." or "..", ..])
            return Walk(self, steps);
        return Walk(self, steps) ?? ByNearness(self).Where(o => IsNamed(o, steps[0])).Select(o => Walk(o, steps[1..])).FirstOrDefault(o => o is not null);
    }

    private static SceneObject? Walk(SceneObject? from, string[] steps) => steps.Aggregate(from?.Transform, (at, step) => step switch
    {
        "." => at,
        ".." => at?.Parent,
        _ => at?.Find(step),
    })?.SceneObject;

    private bool IsNamed(SceneObject candidate, string name) => candidate.Name == name || (name == rootAlias && candidate == Roots[0]);

    /// <summary>The object's own subtree, then each ancestor's, then the rest of the file; shallow before deep.</summary>
    private IEnumerable<SceneObject> ByNearness(SceneObject self)
    {
        var seen = new HashSet<SceneObject>();
        var pending = new Queue<SceneObject>([self]);
        for (var at = self; pending.Count > 0;)
        {
            while (pending.TryDequeue(out var next))
            {
                if (!seen.Add(next))
                    continue;
                yield return next;
                foreach (var child in next.Transform.Children)
                    pending.Enqueue(child.SceneObject);
            }

            if (!Roots.Contains(at) && at.Transform.Parent is { } parent)
                pending.Enqueue(at = parent.SceneObject);
            else
                Roots.FindAll(root => !seen.Contains(root)).ForEach(pending.Enqueue);
        }
    }
}
