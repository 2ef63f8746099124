using Vantoro.Fennick.DevTools;

using System.Globalization;

namespace Vantoro.Fennick.ImGuiExtensions;

/// <summary>Where a content object lives in the narrative tool. The tool is not installed beside the game, so the link is printed for the developer.</summary>
public static class NarrativeToolLink
{
    /// <summary>The tool's own link scheme, addressed to the tool on the developer's machine.</summary>
    public const string Scheme = "storytool://localhost/";

    public static string For(ContentObject target) =>
        string.Create(CultureInfo.InvariantCulture, $"{Scheme}view/{ArticyDatabase.ProjectGuid:D}/{target.Id}?pane=selected&tab=current");

    public static void Open(ContentObject target) => DevConsole.Print("Narrative tool link: " + For(target));
}
