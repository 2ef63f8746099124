using Newtonsoft.Json;
namespace Vantoro.Fennick;

/// <summary>The topics the player could raise with the child.</summary>
public sealed class CharacterStateSaveData : ISaveData
{
    public static CharacterStateSaveData Default => new();

    [JsonProperty("activePlayerStartDialogues")]
    public Dictionary<string, PlayerStartDialogueSaveData> ActivePlayerStartDialogues { get; set; } = [];
}

/// <summary>One open topic and how long it has waited.</summary>
public record struct PlayerStartDialogueSaveData(bool IsActive, [property: Bounds(0)] int NumDaysActive) : ISaveData;
