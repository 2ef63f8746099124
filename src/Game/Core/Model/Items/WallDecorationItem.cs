/*
 * Tracks how far a wall has been painted, in a field that tells a wall never worked on (-1) from
 * one in progress (0 to 2) and one completed (3). To callers the first and last look alike: both
 * report the full 3 steps and count as finished.
 */
using System.ComponentModel;
using Newtonsoft.Json;

namespace Vantoro.Fennick.Model;

/// <summary>Paint or paper, put up in three steps. Slots work on the rule record, so the step lives there.</summary>
public sealed class WallDecorationItem : DecorationItem, IProgressableItem
{
    private const int NeverPainted = -1;
    private const int Finished = 3;

    [JsonProperty, DefaultValue(NeverPainted)]
    private int _progress = NeverPainted;

    public WallDecorationItem() { }

    public WallDecorationItem(WallDecorationItemDataHolder holder) : base(holder) => AudioEventName = holder.AudioEvent;

    public override ItemType ItemType => ItemType.WallDecorationItem;
    public string AudioEventName { get; set; } = "SFX/TRVK_Renovation_Paint";

    public int GetMaxProgress() => Finished;
    public int GetCurrentProgress() => _progress < 0 ? Finished : _progress;
    public int GetRemainingProgress() => Finished - GetCurrentProgress();
    public bool IsFinished() => GetCurrentProgress() >= Finished;
    public override void SetProgress(int progress) => _progress = Math.Clamp(progress, 0, Finished);
    /// <summary>
    /// Starts from the raw field, not from GetCurrentProgress: the first call moves an untouched
    /// wall from -1 to 0, and three more bring it to 3.
    /// </summary>
    public void IncrementProgress() => SetProgress(_progress + 1);

    public string? GetProgressSprite(int progress) => throw new NotSupportedException("The wall sprite resolvers choose a wall's stages");

    /// <summary>
    /// A step is written for 0 to 2; an untouched or completed wall writes null.
    /// </summary>
    public override GameItemSaveData Serialize() => base.Serialize() with { PaintingStep = IsFinished() ? null : _progress };

    public override bool Deserialize(GameItemSaveData data)
    {
        // Null leaves the field as it is, so a wall saved without a step keeps its present state.
        _progress = data.PaintingStep ?? _progress;
        return base.Deserialize(data);
    }
}
