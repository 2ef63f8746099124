using System.Diagnostics;

namespace Vantoro.Tools;

/// <summary>Starts these tools again in another process, whether this one was started as a program or through <c>dotnet</c>.</summary>
internal static class OwnProgram
{
    /// <summary>What these tools are started with to rehearse the drawing, as the game does beside its window.</summary>
    public const string Rehearsal = "rehearse-drawing";

    /// <summary>What the process prints is read by its starter.</summary>
    public static ProcessStartInfo With(params string[] arguments) =>
        new("dotnet", [typeof(OwnProgram).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
}
