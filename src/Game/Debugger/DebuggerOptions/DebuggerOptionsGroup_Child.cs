/*
 * Changes the child's state through global properties, and traits and hobbies through their own
 * records and macros. The panel's ChangeChild and the console's ChangeChildConsole both write
 * ChosenCharacter, and RefreshLocalProperties copies it back into the field that the panel shows.
 * ImplementCustomCatalogue builds its entries from fixed property names and from the traits and
 * hobbies found at that moment, so it has to run once those rules are loaded.
 */
using TRVK.Debugger;
using Vantoro.Fennick.DevTools;

namespace Vantoro.Fennick.SRDebuggerRelated;

/// <summary>The chosen child, where the child is, the body's values, traits and hobbies.</summary>
[CommandPrefix("Child.")]
public sealed class DebuggerOptionsGroup_Child : AbstractDebuggerOptionsGroup
{
    /// <summary>
    /// The properties that the Max and Min buttons write together; the prompts cover the same five
    /// in an order of their own.
    /// </summary>
    private static readonly string[] Body = ["StomachFull", "Comfort", "CleanlinessBody", "CleanlinessClothes", "CleanlinessFace"];

    private Live2DOptions_Child _chosenChild = Live2DOptions_Child.Liska;

    /// <summary>The two children a game can be played with.</summary>
    public enum Live2DOptions_Child { Liska = 0, Orrin = 1 }

    public override string GroupName => "Child";

    [OptionCategory("Child")]
    public Live2DOptions_Child ChangeChild
    {
        get => _chosenChild;
        set
        {
            _chosenChild = value;
            // Logged before the write, while ChosenCharacter still holds the old name.
            Log.Info(TRVKCategory.Cheats, $"Changing child from '{GlobalProperties.Get("ChosenCharacter", "")} to '{value}'");
            GlobalProperties.Set("ChosenCharacter", value.ToString(), force: true);
        }
    }

    public override ServiceLoaderFlag GetServiceLoaderFlag() => ServiceLoaderFlag.PostGameRules;

    public override void RefreshLocalProperties()
    {
        // Checking the names first keeps Enum.Parse from throwing on an empty or unknown name, and
        // from accepting a number such as "1"; in those cases the field keeps its value.
        if (Enum.GetNames<Live2DOptions_Child>().Contains(GlobalProperties.Get("ChosenCharacter", "")))
            _chosenChild = Enum.Parse<Live2DOptions_Child>(GlobalProperties.Get("ChosenCharacter", ""));
    }

    [Command("AwayState")]
    public static void ChangeAwayState(AwayState awayState) => GlobalProperties.Set("ChildAwayState", awayState);

    /// <summary>Only the exact names count: "liska" changes nothing, and is refused with the names that do.</summary>
    [Command("ChangeChild")]
    public static void ChangeChildConsole([ChildName] string childName)
    {
        if (KnownNames.Refused(childName, Enum.GetNames<Live2DOptions_Child>(), "child's name as written"))
            return;
        // A static method cannot touch _chosenChild, so the panel's copy follows at the next
        // RefreshLocalProperties.
        GlobalProperties.Set("ChosenCharacter", childName, force: true);
        DevConsole.Print($"The child is now {childName}.");
    }

    public override void ImplementCustomCatalogue()
    {
        if (Catalogue is not { } catalogue)
            return;

        catalogue.AddButton("Child/Max all values", () => SetBody(100)).Header = "Body";
        catalogue.AddButton("Child/Min all values", () => SetBody(0)).Header = "Body";
        // These prompts store within 0 to 100, so 105 given for Comfort is kept as 100.
        foreach (var property in new[] { "StomachFull", "Comfort", "CleanlinessBody", "CleanlinessFace", "CleanlinessClothes" })
            CreatePropertyNumberPrompt(catalogue, "Child/" + property, property, 10).Header = "Body";
        CreatePropertyNumberPrompt(catalogue, "Child/SocialSecurity", "SocialSecurity", 1).Header = "Misc";
        // Traits go through their own getter and setter, without the clamp that
        // CreatePropertyNumberPrompt applies.
        foreach (var trait in FennickRules.Get<Trait>())
            catalogue.AddNumberPrompt("Child/" + trait.Name, trait.GetValue, trait.SetValue, 1).Header = "Trait";
        foreach (var hobby in FennickRules.Get<Hobby>())
        {
            // The loop variable is new on each pass, so each button keeps its own hobby.
            catalogue.AddButton("Child/Activate " + hobby.Name, () => MacroHandler.ActivateHobby(hobby.Name)).Header = "Hobby";
            catalogue.AddButton("Child/GiveUp " + hobby.Name, () => GameManager.Instance.MacroHandler.GiveUpHobby(hobby.Name)).Header = "Hobby";
        }
    }

    private static void SetBody(int value) => Array.ForEach(Body, property => GlobalProperties.Set(property, value));
}
