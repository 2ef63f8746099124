/*
 * Plays tweens, sequences and animators in a headless world and checks where the objects end up
 * and which callbacks were called. Each test sets motion going, moves time on with Step, which
 * counts frames, or Run, which counts seconds, and then compares the end state. Callbacks add
 * words to a shared list, so their order and number can be asserted too. xUnit builds a new
 * instance for each case, so world, object and list start fresh.
 */
using Vantoro.Engine.Animation;

namespace Vantoro.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    private readonly World _world = World.CreateHeadless();
    private readonly Transform _thing = new SceneObject().Transform;
    private readonly List<string> _heard = [];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ASequenceReadsStartValuesWhenEachStepBeginsAndCanGrowWhilePlaying()
    {
        var sequence = new Sequence()
            .Append(_thing.TweenMoveX(10, 1))
            .AppendCallback(() => _heard.Add("between"))
            .Append(_thing.TweenMoveX(20, 1).SetEase(Ease.Linear));
        sequence.OnComplete(() => _heard.Add("complete")).OnKill(() => _heard.Add("kill"));

        // Thirty steps make a second, so 45 reach 1.5 s: the first move has ended at 10 and the
        // linear one is half way from 10 to 20, at 15. Had the second read its start when it was
        // built, at 0, it would stand at 10.
        _world.Step(45);
        Assert.Equal(15, _thing.Position.X, 0.01);
        // Added at 1.5 s, this runs from 2 s to 3 s, which the next 45 steps just reach.
        sequence.Append(_thing.TweenMoveY(3, 1));
        _world.Step(45);
        Assert.Equal(new Vector3(20, 3, 0), _thing.Position);
        Assert.Equal(["between", "complete", "kill"], _heard);
    }

    [Theory]
    [InlineData(LoopType.Restart, 4)]
    [InlineData(LoopType.Yoyo, 0)]
    public void LoopsRepeatEveryStep(LoopType type, float end)
    {
        // A pass lasts 0.4 s, so four are over at 1.6 s, within the run. Restart ends each at 4;
        // Yoyo turns back on the second and fourth, so it ends at 0.
        new Sequence().Append(_thing.TweenMoveX(2, 0.2f)).Append(_thing.TweenMoveX(4, 0.2f)).SetLoops(4, type).OnStepComplete(() => _heard.Add("loop"));
        _world.Run(2);
        Assert.Equal((4, end), (_heard.Count, _thing.Position.X));
    }

    [Fact]
    public void ALaterTweenTakesOverAndPunchesNeverDrift()
    {
        _thing.TweenMoveX(100, 2).OnComplete(() => _heard.Add("first"));
        _thing.PunchScale(Vector3.One, 1);
        _world.Step(4);
        // Both start while the earlier pair is under way. Were the first move still in charge, X
        // would end at 100; were the second punch to take the punched scale as its rest, the scale
        // would not return to one.
        _thing.TweenMoveX(-1, 0.1f);
        _thing.PunchScale(Vector3.One, 1);
        _world.Run(3);
        Assert.Equal((-1, Vector3.One), (_thing.Position.X, _thing.LocalScale));
        Assert.Equal(["first"], _heard);
    }

    [Fact]
    public void ATweenDiesWithItsTargetWithoutCompleting()
    {
        var tween = _thing.TweenScale(2, 1).OnComplete(() => _heard.Add("complete"));
        _thing.SceneObject.Destroy();
        _world.Run(2);
        Assert.False(tween.IsActive);
        Assert.Empty(_heard);
    }

    [Fact]
    public void AnAnimatorFollowsTriggersMovesItsOwnCopyAndFiresEventsOnce()
    {
        var original = Scenes.LoadText("""
            - name: Box
              Probe: {}
              Animator:
                parameters: { Open: trigger, Taps: 0 }
                states:
                  Shut: { to: { Opening: Open and Taps > 1 } }
                  Opening:
                    tracks: { Lid.LocalAngle: [[0, 0], [0.5, 90]], Lid.Y: [[0, 0], [0.5, 2, Linear]] }
                    events: [[0.5, ":Probe.Say(opened)"]]
                    next: Opened
                  Opened: {}
              children: [{ name: Lid }]
            """).Roots[0];
        var animator = original.Instantiate().Get<Animator>()!;
        animator.SetTrigger("Open");
        _world.Run(1);
        // The trigger alone does not satisfy "Open and Taps > 1", but it stays set, so raising
        // Taps later is enough.
        Assert.True(animator.CurrentState.IsName("Shut"));

        animator.SetInteger("Taps", 2);
        _world.Run(2);
        Assert.Empty(_world.Errors);
        Assert.True(animator.CurrentState.IsName("Opened"));
        Assert.Equal(90, animator.Transform.GetChild(0).LocalAngle, 0.01);
        Assert.Equal(0, original.Transform.GetChild(0).LocalAngle);
        Assert.Single(animator.Get<Probe>()!.Heard, "opened");
    }

    /// <summary>A key written before the one above it plays at its own time, and one past the clip's end is said once, at its line.</summary>
    [Fact]
    public void KeysOutOfOrderPlayInTimeAndThoseNoClipReachesAreSaidAtTheirLines()
    {
        var box = Scenes.LoadText("""
            - name: Box
              Animator:
                states:
                  Rocking:
                    length: 2
                    tracks: { LocalAngle: [[0, 0], [2, 20], [1, 10]], Y: [[0, 0], [3, 6]] }
            """).Roots[0].Instantiate();
        _world.Run(1.5f);

        Assert.Equal(15, box.Transform.LocalAngle, 0.5);
        // The third piece between colons holds the complaint, after the file and line; the cut at
        // ';' or ',' drops the advice that follows it.
        Assert.Equal(["the key at 1 s comes after one at 2 s", "the key at 3 s is past the clip's length of 2 s"],
            _world.Log.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Message.Split(": ")[2].Split(';', ',')[0]));
    }
}
