/*
 * Builds small flow graphs and scripts in code and checks how they are evaluated, looked ahead
 * through and played. The constructor gives each test a world, a context with three variables and
 * the provider Methods, and a player that pauses on FlowKinds.Stops. Tests make nodes with Node
 * and Instruction, wire them with Chain, and then read GetBranches or let Walker play on from each
 * pause. The variables, their Changed event and Methods.Rings tell real writes and calls from
 * those of a look ahead.
 */
using Vantoro.Engine.Flow;

namespace Vantoro.Engine.Tests;

public sealed class FlowTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the world exists by the time the object of
    /// _player is made.
    /// </summary>
    private readonly World _world = World.CreateHeadless();
    private readonly Methods _methods = new();
    private readonly ScriptContext _context;
    private readonly FlowPlayer _player = new SceneObject("Player").Add<FlowPlayer>();
    private int _nodes;

    public FlowTests()
    {
        // The defaults also fix the types: A.Count stays a whole number, A.Flag true or false,
        // A.Name text.
        var defaults = new Dictionary<string, object> { ["A.Count"] = 0, ["A.Flag"] = false, ["A.Name"] = "Liska" };
        _player.Context = _context = new ScriptContext(new FlowVariables(defaults), typeof(Methods)) { Provider = _methods };
        _player.PauseOn = FlowKinds.Stops;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// In "true || false &amp;&amp; false" the &amp;&amp; binds tighter, so the answer is true,
    /// where reading from left to right would give false. Twice(4) % 5 is 8 % 5 = 3. In "true || 1
    /// / A.Count == 1" the right side would divide by zero, so it must not be run. An empty script
    /// counts as true.
    /// </summary>
    [Theory]
    [InlineData("1 + 2 * 3 == 7 && -A.Count == 0", true)]
    [InlineData("true || false && false", true)]
    [InlineData("(true || false) && A.Flag", false)]
    [InlineData("!A.Flag && A.Name + \"!\" != \"Liska\"", true)]
    [InlineData("Twice(4) % 5 >= 3 && Twice(\"ab\") == \"abab\"", true)]
    [InlineData("true || 1 / A.Count == 1", true)]
    [InlineData("", true)]
    public void ConditionsFollowThePrecedenceOfC(string script, bool expected)
    {
        var condition = new ScriptCondition { RawScript = script };

        Assert.Null(condition.FindMistake(_context));
        Assert.Equal(expected, condition.Evaluate(_context));
        // Also shows that the skipped division by zero was not reported.
        Assert.Empty(_world.Errors);
    }

    /// <summary>
    /// The rows cover a misspelt variable, a function name in the wrong case, an argument that fits
    /// no overload, an assignment where a comparison belongs, a wrong type, an open bracket, and a
    /// number where true or false is wanted.
    /// </summary>
    [Theory]
    [InlineData("A.Cuont > 1", "there is no variable 'A.Cuont' (the closest is 'A.Count')")]
    [InlineData("twice(1) > 1", "there is no function 'twice' (the closest is 'Twice')")]
    [InlineData("Thrice(1) > 1", "there is no function 'Thrice'")]
    [InlineData("Twice(true) > 1", "Twice takes")]
    [InlineData("A.Count = 1", "compare with ==")]
    [InlineData("A.Name > 1", "Expected a number")]
    [InlineData("(A.Flag", "')' is missing")]
    [InlineData("A.Count", "Expected true or false")]
    public void ABrokenConditionIsExplainedAndIsFalseWhenRun(string script, string explanation)
    {
        var condition = new ScriptCondition { RawScript = script };

        Assert.Contains(explanation, condition.FindMistake(_context));
        Assert.False(condition.Evaluate(_context));
        // One error after both calls: the mistake is not reported once by the check and again by
        // the run.
        Assert.Single(_world.Errors);
    }

    /// <summary>A script nested or chained past any that a person writes is a mistake said in words, not a reading that runs out of stack.</summary>
    [Theory]
    [InlineData("(", "", "brackets and signs")]
    [InlineData("!", "", "brackets and signs")]
    [InlineData("1 + ", "1 > 0", "operators")]
    public void AScriptNestedPastReasonIsAMistake(string repeated, string end, string explanation)
    {
        // The brackets are never closed, yet the expected words are about the nesting, so the
        // limit has to be met before the missing ')' is.
        var script = string.Concat(Enumerable.Repeat(repeated, 100_000)) + (end is "" ? "true" : end);
        var condition = new ScriptCondition { RawScript = script };

        Assert.Contains(explanation, condition.FindMistake(_context));
    }

    [Fact]
    public void WithoutAProviderCallsAnswerTrueAndZero()
    {
        _context.Provider = null;

        Assert.True(new ScriptCondition { RawScript = "Never() && Twice(4) == 0" }.Evaluate(_context));
    }

    [Fact]
    public void VariablesTakeTextKeepTheirTypeAndAnnounceOnlyChanges()
    {
        var (variables, heard) = (_context.Variables, new List<string>());
        variables.Changed += (name, value) => heard.Add($"{name}={value}");

        // Text is turned into the type of the variable, and the enum value into its name. The
        // second write to A.Flag changes nothing: Set still answers true but announces nothing.
        Assert.True(variables.Set("A.Flag", "True") && variables.Set("A.Flag", true) && variables.Set("A.Name", DayOfWeek.Monday));
        // "many" is no number and A.Other was never declared, so both are refused.
        Assert.False(variables.Set("A.Count", "many") || variables.Set("A.Other", 1));
        Assert.Equal("It is Monday", variables.Resolve("It is [A.Name]"));
        // The reset puts "Liska" back without an announcement, as the list below holds only the
        // two earlier changes.
        variables.ResetAll();

        Assert.Equal(["A.Flag=True", "A.Name=Monday"], heard);
        Assert.Equal("Liska", variables["A.Name"]);
    }

    [Fact]
    public void LookingAheadSeesItsOwnWritesButLeavesNoTrace()
    {
        var (start, fork) = (Node<DialogueFragment>(), Node<ConditionNode>());
        var (hit, miss) = (Node<DialogueFragment>(), Node<DialogueFragment>());
        fork.Expression = new ScriptCondition { RawScript = "A.Count == 1" };
        // The instruction makes A.Count 1 on the way to the fork, so hit can only be found if the
        // look ahead sees its own write.
        Chain(start, Instruction("A.Count += 1; Ring()"), fork, hit);
        fork.Output("else").ConnectTo(miss.Input);
        var changes = 0;
        _context.Variables.Changed += (_, _) => changes++;

        _player.StartOn(start);
        // Repeated because a write that leaked would show here: the next look would make A.Count 2
        // and lead to miss.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.Same(hit, Assert.Single(_player.GetBranches(start)).Target));
        // Rings also stays 0 because Ring adds nothing while IsCalledInForecast is set.
        Assert.Equal((0, 0, 0), (_context.Variables["A.Count"], _methods.Rings, changes));

        // Playing the branch runs the same instruction for real: one write, one ring, one
        // announcement.
        _player.Play(_player.AvailableBranches[0]);
        Assert.Equal((1, 1, 1), (_context.Variables["A.Count"], _methods.Rings, changes));
    }

    [Fact]
    public void BranchesKeepTheirOrderAndDoNotSeeEachOthersWrites()
    {
        var start = Node<DialogueFragment>();
        var lines = new[] { Node<DialogueFragment>(), Node<DialogueFragment>(), Node<DialogueFragment>() };
        // Only the way to the first line sets A.Flag. The second line asks for that flag, so it
        // would be offered if the write were still there when its own way is tried.
        Chain(start, Instruction("A.Flag = true"), lines[0]);
        Chain(start, lines[1]);
        Chain(start, lines[2]);
        lines[1].Input.Text = new ScriptCondition { RawScript = "A.Flag" };

        Assert.Equal([lines[0], lines[2]], _player.GetBranches(start).Select(branch => branch.Target));
    }

    [Fact]
    public void WaysShutByAFalseConditionAreFoundOnlyWhenAskedForAndMarked()
    {
        var start = Node<DialogueFragment>();
        var (open, gated, yes, no) = (Node<DialogueFragment>(), Node<DialogueFragment>(), Node<DialogueFragment>(), Node<DialogueFragment>());
        var fork = Node<ConditionNode>();
        // A.Count is 0, so the way "yes" is shut and "no" is open.
        fork.Expression = new ScriptCondition { RawScript = "A.Count > 3" };
        Chain(start, open);
        Chain(start, gated);
        Chain(start, fork);
        fork.Output("yes").ConnectTo(yes.Input);
        fork.Output("no").ConnectTo(no.Input);
        gated.Input.Text = new ScriptCondition { RawScript = "A.Flag" };

        Assert.Equal([open, no], _player.GetBranches(start).Select(branch => branch.Target));
        // Shut ways stand at their own place in the order of the connections, marked by IsValid,
        // and not at the end.
        Assert.Equal([(open, true), (gated, false), (yes, false), (no, true)],
            _player.GetBranches(start, withFalse: true).Select(branch => (branch.Target, branch.IsValid)));
    }

    [Fact]
    public void TheFlowPassesThroughNestedFragmentsButStopsAtTheEdgeOfItsOwn()
    {
        var (outer, inner, line, next) = (Node<DialogueNode>(), Node<FlowFragment>(), Node<DialogueFragment>(), Node<DialogueNode>());
        // Being a child and being connected are separate: AddChild sets the nesting, and the
        // connections below lead the flow in through the inputs and out through the outputs.
        outer.AddChild(inner);
        inner.AddChild(line);
        outer.Input.ConnectTo(inner.Input);
        inner.Input.ConnectTo(line.Input);
        line.Output().ConnectTo(inner.Output());
        inner.Output().ConnectTo(outer.Output());
        Chain(outer, next);
        var walker = _player.SceneObject.Add<Walker>();

        _player.StartOn(outer);

        // The output of inner is passed without a pause, while the output of outer, where the
        // player started, ends the flow, so next is never reached although it is connected.
        Assert.Equal([outer, inner, line, outer.Output()], walker.Pauses);
    }

    [Theory]
    [InlineData(FlowKinds.All)]
    [InlineData(FlowKinds.Stops)]
    public void TenThousandNodesRunOnceEachWithoutOverflowingTheStack(FlowKinds mask)
    {
        // With Stops the instructions are passed in one long walk, and Walker calls Play from
        // inside the callback of a pause. A player that called itself for each node would go
        // thousands of calls deep.
        FlowNode[] nodes = [Node<DialogueFragment>(), .. Enumerable.Range(0, 10_000).Select(_ => Instruction("A.Count += 1"))];
        Chain(nodes);
        _player.PauseOn = mask;
        _player.SceneObject.Add<Walker>();

        _player.StartOn(nodes[0]);
        _player.FinishPausedObject();

        // Exactly 10,000 means that no instruction was skipped and none was run twice.
        Assert.Equal(10_000, _context.Variables["A.Count"]);
    }

    [Fact]
    public void ALoopThatNeverPausesIsReportedAndOffersNothing()
    {
        var (start, hub) = (Node<DialogueFragment>(), Node<Hub>());
        // Naming hub twice connects its output to its own input, a ring with no place to pause.
        Chain(start, hub, hub);

        Assert.Empty(_player.GetBranches(start));
        Assert.Contains("loops", Assert.Single(_world.Errors).Message);
    }

    private static void Chain(params FlowNode[] nodes)
    {
        // Pairs each node with the next: Chain(a, b, c) connects a to b and b to c. Zip ends with
        // the shorter sequence, so the last node is connected to nothing. Further calls with the
        // same first node add more ways, in the order of the calls.
        foreach (var (from, to) in nodes.Zip(nodes.Skip(1)))
            from.Output().ConnectTo(to.Input);
    }

    private T Node<T>() where T : FlowNode, new() => new() { TechnicalName = $"Node{_nodes++}" };

    private InstructionNode Instruction(string script)
    {
        var node = Node<InstructionNode>();
        node.Expression = new ScriptInstruction { RawScript = script };
        // Chain asks only nodes with a successor for their output, so the last one of a chain is
        // asked here.
        node.Output();
        return node;
    }

    private sealed class Methods : IBaseScriptMethodProvider
    {
        public bool IsCalledInForecast { get; set; }
        public int Rings { get; private set; }

        /// <summary>
        /// Called during a look ahead it must leave no trace, so it counts only real calls.
        /// </summary>
        public void Ring() => Rings += IsCalledInForecast ? 0 : 1;

        public bool Never() => false;

        /// <summary>
        /// The overload is chosen by the type of the argument: a number is doubled, a text is
        /// repeated, and true fits neither.
        /// </summary>
        public int Twice(int number) => 2 * number;

        public string Twice(string text) => text + text;
    }

    /// <summary>Plays the first branch from inside every pause.</summary>
    private sealed class Walker : Component, IFlowListener
    {
        public List<FlowObject?> Pauses { get; } = [];

        public void OnFlowPlayerPaused(FlowObject? pausedOn) => Pauses.Add(pausedOn);

        public void OnBranchesUpdated(IReadOnlyList<Branch> branches)
        {
            // Playing from within the callback brings on the next pause; the walk ends when no
            // branch is offered.
            if (branches is [var first, ..])
                Get<FlowPlayer>()!.Play(first);
        }
    }
}
