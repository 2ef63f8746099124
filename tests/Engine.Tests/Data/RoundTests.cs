/*
 * Loads small scenes whose Probe components name each other as friends and checks that a closed
 * chain is reported once and broken, while a shared target is accepted. The world collects the
 * errors, and the links that remain are then walked to prove that they end.
 */
namespace Vantoro.Engine.Tests;

/// <summary>Links from a component to others of its kind that come back round are left out as the scene is read.</summary>
public sealed class RoundTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Rounds of one, two and three links. The last begins with C, so the report has to follow the
    /// order of writing, not of names.
    /// </summary>
    [Theory]
    [InlineData("- { name: A, Probe: { friend: A } }", 1, "'A:Probe' leads to itself")]
    [InlineData("- { name: A, Probe: { friend: B } }\n- { name: B, Probe: { friend: A } }", 1, "'A:Probe' leads to 'B:Probe', which leads to 'A:Probe' again")]
    [InlineData("- { name: C, Probe: { friend: A } }\n- { name: A, Probe: { friend: B } }\n- { name: B, Probe: { friend: C } }", 1,
        "'C:Probe' leads to 'A:Probe', which leads to 'B:Probe', which leads to 'C:Probe' again")]
    public void ARoundIsSaidAtTheLinkWrittenFirstAndLeftOut(string scene, int line, string round)
    {
        Scenes.LoadText(scene);

        var said = Assert.Single(_world.Errors);
        Assert.Contains($":{line}: Probe.friend: {round}: a round the game would follow without end", said.Message, StringComparison.Ordinal);
        // What follows the friends now comes to an end.
        var friend = SceneObject.Find(scene.Split(',')[0].Split(' ')[^1])!.Get<Probe>();
        // Starts from the first object named in the scene. A round left in place would reach step
        // 4 and fail here instead of looping for good.
        for (var steps = 0; friend is not null; steps++, friend = friend.Friend)
            Assert.InRange(steps, 0, 3);
    }

    [Fact]
    public void LinksThatMeetWithoutComingRoundAreLeftAlone()
    {
        // C is reached twice but leads nowhere, so meeting an object again by another path must
        // not count as a round.
        Scenes.LoadText("- { name: A, Probe: { friend: C } }\n- { name: B, Probe: { friend: C } }\n- { name: C, Probe: {} }");

        Assert.Empty(_world.Errors);
        Assert.Same(SceneObject.Find("C")!.Get<Probe>(), SceneObject.Find("B")!.Get<Probe>()!.Friend);
    }
}
