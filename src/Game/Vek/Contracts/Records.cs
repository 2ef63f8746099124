namespace Vek.Storage;

/// <summary>Found by name, ignoring letter case.</summary>
public interface INamed
{
    string Name { get; set; }
}

/// <summary>Has a name for display.</summary>
public interface INicelyNamed
{
    string NiceName { get; set; }
}

/// <summary>The stages of stored data: before an export, after reading, and once its whole rule set is read.</summary>
public interface IProcess
{
    void PreProcess();

    void Process();

    void PostProcess();
}

/// <summary>A record of a rule collection.</summary>
public interface IStorage : INamed, IProcess;

/// <summary>Marks a class that is written as data.</summary>
public interface ISaveData;
