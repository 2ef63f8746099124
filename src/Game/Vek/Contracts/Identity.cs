namespace Vek;

/// <summary>Belongs to a category; categories compare exactly, letter case included.</summary>
public interface ICategory
{
    string? Category { get; }
}

/// <summary>A live object that a number identifies.</summary>
public interface IUnique
{
    int GetInstanceID();
}

/// <summary>Takes its turn by priority; the larger number goes first.</summary>
public interface IPriority
{
    int Priority { get; }
}

/// <summary>Has an id that stays the same from one session to the next.</summary>
public interface IPersistant
{
    string PersistantInstanceID { get; }
}
