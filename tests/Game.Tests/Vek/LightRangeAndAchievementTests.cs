/*
 * Checks timed light goals, the messages of a range and the achievement rules, each in a headless
 * world that is moved on by hand. The light tests take a lamp and a GoalEar from Rig; a goal
 * changes the lamp's intensity over world time and reports its type name to the ear when it is
 * done. The range test loads a small scene and listens with RangeEar. Rule files of a test's own
 * must be written before StartSession, since that is what loads them.
 */
namespace Vek.Tests;

public sealed class LightRangeAndAchievementTests : FrameworkTest
{
    [Theory]
    [InlineData("intensity", 1.5f)]
    [InlineData("share", 1.25f)]
    public void AFadeIsHalfWayAtHalfTimeAndReportsOnceWhenDone(string kind, float halfWay)
    {
        StartSession();
        var (light, ear) = Rig(intensity: 1f);
        AbstractLightGoal fade = kind == "intensity"
            ? new FadeLightIntensityCommand(ear, light, 2f, 1f)
            // From 1 in the range 0.5..1.5, so from the share 0.5 to the share 1.
            : new LightFadePrecent(ear, light, 1f, 1f, new Vector2(0.5f, 1.5f));
        fade.Run();

        World.Run(0.5f);
        // The plain fade goes from 1 to 2 in one second, so half a second gives 1.5. The other
        // moves its share from 0.5 to 1 and is at 0.75, which in 0.5..1.5 is 0.5 + 0.75 * 1 =
        // 1.25. The tolerance leaves room for whole frames.
        Assert.Equal(halfWay, light.Intensity, 0.05f);
        Assert.Empty(ear.Heard);

        World.Run(1f);
        // Half a second has passed beyond the fade's end, so this also shows that the level stops
        // at its target and does not overshoot.
        Assert.Equal(kind == "intensity" ? 2f : 1.5f, light.Intensity, 0.001f);
        Assert.Equal([fade.GetType().Name], ear.Heard);
    }

    [Fact]
    public void AStructuredFlickerAlternatesBetweenItsEndsUntilItsTimeIsUp()
    {
        StartSession();
        var (light, ear) = Rig(intensity: 1f);
        new LightFlickerStructured(ear, light, new Vector2(0.2f, 0.8f), 2f, 0.1f).Run();
        var seen = new List<float>();
        for (var frame = 0; frame < 45; frame++)
        {
            World.Step();
            // Only a change of level is noted, so a level held over several frames takes up one
            // entry.
            if (seen.Count == 0 || seen[^1] != light.Intensity)
                seen.Add(light.Intensity);
        }

        // The first level is drawn at random; after it only the two ends follow each other.
        Assert.True(seen.Count > 3, string.Join(", ", seen));
        Assert.All(seen.Skip(1), level => Assert.Contains(level, new[] { 0.2f, 0.8f }));
        Assert.All(seen.Skip(1).Zip(seen.Skip(2)), pair => Assert.NotEqual(pair.First, pair.Second));
        // The frames stepped so far lie within the goal's duration, so no report is due; the
        // further second below takes it past the end.
        Assert.Empty(ear.Heard);

        World.Run(1f);
        Assert.Equal(["LightFlickerStructured"], ear.Heard);
    }

    [Fact]
    public void ACancelledFadeStopsWhereItIsAndReportsNothingUntilRunAgain()
    {
        StartSession();
        var (light, ear) = Rig(intensity: 1f);
        var fade = new FadeLightIntensityCommand(ear, light, 2f, 1f);
        fade.Run();
        World.Run(0.5f);

        fade.Cancel();
        var stopped = light.Intensity;
        World.Run(1f);
        // Compared without a tolerance: after Cancel a whole second of world time may not move the
        // light at all.
        Assert.Equal(stopped, light.Intensity);
        Assert.Empty(ear.Heard);

        // Cancel leaves the goal usable: the same object runs again, reaches its target and gives
        // its first and only report.
        fade.Run();
        World.Run(1.5f);
        Assert.Equal(2f, light.Intensity, 0.001f);
        Assert.Equal([nameof(FadeLightIntensityCommand)], ear.Heard);
    }

    [Fact]
    public void ALightGoalWithoutALightNeitherRunsNorReports()
    {
        StartSession();
        var (_, ear) = Rig(intensity: 1f);
        var fade = new FadeLightIntensityCommand(ear, null, 2f, 0f);
        Assert.False(fade.CanRun());
        World.Run(0.5f);
        Assert.Empty(ear.Heard);
    }

    [Fact]
    public void ARangeTellsItsWholeHierarchyWhoCameAndWent()
    {
        StartSession();
        // Walker starts at x 9, well outside the 4 by 4 box, and without gravity it stays where it
        // is put, so the moves below are what causes the messages.
        Load("""
            - name: Porch
              BoxCollider: { size: [4, 4], isTrigger: true }
              RangeHandler: { alertHierarchy: House }
            - { name: House, children: [{ name: Room, children: [{ name: Cupboard }] }] }
            - { name: Walker, tag: Player, position: [9, 0], CircleCollider: {}, RigidBody: { gravityScale: 0 } }
            """);
        // One ear sits on the named root and one two levels down, so a message passed to direct
        // children alone would be missed by Cupboard.
        var ears = new[] { "House", "Cupboard" }.Select(name => Find(name).Add<RangeEar>()).ToArray();
        MessageManager.BroadcastStatic<GameLoaded>();
        World.Step(3);

        Find("Walker").Transform.Position = Vector3.Zero;
        // The world has to step between the two moves; otherwise Walker would be back outside
        // before its visit could be noticed.
        World.Step(3);
        Find("Walker").Transform.Position = new Vector3(9, 0, 0);
        World.Step(3);

        Assert.All(ears, ear => Assert.Equal(["entered Walker", "left Walker"], ear.Heard));
    }

    [Fact]
    public void AchievementsGetAFalsePropertyEachAndAreNeverUnlocked()
    {
        Write("Rules/Vantoro/Fennick/FrameworkRules/AchievementRules.json",
            """{ "FirstSteps": { "$type": "Achievement", "Priority": 1 }, "Bedtime": { "$type": "Achievement" } }""");
        Write("Rules/Vantoro/Fennick/InternalProperties/GamePropertyRules.json", """{ "Bedtime": { "Value": true } }""");
        StartSession(events: """{ "AchievementUnlocked": { "$type": "AchievementEvent" } }""");

        // FirstSteps has no property record and is given one that is false. Bedtime has its own
        // record, whose true is kept.
        Assert.Equal((false, true), (InternalProperties.Get<bool>("FirstSteps"), InternalProperties.Get<bool>("Bedtime")));
        var unlocked = FrameworkRules.Get<IGameEvent>(AchievementEvent.EventName)!;
        Assert.Null(SceneObject.FindFirst<AchievementService>());
        // The question itself brings the service into being: there is none before the call and one
        // after it. The answer is false at first and turns true once the world has run for a
        // while.
        Assert.False(unlocked.CanInvoke());
        Assert.NotNull(SceneObject.FindFirst<AchievementService>());

        World.Run(3f);
        Assert.True(unlocked.CanInvoke());
        // Bedtime is covered too: its property is true, and still it does not count as unlocked.
        Assert.DoesNotContain(FrameworkRules.Get<IAchievement>(), achievement => AchievementService.IsUnlocked(achievement.Name));
    }

    /// <summary>
    /// The ear lives on an object apart from the lamp and is handed to each goal as its first
    /// argument, which is how the goal knows whom to tell.
    /// </summary>
    private static (Light2D Light, GoalEar Ear) Rig(float intensity)
    {
        var light = new SceneObject("Lamp").Add<Light2D>();
        light.Intensity = intensity;
        return (light, new SceneObject("Ear").Add<GoalEar>());
    }

    private sealed class GoalEar : ManagedBehaviour, IGoalCompleted
    {
        public List<string> Heard { get; } = [];

        public void GoalCompleted(string goalName) => Heard.Add(goalName);
    }

    private sealed class RangeEar : ManagedBehaviour, IMessagePacketReceiver<EnteredRange>, IMessagePacketReceiver<ExitedRange>
    {
        /// <summary>
        /// Both kinds of message go into one list, so their order can be checked as well as their
        /// number.
        /// </summary>
        public List<string> Heard { get; } = [];

        public void OnMessagePacket(EnteredRange data) => Heard.Add($"entered {data.EnteringObject.Name}");

        public void OnMessagePacket(ExitedRange data) => Heard.Add($"left {data.ExitingObject.Name}");
    }
}
