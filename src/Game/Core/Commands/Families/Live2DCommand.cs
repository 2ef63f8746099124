/*
 * Drives the child's rig and mood from scenes. The handler turns its authored fields into four
 * commands, each using the fields it needs. Motion and parameter commands go through the shared
 * rig accessor, while mood is written to a global property instead.
 */
namespace Vantoro.Fennick;

/// <summary>Plays a motion on the child, sets their mood, or overrides a parameter of their rig.</summary>
public sealed class Live2DCommand : AbstractCommandHandler
{
    [Authored] private string motionValue = "";
    [Authored] private string moodValue = "";
    [Authored] private string paramName = "";
    [Authored] private float paramValue;
    [Authored] private int priority = 2;
    [Authored] private RigMotion? animationClip;
    [Authored] private TextAsset? motionFile;

    /// <summary>
    /// Null while there is no manager, and the commands then skip their rig call without an error.
    /// </summary>
    internal static Live2DController? Rig => Live2DManager.HasInstance ? Live2DManager.Instance.Live2DController : null;

    protected override CommandTable CreateCommandList() => new()
    {
        ["Live2D/PlayMotion"] = new Live2DPlayMotionCommand(animationClip, priority, motionValue),
        ["Live2D/SetMood"] = new Live2DSetMoodCommand(moodValue),
        ["Live2D/SetParam"] = new Live2DSetParamCommand(paramName, paramValue),
        ["Live2D/ResetParamsFromMotion"] = new Live2DResetParamsFromMotion(motionFile),
    };
}

/// <summary>Plays a clip, or else the motion of the given name.</summary>
public sealed class Live2DPlayMotionCommand(RigMotion? motionToPlay, int priority, string motionName = "") : AbstractCommand
{
    private readonly RigMotion? _motionToPlay = motionToPlay;
    private readonly int _priority = priority;
    private readonly string _motionName = motionName;

    protected override void RunInternal()
    {
        // The clip's name wins over the given one: clip "wave" with name "idle" plays "wave". The
        // fallback is for a missing clip, so a clip with an empty name plays nothing.
        if ((_motionToPlay?.Name ?? _motionName) is { Length: > 0 } motion)
            Live2DCommand.Rig?.SetModelMotion(motion, _priority);
    }
}

/// <summary>Sets the mood, even one that it has to report as unknown.</summary>
public sealed class Live2DSetMoodCommand(string moodToPlay) : AbstractCommand
{
    private readonly string _moodToPlay = moodToPlay;

    protected override void RunInternal()
    {
        // Logging does not stop the command; an unknown mood is still set below.
        Log.PrintIf(TRVKCategory.Live2D, LogVerbosity.Error, !Live2DMoodKeys.Entries.Contains(_moodToPlay),
            $"Mood did not exist in the expression list: '{_moodToPlay}'");
        GlobalProperties.Set("Mood", _moodToPlay);
    }
}

/// <summary>Overrides a rig parameter.</summary>
public sealed class Live2DSetParamCommand(string name, float value) : AbstractCommand
{
    private readonly string _paramName = name;
    private readonly float _paramValue = value;

    protected override void RunInternal()
    {
        // Unlike the mood, an unknown parameter is turned away with a warning and the rig is left
        // alone.
        if (Live2DParameterKeys.Entries.Contains(_paramName))
            Live2DCommand.Rig?.UpdateParam(_paramName, _paramValue);
        else
            Log.Warning(TRVKCategory.Live2D, $"Unable to update parameter \"{_paramName}\" due to not existing in Live2DParameterKeys");
    }
}

/// <summary>Lifts the overrides of the parameters that a text sets in lines such as PARAM_ANGLE_X=0.</summary>
public sealed class Live2DResetParamsFromMotion(TextAsset? motionFile) : AbstractCommand
{
    private readonly TextAsset? _motionFile = motionFile;

    protected override void RunInternal()
    {
        // Needs a motion file to have been given.
        foreach (var line in _motionFile!.Text.Split('\n'))
        {
            // The line must split into exactly two parts: "PARAM_ANGLE_X=0" gives "PARAM_ANGLE_X"
            // and a value that is dropped, along with any carriage return at its end. Lines with
            // no equals sign, or with two, are skipped.
            if (line.StartsWith("PARAM") && line.Split('=') is [var parameter, _])
                Live2DCommand.Rig?.RemoveParam(parameter);
        }
    }
}
