/*
 * Checks the framework beneath the game: logging, component hooks and pausing, services, message
 * dispatch and state machines. Small private classes at the end stand in as subjects; they note
 * their calls in lists, and a test compares such a list with the expected sequence. Order is
 * therefore part of what is checked, not only whether a call came. Much of the behaviour appears
 * only after a frame or a span of simulated time, so the tests step or run the world between
 * actions.
 */
namespace Vek.Tests;

public sealed class ComponentTests : FrameworkTest
{
    private enum Light { Red, Green, Blue }

    [Fact]
    public void AnOverrideReplacesTheGlobalFilterAndAFilteredLineIsNeverBuilt()
    {
        var built = 0;
        // The increment sits inside the interpolated text, so it runs only if the message is
        // really built. The Dialogue line is filtered out and leaves built at 0, which is why the
        // line that is kept says 1.
        Log.Verbose(TRVKCategory.Dialogue, $"dropped {++built}");
        Log.Verbose(TRVKCategory.IncentiveService, $"kept {++built}");
        Log.SetCategoryVerbosity(TRVKCategory.Save, LogVerbosity.Error);
        Log.Warning(TRVKCategory.Save, "dropped");
        Log.PrintOnce(TRVKCategory.Save, LogVerbosity.Error, "id", "once");
        Log.PrintOnce(TRVKCategory.Save, LogVerbosity.Error, "id", "once");

        Assert.Equal(["INCENTIVESERVICE: [Verbose] kept 1", "SAVE: [Error] once"], World.Log.Select(entry => entry.Message.Split(" (")[0]));
    }

    [Fact]
    public void AnExceptionIsCapturedOnceHoweverOftenTheLogIsReset()
    {
        // A reset must not add a second capture of exceptions, or the one below would be logged
        // twice.
        Log.ResetLog();
        Log.ResetLog();
        EngineLog.Exception(new InvalidOperationException("boom"));
        Assert.Equal(1, Lines("GAME: [Error] Caught unhandled Exception: "));
    }

    [Fact]
    public void HooksRunInOrderAndGameLoadedOnceInEachSession()
    {
        StartSession();
        var probe = new SceneObject("Button", new SceneObject("Panel").Transform) { Tag = "Player" }.Add<Probe>();
        World.Step();
        MessageManager.BroadcastStatic<GameLoaded>();
        // The reset between the two messages begins a new session for the probe, so the second
        // message is heard as well. That one is addressed by tag, which is why the object is
        // tagged Player.
        probe.PostGameReset();
        MessageManager.DispatchStatic<GameLoaded>("Player");

        Assert.Equal(["awake", "register", "start", "loaded", "loaded"], probe.Heard);
        Assert.Equal("/Panel/Button", probe.Path);
    }

    [Fact]
    public void AComponentPausedTwiceTakesTwoResumesAndLosesNoTimeMeanwhile()
    {
        var probe = new SceneObject().Add<Probe>();
        // Pauses are counted: after two pauses and one resume the component is still paused, and
        // the 2 seconds that follow use up none of the wait. After the second resume the whole
        // second is still due, so it is running at 0.8 and done at 1.2.
        var wait = probe.PauseForSeconds(1f);
        probe.PauseCoroutine();
        probe.PauseCoroutine();
        probe.ResumeCoroutine();
        World.Run(2f);
        Assert.True(wait.IsRunning);

        probe.ResumeCoroutine();
        World.Run(0.8f);
        Assert.True(wait.IsRunning);
        World.Run(0.4f);
        Assert.False(wait.IsRunning);
    }

    [Fact]
    public void ASingletonHidesItsDuplicateAndIsMadeAgainOnceDestroyed()
    {
        var first = SlowService.Instance;
        World.Step();
        var duplicate = new SceneObject().Add<SlowService>();
        World.Step();
        Assert.False(duplicate.SceneObject.ActiveSelf);
        Assert.Same(first, SlowService.Instance);

        first.SceneObject.DestroyNow();
        // HasInstance has to be read first, because asking for Instance creates a new service.
        Assert.False(SlowService.HasInstance);
        Assert.NotSame(first, SlowService.Instance);
    }

    [Fact]
    public void ASlowServiceIsReportedOnceAndThenAllAreAnnounced()
    {
        var announcements = 0;
        ServiceManager.Instance.OnAllServicesSetup += () => announcements++;
        var service = SlowService.Instance;
        // Setup takes 12 seconds. At 11.5 the 10 second report is already out but the service is
        // still waking, and at 12.5 it is set up and the announcement has come once. A late
        // service is thus reported, not given up.
        World.Run(11.5f);
        Assert.Equal((ServiceState.Waking, 0), (service.State, announcements));

        World.Run(1f);
        Assert.Equal((ServiceState.Setup, 1), (service.State, announcements));
        Assert.Equal(1, Lines($"10 seconds! Remaining services are:  {typeof(SlowService)}"));
    }

    [Fact]
    public void AStageCreatesItsServicesInTheStatedOrder() => Assert.Equal(
        ["ModalService", "LocalizationService", "Game", "SceneService", "ServiceManager", "SoundService", "SaveService", "HostBackendService"],
        ServiceManager.GetServiceTypesFromLoaderFlag(ServiceLoaderFlag.PostFrameworkRules).Select(type => type.Name));

    [Fact]
    public void MessagesSkipTheDisabledAndOutliveAReceiverThatThrows()
    {
        var parent = new SceneObject("Parent");
        var (throwing, disabled, last) = (parent.Add<Probe>(), parent.Add<Probe>(), parent.Add<Probe>());
        var child = new SceneObject("Child", parent.Transform).Add<Probe>();
        (throwing.Throws, disabled.Enabled) = (true, false);

        // "up" goes from the child to the probes on its parent and not to the child itself; "down"
        // reaches the parent's probes and the child. The throwing probe was added first, so what
        // the last one hears shows that delivery went on after the exception.
        child.Dispatch<GoalCompleted>(DispatchMode.Parent, "up");
        parent.Dispatch<GoalCompleted>(DispatchMode.SelfAndChildren, "down");
        // These two calls reach no probe and log an error each: the object has no parent, and 7 is
        // not the string that ChangedScreen expects.
        parent.Dispatch<GoalCompleted>(DispatchMode.Parent, "nowhere");
        parent.Dispatch<ChangedScreen>(7);

        Assert.Equal([["awake"], ["awake", "up", "down"], ["awake", "down"]], new[] { disabled.Heard, last.Heard, child.Heard });
        AssertError("parent was null on gameobject 'Parent'");
        AssertError("ChangedScreen argument [0] had type-mismatch 'Int32'! Expected type: String");
    }

    [Fact]
    public void AHierarchicalMachineTellsBothStatesInOrderAndRefusesAMissingOne()
    {
        var machine = new SceneObject("Lights").Add<Machine>();
        var steps = new List<string>();
        foreach (var id in new[] { Light.Red, Light.Green })
            new SceneObject("State", machine.Transform).Add<State>().Setup = (id, steps);
        machine.OnExited += left => steps.Add($"left {left}");
        machine.OnEntered += entered => steps.Add($"now {entered}");

        // The first change already leaves Red, although no test step entered it. The outgoing
        // state is told before the incoming one, in both the first pair of calls and the second.
        // Blue has no child state, so the request is logged and adds no steps.
        machine.SetState(Light.Green);
        machine.SetState(Light.Blue);

        Assert.Equal(["Red exit", "left Red", "Green enter", "Red exited", "Green entered", "now Green"], steps);
        AssertError("State machine on object 'Lights' did not have a child state for type: Blue");
    }

    [Fact]
    public void AFlatMachineStartsInItsAuthoredStateAndTellsItsHooksBeforeItsListeners()
    {
        Load("- { name: Signal, FlatMachine: { state: Green } }");
        var machine = SceneObject.FindFirst<FlatMachine>()!;
        machine.OnExited += left => machine.Steps.Add($"left {left}");
        machine.OnEntered += entered => machine.Steps.Add($"now {entered}");

        // Setting the state it already has adds no steps, and Red is refused by IsChangingState,
        // so only the change to Blue is recorded. Both overridden methods run before either event,
        // with entered ahead of exited.
        machine.State = Light.Green;
        machine.State = Light.Blue;
        machine.State = Light.Red;

        Assert.Equal(Light.Blue, machine.State);
        Assert.Equal(["entered Blue", "exited Green", "left Green", "now Blue"], machine.Steps);
    }

    [Fact]
    public void AFlatMachineChangedByAnExitListenerTellsItsEntryListenersTheStateItEndsIn()
    {
        Load("- { name: Signal, FlatMachine: { state: Green } }");
        var machine = SceneObject.FindFirst<FlatMachine>()!;
        machine.OnExited += left =>
        {
            // The condition ends the recursion: the nested change leaves Blue, so the listener
            // does nothing the second time. The nested change announces Green, and when the outer
            // one resumes it announces the current state, again Green, not the Blue it was asked
            // for.
            if (left == Light.Green) machine.State = Light.Green;
        };
        var heard = new List<Light>();
        machine.OnEntered += heard.Add;

        machine.State = Light.Blue;

        Assert.Equal(Light.Green, machine.State);
        Assert.Equal([Light.Green, Light.Green], heard);
    }

    private sealed class Probe : ManagedBehaviour, IGoalCompleted
    {
        public List<string> Heard { get; } = [];
        public bool Throws { get; set; }

        /// <summary>
        /// The throw happens while the argument is worked out, so a throwing probe adds nothing to
        /// Heard.
        /// </summary>
        public void GoalCompleted(string goalName) => Heard.Add(Throws ? throw new InvalidOperationException() : goalName);

        protected override void OnAwake() => Heard.Add("awake");

        protected override void OnRegister() => Heard.Add("register");

        protected override void OnStart() => Heard.Add("start");

        protected override void OnGameLoaded() => Heard.Add("loaded");
    }

    private sealed class SlowService : Service<SlowService>
    {
        public override IEnumerator Setup()
        {
            yield return Wait.Seconds(12f);
        }
    }

    private sealed class Machine : SimpleHSM<Light>;

    /// <summary>Refuses to go back to red.</summary>
    private sealed class FlatMachine : SimpleFSM<Light>
    {
        public List<string> Steps { get; } = [];

        protected override bool IsChangingState(Light currentState, Light newState) => newState != Light.Red;

        protected override void Entered(Light newState) => Steps.Add($"entered {newState}");

        protected override void Exited(Light previous) => Steps.Add($"exited {previous}");
    }

    private sealed class State : Component, ISimpleState<Light>, ISimpleStateTransition<Light>
    {
        /// <summary>
        /// Must be set before the machine first changes state: the default tuple holds a null list,
        /// and the methods below add to it. The test gives the states and its own listeners one
        /// list, so their calls form a single sequence.
        /// </summary>
        public (Light ID, List<string> Steps) Setup { get; set; }
        public Light StateID => Setup.ID;

        public void Enter(ISimpleState<Light>? last) => Setup.Steps.Add($"{StateID} enter");

        public void Exit(ISimpleState<Light> next) => Setup.Steps.Add($"{StateID} exit");

        public void Entered() => Setup.Steps.Add($"{StateID} entered");

        public void Exited() => Setup.Steps.Add($"{StateID} exited");

        public void UpdateState() { }

        public bool Equals(Light other) => StateID == other;
    }
}
