using System.ComponentModel;
namespace Vantoro.Fennick;

/// <summary>The base of every record that a save slot can hold.</summary>
public abstract class SaveFile
{
    public const string AutoSave = nameof(AutoSave);
    public const string StartOfMonth = nameof(StartOfMonth);
    public const string StartOfWeek = nameof(StartOfWeek);
    public const string StartOfDay = nameof(StartOfDay);
    public const string StartOfMajorPeriod = nameof(StartOfMajorPeriod);
    public const string StartOfTrack = nameof(StartOfTrack);
    public const int NoVersion = -1;

    /// <summary>Far more saves than a lifetime of play writes; a number that would pass it stays at it.</summary>
    public const int MaxSaveNumber = 1_000_000_000;

    /// <summary>
    /// How many saves the game had written when it wrote this one. It only grows, so of two saves the one with the higher number is
    /// the later, whatever the times of their files say; a file from before it was written holds none (0).
    /// </summary>
    [Bounds(0, MaxSaveNumber)]
    public int SaveNumber { get; set; }

    /// <summary>The version of the game's saves that wrote it; a later one than this game's is from a newer game.</summary>
    [DefaultValue(NoVersion), Bounds(NoVersion, (int)TRVKSaveGameVersion.LatestVersion)]
    public int SavedDataVersion { get; set; } = NoVersion;

    public string? Name { get; set; }

    /// <summary>Makes a record that was just read ready for play.</summary>
    public abstract bool Load();

    /// <summary>Runs just before the record is written; false refuses the write.</summary>
    public abstract bool Save();

    public virtual bool ExportSave(string parentFolder) => false;
}
