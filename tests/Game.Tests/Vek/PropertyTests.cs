/*
 * Pins down how a GameProperty takes its type, converts, refuses, adds, compares and announces
 * values, both alone and inside the shared GlobalProperties. Most of the theories pair an input
 * with the expected result, where the result's type counts as much as its value: 1 and 1f are
 * different answers. Tests that begin from JSON records load them with LoadRules, or with
 * StartSession when an event has to fire.
 */
namespace Vek.Tests;

public sealed class PropertyTests : FrameworkTest
{
    /// <summary>
    /// Each read builds a new property, so no test sees another's changes; a test that needs one
    /// instance twice must keep it in a local.
    /// </summary>
    private static GameProperty Summer => new("Season", Season.Summer);

    /// <summary>
    /// Without an alias the value decides: 1 is an int, 1.0 a float, "TRUE" a bool and "25%" the
    /// float 0.25, while text that looks like a date stays text. An alias goes before the value, so
    /// 1 with Single becomes 1f and "012" with string keeps its leading zero.
    /// </summary>
    [Theory]
    [InlineData("""{ "Value": 1 }""", 1)]
    [InlineData("""{ "Value": 1.0 }""", 1f)]
    [InlineData("""{ "Value": "TRUE" }""", true)]
    [InlineData("""{ "Value": "25%" }""", 0.25f)]
    [InlineData("""{ "Value": "2020-01-02T03:04:05" }""", "2020-01-02T03:04:05")]
    [InlineData("{}", "")]
    [InlineData("""{ "Value": 1, "Type": "Single" }""", 1f)]
    [InlineData("""{ "Value": "012", "Type": "string" }""", "012")]
    [InlineData("""{ "Value": "Winter", "Type": "Season" }""", Season.Winter)]
    public void ARecordTakesItsTypeFromItsAliasOrItsValue(string record, object value)
    {
        LoadRules($$"""{ "P": {{record}} }""");
        // The record is named P and asked for as p, so the lookup has to ignore case.
        var property = GlobalProperties.Instance["p"]!;
        Assert.Equal((value.GetType(), value), (property.Value.GetType(), property.Value));
        Assert.True(property.Set(value));
        AssertNoErrors();
    }

    [Fact]
    public void EveryKindOfChangeMarksThePropertyAsModifiedAndOnlyAChangeDoes()
    {
        Action<GameProperty>[] changes = [it => it.Toggle(), it => it.Set(new GameProperty("Other", true)),
            it => it.ParseValueToPresetType("true")];
        foreach (var change in changes)
        {
            foreach (var flag in new[] { new GameProperty("Flag", false), ScriptableGameProperty.Create("Flag", null, null, [], []) })
            {
                flag.Initialise("Flag", false, null, "Set/Flag");
                // Storing false over false is no change, so the flag must still count as
                // unmodified before the real change is made.
                flag.Set(false);
                Assert.False(flag.IsModifiedFromDefault());
                change(flag);
                Assert.Equal((true, true, "Set/Flag"), (flag.Get<bool>(), flag.IsModifiedFromDefault(), flag.NiceName));
            }
        }
    }

    /// <summary>
    /// The property keeps the type it started with: "2" becomes 2f in a float and "12" stays text
    /// in a string. Text that does not fit, such as "7.5" for an int or "1" for a bool, is refused
    /// and the old value stays.
    /// </summary>
    [Theory]
    [InlineData(1, "7", 7, true)]
    [InlineData(1, "7.5", 1, false)]
    [InlineData(0.5f, "2", 2f, true)]
    [InlineData(0.5f, "x%", 0.5f, false)]
    [InlineData("a", "12", "12", true)]
    [InlineData(false, "1", false, false)]
    [InlineData(Season.Summer, "winter", Season.Winter, true)]
    [InlineData(Season.Summer, "Monsoon", Season.Summer, false)]
    public void TextIsStoredAsThePropertysOwnTypeOrRefused(object start, string text, object result, bool isAccepted)
    {
        var property = new GameProperty("P", start);
        Assert.Equal((isAccepted, result), (property.ParseValueToPresetType(text), property.Value));
        // A refusal is logged as an error besides returning false; an accepted text logs none.
        Assert.Equal(isAccepted, !World.Errors.Any());
    }

    [Fact]
    public void ATypedSetConvertsNothingButEnumerationMembers()
    {
        var (season, number) = (Summer, new GameProperty("N", 0.5f));
        // Tuple parts are evaluated from left to right, so Get sees the outcome of both sets: 2
        // became Autumn, and the unknown name Monsoon was refused without disturbing it.
        Assert.Equal((true, false, Season.Autumn), (season.Set(2), season.Set("Monsoon"), season.Get<Season>()));
        // A float property refuses even an int or a numeric text here; turning text into the
        // property's type is the work of ParseValueToPresetType.
        Assert.False(number.Set(1) || number.Set("1"));
        Assert.False(new GameProperty().Get(out int _));
    }

    [Fact]
    public void ValuesAreComparedAndNotTheirHashes()
    {
        var seen = new Dictionary<int, string>();
        // Finds two different texts with the same hash: TryAdd fails at the first candidate whose
        // hash is taken, and seen then holds the earlier text. The pair has to be searched for on
        // each run because .NET seeds string hashes per process. With 32-bit hashes a match
        // usually turns up within some hundred thousand candidates.
        var text = Enumerable.Range(0, int.MaxValue).Select(i => $"t{i}").First(candidate => !seen.TryAdd(candidate.GetHashCode(), candidate));
        var property = new GameProperty("P", seen[text.GetHashCode()]);
        Assert.False(property.HasValue(text));
        // If Set compared hashes, it would take this text for the stored one and leave the old
        // value in place.
        property.Set(text);
        Assert.Equal(text, property.Value);
    }

    [Fact]
    public void AReadOnlyPropertyOnlyGivesWayToForce()
    {
        var property = new GameProperty("P", 0.5f, PropertyAccess.Read);
        // Each refusal returns false, so the || goes on and all three calls are tried.
        Assert.False(property.Set(0.75) || property.Add(0.1f) || property.Toggle());
        Assert.True(property.Set(0.75, force: true));
        Assert.True(property.Add(0.7f, force: true));
        // 0.75 + 0.7 would be 1.45, but a plain Add holds this float at 1. AddClamped goes by the
        // range it is given, so below 1 + 0.5 may reach 1.5 within 0..5.
        Assert.Equal(1f, property.Value);
        Assert.True(property.AddClamped(0.5f, 0f, 5f, force: true));
        Assert.Equal(1.5f, property.Value);
    }

    /// <summary>
    /// In wrapping int arithmetic 1 + int.MaxValue would turn negative; the sum has to stop at
    /// int.MaxValue instead. The bounded property starts from 50, so the same huge addends take it
    /// to 100 or 0.
    /// </summary>
    [Theory]
    [InlineData(1, int.MaxValue, int.MaxValue, 100)]
    [InlineData(-1, int.MinValue, int.MinValue, 0)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, 100)]
    public void AWholeNumberSumStopsAtTheEndOfItsRange(int stored, int added, int sum, int clamped)
    {
        var (plain, bounded) = (new GameProperty("P", stored), new GameProperty("Q", 50));
        Assert.True(plain.Add(added) && bounded.AddClamped(added, 0, 100));
        Assert.Equal((sum, clamped), ((int)plain.Value!, (int)bounded.Value!));
    }

    [Fact]
    public void FixingFromTextPinsTheNewValueAgainstSetsButNotAdds()
    {
        LoadRules("""{ "Cash": { "Value": 1 } }""");
        GlobalProperties.Fix("Cash", "5");
        // The pinned 5 withstands even a forced Set, while the Add after it counts, giving 6. Only
        // after Unfix does a Set to 7 take hold.
        GlobalProperties.Set("Cash", 7, force: true);
        GlobalProperties.Add("Cash", 1);
        Assert.Equal(6, Count("Cash"));
        GlobalProperties.Unfix("Cash");
        GlobalProperties.Set("Cash", 7);
        Assert.Equal(7, Count("Cash"));
        AssertNoErrors();
    }

    [Fact]
    public void ListenersHearOnceEarlyFirstAndAPulseOutlivesOneThatThrows()
    {
        LoadRules("""{ "A": { "Value": 1 }, "B": { "Value": 1 } }""");
        var heard = new List<string>();
        Action<GameProperty> ordinary = _ => heard.Add("ordinary");
        GlobalProperties.Register("A", _ => throw new InvalidOperationException("boom"));
        GlobalProperties.Register("B", ordinary);
        GlobalProperties.Register("B", ordinary);
        GlobalProperties.Instance["B"]!.RegisterEarly(_ => heard.Add("early"));

        // B already holds 1, so this Set tells nobody, and the calls heard below come from the
        // pulse alone. The listener registered twice is called once, and the early one goes first
        // although it was registered last.
        GlobalProperties.Set("B", 1);
        GlobalProperties.PulseAllListeners();
        Assert.Equal(["early", "ordinary"], heard);
        AssertError("pulsing property 'A'");
    }

    /// <summary>
    /// Text is ordered by length and not by alphabet: "b" is less than "aa", but not more than "a".
    /// Booleans have no order, so true is not more than false. An operand that cannot be read as
    /// the property's type makes the condition false, even with Unequal.
    /// </summary>
    [Theory]
    [InlineData(4, "MoreThan 3", true)]
    [InlineData(4, "LessThanOrEqual 3", false)]
    [InlineData(4, "Equal four", false)]
    [InlineData(0.5f, "Equal 50%", true)]
    [InlineData("b", "LessThan aa", true)]
    [InlineData("b", "MoreThan a", false)]
    [InlineData(true, "MoreThan false", false)]
    [InlineData(Season.Summer, "Equal summer", true)]
    [InlineData(Season.Summer, "Unequal Monsoon", false)]
    public void ConditionsCompareByThePropertysKind(object value, string condition, bool holds)
    {
        // The condition's first word names a property and TryParse hands that property back, so
        // Subject has to be in the collection first.
        GlobalProperties.Add(new GameProperty("Subject", value));
        Assert.True(GamePropertyCondition.TryParse($"Subject {condition}", out var property, out var parsed));
        Assert.Equal(holds, property.Evaluate(parsed));
    }

    [Fact]
    public void AScriptedPropertyFollowsItsConditionsOrWaitsForItsEvent()
    {
        StartSession("""
            {
              "A": { "Value": 0 }, "B": { "Value": false },
              "Either": { "$type": "ScriptableGameProperty", "Value": false, "Conditions": ["A > 2", "B == true"], "Operators": ["Or", "Or"] },
              "Rung": { "$type": "ScriptableGameProperty", "Value": false, "Conditions": ["A <= 2"], "Operators": ["Not"], "OnEventFired": "Bell" }
            }
            """, """{ "Bell": { "$type": "BasicEvent" } }""");
        GlobalProperties.Set("A", 3);
        // With A at 3 both conditions hold, Rung's being the negation of A <= 2. Either follows at
        // once, while Rung stays false until Bell is fired.
        Assert.Equal((true, false), Verdicts());
        GameEventService.Fire("Bell");
        Assert.Equal((true, true), Verdicts());
        GlobalProperties.Set("A", 0);
        // Falling back needs no event: Rung turns false as soon as its condition fails, without
        // another Bell.
        Assert.Equal((false, false), Verdicts());

        static (bool, bool) Verdicts() => (GlobalProperties.Get<bool>("Either"), GlobalProperties.Get<bool>("Rung"));
    }
}
