/*
 * Runs command components the way a room does: each test loads a few scene objects from YAML, runs
 * one by its object's name and checks what changed in the game. Load puts the objects into the
 * running world, and Run finds the command on the named object. The base class supplies the
 * household, the clock and the log that the checks read.
 */
namespace Vantoro.Fennick.Tests;

/// <summary>The game's own command keys, run from scene data as a room runs them.</summary>
public sealed class GameCommandTests : HouseholdTests
{
    private const string Story = """
        activity Eat; type = Standard; cost = 1
        activity ReadMail; type = Mail; cost = 2
        """;

    public GameCommandTests() => Begin(Story);

    [Fact]
    public void AnActivityRunsByKeyAndOnlyALastingOneCanBeStartedAndStopped()
    {
        Load("""
            - { name: Eat, ActivityCommand: { runCommand: Activity, activityType: Eat } }
            - { name: Read, ActivityCommand: { runCommand: Start Activity, activityType: ReadMail } }
            """);
        // ReadMail is started as a lasting activity, so it is active right after the key has run
        // and ends some frames later by itself.
        Run("Read");
        Assert.Equal(("ReadMail", true), (Activities.ActiveActivity?.Name, Get<bool>("IsOnGoingActivity")));
        // The letter is shown for a frame, and then the activity stops itself and is charged.
        World.Step(3);
        Assert.Equal(("ReadMail", false, false), (Get<string>("LastActivity"), Get<bool>("HasUnreadMail"), Get<bool>("IsOnGoingActivity")));
        Assert.Null(Activities.ActiveActivity);

        // Taken after the reading has been charged, so the difference holds nothing but Eat's cost
        // of 1.
        var before = Clock.MinorPeriod;
        Run("Eat");
        Assert.Equal(("Eat", before + 1), (Get<string>("LastActivity"), Clock.MinorPeriod));
        Assert.DoesNotContain("Start Activity", SceneObject.Find("Eat")!.Get<ActivityCommand>()!.Commands);
        Assert.Null(Activities.ActiveActivity);
    }

    [Fact]
    public void APlaceIsLockedAndUnlockedByKey()
    {
        Load("""
            - { name: Shut, NavigationCommand: { runCommand: Lock, navigation: Kitchen } }
            - { name: Open, NavigationCommand: { runCommand: Unlock, navigation: Kitchen } }
            """);
        Run("Shut");
        Assert.False(Navigation.Find("Kitchen")!.IsUnlocked());
        Run("Open");
        Assert.True(Navigation.Find("Kitchen")!.IsUnlocked());
    }

    [Fact]
    public void APromptWaitsForNoOneAndOnlySaysSoWhileADialogueRuns()
    {
        Load("- { name: Ask, PromptCommand: { runCommand: Run prompt, promptToRun: NotNow } }");
        Run("Ask");
        Assert.DoesNotContain(World.Log, line => line.Message.Contains("Prompt is disabled"));

        // Set by hand, with no dialogue started, so the test also has to take it back.
        Dialogue.Instance.IsRunningUI = true;
        Run("Ask");
        Assert.Contains(World.Log, line => line.Message.Contains("Prompt is disabled from running since dialogue is open"));
        Dialogue.Instance.IsRunningUI = false;
    }

    [Fact]
    public void ATweenCommandRunsItsCommandsOnlyOnceTheFlightIsOver()
    {
        // Fly carries two commands, and Run has to reach the TweenCommand: the other would set the
        // property at once and fail the first check. The entry in its list names the
        // GamePropertyCommand on the same object.
        Load("""
            - { name: Middle, position: [0, 5], TweenTarget: { name: AnimationTargetMiddle } }
            - { name: Bag, position: [8, -8], TweenTarget: { name: AnimationTargetButton } }
            - name: Berry
              position: [-6, 0]
              TweenPickUpItem: { target: . }
              children:
              - { name: Fly, TweenCommand: { tweensToFire: [Berry], commands: [".:GamePropertyCommand"] }, GamePropertyCommand: { runCommand: SetBoolProperty, propertyName: HasUnreadMail, boolValue: true } }
            """);
        Set("HasUnreadMail", false);
        Run("Fly");
        // Half a second is still within the flight; the four seconds further down outlast it.
        World.Run(0.5f);
        Assert.False(Get<bool>("HasUnreadMail"));

        World.Run(4f);
        Assert.True(Get<bool>("HasUnreadMail"));
    }

    private void Load(string yaml)
    {
        // The new objects get two frames before a test runs a command on them.
        Scenes.LoadText(yaml);
        World.Step(2);
    }

    private static void Run(string name) => SceneObject.Find(name)!.Get<CommandBehaviour>()!.Run();
}
