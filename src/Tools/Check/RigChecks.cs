using Vantoro.Engine.Rigs;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Checks that the rigs have every parameter, motion and expression that the game can ask for.</summary>
internal static class RigChecks
{
    public static void Run()
    {
        var repertoire = Resources.Load<Repertoire>("Acting")!;
        // An id given twice has been said at its line, and the id the second was meant to have follows from it.
        var figure = Resources.Load<Skeleton>("Figure")!;
        if (figure.Repeated.Count == 0)
            Require("Figure", "parameter", Live2DParameterKeys.Entries, figure.Parameters.Select(info => info.Id));
        Require("Acting", "motion", Live2DMotionKeys.Entries, repertoire.Motions.Select(motion => motion.Name));
        Require("Acting", "expression", Live2DMoodKeys.Entries, repertoire.Expressions.Select(expression => expression.Name));

        // A character is any rig file that hangs sheets on a skeleton.
        foreach (var name in Content.List("Rigs", ".yaml").Where(name => Content.Find($"Rigs/{name}.yaml") is { } file && DataNode.Load(file)?["sheets"] is not null))
            Resources.Load<RigCharacter>(name)?.CheckColors($"content/Rigs/{name}.yaml");
    }

    private static void Require(string file, string kind, IEnumerable<string> wanted, IEnumerable<string> present)
    {
        foreach (var missing in wanted.Except(present))
            EngineLog.Error($"content/Rigs/{file}.yaml: the {kind} '{missing}' is missing");
    }
}
