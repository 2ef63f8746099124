/*
 * Exercises the reading of scenes and templates from YAML: references, overrides, bounds, loading
 * over several frames, error messages and compiling components ahead. The constructor writes a
 * template named Pair into the data folder and overlays that folder on the content, so tests can
 * load it by name. Most tests then load a short text and look at the resulting Probe components or
 * at the world's log. The private components at the end serve the tests of required fields and of
 * compilation.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Vantoro.Engine.Tests;

public sealed class SceneDataTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public SceneDataTests()
    {
        // The two objects refer to each other, so a copy has links to redirect both ways. The key
        // oldFriend fills Friend. Of the two calls in counted, the first passes on the invoked
        // number, while the second has fixed arguments, with a comma inside quotes that must not
        // split them.
        SafeFile.WriteAllText(Path.Combine(App.DataFolder, "Templates/Pair.yaml"), """
            name: Pair
            Probe:
              oldFriend: Second
              places: { monday: [1, 2] }
              counted: [Second:Probe.Count, "Second.Say('a, b', 2)"]
            children:
            - name: Second
              Probe: { others: [Pair, .] }
            """);
        Content.AddOverlay(App.DataFolder);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ACopyPointsAtItsOwnObjectsAndSharesNoData()
    {
        var template = Resources.Load<Probe>("Pair")!;
        var copy = template.Instantiate();
        copy.Places.Clear();
        copy.Counted.Invoke(7);

        // Say was given 2 and so speaks twice. There is no "start" yet because no frame has been
        // stepped.
        Assert.Equal(["create", "enable", "count 7", "a, b", "a, b"], copy.Friend!.Heard);
        Assert.Equal([copy.SceneObject, copy.Friend.SceneObject], copy.Friend.Others);
        // The template itself was never woken, and clearing the copy's places left its own entry
        // in place.
        Assert.Empty(template.Friend!.Heard);
        Assert.Equal(new Vector2(1, 2), template.Places[DayOfWeek.Monday]);
    }

    [Fact]
    public void ANumberOutsideItsBoundsIsHeldToThemAndSaidOnceAtItsLine()
    {
        const string Text = "- { name: Low, Probe: { share: -3 } }\n- { name: High, Probe: { share: 65 } }\n- { name: Within, Probe: { share: 0.5 } }\n";
        Scenes.LoadText(Text);
        // The same text again: two faulty lines read twice must still give two warnings, not four.
        Scenes.LoadText(Text);

        Assert.Equal([0, 1, 0.5f], ((string[])["Low", "High", "Within"]).Select(name => SceneObject.Find(name)!.Get<Probe>()!.Share));
        Assert.Empty(_world.Errors);
        var warned = _world.Log.Where(entry => entry.Kind == LogKind.Warning && entry.Message.Contains("Probe.share", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, warned.Count);
        Assert.Contains(":2: Probe.share is 65, which it cannot take (from 0 to 1); it is read as 1", warned[1].Message, StringComparison.Ordinal);

        // With checking on, the same number is reported as an error, even though its warning has
        // already been given.
        DataReader.Checking = true;
        Scenes.LoadText(Text);
        Assert.Contains(_world.Errors, entry => entry.Message.Contains(":1: Probe.share is -3, which it cannot take: it takes from 0 to 1", StringComparison.Ordinal));
    }

    /// <summary>A place far off the stage is never seen, and its numbers lose their fraction: it is held to the reach of ten stages.</summary>
    [Theory]
    [InlineData("pixel: [1e9, 540]", "the pixel of 'Far' is 1000000000")]
    [InlineData("position: [0, -4e12, 0]", "the position of 'Far' is -4000000000000")]
    [InlineData("rect: { size: [300, 3e10] }", "the size of 'Far' is 30000000000")]
    public void APlaceFarOffTheStageIsHeldToItsReach(string place, string said)
    {
        var far = Scenes.LoadText($"- {{ name: Far, {place} }}\n").Roots[0];

        var reach = 10 * Screen.Width;
        // Each case sets just one of these far out; the other two lie within reach anyway.
        Assert.All([far.Transform.LocalPosition.X, far.Transform.LocalPosition.Y, far.RectTransform.SizeDelta.Y], number => Assert.InRange(number, -reach, reach));
        Assert.Contains(said, Assert.Single(_world.Log, entry => entry.Kind == LogKind.Warning).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void NestedTemplatesKeepTheirOwnReferencesAndTakeOverrides()
    {
        // In the override, Left is looked up in the scene, since Pair holds no such object, while
        // the untouched others list still points into Right's own copy.
        Scenes.LoadText("""
            - { name: Left, template: Pair }
            - name: Right
              template: Pair
              overrides:
                Second: { active: false, Probe: { friend: Left } }
            """);
        var (left, right) = (SceneObject.Find("Left")!.Get<Probe>()!, SceneObject.Find("Right")!.Get<Probe>()!);

        Assert.Empty(_world.Errors);
        Assert.Equal("Right/Second", right.Friend!.SceneObject.Path);
        Assert.Same(right.SceneObject, right.Friend.Others[0]);
        Assert.Same(left, right.Friend.Friend);
        // Being inactive from the start, Second hears nothing, not even "create".
        Assert.Empty(right.Friend.Heard);
    }


    [Fact]
    public void ASceneBuiltOverFramesWakesWholeAndHoldsUpTheLoadsBehindIt()
    {
        // Middle points forward to Right, and Right's child back to Left, so the links can only be
        // complete once the whole scene is built.
        SafeFile.WriteAllText(Path.Combine(App.DataFolder, "Scenes/Spread.yaml"), """
            - { name: Left, template: Pair }
            - { name: Middle, Probe: { friend: Right } }
            - name: Right
              template: Pair
              overrides:
                Second: { Probe: { friend: Left } }
            """);
        SafeFile.WriteAllText(Path.Combine(App.DataFolder, "Scenes/After.yaml"), "- { name: Later, Probe: {} }");
        // No time allowed per step makes the load yield as often as it can, spreading even this
        // small scene over frames.
        _world.Scenes.StepTime = TimeSpan.Zero;
        var spread = Scenes.LoadInSteps("Spread");
        var after = Scenes.LoadAsync("After");

        var frames = 0;
        for (; !spread.IsDone && frames < 100; frames++)
        {
            // Until the load is done, nothing of the scene can be found, and the load queued
            // behind it must not overtake it.
            Assert.Null(SceneObject.Find("Middle"));
            Assert.False(after.IsDone);
            _world.Step();
        }

        var (middle, right) = (SceneObject.Find("Middle")!.Get<Probe>()!, SceneObject.Find("Right")!.Get<Probe>()!);
        // Fewer than four frames would mean the work was not spread out; 100 means the loop gave
        // up.
        Assert.InRange(frames, 4, 99);
        Assert.Empty(_world.Errors);
        Assert.Same(right, middle.Friend);
        Assert.Same(SceneObject.Find("Left")!.Get<Probe>(), right.Friend!.Friend);
        // All three calls have come by the end of the frame that finished the load, so the scene
        // wakes and starts in one go.
        Assert.Equal(["create", "enable", "start"], middle.Heard);
        Assert.True(after.IsDone);
    }
    [Theory]
    [InlineData("Probe: { frend: . }", "no member 'frend'")]
    [InlineData("Probe: { friend: Nobody }", "Probe.friend: nothing is found at 'Nobody'")]
    [InlineData("Probe: { throws: maybe }", "Probe.throws")]
    [InlineData("Probe: { counted: ':Probe.Shout' }", "no such method")]
    [InlineData("Needy: {}", "Needy.target is required")]
    [InlineData("Needy: { target: [1, 2] }", "Needy.target: ")]
    [InlineData("Prob: {}", "no component 'Prob'")]
    [InlineData("probe: {}", "no such key")]
    [InlineData("template: Missing", "'Missing'")]
    [InlineData("rect: { anchor: up }", "'up' is not one of")]
    [InlineData("Probe: { a: ]", "")]
    [InlineData("Probe: { a: [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[] }", "nested deeper")]
    public void AMistakeIsReportedWithFileAndLine(string line, string problem)
    {
        // The fault sits on the second line of the text, hence the 2 expected below. Assert.Single
        // also demands that one mistake does not set off further errors.
        Scenes.LoadText($"- name: Thing\n  {line}", "Broken");
        var message = Assert.Single(_world.Errors).Message;
        Assert.StartsWith("Broken.yaml:2: ", message);
        Assert.Contains(problem, message);
    }

    /// <summary>(the scene, the line the fault is on, what is said of it), one shape of broken YAML each.</summary>
    public static TheoryData<string, int, string> SyntaxErrors => new()
    {
        { "- name: Thing\n  children:\n  - name: Sign\n    Probe: { a: 1, b: 2\n    SpriteRenderer: {}\n  - name: Next\n", 4, "this '{' is not closed" },
        { "- name: Thing\n  Probe:\n    others: [a, b\n  rect: {}\n", 3, "this '[' is not closed" },
        { "- name: Thing\n  Probe: { a: 1\n", 2, "this '{' is not closed" },
        { "- name: Thing\n  Probe: { places: [1, 2 }\n", 2, "did not find expected ',' or ']'" },
        { "- name: Thing\n  children:\n\t- name: Tabbed\n", 3, "a tab indents this line" },
        { "- name: Thing\n  rect: {}\n   Probe: {}\n", 3, "did not find expected key" },
        { "- name: Thing\n  children:\n- name: Stray\n   rect: {}\n", 4, "a colon inside a plain value" },
        { "- name: \"Thing\n  rect: {}\n", 1, "a quotation opened here is not closed" },
        { "- name: Thing\n  Probe: { friend: 'Nobody }\n", 2, "a quotation opened here is not closed" },
        { "- name: Thing\n  Probe: { friend: *nobody }\n", 2, "unknown alias 'nobody'" },
        { "- name: Thing\n  Probe: !<Probe { a: 1 }\n", 2, "did not find the expected '>'" },
        { "- name: Thing\n  Probe: { a: 1,\r b: 2 }\n- name: After\n", 2, "the text cannot be read on from here" },
    };

    [Theory]
    [MemberData(nameof(SyntaxErrors))]
    public void ASyntaxErrorOfAnyShapeIsReportedAtItsLine(string yaml, int line, string problem)
    {
        Scenes.LoadText(yaml, "Broken");
        var message = Assert.Single(_world.Errors).Message;
        Assert.StartsWith($"Broken.yaml:{line}: ", message);
        Assert.Contains(problem, message);
    }

    [Fact]
    public void TheComponentsThatScenesNameOrMarksAreCompiledAheadAtAnyDepth()
    {
        var scene = DataNode.Parse("""
            - name: Shelf
              Named: {}
              children:
              - { name: Box, Probe: {}, NamedDeeper#2: {} }
            """, "Shelf.yaml");
        Prefetch.CompileComponents([scene]);

        // The counter covers this thread only, so compiling elsewhere does not disturb it. All
        // calls to components that should be ready must stay between this reading and the next.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var steps = Named.Steps().GetEnumerator();
        // Five answers of 1: a component at the top, one in a child with a numbered key, its
        // generic base, one found through a mark, and an iterator's step. NotNamed brings the sum
        // to 6.
        var answers = Named.Answer() + NamedDeeper.Answer() + Shelved<string>.Shelf() + MadeByCode.Answer() + (steps.MoveNext() ? steps.Current : 0);
        var afterNamed = JitInfo.GetCompiledMethodCount(currentThread: true);
        answers += NotNamed.Answer();
        var afterOther = JitInfo.GetCompiledMethodCount(currentThread: true);

        Assert.Equal(6, answers);
        Assert.Equal(before, afterNamed);
        // The control: one more compiled method shows that the counter would have noticed any left
        // out above.
        Assert.Equal(afterNamed + 1, afterOther);
    }

    private sealed class Needy : Component
    {
        /// <summary>
        /// Written as "target" in a scene. Leaving it out is an error, as the case with an empty
        /// Needy expects.
        /// </summary>
        [Authored] private Transform _target = null!;
    }

    private sealed class Named : Component
    {
        // Not inlined: an optimised caller would otherwise take the body in and never compile it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Answer() => 1;

        /// <summary>An iterator's steps are an interface's methods, which have no entry point until one is asked for.</summary>
        public static IEnumerable<int> Steps()
        {
            yield return 1;
        }
    }

    /// <summary>The base of a named component, compiled for the type arguments the component gives it.</summary>
    private abstract class Shelved<T> : Component
    {
        /// <summary>
        /// Gives 1 for string alone, so the sum in the test also confirms the type argument.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Shelf() => typeof(T) == typeof(string) ? 1 : 0;
    }

    private sealed class NamedDeeper : Shelved<string>
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Answer() => 1;
    }

    /// <summary>Made by code, as a service is, and compiled ahead for the mark on its base.</summary>
    [CompiledAhead]
    private abstract class Marked : Component;

    /// <summary>
    /// Absent from the scene text, so only the mark inherited from its base can get it compiled
    /// ahead.
    /// </summary>
    private sealed class MadeByCode : Marked
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Answer() => 1;
    }

    /// <summary>
    /// Must stay out of the scene text and without the mark, or the count after it would not rise
    /// by one.
    /// </summary>
    private sealed class NotNamed : Component
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Answer() => 1;
    }
}
