namespace Vantoro.Fennick;

/// <summary>An object with an id that lasts from run to run.</summary>
public interface ISerialisable : IPersistant
{
    new string PersistantInstanceID { get; set; }

    string IPersistant.PersistantInstanceID => PersistantInstanceID;
}

/// <summary>An object that keeps its state in a part of the save.</summary>
public interface ISerialisable<in TData> : ISerialisable where TData : ISaveData
{
    bool Save(TData data);

    bool Load(TData data);
}

/// <summary>Makes lasting ids of the form "readable prefix_GUID".</summary>
public static class Serialisable
{
    public const string SeperatorChars = "_";
    public const string GUIDFormat = "{0}_{1}";

    public static bool IsGUID(string? text) => text?.Split(SeperatorChars, 2) is [_, { Length: > 0 }];

    public static string GetGUIDString(string readablePrefix) =>
        string.Format(GUIDFormat, IsGUID(readablePrefix) ? readablePrefix.Split(SeperatorChars)[0] : readablePrefix, Guid.NewGuid());

    public static string NewGUID(ISerialisable serialisableObj, Component owner) =>
        GetGUIDString(
            IsGUID(serialisableObj.PersistantInstanceID) ? serialisableObj.PersistantInstanceID : $"{owner.Name}:{owner.GetType().Name}");
}
