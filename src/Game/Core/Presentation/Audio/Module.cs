namespace Vantoro.Fennick;

/// <summary>Base of the game's code modules.</summary>
public abstract class Module;

/// <summary>Where the code modules keep their authoring files.</summary>
public static class Modules
{
    public const string RootFolder = "TRVK/UnsortedScripts/Modules/";
}
