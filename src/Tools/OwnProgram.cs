using System.Diagnostics;

namespace Vantoro.Tools;

/// <summary>Starts these tools again in another process, whether this one was started as a program or through <c>dotnet</c>.</summary>
internal static class OwnProgram
{
    /// <summary>What the process prints is read by its starter.</summary>
    public static ProcessStartInfo With(params string[] arguments) =>
        new("dotnet", [typeof(OwnProgram).Assembly.Location, .. arguments]) { RedirectStandardOutput = true };
}
