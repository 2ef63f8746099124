using System.Xml.Linq;

namespace Vantoro.Fennick.Tests;

/// <summary>
/// A worn rug or mat shows its wear in its own weave. A square stitched onto it reads as a sticker, and a pale corner
/// standing off it as a scrap of the boxes' card: both look like mess that a tap clears, and a tap does nothing.
/// </summary>
public sealed class WornRugArtTests
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private const string CardColour = "#d2c2a4";

    public static TheoryData<string, string> WornCoverings => [.. WornCoveringsIn(Path.Combine(Content.Root, "Art/Decoration"))];

    [Theory]
    [MemberData(nameof(WornCoverings))]
    public void AWornCoveringShowsNothingLyingOnItThatLooksLikeMess(string file, string id)
    {
        var covering = Covering(file, id);
        // The weave is the part under the rug's clip; what stands outside it lies on top of the rug or beside it.
        var outsideTheWeave = covering.Descendants().Where(shape => !shape.Ancestors().Any(group => group.Attribute("clip-path") is not null));

        Assert.Empty(covering.Descendants(Svg + "rect"));
        Assert.DoesNotContain(outsideTheWeave, shape => (string?)shape.Attribute("fill") == CardColour);
    }

    private static IEnumerable<(string, string)> WornCoveringsIn(string folder) =>
        from file in Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal)
        from element in XDocument.Load(file).Descendants()
        let id = (string?)element.Attribute("id")
        where id is "rug-worn" or "mat-worn"
        select (Path.GetFileName(file), id);

    private static XElement Covering(string file, string id) =>
        XDocument.Load(Path.Combine(Content.Root, "Art/Decoration", file)).Descendants().Single(element => (string?)element.Attribute("id") == id);
}
