/*
 * Checks what the SVG reader does with references that loop, nest too deep or multiply, and with
 * markup too deep to read. The theory draws each tangled sheet twice, once as group "a" and once
 * whole, and expects the sound shapes to remain with one logged message per drawing. The other
 * test expects the whole sheet to be refused. Both clear the log at the end, because
 * StageTest.Dispose fails on errors left there.
 */
using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.Tests;

/// <summary>A picture whose references loop or lead too deep is drawn without them, and each is said once at its line.</summary>
public sealed class TangledPictureTests : StageTest
{
    /// <summary>
    /// The sound shape in the tangles; its 10 by 10 size is what group "a" must still measure once
    /// the bad reference is gone.
    /// </summary>
    private const string Square = """<rect width="10" height="10" fill="#f00"/>""";

    /// <summary>(what the sheet holds after its first line, the line of the reference taken out, words of what is said).</summary>
    public static TheoryData<string, int, string> Tangles => new()
    {
        { $"""<g id="a">{"\n"}<use href="#a"/>{Square}</g>""", 3, "refers to '#a' (line 2), which holds it" },
        { $"""<g id="a"><use href="#b"/>{Square}</g>{"\n"}<g id="b"><use href="#a"/></g>""", 3, "refers to '#a' (line 2), which leads back to it" },
        { $"""<defs><linearGradient id="p" href="#q"/>{"\n"}<linearGradient id="q" xlink:href="#p"/></defs><g id="a">{Square}<rect width="5" height="5" fill="url(#p)"/></g>""",
            3, "refers to '#p' (line 2), which leads back to it" },
        { $"""<clipPath id="c"><rect width="50" height="50"/><use href="#a"/></clipPath>{"\n"}<g id="a" style="clip-path: url('#c')">{Square}</g>""", 2, "refers to '#a' (line 3), which leads back to it" },
        { $"""<g id="a">{Square}{"\n"}<rect width="5" height="5" fill="url(#a)"/></g>""", 3, "refers to '#a' (line 2), which holds it" },
        { $"""<g id="a">{Square}<use href="#l0"/></g>{"\n"}{string.Concat(Enumerable.Range(0, 3000).Select(i => $"<g id=\"l{i}\"><use href=\"#l{i + 1}\"/></g>"))}""",
            3, "the drawing goes more than 100 deep here, past what the game can draw" },
        { $"""<g id="a">{Square}{"\n"}{string.Concat(Enumerable.Repeat("<g>", 500))}{Square}{string.Concat(Enumerable.Repeat("</g>", 500))}</g>""",
            3, "what is within this is left out" },
        { $"""<defs><g id="l0">{Square}</g>{string.Concat(Enumerable.Range(1, 6).Select(i => $"<g id=\"l{i}\">{string.Concat(Enumerable.Repeat($"<use href=\"#l{i - 1}\"/>", 10))}</g>"))}</defs>{"\n"}<g id="a"><use href="#l6"/></g>""",
            2, "drawn so many times over that the picture would take more than 100000 shapes to draw" },
    };

    /// <summary>
    /// The last three cases meet limits, not loops. The 500 nested groups pass the drawing limit of
    /// 100 but stay under the reading limit of 1000. In the final case each level uses the one
    /// below ten times, so #l6 stands for 1,000,000 squares while being only a few levels deep.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tangles))]
    public void ATangleIsTakenOutAndTheRestDrawn(string within, int line, string fault)
    {
        var sheet = $"""<svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="100" height="100">{"\n"}{within}</svg>""";

        var group = Sprite.FromSvg(sheet, "a");
        var whole = Sprite.FromSvg(sheet);

        Assert.Equal(new Vector2(10, 10), group.Size);
        Assert.Equal(new Vector2(100, 100), whole.Size);
        var said = World.Errors.Select(entry => entry.Message).ToList();
        // One message for each of the two sprites: a reference met repeatedly within one drawing
        // must not be reported again.
        Assert.Equal(2, said.Count);
        Assert.All(said, message => Assert.StartsWith($"the picture:{line}: ", message, StringComparison.Ordinal));
        Assert.All(said, message => Assert.Contains(fault, message, StringComparison.Ordinal));
        World.Log.Clear();
    }

    /// <summary>Markup nested far deeper is not read at all, which would take minutes: its sheet is said to be unreadable, at the line.</summary>
    [Fact]
    public void ASheetNestedFarTooDeepIsRefusedAtItsLineAndNotRead()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var file = Path.Combine(folder, "Deep.svg");
        File.WriteAllText(file, $"""<svg xmlns="http://www.w3.org/2000/svg">{"\n\n"}{string.Concat(Enumerable.Repeat("<g>", 200_000))}{string.Concat(Enumerable.Repeat("</g>", 200_000))}</svg>""");

        Assert.Null(SvgSheet.Open(file));

        Assert.Contains(":3: the picture nests more than 1000 deep here", Assert.Single(World.Errors).Message, StringComparison.Ordinal);
        World.Log.Clear();
        Directory.Delete(folder, recursive: true);
    }
}
