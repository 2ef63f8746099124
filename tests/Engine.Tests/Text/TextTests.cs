/*
 * Checks a 300 by 100 label on a canvas: which characters count as letters, how text wraps and
 * shrinks, where carets stand and how the typewriter reveals it. The constructor loads the label
 * once, and tests set its properties and read the layout straight back. Only the typewriter test
 * steps the world further, because letters appear over time.
 */
using Vantoro.Engine.Rendering;
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Tests;

public sealed class TextTests : StageTest
{
    private readonly TextLabel _label;

    public TextTests()
    {
        LoadOnCanvas("- { name: Label, rect: { size: [300, 100] }, TextLabel: { color: white }, Typewriter: {} }");
        _label = Find<TextLabel>("Label");
    }

    [Theory]
    [InlineData("<b>a<color=#f00>b</b>c</color><br>{fade}d{/fade}", "abc\nd")]
    [InlineData("1 < 2 > 0, <nope> {name} {0}", "1 < 2 > 0, <nope> {name} {0}")]
    [InlineData("<noparse><b></noparse></i><size=>x", "<b>x")]
    [InlineData("<sprite=1><sprite name=\"wall\"0><sprite anim=\"0,1,8\"0>", "\uFFFC\uFFFC\uFFFC")]
    [InlineData("a<sprite=99><sprite name=\"none\">", "a")]
    public void TagsAreNotLetters(string text, string letters)
    {
        // A known sprite counts as one letter, U+FFFC, and an unknown one as none. Unknown tags
        // stay as written, while a stray closing tag vanishes.
        _label.Text = text;
        Assert.Equal(letters, _label.PlainText);

        _label.RichText = false;
        Assert.Equal(text, _label.PlainText);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("short", 1)]
    [InlineData("one\n\nthree", 3)]
    [InlineData("He likes to see who is coming.", 2)]
    [InlineData("mmmmmmmmmmmmmmm", 2)]
    public void WrapsAsSoonAsTheTextIsSet(string text, int lines)
    {
        _label.Text = text;
        Assert.Equal(lines, _label.LineCount);
        // A line is 32 * 1.3 = 41.6 high, so two lines need 83.2 and empty text needs 0.
        Assert.Equal(lines * 32 * 1.3f, _label.PreferredHeight, 0.01f);
    }

    [Fact]
    public void AutoSizeShrinksOnlyAsFarAsItMust()
    {
        (_label.AutoSize, _label.MaxFontSize, _label.Text) = (true, 60, "Yes");
        Assert.Equal(60, _label.FittedFontSize);

        _label.Text = "Can my rabbit have the window?";
        (_label.FontSize, _label.AutoSize) = (_label.FittedFontSize, false);
        // The fitted size is now fixed, so the height can be measured against the box's 100; one
        // size larger must overflow, or the text was shrunk too far.
        Assert.InRange(_label.PreferredHeight, 60, 100.5f);
        _label.FontSize += 1;
        Assert.True(_label.PreferredHeight > 100);
    }

    [Fact]
    public void RightToLeftLettersRunLeftwards()
    {
        _label.Text = "שלום";
        // Caret 4 stands after the last of the four letters, so it must be the leftmost.
        Assert.True(_label.CaretX(0) > _label.CaretX(2) && _label.CaretX(2) > _label.CaretX(4));
    }

    [Theory]
    [InlineData(1, 31)]
    [InlineData(2, 16)]
    public void TheTypewriterKeepsItsPaceThenSettles(float speed, int frames)
    {
        var writer = Find<Typewriter>("Label");
        (writer.SpeedFactor, writer.SecondsPerLetter) = (speed, 0.1f);
        writer.ShowText("{fade}<b>Hello</b> there");
        Assert.Equal(0, Ink());

        // "Hello there" has 11 letters and tags take no time. At 3 frames a letter the last comes
        // on frame 1 + 10 * 3 = 31; at double speed on 1 + 10 * 1.5 = 16.
        World.Step(frames - 3);
        var partly = Ink();
        Assert.False(writer.AllLettersShown);

        World.Step(3);
        // The last letter is out but still fading in, which is why the two flags differ here.
        Assert.True(writer.AllLettersShown && writer.IsAppearing);

        World.Run(0.4f);
        Assert.False(writer.IsAppearing);
        Assert.InRange(partly, 1, Ink() - 1);
    }

    private static int Ink()
    {
        using var picture = RenderSystem.Capture(480, 270);
        // Summed red works as a measure of visible text because the letters are white and the
        // screen without them sums to 0.
        return picture.Pixels.Sum(pixel => pixel.Red);
    }
}
