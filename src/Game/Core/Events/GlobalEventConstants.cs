namespace Vantoro.Fennick.SceneScripts;

/// <summary>The framework's global events, and the one that the game adds.</summary>
public abstract class GlobalEventConstants : Vek.Events.GlobalEventConstants
{
    public const string TIME_EVENINGOVERTIME = "GlobalEvent/Time/EveningOvertime";
}
