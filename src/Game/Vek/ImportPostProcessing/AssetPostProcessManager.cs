/*
 * Routes file events to processors by extension. Initialise finds the concrete IPostProcessor
 * types by reflection, creates one of each and groups them into _fileTypeLoaders; until then
 * events find no group and return false. OnAddOrUpdate, OnDelete and OnMove all go through Run,
 * which lets GetLoader pick one processor by criteria and priority, and raises OnPostProcessed
 * only if that processor returns true. IgnoreNextFileUpdate has to be called before the update it
 * covers, because OnAddOrUpdate uses up the entry.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Vek;

/// <summary>
/// Hands each file that a tool imports, deletes or moves to the post-processor of its extension, and tells subscribers
/// about the files that were processed. The processors are found by themselves, once.
/// </summary>
public sealed class AssetPostProcessManager : EditorSingleton<AssetPostProcessManager>, IEditor
{
    private Dictionary<string, IPostProcessorGroup> _fileTypeLoaders = [];
    private List<string>? _ignoreFileUpdates;

    /// <summary>Subscribers hear of every file a processor handled, and how.</summary>
    public event Action<PathUtil, PostProcessOperation>? OnPostProcessed;

    public IReadOnlyDictionary<string, IPostProcessorGroup> FileTypeLoaders => _fileTypeLoaders;

    /// <summary>
    /// Each call builds new processor instances and replaces the whole dictionary.
    /// </summary>
    public void Initialise() => _fileTypeLoaders = Group(Create(Discover()));

    public void Reset() { }

    public void StopGame() { }

    /// <summary>Skips the next add or update of the path, for a tool that is about to write the file itself.</summary>
    public void IgnoreNextFileUpdate(string path) => (_ignoreFileUpdates ??= []).Add(path);

    public bool IsIgnored(string path) => _ignoreFileUpdates?.Contains(path) == true;

    /// <returns>Whether a processor ran and reported success.</returns>
    public bool OnAddOrUpdate(string path)
    {
        // Remove takes out one entry, so a path that was ignored twice skips two updates and the
        // third runs. Deletes and moves do not look at this list.
        if (_ignoreFileUpdates?.Remove(path) == true)
            return false;
        return Run(path, path, processor => processor.OnAddOrUpdate(path), path, PostProcessOperation.AddedOrUpdated);
    }

    public bool OnDelete(string path) => Run(path, path, processor => processor.OnDelete(path), path, PostProcessOperation.Deleted);

    /// <summary>The processor is chosen by the old path's extension and the criteria are matched against the new path.</summary>
    public bool OnMove(string from, string to) => Run(from, to, processor => processor.OnMove(from, to), to, PostProcessOperation.Moved);

    /// <summary>
    /// Takes "json" as well as ".json", because PathUtil.GetExtension returns no dot while the keys
    /// have one.
    /// </summary>
    public IPostProcessorGroup? GetGroupForFileType(string fileExtension) =>
        _fileTypeLoaders.GetValueOrDefault(fileExtension.StartsWith('.') ? fileExtension : "." + fileExtension);

    public bool GetLoader(string fileExtension, string path, out IPostProcessor? loader)
    {
        loader = null;
        if (string.IsNullOrEmpty(fileExtension) || GetGroupForFileType(fileExtension) is not { } group)
            return false;

        var extension = group.Extension;
        // Empty criteria match every path. The sort is stable, so equal priorities keep the
        // group's order: with priorities 0, 5 and 5, the first of the two fives is picked.
        var matching = group.CriteriaProcessors.Where(processor => processor.Criteria.Length == 0 || Regex.IsMatch(path, processor.Criteria))
            .OrderByDescending(processor => processor.Priority).ToList();
        // Also reached when the group has processors but the path matches none of their criteria.
        if (matching.Count == 0)
        {
            Log.Error(TRVKCategory.Editor, "The default asset post processor was null for the extension: '" + extension
                + "' this is kind of impossible, since groups should only be created when there is at least one processor for it...");
            return false;
        }

        loader = matching[0];
        Log.PrintIf(TRVKCategory.Editor, LogVerbosity.Info, matching.Count > 1, "Found more than one processor for " + extension
            + " picking loader with the highest priority, which was: " + loader.GetType().Name + ". Available loaders were: \n"
            + string.Join("\n", matching.Select(processor => processor.GetType().Name)));
        return true;
    }

    /// <summary>
    /// The extension comes from chosenBy, the criteria are tested on matchedOn, and subscribers are
    /// given processed. Moving "a.json" to "b.txt" picks a ".json" processor, tests its criteria on
    /// "b.txt" and reports "b.txt".
    /// </summary>
    private bool Run(string chosenBy, string matchedOn, Func<IPostProcessor, bool> handle, string processed, PostProcessOperation operation)
    {
        // The tests run left to right, and the first that fails ends the call before the event. A
        // name such as "readme" or ".config" has no extension and stops at the first; loader is
        // set whenever GetLoader returns true.
        if (PathUtil.GetExtension(chosenBy) is not { } extension || !GetLoader(extension, matchedOn, out var loader) || !handle(loader!))
            return false;

        OnPostProcessed?.Invoke(new PathUtil(processed), operation);
        return true;
    }

    /// <summary>
    /// Scans only the assembly that declares IPostProcessor and those that reference it.
    /// Interfaces, abstract types and open generic types are left out because they cannot be
    /// instantiated. The query is lazy and runs when Create loops over it.
    /// </summary>
    private static IEnumerable<Type> Discover() =>
        AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly == typeof(IPostProcessor).Assembly || assembly.GetReferencedAssemblies().Any(name => name.FullName == typeof(IPostProcessor).Assembly.FullName))
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => typeof(IPostProcessor).IsAssignableFrom(type) && type is { IsInterface: false, IsAbstract: false, ContainsGenericParameters: false });

    private static List<IPostProcessor> Create(IEnumerable<Type> types)
    {
        var made = new List<IPostProcessor>();
        foreach (var type in types)
        {
            // A type without a public parameterless constructor is logged and passed over, so the
            // other types are still created.
            if (type.GetConstructor(BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) is not { } constructor)
            {
                Log.Error(TRVKCategory.Editor, "Type constructor was null for type: '" + type + "'");
                continue;
            }

            if (constructor.Invoke(null) is IPostProcessor processor)
                made.Add(processor);
            else
                Log.Error(TRVKCategory.Editor, "Invocated constructor of type: '" + type + "' returned null ref");
        }

        Log.PrintIf(TRVKCategory.Editor, LogVerbosity.Error, made.Count == 0, "Could not find any asset post processors derived from '" + nameof(IPostProcessor) + "'");
        return made;
    }

    /// <summary>One group per extension, holding every processor whose extension is the same in any letter case.</summary>
    public static Dictionary<string, IPostProcessorGroup> Group(IReadOnlyList<IPostProcessor> processors)
    {
        var groups = new Dictionary<string, IPostProcessorGroup>();
        foreach (var processor in processors)
        {
            if (!processor.Extension.Contains('.'))
            {
                Log.Error(TRVKCategory.Editor, "Processor does not contain a valid filetype extension, format should be: '.json', etc. Type was '" + processor.GetType() + "'");
                continue;
            }

            // The first processor with this spelling has already gathered all the members.
            if (groups.ContainsKey(processor.Extension))
                continue;

            // Members are matched in any letter case, but the key keeps the processor's own
            // spelling. Processors for ".PNG" and ".png" therefore give two groups, each holding
            // both processors.
            var members = processors.Where(other => other.Extension.ToLowerInvariant() == processor.Extension.ToLowerInvariant()).ToList();
            groups[processor.Extension] = new PostProcessorGroup(processor.Extension, members);
            Log.Verbose(TRVKCategory.Editor, "Setup asset post processor for type '" + processor.Extension + "'. Registered '" + members.Count
                + "' possible processors:\n" + string.Join("\n", members.Select(member => member.GetType().Name)));
        }

        return groups;
    }
}
