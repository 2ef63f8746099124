using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine;

/// <summary>Reads scenes, templates and pictures on a thread of its own, so that entering a room finds them ready.</summary>
public static class Prefetch
{
    private static readonly string[] DocumentFolders = ["Scenes", "Templates", "Settings", "Rigs"];

    /// <summary>
    /// The pictures a room needs as it opens come first: the interface, the rooms, and the figures met in them; the rest after, in
    /// reverse order, as that puts the interface before the activities.
    /// </summary>
    private static readonly string[] ArtFirst = ["UI", "Hud", "Rooms", "Characters"];

    /// <summary>
    /// Code that rooms run and that no scene names: the generated text patterns, which the first story scene runs, and the physics
    /// library's bodies, contacts and joints, which every room with something to pick up or throw runs as it opens.
    /// </summary>
    private static readonly string[] CodeAlsoCompiled =
        ["System.Text.RegularExpressions.Generated", "nkast.Aether.Physics2D.Dynamics", "nkast.Aether.Physics2D.Collision"];

    private static readonly int CompilingThreads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    /// <summary>For a host to call once its first picture is up. Nothing depends on it: what is wanted sooner is read on the spot.</summary>
    public static void Start()
    {
        new Thread(ReadAll) { Name = nameof(Prefetch), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        new Thread(ReadAhead) { Name = nameof(ReadAhead), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    /// <summary>
    /// Every file that the game reads as it runs, most needed first: the content, then the program's code, fonts and native
    /// libraries, and the runtime's assemblies that the loaded ones name.
    /// </summary>
    public static IEnumerable<string> GameFiles()
    {
        var rooms = DocumentFolders.SelectMany(folder => Files(folder, "*.yaml")).Concat(InOrderOfNeed(Files("Art", "*.svg"))).ToList();
        var program = AppContext.BaseDirectory;
        var (platforms, native) = (Path.Combine(program, "runtimes"), Path.Combine(program, "runtimes", RuntimeInformation.RuntimeIdentifier));
        var runtime = RuntimeEnvironment.GetRuntimeDirectory();
        var named = AppDomain.CurrentDomain.GetAssemblies().Where(assembly => !assembly.IsDynamic)
            .SelectMany(assembly => assembly.GetReferencedAssemblies().Append(assembly.GetName()))
            .Select(name => Path.Combine(runtime, $"{name.Name}.dll")).Distinct().Where(File.Exists);
        return rooms
            .Concat(Files("", "*").Except(rooms))
            .Concat(Directory.EnumerateFiles(program, "*", SearchOption.AllDirectories)
                .Where(file => !file.StartsWith(platforms, StringComparison.Ordinal) || file.StartsWith(native, StringComparison.Ordinal)))
            .Concat(named)
            .Distinct();
    }

    /// <summary>
    /// Reads the game's files through once, into the system's cache of the disk: on the first start after the game is installed
    /// none is there, and the frame in which a room first needs a picture, a table or a page of code would wait for the disk.
    /// </summary>
    private static void ReadAhead()
    {
        var buffer = new byte[1 << 16];
        foreach (var file in GameFiles())
        {
            Attempt(() =>
            {
                using var handle = File.OpenHandle(file);
                for (long at = 0, read; (read = RandomAccess.Read(handle, buffer, at)) > 0;)
                    at += read;
            });
        }
    }

    private static void ReadAll()
    {
        var documents = DocumentFolders.SelectMany(folder => Files(folder, "*.yaml")).Select(file => Attempt(() => DataNode.Load(file))).ToList();
        new Thread(() => CompileComponents(documents)) { Name = nameof(CompileComponents), IsBackground = true, Priority = ThreadPriority.Lowest }
            .Start();

        // A figure's layers are groups within the groups of its sheets, cut here as its first frame would cut them.
        var figures = Files("Rigs", "*.yaml").SelectMany(file => Attempt(() => DataNode.Load(file))?["sheets"]?.AsList ?? [])
            .Select(sheet => Path.GetFullPath(Path.Combine(Content.Root, "Art", $"{sheet.Text}.svg"))).ToHashSet();
        foreach (var file in InOrderOfNeed(Files("Art", "*.svg")))
            Attempt(() => SvgSheet.Open(file)?.CutAll(withinGroups: figures.Contains(Path.GetFullPath(file))));
    }

    /// <summary>
    /// Compiles the code of every component that the scenes and templates name, of the engine, and of the kinds marked to be
    /// compiled ahead, so that the frame in which a room first wakes does not wait for it. It runs nothing.
    /// </summary>
    internal static void CompileComponents(IEnumerable<DataNode?> documents)
    {
        HashSet<Type> named = [], marked = [];
        foreach (var document in documents)
            NamedComponents(document, named);

        // The engine's own code, the story's runtime among it, runs in every room, and so do the game's long-lived objects that
        // code makes rather than scenes, which are marked; compiled here, a first visit compiles only the rest of the game's
        // own and the generic code made for it. The generated patterns are types of a file of their own, which the catalogue
        // leaves out, and the physics library is not ours; the assemblies hold them all.
        Type[] types =
        [
            .. named,
            .. typeof(Prefetch).Assembly.GetTypes().Where(type => !type.IsNested && !named.Contains(type)),
            .. TypeCatalog.All.Where(type => type is { IsAbstract: false, ContainsGenericParameters: false }
                    && type.IsDefined(typeof(CompiledAheadAttribute), inherit: true))
                .SelectMany(TypeCatalog.SelfAndBases)
                .Where(type => type.Assembly != typeof(Prefetch).Assembly && !named.Contains(type) && marked.Add(type)),
            .. TypeCatalog.All.Select(type => type.Assembly).Append(typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly).Distinct()
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.IsNested && Array.Exists(CodeAlsoCompiled, space => type.Namespace?.StartsWith(space, StringComparison.Ordinal) == true)),
        ];

        // Each method is compiled once, optimised, which takes a few seconds in all: a few threads share it, so that it is done
        // before a player who continues a game has left the first room.
        var next = -1;
        void CompileNext()
        {
            for (int at; (at = Interlocked.Increment(ref next)) < types.Length;)
            {
                var type = types[at];
                Attempt(() => Compile(type));
            }
        }

        var helpers = Enumerable.Range(1, CompilingThreads - 1)
            .Select(_ => new Thread(CompileNext) { Name = nameof(CompileComponents), IsBackground = true, Priority = ThreadPriority.Lowest })
            .ToList();
        helpers.ForEach(thread => thread.Start());
        CompileNext();
        helpers.ForEach(thread => thread.Join());
    }

    internal static IEnumerable<string> InOrderOfNeed(IEnumerable<string> files)
    {
        var art = Path.Combine(Content.Root, "Art");
        int Rank(string file) => Array.IndexOf(ArtFirst, Path.GetRelativePath(art, file).Split(Path.DirectorySeparatorChar)[0]) is var at and >= 0
            ? at
            : ArtFirst.Length;
        return files.OrderBy(Rank).ThenByDescending(file => file, StringComparer.Ordinal);
    }

    private static void NamedComponents(DataNode? node, HashSet<Type> types)
    {
        foreach (var item in node?.Items ?? [])
            NamedComponents(item, types);
        foreach (var (key, value) in node?.Entries ?? [])
        {
            if (key is [>= 'A' and <= 'Z', ..] && TypeCatalog.Find(key.Split('#')[0], typeof(Component)) is { } type)
                types.UnionWith(TypeCatalog.SelfAndBases(type).TakeWhile(level => level != typeof(Component)));
            NamedComponents(value, types);
        }
    }

    /// <summary>Compiles a type's own methods and those of the closures and iterators declared in it.</summary>
    private static void Compile(Type type)
    {
        var arguments = type.IsConstructedGenericType ? Array.ConvertAll(type.GenericTypeArguments, argument => argument.TypeHandle) : null;
        foreach (var method in TypeCatalog.CompiledMethods(type))
        {
            Attempt(() =>
            {
                // A method that opens a slot of its own, as every interface's method and every iterator's step does, has no entry point
                // until one is asked for, and until then preparing it compiles nothing.
                method.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method, arguments);
            });
        }

        foreach (var nested in type.GetNestedTypes(BindingFlags.NonPublic | BindingFlags.Public))
            Compile(nested);
    }

    private static string[] Files(string folder, string pattern) =>
        Path.Combine(Content.Root, folder) is var path && Directory.Exists(path) ? Directory.GetFiles(path, pattern, SearchOption.AllDirectories) : [];

    private static void Attempt(Action read) => Attempt(() =>
    {
        read();
        return true;
    });

    private static T? Attempt<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception)
        {
            // The game thread meets the same fault when it needs the file or the code, and reports it there.
            return default;
        }
    }
}

/// <summary>
/// Marks a kind of object that code makes, rather than a scene, and that every session uses, so that the code of every kind
/// derived from it, and of their bases, is compiled ahead with the components that scenes name.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class CompiledAheadAttribute : Attribute;
