/*
 * Each stroke gathers the owned hairstyles that suit the current child, in the order of the game's
 * records, and equips the one after the current style.
 */
namespace Vantoro.Fennick;

/// <summary>A haircut: each stroke moves on to the next hairstyle the family owns that suits the child.</summary>
public sealed class CutHairActivityController : HairActivityController
{
    protected override bool HasChangedHair { get; set; }

    public bool CutHair()
    {
        var child = Live2DManager.Instance.ChildIsOrrin() ? ValidChild.Orrin : ValidChild.Liska;
        var candidates = FennickRules.Get<GameItem>().OfType<HairStyleItem>()
            .Select(record => Inventories.Player?.GetItem(record.Name))
            .OfType<HairStyleItem>()
            .Where(style => style.ValidForChild == ValidChild.Both || style.ValidForChild == child)
            .ToList();
        // The remainder below would divide by zero on an empty list.
        if (candidates.Count == 0)
            return false;

        var current = HairStyleItem.Current;
        if (current is { IsMessy: true })
            current.FlagAsClean();
        // FindIndex gives -1 when the current style is not a candidate, so the cut begins at index
        // 0. With three candidates, position 2 wraps to (2 + 1) % 3 = 0.
        var position = candidates.FindIndex(style => style.Name == current?.Name);
        Live2DManager.Instance.EquipItem(candidates[(position + 1) % candidates.Count]);
        Sfx.Play("SFX/TRVK_CutHair");
        return true;
    }

    protected override bool Stroke() => CutHair();
}
