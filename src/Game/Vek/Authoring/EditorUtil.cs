/*
 * Combines and tests StaticFlag values with plain bit arithmetic, which needs no scene object. The
 * members that take a scene object change and read nothing: the setters only log a warning with
 * the mask, and the queries go through NeedsEditor, which logs an error and answers true.
 */
namespace Vek;

/// <summary>What an editor may precompute for an object that never moves.</summary>
[Flags]
public enum StaticFlag { None = 0, Lightmap = 1, Occluder = 2, Batching = 4, Navigation = 8, Occludee = 16, OffMeshLink = 32, ReflectionProbe = 64 }

/// <summary>Arithmetic on <see cref="StaticFlag"/>. Objects carry such flags only inside an editor.</summary>
public static class EditorUtil
{
    /// <summary>
    /// True only if all bits of flags are set, so asking for None always succeeds.
    /// </summary>
    public static bool IsFlagged(StaticFlag staticFlags, StaticFlag flags) => (staticFlags & flags) == flags;

    public static bool IsUnflagged(StaticFlag staticFlags, StaticFlag flags) => (staticFlags & ~flags) == 0;

    public static StaticFlag SetFlag(StaticFlag staticFlags, StaticFlag flags) => staticFlags | flags;

    public static StaticFlag ClearFlag(StaticFlag staticFlags, StaticFlag flags) => staticFlags & ~flags;

    /// <summary>
    /// Aggregate has no seed and would throw on an empty list, so the pattern answers None for
    /// null, empty or a leading None. Lightmap and Batching give 1 | 4 = 5.
    /// </summary>
    public static StaticFlag CreateMask(params StaticFlag[]? flags) =>
        flags is [not StaticFlag.None, ..] ? flags.Aggregate(SetFlag) : StaticFlag.None;

    public static void SetMask(SceneObject target, StaticFlag mask) =>
        Log.Warning(TRVKCategory.Editor, $"Setting flags on gameobject: {mask}");

    public static void SetMaskInChildren(SceneObject parent, StaticFlag mask) =>
        Log.Warning(TRVKCategory.Editor, $"Setting flags on the gameobject and its children: {mask}");

    public static bool HasFlagsSet(SceneObject target) => NeedsEditor();

    public static bool HasFlags(SceneObject target, StaticFlag flags) => NeedsEditor();

    /// <summary>
    /// A parent that is null or no longer alive answers true without logging.
    /// </summary>
    public static bool HasFlagsInChildren(SceneObject? parent, StaticFlag flags) => !parent.IsAlive() || NeedsEditor();

    private static bool NeedsEditor()
    {
        Log.Error(TRVKCategory.Editor, "Editor commands cannot run outside the editor");
        return true;
    }
}
