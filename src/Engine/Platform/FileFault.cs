namespace Vantoro.Engine;

/// <summary>Why a file could not be written or kept aside, in the kinds a player is told of.</summary>
public enum FileFault { Other, DiskFull, NoFreeName, NotPermitted }

/// <summary>Tells the kind of a failure of the file system from the exception it raised.</summary>
public static class FileFaults
{
    // The system's error numbers, which the runtime gives as the exception's result on Linux.
    private const int NoSpace = 28, OverQuota = 122, NotOwner = 1, NoAccess = 13, ReadOnlyDisk = 30;

    public static FileFault Of(Exception failure) => failure switch
    {
        PlainFile.NoFreeName => FileFault.NoFreeName,
        UnauthorizedAccessException => FileFault.NotPermitted,
        IOException { HResult: NoSpace or OverQuota } => FileFault.DiskFull,
        IOException { HResult: NotOwner or NoAccess or ReadOnlyDisk } => FileFault.NotPermitted,
        { InnerException: { } inner } => Of(inner),
        _ => FileFault.Other,
    };
}

