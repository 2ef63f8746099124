namespace Vek;

/// <summary>A rule set, for tools that know record types only at run time.</summary>
public interface IRuleManager : IInitialise
{
    bool HasLoadedRules { get; }

    IEnumerable<IStorage>? LoadRulesFromCache(Type type);

    List<Type> GetLoadedTypes();

    string[] GetLoadedNames(Type type);

    bool LoadAllRules();
}
