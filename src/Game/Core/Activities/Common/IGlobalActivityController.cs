namespace Vantoro.Fennick;

/// <summary>An activity controller that can be started by activity name from anywhere in the game.</summary>
public interface IGlobalActivityController
{
    /// <summary>Begins play without asking the activity service, which already runs the activity.</summary>
    void ForceStartActivity();
}
