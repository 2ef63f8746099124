/*
 * Indexes a rig's motions by name, building the dictionary at the first GetMotionDictionary call
 * and reusing it after that.
 */
namespace Vantoro.Fennick;

/// <summary>The motions that a rig can play, by name.</summary>
public sealed class Live2DMotionExpressionScriptable : Asset
{
    private Dictionary<string, RigMotion>? _motionDictionary;

    [Authored] public Repertoire MotionList { get; private set; } = null!;

    public IReadOnlyList<RigMotion> Motions => MotionList.Motions;

    public Dictionary<string, RigMotion> GetMotionDictionary() => _motionDictionary ?? CreateMotionDictionary();

    /// <summary>
    /// Replaces the cached dictionary, so later changes to Motions show only after this call. Two
    /// motions with one name make ToDictionary throw.
    /// </summary>
    public Dictionary<string, RigMotion> CreateMotionDictionary() => _motionDictionary = Motions.ToDictionary(motion => motion.Name);

    public void PrintMotionDictionary()
    {
        foreach (var (key, motion) in GetMotionDictionary())
            Log.Verbose(TRVKCategory.Prototype, $"Key : '{key}', value : '{motion}'");
    }
}
