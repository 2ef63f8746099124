/*
 * Runs one figure, Liska, in a headless world and checks how motions, expressions, attachments,
 * clothes and formulas show in its parameters and pixels. The constructor loads the scene, keeps
 * the model and its motion player, counts motion endings in _endings and steps once so the figure
 * is posed before a test starts. Tests then start motions or expressions through Play and Show,
 * advance time and read results with Value, Picture or Brightness.
 */
using SkiaSharp;
using Vantoro.Engine.Rendering;
using Vantoro.Engine.Rigs;

namespace Vantoro.Engine.Tests;

public sealed class RigTests : IDisposable
{
    private const string Smile = "PARAM_MOUTH_FORM";

    private readonly World _world = World.CreateHeadless();
    private readonly RigModel _model;
    private readonly MotionPlayer _motions;
    /// <summary>
    /// Goes up by one whenever the motion player reports an end, so tests can catch both a missing
    /// report and a double one.
    /// </summary>
    private int _endings;

    public RigTests()
    {
        Scenes.LoadText("""
            - name: Liska
              RigModel: { character: Liska, repertoire: Acting }
              MotionPlayer: {}
              ExpressionPlayer: { resting: Blank }
              RigRenderer: {}
              children:
              - { name: Hat, position: [0, 13], RigAttachment: { joint: Head } }
            """);
        _model = SceneObject.FindFirst<RigModel>()!;
        _motions = _model.Get<MotionPlayer>()!;
        _motions.AnimationEndHandler += _ => _endings++;
        _world.Step();
    }

    /// <summary>
    /// Unlike StageTest, this does not look at the log; tests that care about errors assert on them
    /// themselves.
    /// </summary>
    public void Dispose() => _world.Dispose();

    [Fact]
    public void AFigureAtRestBreathesAndBlinks()
    {
        // 300 frames are ten seconds at 30 frames a second. The blink check below counts frames
        // with the lids nearly shut, not blinks, so one blink may add several.
        var frames = Enumerable.Range(0, 300).Select(_ => { _world.Step(); return (Breath: Value("PARAM_BREATH"), Blink: Value("blink")); }).ToList();

        Assert.True(frames.Max(frame => frame.Breath) - frames.Min(frame => frame.Breath) > 1.5f);
        Assert.InRange(frames.Count(frame => frame.Blink > 0.8f), 2, 20);
    }

    [Fact]
    public void AMotionThatActsWithTheFaceReplacesTheExpressionUntilItEnds()
    {
        Show("Sad");
        var sad = Value(Smile);
        Play("Nod");
        _world.Run(0.6f);
        // Nod leaves the face alone, so the smile must still be exactly what Sad gave.
        Assert.Equal(sad, Value(Smile));

        Play("Laughing");
        _world.Run(1);
        Assert.True(sad < 0 && Value(Smile) > 1);
        // An exact zero shows that nothing of the expression is left in the brow while the laugh
        // has the face.
        Assert.Equal(0, Value("PARAM_BROW_L_ANGLE"));

        _world.Run(2);
        // Two motions were played, yet one ending is expected in all.
        Assert.Equal((sad, 1), (Value(Smile), _endings));
    }

    // A line's worried face stays while the line is up, however long it is read, and gives the face back once it is let go:
    // at once when it has ended, or at its end when let go early.
    [Theory]
    [InlineData(4f, 0f)]
    [InlineData(0.5f, 2f)]
    public void AHeldMotionKeepsItsFaceUntilLetGo(float beforeRelease, float afterRelease)
    {
        Show("Happy");
        var happy = Value(Smile);
        _motions.Play(_model.Repertoire!.Motions.First(motion => motion.Name == "Worry"), hold: true);
        _world.Run(beforeRelease);
        Assert.True(Value(Smile) < 0, $"smile {Value(Smile)} after {beforeRelease} s");
        _motions.Release();
        // Both cases get one extra second for the face to come back. Let go at 0.5 s, the motion
        // also needs time to reach its own end, hence the 2 s more.
        _world.Run(afterRelease + 1);
        Assert.Equal((happy, 1), (Value(Smile), _endings));
    }

    [Fact]
    public void ASeatedIdleGoesOnUnderOtherMotionsAndCarriesAttachments()
    {
        Play("Sit_Bed_Idle_AwayState", MotionPriority.Idle, loop: true);
        Play("Giggle");
        _world.Run(1);

        Assert.Equal(1, Value("Sitting_Bed_LegsUp"));
        // The scene text writes the hat at height 13; this range holds only if it follows the Head
        // joint of the seated figure.
        Assert.InRange(SceneObject.Find("Hat")!.Transform.Position.Y, 9.5f, 10.2f);
    }

    /// <summary>
    /// Nod plays first and Shrug, at normal priority, asks to replace it. A higher priority refuses
    /// Shrug only while Nod is due to end; a looping Nod gives way, since otherwise it would block
    /// others for good.
    /// </summary>
    [Theory]
    [InlineData(MotionPriority.Force, false, "Nod")]
    [InlineData(MotionPriority.Normal, false, "Shrug")]
    [InlineData(MotionPriority.Force, true, "Shrug")]
    public void OnlyAHigherMotionThatWillEndRefusesANewOne(int priority, bool loops, string expected)
    {
        Play("Nod", priority, loops);
        Play("Shrug");
        Assert.Equal(expected, _motions.Current?.Name);
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("hidden during")]
    [InlineData("hidden before")]
    public void WhoeverWaitsForAMotionHearsOfItsEndOnce(string fate)
    {
        // For "hidden before" the motion is started on an inactive figure, and its end must still
        // be reported or a waiting caller would hang.
        _model.SceneObject.SetActive(fate != "hidden before");
        Play("Nod");
        if (fate == "stopped")
            _motions.StopAll();
        else
            _model.SceneObject.SetActive(false);
        // Three more seconds give a second, mistaken report the chance to show up.
        _world.Run(3);
        Assert.Equal(1, _endings);
    }

    [Fact]
    public void EveryMotionMovesTheFigureAndNoneBreaksIt()
    {
        foreach (var motion in _model.Repertoire!.Motions)
        {
            _motions.Play(motion);
            // Advances the model directly to 45% of the motion, where its pose should show,
            // without stepping the world.
            _model.Advance(motion.Length * 0.45f);
            _motions.Settle();
            _model.Advance(0);
            Assert.All(_model.Variables, value => Assert.True(float.IsFinite(value), motion.Name));
            // Claims and Parameters are paired by position, so they must keep the same order. One
            // claimed parameter, or one value beyond 1.5 either way, is enough to count as
            // movement.
            Assert.Contains(_model.Claims.Zip(_model.Parameters), pair => pair.First > 0 || MathF.Abs(pair.Second.Value) > 1.5f);
        }

        Assert.Empty(_world.Errors);
    }

    [Fact]
    public void ATapFindsTheLayerUnderItInTheClothesBeingWorn()
    {
        var renderer = _model.Get<RigRenderer>()!;
        _model.FindLayer("Torso")!.Dress("Characters/Outfits/LiskaRaincoat");

        // Dress was given the sheet's name alone; the "#torso" in the path shows that the layer
        // picked its own part of it.
        Assert.Equal("Characters/Outfits/LiskaRaincoat#torso", renderer.Raycast(new(0, 5)).First().Sprite!.Path);
        Assert.Equal("Hat", _model.PartOf(renderer.Raycast(new(0, 9.2f)).First())?.Name);
        Assert.Empty(renderer.Raycast(new(9, 5)));
    }

    [Fact]
    public void ClothesWithANormalMapCatchTheLampOnTheirNearSideOnlyWhileNormalMapsAreOn()
    {
        // The lamp stands at x = -6, so the torso's left edge is the near one. Its outer radius of
        // 14 also reaches the far edge, under 8 units away.
        Scenes.LoadText("- { name: Lamp, position: [-6, 5], Light2D: { innerRadius: 3, outerRadius: 14 } }");
        var raincoat = Resources.Load<Sprite>("Characters/Outfits/LiskaRaincoat#torso")!;
        _model.FindLayer("Torso")!.Dress(raincoat, raincoat.GetSecondaryTexture(NormalMap.TextureName));
        _world.Step();
        var flat = Brightness();
        Material.EnableKeyword(Material.NormalMapsActive);
        var shaded = Brightness();
        // The keyword is shared by all materials, so it is switched off before the asserts; a
        // failure then can't leave it on for later tests.
        Material.DisableKeyword(Material.NormalMapsActive);

        Assert.True(shaded.Near > flat.Near + 1 && shaded.Far < flat.Far - 1, $"flat {flat}, shaded {shaded}");
        Assert.Equal(flat, Brightness());
        Assert.Null(Resources.Load<Sprite>("Characters/Corvin")!.GetSecondaryTexture(NormalMap.TextureName));
    }

    /// <summary>
    /// At 36 pixels to the unit the small shifts are parts of a pixel: 0.02 is 0.72 and 0.014 about
    /// 0.5. The "Sad" case changes the face itself, so layers kept from before must not pass for
    /// the new look.
    /// </summary>
    [Theory]
    [InlineData(null, 0.3f, 0, 0.02f)]
    [InlineData(null, 0, 0.014f, 0.012f)]
    [InlineData(null, 6, 0, 0)]
    [InlineData("Sad", 0.1f, 0, 0)]
    public void AFaceCarriedAlongByTheHeadLooksAsIfPaintedAnew(string? expression, float degrees, float right, float up)
    {
        // The card's way of drawing keeps the face's painted layers and lays them on again while only the head has moved.
        var rasters = new RasterCache();
        rasters.BeginFrame(1);
        var painter = new Painter(rasters);
        var renderer = _model.Get<RigRenderer>()!;
        // The first picture only fills the cache, so that the next one has kept layers to lay on
        // again.
        _ = Picture(painter, renderer);
        if (expression is not null)
            Show(expression);
        _model.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180);
        _model.Transform.LocalPosition = new Vector3(right, up, 0);
        _model.UpdateNow();

        using var laid = Picture(painter, renderer);
        // Releasing the layers forces the third picture to be painted from scratch in the same
        // pose, which makes it the reference.
        foreach (var layer in _model.Drawables)
            layer.Release();
        using var painted = Picture(painter, renderer);

        var (largest, apart) = (0, 0);
        for (var y = 0; y < painted.Height; y++)
        {
            for (var x = 0; x < painted.Width; x++)
            {
                var (a, b) = (laid.GetPixel(x, y), painted.GetPixel(x, y));
                // A pixel's difference is that of its worst colour channel. None may exceed 32,
                // and at most 60 of the 48,000 pixels may differ by more than 8.
                var difference = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (largest, apart) = (Math.Max(largest, difference), apart + (difference > 8 ? 1 : 0));
            }
        }

        Assert.True(largest <= 32 && apart <= 60, $"{apart} pixels apart, by up to {largest}");
    }

    [Theory]
    [InlineData("2 + 3 * -x", -10)]
    [InlineData("8 - 2 - 1 + 12 / x / 3", 6)]
    [InlineData("mix(10, 20, unit(x)) + pos(-x)", 20)]
    [InlineData("keys(0, 8, 0) + pulse(1, 2)", 4 + 0.5f)]
    public void FormulasFollowArithmetic(string text, float expected)
    {
        // With x = 4 the first text is 2 - 12 = -10, and the second, taken left to right, is 5 + 1
        // = 6. No text mentions u: keys reads it itself, and at 0.25, halfway from the first of
        // three keys to the second, 0 to 8 gives 4.
        var formula = FormulaParser.Compile(text, DataNode.Parse("a", "test")!, name => _ => name switch { "x" => 4, "u" => 0.25f, _ => 2 });
        Assert.Equal(expected, formula([]), 4);
    }

    [Theory]
    [InlineData("2 +")]
    [InlineData("(1, 2)")]
    [InlineData("min(1)")]
    [InlineData("nose")]
    public void AFaultyFormulaIsReportedWithItsLine(string text)
    {
        // A faulty text doesn't throw: it compiles to a formula that yields 0, and one error names
        // the file and line of its node. The lookup knows no names, which is what makes "nose"
        // faulty.
        Assert.Equal(0, FormulaParser.Compile(text, DataNode.Parse("a", "Rig.yaml", 7)!, _ => null)([]));
        Assert.Contains("Rig.yaml:7", Assert.Single(_world.Errors).Message);
    }

    private float Value(string id) => _model.FindParameter(id)!.Value;

    /// <summary>The figure's head and shoulders as the graphics card's way of drawing paints them.</summary>
    private static SKBitmap Picture(Painter painter, RigRenderer renderer)
    {
        var bitmap = new SKBitmap(240, 200);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        painter.Begin(canvas);
        painter.Redirect(canvas, onCard: true);
        // Flips y and puts 36 pixels to the unit, so the 200 rows cover heights from about 12.8
        // down to 7.2, and the columns about 3.3 units to either side.
        painter.View = Matrix3x2.CreateScale(36, -36) * Matrix3x2.CreateTranslation(120, 460);
        painter.Draw(renderer, Color.White);
        return bitmap;
    }

    /// <summary>The mean brightness of the torso's edge nearer the lamp, and of the far one.</summary>
    private static (float Near, float Far) Brightness()
    {
        using var picture = RenderSystem.Capture(960, 540);
        float Mean(float fromX, float toX)
        {
            var (sum, count) = (0f, 0);
            for (var x = fromX; x < toX; x += 0.05f)
            {
                for (var y = 3.5f; y < 6.5f; y += 0.05f)
                {
                    // The capture is half the screen's size, so units are scaled by half of
                    // PixelsPerUnit and counted from its middle, with y turned over.
                    var colour = picture.GetPixel(480 + (int)(x * Screen.PixelsPerUnit / 2), 270 - (int)(y * Screen.PixelsPerUnit / 2));
                    (sum, count) = (sum + colour.Red + colour.Green + colour.Blue, count + 1);
                }
            }

            return sum / count / 3;
        }

        return (Mean(-1.8f, -0.8f), Mean(0.8f, 1.8f));
    }

    private void Play(string name, int priority = MotionPriority.Normal, bool loop = false) =>
        _motions.Play(_model.Repertoire!.Motions.First(motion => motion.Name == name), priority, loop);

    private void Show(string name)
    {
        _model.Get<ExpressionPlayer>()!.CurrentIndex = _model.Repertoire!.Expressions.ToList().FindIndex(expression => expression.Name == name);
        // A second of world time lets the face reach the expression; motions and breathing advance
        // by it too.
        _world.Run(1);
    }
}
