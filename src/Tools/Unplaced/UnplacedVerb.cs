using System.Reflection;

namespace Vantoro.Tools;

/// <summary>Lists the program's concrete components that no scene, template or code creates, so that none is built for nothing.</summary>
internal static class UnplacedVerb
{
    public static Command Create()
    {
        var command = new Command("unplaced", "Lists the concrete components that no scene, template or code of the game creates.");
        command.SetAction(_ =>
        {
            using var world = World.CreateHeadless();
            var (all, unplaced) = Measure();
            unplaced.ForEach(type => Console.WriteLine(type.FullName));
            Console.WriteLine($"{unplaced.Count} of {all} concrete components are created by no scene, template or code.");
            return 0;
        });
        return command;
    }

    /// <summary>How many concrete components the game has, and those of them that nothing creates, by name.</summary>
    public static (int All, List<Type> Unplaced) Measure()
    {
        var assemblies = GameAssemblies();
        var components = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(CodeCreations.IsConcreteComponent).ToList();
        var created = ContentCreations.Find();
        created.UnionWith(CodeCreations.Find(assemblies));
        created.UnionWith(components.Where(MadeByReflection));
        return (components.Count, [.. components.Except(created).OrderBy(type => type.FullName, StringComparer.Ordinal)]);
    }

    /// <summary>
    /// Services, which the boot creates by their loader stage, and fade-group bridges, which a fade group adds to the
    /// members it serves; both are found by their attribute, which no method call shows.
    /// </summary>
    private static bool MadeByReflection(Type type) =>
        type.IsDefined(typeof(Vek.ServiceLoaderAttribute)) || type.IsDefined(typeof(Vek.NestedFadeGroupBridgeAttribute));

    /// <summary>The assemblies the game ships: the program's own, less these tools.</summary>
    private static List<Assembly> GameAssemblies() =>
        [.. TypeCatalog.All.Select(type => type.Assembly).Distinct().Where(assembly => assembly != typeof(UnplacedVerb).Assembly)];
}
