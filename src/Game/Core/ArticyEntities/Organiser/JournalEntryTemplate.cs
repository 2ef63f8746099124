namespace Vantoro.Fennick;

/// <summary>How an organiser page shares its room between picture and text.</summary>
public enum JournalEntryTemplate { AllNoteImage, AllText, HalfImageNote_HalfText, HalfText_HalfImageNote, AnnNote }
