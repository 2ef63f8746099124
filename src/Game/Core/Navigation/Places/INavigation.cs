namespace Vantoro.Fennick;

/// <summary>Something the story can open up and close off.</summary>
public interface ILockable
{
    void Unlock();

    bool IsUnlocked();

    void Lock();
}

/// <summary>A place or a group of places.</summary>
[DataModel(0, DataModelMode.DontSave)]
public interface INavigation : IStorage, ILockable;
