/*
 * Runs commands and handlers through a test session and reads what they did from scene objects,
 * the log and global properties. The constructor starts the session with the properties and event
 * rules that the scenes rely on. A test then loads its YAML, usually with Counter appended, starts
 * an object by name and lets time run where the work needs it. The properties N and Missed serve
 * as tallies: success is mostly wired to Count and failure to Miss, so a pair of numbers tells
 * which branch ran and how often.
 */
namespace Vek.Tests;

/// <summary>Scenes written only in YAML. The object "Count" adds one to the property N each time it is run.</summary>
public sealed class CommandTests : FrameworkTest
{
    /// <summary>
    /// The empty first line is needed: it gives the text a leading line break, so that it can be
    /// appended to a scene whose last line has none. Without it the Count entry would run on from
    /// that line.
    /// </summary>
    private const string Counter = """

        - { name: Count, EventCommand: { runCommand: Event/FireEvent, event: Count } }
        - { name: Miss, EventCommand: { runCommand: Event/FireEvent, event: Miss } }
        """;

    /// <summary>
    /// The event names Count and Miss match those fired by the objects in Counter, and this is what
    /// links running an object to a change in N or Missed. Open starts as false, so the restriction
    /// named Object fails until a test sets it.
    /// </summary>
    public CommandTests() => StartSession(
        """{ "N": { "Value": 0 }, "Missed": { "Value": 0 }, "Open": { "Value": false }, "Mood": { "Value": "Neutral", "Type": "Mood" } }""",
        """{ "Count": { "Add": ["N = 1"] }, "Miss": { "Add": ["Missed = 1"] }, "Object": { "Restrictions": ["Open == true"] } }""");

    [Fact]
    public void OneHandlerRunsEveryFamilyAndOutlivesACommandThatThrows()
    {
        // Broken comes first and names neither an animator nor a variable, so it throws; the
        // results of the later commands show that the handler carried on. Flag must stand before
        // Lock: it sets Open to true, and Lock tests for that. In the other order Lock would take
        // its falseRunCommand and leave the button interactable.
        Load("""
            - name: All
              EventRunCommand:
                commands: [Broken, Hide, Switch, Snap, Warp, Animate, Say, Flag, Lock, Sulk, Puff, Count]
                eventsOnRun: ["Last.SetActive(true)"]
              children:
              - { name: Broken, AnimatorCommand: { runCommand: Animator/SetBool } }
              - { name: Hide, GameObjectCommand: { runCommand: Children/Disable }, children: [{ name: Hidden }] }
              - { name: Switch, Light2D: {}, FrameworkCommand: { runCommand: Behaviour/Toggle, behaviour: ".:Light2D" } }
              - { name: Snap, TransformCommand: { runCommand: Snap, targetTransform: Mark } }
              - { name: Warp, NavMeshAgent: {}, NavMeshAgentCommand: { runCommand: Triggerable/Teleport, destinationTransform: Mark } }
              - name: Animate
                Animator: { parameters: { Taps: 0 }, states: { Idle: { length: 1 } } }
                AnimatorCommand: { runCommand: Animator/SetInt, animator: ., variableName: Taps, setInt: 4 }
              - { name: Say, DebugCommand: { runCommand: Warning, message: Hello } }
              - { name: Flag, GamePropertyCommand: { runCommand: SetBoolProperty, propertyName: Open, boolValue: true } }
              - name: Lock
                Button: {}
                ButtonCommand: { runCommand: Button/NonInteractable, falseRunCommand: Button/Interactable, name: Open, condition: Equal, is: true }
              - { name: Sulk, Live2DCommand: { runCommand: Live2D/SetMood, moodValue: Angry } }
              - name: Puff
                ParticleEmitter: { playOnEnable: false }
                ParticlesCommand: { runCommand: ParticleSystem/Emit, particleSystem: ., emitNumber: 3 }
            - { name: Mark, position: [3, 4] }
            - { name: Last, active: false }
            """ + Counter);
        Run("All");

        // Assert.Single also shows that none of the other commands logged an error.
        Assert.Contains("Caught exception in command: ", Assert.Single(World.Errors).Message);
        Assert.Equal((false, false, true), (Find("Hidden").ActiveSelf, Find<Light2D>("Switch").Enabled, Find("Last").ActiveSelf));
        Assert.All(["Snap", "Warp"], name => Assert.Equal(new Vector3(3, 4, 0), Find(name).Transform.Position));
        Assert.Equal((4, 1, 1), (Find<Animator>("Animate").GetInteger("Taps"), Lines("Hello"), Count("N")));
        Assert.Equal((false, Mood.Angry), (Find<Button>("Lock").Interactable, GlobalProperties.Get<Mood>("Mood")));
        Assert.Equal(3, Find<ParticleEmitter>("Puff").Particles.Length);
    }

    [Fact]
    public void AHandlerThatListsItselfSaysSoAndRunsTheRest()
    {
        Scenes.LoadText("""
            - name: Loop
              EventRunCommand: { commands: [., Count] }
            """ + Counter);
        World.Step();
        Run("Loop");

        // The "." in the list means the object itself, and ":2:" is the line of the YAML text on
        // which the list stands. The entry that leads back is reported and left out, and Count,
        // which follows it, still runs once.
        Assert.Contains(":2: EventRunCommand.commands: 'Loop:EventRunCommand' leads to itself: a round", Assert.Single(World.Errors).Message);
        Assert.Equal(1, Count("N"));
    }

    [Fact]
    public void SceneCommandsBringASceneInAndOut()
    {
        Write("Scenes/Annex.yaml", "- name: Annex");
        Load("""
            - { name: In, SceneCommand: { runCommand: Load Scenes, scenes: [Annex] } }
            - { name: Out, SceneCommand: { runCommand: Load Scenes, scenes: [Annex], mode: Subtract } }
            """);
        Run("In");
        // Loading and unloading finish in later frames, so the test waits for the scene to be
        // there before it asks for its removal, and then for its object to be gone.
        Assert.True(World.RunUntil(() => SceneService.IsSceneLoaded("Annex")));
        Run("Out");
        Assert.True(World.RunUntil(() => SceneObject.Find("Annex") is null));
    }

    [Fact]
    public void PanelSoundAndPositionCommandsReachTheirTargets()
    {
        Load("""
            - { name: Panel, CanvasGroup: {}, NavigationPanel: {} }
            - { name: Show, UICommand: { runCommand: Panel/EnableInstant, panel: Panel } }
            - { name: Hide, UICommand: { runCommand: Panel/DisableInstant, panel: Panel } }
            - { name: Play, AudioCommand: { runCommand: Music/PlayGlobal, audioName: Music/Outside } }
            - { name: Stop, AudioCommand: { runCommand: Music/Stop, audioName: Music/Outside } }
            - { name: Soap, position: [1, 2], GameObjectPositionCommand: { runCommand: GameObject/ResetToStartPosition } }
            """);
        // One pass switches the panel and the music on, the next switches both off. The 5 seconds
        // leave time for the music to start or fade before its state is read.
        foreach (var (on, panelCommand, musicCommand) in new[] { (true, "Show", "Play"), (false, "Hide", "Stop") })
        {
            Run(panelCommand);
            Run(musicCommand);
            World.Run(5f);
            Assert.Equal((on, on),
                (Find<AbstractPanel>("Panel").TargetState, AudioManager.GetController<FabricAudioController>().IsMusicPlaying()));
        }

        // The object is moved away from its authored [1, 2] first; otherwise a reset that did
        // nothing would pass as well.
        Find("Soap").Transform.Position = Vector3.Zero;
        Run("Soap");
        Assert.Equal(new Vector3(1, 2, 0), Find("Soap").Transform.Position);
    }

    [Fact]
    public void ItemCommandsChangeTheGamesOwnRecords()
    {
        DropOwnRules();
        Assert.True(Game.LoadAllRules());
        Scenes.LoadText("""
            - { name: Give, GameItemCommand: { runCommand: GameItem/Add, gameItem: Apple, inventory: PlayerInventory } }
            - { name: Take, GameItemCommand: { runCommand: GameItem/Remove, gameItem: Apple, inventory: PlayerInventory } }
            """);
        // The number is compared with what the player held before, so the starting inventory does
        // not matter. Two gifts and one removal leave one more.
        var before = GameInventory.Player.NumItem("Apple");
        Array.ForEach(["Give", "Give", "Take"], Run);
        Assert.Equal(before + 1, GameInventory.Player.NumItem("Apple"));
    }

    /// <summary>
    /// Walk and Grow take 1 second each, which makes 2 seconds in sequence and 1 in parallel. Miss
    /// is a plain event command and adds no time.
    /// </summary>
    [Theory]
    [InlineData("GoalHandler", "InSequence", 2)]
    [InlineData("GoalHandler", "InParallel", 1)]
    [InlineData("GoalStack", "InSequence", 2)]
    [InlineData("GoalStack", "InParallel", 1)]
    public void AGoalHandlerCompletesOnceWhenAllItsChildrenHave(string handler, string mode, int seconds)
    {
        Load($$"""
            - name: Goals
              {{handler}}: { executionMode: {{mode}}, commands: [Walk, Grow, Miss], onCompleted: [Count] }
              children:
              - { name: Walk, MovementCommand: { runCommand: Vector3/Position, time: 1, destinationPosition: [2, 0, 0] } }
              - { name: Grow, MovementCommand: { runCommand: Vector3/Scale, time: 1, destinationScale: [3, 3, 3] } }
            """ + Counter);
        Run("Goals");
        // In sequence the first check falls at 1.8 seconds, in parallel at 0.8, both just before
        // the end. The 3 seconds that follow go well past it, so a second completion would show as
        // N = 2.
        World.Run(seconds - 0.2f);
        Assert.Equal(0, Count("N"));

        World.Run(3f);
        Assert.Equal((1, 1), (Count("N"), Count("Missed")));
        Assert.Equal((2f, 3f), (Find("Walk").Transform.Position.X, Find("Grow").Transform.LocalScale.X));
        AssertNoErrors();
    }

    [Fact]
    public void AnAnimatorGoalReportsToTheHandlerAboveWhenItsStateHasPlayed()
    {
        Load("""
            - name: Goals
              GoalHandler: { commands: [Lid], onCompleted: [Count] }
              children:
              - name: Lid
                Animator:
                  parameters: { Open: trigger }
                  states:
                    Shut: { length: 0.1, to: { Opening: Open }, behaviours: [!DispatchAnimationEvents {}] }
                    Opening: { length: 1, behaviours: [!DispatchAnimationEvents {}] }
                AnimatorGoal: { runCommand: Animator/Triggerable/TriggerWithCallback, animator: ., variableName: Open, animatorState: Opening }
            """ + Counter);
        Run("Goals");
        // Opening lasts 1 second, so at 0.8 seconds the goal must still be open, and at 1.8 it
        // must have been reported to the handler above. Completing when the trigger is set, not
        // when the state has played, would fail the first check.
        World.Run(0.8f);
        Assert.Equal(0, Count("N"));
        World.Run(1f);
        Assert.Equal(1, Count("N"));
        AssertNoErrors();
    }

    [Fact]
    public void AKeyframeHandlerRunsOnlyForItsOwnEvent()
    {
        // The suffix #2 keeps the second handler's key distinct, as a YAML mapping cannot hold the
        // same key twice. Ding matches both handlers, Dong only the pattern ^D, and Bong neither,
        // which gives 1 and 2.
        Load("""
            - name: Bell
              DispatchAnimationKeyframeEvents: {}
              AnimationKeyframeEventHandler: { eventName: Ding, commands: [Count] }
              AnimationKeyframeEventHandler#2: { regex: "^D", commands: [Miss] }
            """ + Counter);
        Find<DispatchAnimationKeyframeEvents>("Bell").FireMany("Ding", "Dong", "Bong");
        Assert.Equal((1, 2), (Count("N"), Count("Missed")));
    }

    /// <summary>
    /// The handler is run twice, first with Open false and then with Open true. The restriction
    /// fails and then passes, giving 1 and 1; the test for false does the same in reverse order. A
    /// LogicHandler without a condition runs neither branch. The inventory and book tests fail both
    /// times, giving 0 and 2, and the activation count of 2 lets one of the two runs through.
    /// </summary>
    [Theory]
    [InlineData("RestrictionsHandler: { restrictionList: [Object], commands: [Count], restrictedCommand: [Miss] }", 1, 1)]
    [InlineData("LogicHandler: { propertyName: Open, condition: Equal, is: false, commands: [Count], falseCommand: [Miss] }", 1, 1)]
    [InlineData("LogicHandler: { propertyName: Open, commands: [Count], falseCommand: [Miss] }", 0, 0)]
    [InlineData("InventoryRestrictionsHandler: { inventoryRule: Nowhere, commands: [Count], falseCommand: [Miss] }", 0, 2)]
    [InlineData("VavezirBookRestrictionsHandler: { commands: [Count], falseCommand: [Miss] }", 0, 2)]
    [InlineData("HistoricalBookRestrictionsHandler: { commands: [Count], falseCommand: [Miss] }", 0, 2)]
    [InlineData("RepeatActivationDelayHandler: { numTimesActivatedBeforeExecuting: 2, commands: [Count] }", 1, 0)]
    public void ATestAppliesAlsoWhenRunForATriggeringObject(string handler, int passed, int failed)
    {
        Write("Rules/Vantoro/Fennick/FennickRules/PageRules.json", "{}");
        Load($"- name: Test\n  {handler}{Counter}");
        Find<AbstractHandler>("Test").Run(Find("Test"));
        GlobalProperties.Set("Open", true);
        Find<AbstractHandler>("Test").Run(Find("Test"));
        Assert.Equal((passed, failed), (Count("N"), Count("Missed")));
    }

    [Theory]
    [InlineData("DelayedHandler", 1)]
    [InlineData("TimedHandler", 3)]
    public void TimersOnlyCountWhileTheSessionIsReady(string handler, int runs)
    {
        Load($"- name: Timer\n  {handler}: {{ delay: 1, commands: [Count] }}{Counter}");
        Run("Timer");
        // The timer is started first and the session taken out of readiness after that, so the 2
        // seconds spent loading must not count towards the delay of 1.
        Game.Instance.ActiveGameState = ActiveGameState.LoadingInGame;
        World.Run(2f);
        Assert.Equal(0, Count("N"));
        Game.Instance.ActiveGameState = ActiveGameState.GameStarted;
        // With a delay of 1, a repeating timer fires at about 1, 2 and 3 seconds and a single one
        // only at 1. The extra half second keeps the check away from a tick.
        World.Run(3.5f);
        Assert.Equal(runs, Count("N"));
    }

    [Fact]
    public void APropertyHandlerFollowsItsConditionUntilItIsDestroyed()
    {
        Load("- name: Watch\n  PropertyChangedHandler: { propertyName: Missed, condition: MoreThan, is: 1, commands: [Count] }" + Counter);
        // Missed goes to 1, which is not more than 1, and then to 2, which is, so Count runs. The
        // third Miss comes after the watcher is destroyed and must leave N at 1.
        Run("Miss");
        Run("Miss");
        Find("Watch").DestroyNow();
        Run("Miss");
        Assert.Equal(1, Count("N"));
    }

    [Fact]
    public void AnAreaCountsWhoWasInsideBeforeTheGameLoaded()
    {
        // The state is set before the scene loads, so the walker already overlaps the porch while
        // the game is loading. Both stand at the origin, and a gravity scale of 0 keeps the walker
        // from falling out.
        Game.Instance.ActiveGameState = ActiveGameState.LoadingInGame;
        Load("""
            - name: Porch
              BoxCollider: { size: [4, 4], isTrigger: true }
              AreaTrigger: { onEnterCommands: [Count], onExitCommands: [Miss] }
            - { name: Walker, tag: Player, CircleCollider: {}, RigidBody: { gravityScale: 0 } }
            """ + Counter);
        World.Step(3);
        MessageManager.BroadcastStatic<GameLoaded>();
        Game.Instance.ActiveGameState = ActiveGameState.GameStarted;
        World.Step(3);
        Assert.True(Game.Area("Porch")!.IsInside(Find("Walker")));

        // The porch is 4 wide and centred on the origin, so it ends at x = 2; at 9 the walker is
        // outside and the exit command runs once.
        Find("Walker").Transform.Position = new Vector3(9, 0, 0);
        World.Step(3);
        Assert.Equal((false, 1, 1), (Game.Area("Porch")!.HasObjects(), Count("N"), Count("Missed")));
    }

    [Fact]
    public void AnInteractionIsNotStartedTwiceAndFiresItsEventAtTheEnd()
    {
        // The scene has no Counter, so N can only be raised by the handler's own eventName.
        Load("""
            - name: Door
              BoxCollider: { size: [4, 4] }
              InteractableHandler: { eventName: Count, commands: [Swing] }
              AbstractViewInteraction: {}
              children:
              - { name: Swing, MovementCommand: { runCommand: Vector3/Rotation, time: 1, destinationRotation: [0, 0, 90] } }
            """);
        // The second tap comes three frames after the first, while the 1 second rotation is still
        // running. It must be refused with a log line, not queued, or the event would fire twice.
        for (var taps = 0; taps < 2; taps++)
        {
            World.Input.Tap(Screen.Size / 2);
            World.Step(3);
        }

        World.Run(2f);
        Assert.Equal((1, 1), (Count("N"), Lines("Interaction is already running")));
    }
}
