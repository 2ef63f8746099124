namespace Vantoro.Fennick;

/// <summary>Why a backup or a restore that the player asked for failed, each told to the player in its own words.</summary>
public enum CloudFailure
{
    None,
    NoBackup,
    NoSave,
    Unplayable,
    StoreHeld,
    DiskFull,
    NotPermitted,
    Unavailable,
}

public static class CloudFailures
{
    /// <summary>What stood in the way of a request that the online services refused.</summary>
    public static CloudFailure Of(Exception failure) => failure switch
    {
        RequestFailedException { Fault: StoreFault.HeldByAnotherProgram } => CloudFailure.StoreHeld,
        RequestFailedException { Fault: StoreFault.DiskFull } => CloudFailure.DiskFull,
        _ => CloudFailure.Unavailable,
    };

    /// <summary>Why the autosave could not be written, as a day's save is told.</summary>
    public static CloudFailure OfAutosave() => SaveFolder.WhyFailing(SaveEntry.CreateID(SaveFile.AutoSave, SaveEntryType.Autosave)) switch
    {
        FileFault.DiskFull => CloudFailure.DiskFull,
        FileFault.NotPermitted => CloudFailure.NotPermitted,
        _ => CloudFailure.Unavailable,
    };
}
