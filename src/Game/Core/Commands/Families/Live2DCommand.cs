namespace Vantoro.Fennick;

/// <summary>Plays a motion on the child, sets their mood, or overrides a parameter of their rig.</summary>
public sealed class Live2DCommand : AbstractCommandHandler
{
    [Authored] private string _motionValue = "";
    [Authored] private string _moodValue = "";
    [Authored] private string _paramName = "";
    [Authored] private float _paramValue;
    [Authored] private int _priority = 2;
    [Authored] private RigMotion? _animationClip;
    [Authored] private TextAsset? _motionFile;

    internal static Live2DController? Rig => Live2DManager.HasInstance ? Live2DManager.Instance.Live2DController : null;

    protected override CommandTable CreateCommandList() => new()
    {
        ["Live2D/PlayMotion"] = new Live2DPlayMotionCommand(_animationClip, _priority, _motionValue),
        ["Live2D/SetMood"] = new Live2DSetMoodCommand(_moodValue),
        ["Live2D/SetParam"] = new Live2DSetParamCommand(_paramName, _paramValue),
        ["Live2D/ResetParamsFromMotion"] = new Live2DResetParamsFromMotion(_motionFile),
    };
}

/// <summary>Plays a clip, or else the motion of the given name.</summary>
public sealed class Live2DPlayMotionCommand(RigMotion? motionToPlay, int priority, string motionName = "") : AbstractCommand
{
    protected override void RunInternal()
    {
        if ((motionToPlay?.Name ?? motionName) is { Length: > 0 } motion)
            Live2DCommand.Rig?.SetModelMotion(motion, priority);
    }
}

/// <summary>Sets the mood, even one that it has to report as unknown.</summary>
public sealed class Live2DSetMoodCommand(string moodToPlay) : AbstractCommand
{
    protected override void RunInternal()
    {
        Log.PrintIf(TRVKCategory.Live2D, LogVerbosity.Error, !Live2DMoodKeys.Entries.Contains(moodToPlay),
            $"Mood did not exist in the expression list: '{moodToPlay}'");
        GlobalProperties.Set("Mood", moodToPlay);
    }
}

/// <summary>Overrides a rig parameter.</summary>
public sealed class Live2DSetParamCommand(string name, float value) : AbstractCommand
{
    protected override void RunInternal()
    {
        if (Live2DParameterKeys.Entries.Contains(name))
            Live2DCommand.Rig?.UpdateParam(name, value);
        else
            Log.Warning(TRVKCategory.Live2D, $"Unable to update parameter \"{name}\" due to not existing in Live2DParameterKeys");
    }
}

/// <summary>Lifts the overrides of the parameters that a text sets in lines such as PARAM_ANGLE_X=0.</summary>
public sealed class Live2DResetParamsFromMotion(TextAsset? motionFile) : AbstractCommand
{
    protected override void RunInternal()
    {
        foreach (var line in motionFile!.Text.Split('\n'))
        {
            if (line.StartsWith("PARAM") && line.Split('=') is [var parameter, _])
                Live2DCommand.Rig?.RemoveParam(parameter);
        }
    }
}
