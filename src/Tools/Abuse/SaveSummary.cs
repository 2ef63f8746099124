using System.Text.Json;
using System.Text.Json.Nodes;
using Vantoro.Fennick;

namespace Vantoro.Tools;

/// <summary>Whose game a save holds and how far it has come, read without the game's own loader.</summary>
internal sealed record SaveSummary(string Child, int Day, int EventsRun, int Belongings)
{
    public static string PathIn(string dataFolder, string slot) =>
        Path.Combine(dataFolder, SaveManifest.Group, SaveEntry.CreateID(slot, SaveEntryType.Autosave) + ".json");

    /// <summary>Null for a file that is missing or is not a whole save.</summary>
    public static SaveSummary? Read(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllBytes(path)) is JsonObject save
                && save["GameState"] is { } state && state["ModifiedGlobalProperties"] is { } properties
                && state["InventoryItems"]?["Decoration"] is JsonObject furniture
                && save["TrackData"]?["BaseEventRunCount"] is JsonObject events
                ? new((string?)properties["ChosenCharacter"] ?? "Liska", (int?)properties["Day"] ?? 1, events.Count, furniture.Count)
                : null;
        }
        catch (Exception e) when (e is IOException or JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <param name="slack">How many single records may be missing.</param>
    public bool IsBehind(SaveSummary other, int slack = 0) =>
        Child != other.Child || Day < other.Day || EventsRun + slack < other.EventsRun || Belongings + slack < other.Belongings;
}
