/*
 * Checks how buffs become a child's feelings: influences add up per emotion, the strongest emotion
 * leads, and the outcome is read back from the State properties, the mood and the interaction. A
 * test begins a game from the Story text, adds buffs to the matrix and then runs the world, so
 * that the feelings are worked out before they are read. Clock steps and NextDay age the buffs.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Vantoro.Fennick.CharacterEmotionStrength;

namespace Vantoro.Fennick.Tests;

public sealed class MoodTests : HouseholdTests
{
    /// <summary>
    /// An influence reads amount, duration, curve. An amount of 1 shows as 10 in the State
    /// properties, so Gloom's sadness starts at 50. Torn is an exact tie, 2 against 2.
    /// </summary>
    private const string Story = """
        buff Gloom; duration = 1; sad = 5, 1, Decline; angry = 1, 0.5, None
        buff Torn; duration = 1; endsAfter = Day; sad = 2, 1, None; angry = 2, 1, None
        buff Joy; duration = 3; happy = 10, 3, None
        """;

    private static CharacterMoodMatrix Matrix => CharacterMoodMatrix.Instance;

    /// <summary>
    /// The lead is the difference rounded to a whole number, halves going to the even one: 3.5 - 1
    /// = 2.5 gives 2, but 4.5 - 1 = 3.5 gives 4. The chaser matters too: no lead is Moderate
    /// against Angry and Neutral against Happy.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 1f, CharacterMode.Angry, 2, Moderate)]
    [InlineData(4.5f, 1f, CharacterMode.Angry, 4, Strong)]
    [InlineData(1f, 1f, CharacterMode.Angry, 0, Moderate)]
    [InlineData(0.5f, 0f, CharacterMode.Happy, 0, Neutral)]
    [InlineData(1.4f, 0f, CharacterMode.Happy, 1, Mild)]
    [InlineData(1.5f, 0f, CharacterMode.Happy, 2, Moderate)]
    public void GradesSadnessByItsLead(float sad, float chasing, CharacterMode chaser, int lead, CharacterEmotionStrength strength) =>
        Assert.Equal((lead, strength), CharacterMoodMatrix.CalcuateEmotionalStrengths(sad, chasing, CharacterMode.Sad, chaser));

    [Fact]
    public void ABuffFadesByPeriodsInTenthsAndSurvivesALoad()
    {
        Begin(Story);
        Matrix.AddBuff("Gloom");
        World.Run(3.5f);
        Assert.Equal((50, 10, Mood.Extreme_Sad, true), Feeling());

        // A quarter of the way the curve stands at 0.75, which counts as 0.7.
        Clock.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Noon, 1);
        SaveAndLoad();
        World.Run(3.5f);
        Assert.Equal((35, 10, Mood.Mid_Sad, true), Feeling());

        // Three quarters through, the curve stands at 0.25, which counts as 0.2: 5 x 0.2 = 1 shows
        // as 10. Anger lasted only half the day.
        Clock.UpdateMajorAndMinorPeriod(TimeOfDayPeriod.Evening, 1);
        World.Run(3.5f);
        Assert.Equal((10, 0, Mood.Mid_Sad, true), Feeling());

        NextDay();
        Assert.Empty(Matrix.Buffs);
        Assert.Equal((0, 0, Mood.Low_Happy, false), Feeling());

        static (int, int, Mood, bool) Feeling() =>
            (Get<int>("State_Sadness"), Get<int>("State_Anger"), ChildProperties.Mood, Get<bool>("IsSad"));
    }

    [Fact]
    public void ASavedBuffRepeatsItsMacrosButRunsEachOnce()
    {
        Begin(Story + "\ntoy Ball\ntoy Kite", ("BuffRules", """
            {
              "Spoilt": { "Duration": 1.0, "Influences": [{ "State": "Happy", "Amount": 1, "Duration": 1.0 }],
                "OnStart": ["add item Ball"], "OnFinish": ["add item Kite"] },
              "Idle": { "Duration": 1.0, "Influences": null, "OnFinish": ["add item Ball"] }
            }
            """));
        Matrix.AddBuff("Spoilt");
        World.Step(2);
        var saved = JObject.Parse(JsonConvert.SerializeObject(Matrix.Buffs[0], JsonDotNetDataSerializer.DefaultSettings));
        Assert.Equal(["add item Ball"], saved["OnStartMacros"]!.Values<string>());
        Assert.Equal(["add item Kite"], saved["OnFinishMacros"]!.Values<string>());

        // The Ball was given before the save, and the saved buff still lists that macro, so a
        // single Ball afterwards shows that the loaded buff does not start again.
        SaveAndLoad();
        NextDay();
        Assert.Equal((1, 1), (Player.NumItem("Ball"), Player.NumItem("Kite")));

        // A buff that influences nothing is dropped at once, and not finished.
        Matrix.AddBuff("Idle");
        World.Step(2);
        Assert.Empty(Matrix.Buffs);
        Assert.Equal(1, Player.NumItem("Ball"));
    }

    [Fact]
    public void TiesGoToTheLaterEmotionButNotWhileTheChildSleeps()
    {
        Begin(Story);
        ChildProperties.Interaction = InteractionState.Sleeping;
        Matrix.AddBuff("Torn");
        World.Run(2f);
        Assert.Equal((CharacterMode.Angry, CharacterMode.Sad), (Matrix.CurrentDominantState, Matrix.CurrentChasingState));
        Assert.Equal((false, Mood.Sleeping), (Get<bool>("IsAngry"), ChildProperties.Mood));

        // The tie was settled during sleep but kept out of IsAngry; waking lets it through.
        ChildProperties.Interaction = InteractionState.Normal;
        World.Step(2);
        Assert.Equal((true, InteractionState.Follow), (Get<bool>("IsAngry"), ChildProperties.Interaction));
    }

    [Fact]
    public void EachInfluenceCountsOnceAndABuffNeverStacks()
    {
        Begin(Story);
        // Sadness is now 2 + 5 = 7, shown as 70. A second Torn would count it twice.
        FennickRules.Get<Buff>("Torn")!.Influences.Add(new(CharacterMode.Sad, 5, 1f));
        Matrix.AddBuff("Torn");
        Matrix.AddBuff("Torn");
        Matrix.AddBuff("Joy");
        Matrix.AddBuff("Bliss");
        World.Step(2);

        Assert.Equal((70, 100), (Get<int>("State_Sadness"), Get<int>("State_Happiness")));
        AssertError("Could not find buff in buff rules: Bliss");
    }

    [Theory]
    [InlineData("Frightened", BodyPart.Face, 2, 0)]
    [InlineData("Gloom", BodyPart.Body, 50, 50)]
    public void ATouchDoesNotComfortEveryChild(string buff, BodyPart part, int before, int after)
    {
        Begin(Story + "\nbuff Frightened; duration = 1; trauma = 6, 1, None");
        Matrix.AddBuff(buff);
        World.Step(2);
        // Set after the buff has taken hold, so that the touch is what changes it. The frightened
        // child drops from 2 to 0, not below.
        Set("Comfort", before);
        Matrix.Character.GetCurrentState().OnBodyTouched(part, BodyInputType.StartDrag);

        Assert.Equal(after, Get<int>("Comfort"));
    }
}
