/*
 * Pins down the edge cases of collections, text and maths helpers, object pools, fade groups and
 * animation events. Tests of plain helpers compare a call's result with a fixed value, while those
 * on scene objects read what a component did to the objects around it. Where a helper reports a
 * misuse instead of throwing, AssertError looks for the reported text, and AssertNoErrors confirms
 * silence up to that point.
 */
namespace Vek.Tests;

public sealed class UtilityTests : FrameworkTest
{
    [Fact]
    public void ADestroyedValueFreesItsKeyAndValuesRunInReverseSlotOrder()
    {
        var map = new WeakDictionary<string, SceneObject>();
        SceneObject[] objects = [new("a"), new("b"), new("c"), new("d"), new("e")];
        map.Add("1", objects[0]);
        map.Add("2", objects[1]);
        map.Add("3", objects[2]);
        objects[1].DestroyNow();
        map.Add("2", objects[3]);
        AssertNoErrors();

        // Key 2 is now held by the living d, so e is refused and d stays. Removing a frees slot 0
        // for e; with d in b's old slot 1 and c in slot 2, reading from the top slot down gives c,
        // d, e.
        map.Add("2", objects[4]);
        AssertError("already contained an entry for the key: 2");
        map.Remove("1");
        map.Add("4", objects[4]);
        Assert.Equal(["c", "d", "e"], map.GetValues().Select(value => value.Name));
    }

    [Fact]
    public void AQueueKeepsTheOrderOfArrivalAmongEquals()
    {
        var queue = new PriorityQueue<Job>();
        Job[] jobs = [.. Enumerable.Range(0, 40).Select(id => new Job(id, id % 2))];
        // jobs[1] is offered twice but queued once. Priority 1 comes out before 0, so the result
        // is the odd ids ascending, then the even ones.
        Array.ForEach([.. jobs, jobs[1]], queue.Enqueue);
        Assert.Equal([.. jobs.Where(job => job.Priority == 1), .. jobs.Where(job => job.Priority == 0)], queue.ToArray());
    }

    [Fact]
    public void TextsSplitOrdinallyAndUpToTheGuard()
    {
        // A culture-aware search can take \r\n as one unit and miss the \n inside it, so this
        // result needs an ordinal one.
        Assert.Equal(["a\r", "b", ""], "a\r\nb\n".SplitSafe("\n"));
        AssertNoErrors();
        // After 101 cuts the guard stops, and piece 101 holds the one comma left of the 102; the
        // stop is reported as an error.
        Assert.Equal(",", new string(',', 102).SplitSafe(",")[101]);
        AssertError("Indexing error");
    }

    /// <summary>
    /// Underscores are dropped, and a letter after one starts a capitalised word, while a digit
    /// joins the word before it. A leading underscore starts no new word.
    /// </summary>
    [Theory]
    [InlineData("_room_name", "room Name")]
    [InlineData("room__Name", "room Name")]
    [InlineData("LivingRoom_2", "Living Room2")]
    public void IdentifiersBecomeWords(string identifier, string words) => Assert.Equal(words, identifier.DeCamel());

    /// <summary>
    /// Whole turns keep the edge they arrive from: 720 becomes 360 but -720 becomes 0, where a
    /// plain remainder gives 0 for both. At 1e20 neighbouring floats lie about 8.8e12 apart, so
    /// subtracting 360 over and over would not change the value. Infinity comes back as it went in.
    /// </summary>
    [Theory]
    [InlineData(540f, 180f, 180f)]
    [InlineData(-540f, -180f, 180f)]
    [InlineData(-190f, 170f, 170f)]
    [InlineData(720f, 0f, 360f)]
    [InlineData(-720f, 0f, 0f)]
    [InlineData(1e20f, -88f, 272f)]
    [InlineData(float.PositiveInfinity, float.PositiveInfinity, float.PositiveInfinity)]
    public void AnglesOfAnySizeComeIntoRange(float angle, float within180, float within360) =>
        Assert.Equal((within180, within360), (MathUtils.ClampDegrees180(angle), MathUtils.ClampDegrees360(angle)));

    [Fact]
    public void NumbersAndShapesKeepToTheirEdges()
    {
        Assert.True(MathUtils.ApproxEquals(0, 0));
        // Bit 31 is the sign bit of an int, so a test for a masked value greater than zero would
        // miss this layer.
        Assert.True(LayerMaskHelper.Contains(LayerMaskHelper.MakeMask(31), 31));
        // Numbers that are all negative give 0, not the largest of them, -2.
        Assert.Equal(0, new[] { -5, -2 }.FindMax());
        // With the bounds crossed the lower one wins: 1 is raised to 5 and not brought down to 3.
        Assert.Equal(new Vector3(5), Vector3.One.Clamp(new Vector3(5), new Vector3(3)));
        Assert.Equal(2, RuleUtil.LevenshteinDistance("flaw", "lawn"));
        Vector3 a = new(0, 0, 0), b = new(4, 0, 0), c = new(4, 2, 0), d = new(0, 2, 0);
        Assert.True(MathUtils.IsLineInRectangle(new(-1, 1, 0), new(5, 1, 0), a, b, c, d));
        Assert.False(MathUtils.IsLineInRectangle(new(-1, 3, 0), new(5, 2.5f, 0), a, b, c, d));
    }

    /// <summary>(what was written, the names known, the one offered): a name is offered only when it is near and differs.</summary>
    [Theory]
    [InlineData("Mornin", "Corvin Wenna Ruvik", "")]
    [InlineData("QuietWord", "QuietWord Saturday", "")]
    [InlineData("QuietWord", "QuietWord QuietWords", "QuietWords")]
    [InlineData("quietword", "QuietWord Quietwords", "QuietWord")]
    [InlineData("Chlid", "Player Child", "Child")]
    [InlineData("Kitchn", "Garden Kitchen KitchenTable", "Kitchen")]
    [InlineData("CleanlinesFace", "CleanlinessFace CleanlinessBody", "CleanlinessFace")]
    [InlineData("NoSuchItem", "Pizza Porridge Bread", "")]
    public void OnlyANearNameThatDiffersIsOffered(string written, string known, string offered) =>
        Assert.Equal(offered, LikelyName.Of(written, known.Split(' ')));

    /// <summary>(what was asked for, the keys of the collection, the key the rule database names): the plainest edit distance wins, however far, the first on a tie.</summary>
    [Theory]
    [InlineData("QuietWord", "QuietWords QuietWord", "QuietWord")]
    [InlineData("Mornin", "Corvin Wenna Ruvik", "Corvin")]
    [InlineData("ab", "ba abc", "abc")]
    [InlineData("child", "CHILD chil", "chil")]
    [InlineData("Kitchn", "Garden Kitchen Kitchens", "Kitchen")]
    [InlineData("", "Pizza Pie", "Pie")]
    public void TheRuleDatabaseNamesTheKeyAtTheSmallestEditDistance(string asked, string keys, string named) =>
        Assert.Equal(named, RuleUtil.FindClosestMatch(asked, keys.Split(' ')));

    [Fact]
    public void TheEditDistanceCountsEveryUnitAndNoSwap()
    {
        Assert.Equal((3, 3, 2, 2), (RuleUtil.LevenshteinDistance("", "abc"), RuleUtil.LevenshteinDistance("abc", ""),
            RuleUtil.LevenshteinDistance("ab", "ba"), RuleUtil.LevenshteinDistance("Child", "cHild")));
        Assert.Equal("", RuleUtil.FindClosestMatch("Anything", []));
        Assert.Equal("", RuleUtil.FindClosestMatch("Anything", null));
    }

    [Fact]
    public void AWeightedPickPassesOverTheWeightlessUnlessAllAre()
    {
        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(1f, new[] { 0f, 1f, 0f }.GetRandomWeightedItem(weight => weight)));
        Assert.Equal("first", new[] { "first", "second" }.GetRandomWeightedItem(_ => 0f));
    }

    [Fact]
    public void AnObjectFreedTwiceIsHandedOutOnce()
    {
        var pool = new ObjectPool<Pooled>(0);
        var item = pool.Get();
        pool.Free(item);
        // Were the item stored twice, the two Get calls below would hand one object to two owners.
        pool.Free(item);
        Assert.Same(item, pool.Get());
        Assert.NotSame(item, pool.Get());
    }

    [Fact]
    public void SceneObjectsComeBackOldestFirstSkippingTheDestroyed()
    {
        var template = new SceneObject("Leaf");
        GameObjectPool.CreatePool(template, 0);
        SceneObject[] leaves = [GameObjectPool.Spawn(template), GameObjectPool.Spawn(template), GameObjectPool.Spawn(template)];
        Array.ForEach(leaves, GameObjectPool.Recycle);
        // leaves[0] was recycled first and would be next out, but being destroyed it is passed
        // over; leaves[1] is handed out and leaves[2] remains the one pooled.
        leaves[0].DestroyNow();

        Assert.Same(leaves[1], GameObjectPool.Spawn(template));
        Assert.Equal((true, false), (leaves[1].ActiveSelf, leaves[2].ActiveSelf));
        Assert.Equal((1, 1), (GameObjectPool.CountPooled(template), GameObjectPool.CountSpawned(template)));
    }

    [Fact]
    public void FadeGroupsMultiplyAndHandOverWhenDisabled()
    {
        Load("""
            - name: Outer
              NestedFadeGroup: { alpha: 0.5 }
              children:
              - name: Inner
                NestedFadeGroup: { alpha: 0.5 }
                children:
                - { name: Leaf, SpriteRenderer: {} }
                - { name: Words, TextLabel: { color: "#00000000" } }
            """);
        var leaf = Find<SpriteRenderer>("Leaf");
        // The leaf gets 0.5 * 0.5 = 0.25, while the label's own alpha of 0 stays 0 because the
        // groups multiply it instead of replacing it.
        Assert.Equal((0.25f, 0f), (leaf.Color.A, Find<TextLabel>("Words").Color.A));
        Find<NestedFadeGroup>("Inner").Enabled = false;
        Assert.Equal(0.5f, leaf.Color.A);
        Find<NestedFadeGroup>("Inner").Enabled = true;
        Assert.Equal(0.25f, leaf.Color.A);
        // The scene gives Leaf a SpriteRenderer only, so this component was put there by the fade
        // groups. Excluded, the leaf is back at its own alpha of 1.
        Find<NestedFadeGroupBase>("Leaf").Exclude = true;
        Assert.Equal(1f, leaf.Color.A);
    }

    [Theory]
    [InlineData(1f, new[] { 0.5f, 0.9f, 1f, 0.5f, 1f }, "S-C--")]
    [InlineData(-1f, new[] { 1f, 0.5f, 0f, 0f }, "S-C-")]
    public void AStateReportsItsStartAndCompletionInEitherDirection(float speed, float[] times, string expected)
    {
        var animator = new SceneObject().Add<Animator>();
        var listener = animator.SceneObject.Add<AnimationEventHandler>();
        var (state, heard) = (new DispatchAnimationEvents(), '-');
        listener.OnAnyStarted.Add((_, _) => heard = 'S');
        listener.OnAnyCompleted.Add((_, _) => heard = 'C');
        animator.Speed = speed;

        state.OnStateEnter(animator, new("Wave", times[0], 1f), 0);
        Assert.Equal(expected, string.Concat(times.Select(time =>
        {
            // Clearing the mark before each update makes a letter stand for that update alone.
            // With negative speed the end lies at 0 instead of 1, and reaching the end a second
            // time reports nothing more.
            heard = '-';
            state.OnStateUpdate(animator, new("Wave", time, 1f), 0);
            return heard;
        })));
    }

    private sealed record Job(int ID, int Priority) : IPriority;

    private sealed class Pooled : IPooled
    {
        public bool Initialised { get; set; }

        public void OnInitialise() { }

        public void Release() { }
    }
}
