namespace Vantoro.Fennick.Model;

/// <summary>An item that remembers when it was acquired.</summary>
public interface ISortableItem
{
    int DayAcquired { get; set; }
    int AcquiredNumberInDay { get; set; }
}

/// <summary>An item that is worked on in steps.</summary>
public interface IProgressableItem
{
    void SetProgress(int progress);
    void IncrementProgress();
    int GetCurrentProgress();
    int GetRemainingProgress();
    int GetMaxProgress();
    bool IsFinished();
    string? GetProgressSprite(int progress);
}

/// <summary>An item the child can wear.</summary>
public interface IEquippableItem
{
    void Equip();
    bool IsEquipped();
    void Unequip();
    bool IsDirty();
    void FlagAsDirtyAndMoveToHamper();
    void FlagAsClean();
    List<string> GetLive2DParamNames();
    EquippableSlot GetSlot();
}

/// <summary>An item the story can break.</summary>
public interface IBreakableItem
{
    string BreaksInto { get; }
    void Break();
}

/// <summary>An item that names its own template for appearing in a room.</summary>
public interface ISpawnableItem
{
    string GetPrefabResource();
}

/// <summary>A piece of mail that can be answered and put away.</summary>
public interface IMailArchive
{
    bool CanBeArchived { get; }
    bool IsArchived { get; }
    bool CanRespondTo { get; }
    bool HaveRespond { get; }
    string Title { get; }
    string Body { get; }
}

/// <summary>Something with a name to show the player.</summary>
public interface IDisplayNamed
{
    string DisplayName { get; set; }
}
