namespace Vek;

/// <summary>How much detail a log line is; a filter lets through its own level and everything below.</summary>
public enum LogVerbosity { None, Error, Warning, Build, Info, Verbose, VeryVerbose }
