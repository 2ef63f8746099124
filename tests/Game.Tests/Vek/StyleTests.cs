/*
 * Checks that StyledImage and StyledText put the look of their setting onto the image or label
 * beside them when the scene starts, and that an image takes a look again only when a different
 * setting is assigned. The image settings are written as YAML resources before Load, since the
 * scene names them by path.
 */
namespace Vek.Tests;

public sealed class StyleTests : FrameworkTest
{
    private static readonly Color Sage = Color.Parse("sage"), Rose = Color.Parse("rose"), Plum = Color.Parse("plum");

    [Fact]
    public void ALookAppliesOnStartAndAgainOnlyWhenReplaced()
    {
        Write("Settings/Styles/Sage.yaml", "type: ImageStyleSetting\nimageSetting: { color: sage, preserveAspect: true }");
        Write("Settings/Styles/Raised.yaml",
            "type: ImageStyleSetting\nimageSetting: { color: rose }\nshadowSetting: { enabled: true, color: plum, distance: [4, -6] }");
        Load("""
            - name: Card
              Canvas: {}
              children:
              - { name: Tile, Image: { sprite: Day/Clock#morning, color: ink }, StyledImage: { imageStyleSetting: Styles/Sage } }
              - { name: Caption, TextLabel: { text: v1 }, StyledText: { textStyleSetting: Styles/SmallPrint } }
            """);
        World.Step();

        var (tile, styled) = (Find<Image>("Tile"), Find<StyledImage>("Tile"));
        var sage = styled.ImageStyleSetting!;
        Assert.Equal(("morning", Sage, 0f, false), (tile.Sprite!.Path.Split('#')[^1], tile.Color, tile.Shadow, tile.PreserveAspect));
        var caption = Find<TextLabel>("Caption");
        Assert.Equal((24f, Plum, 4f), (caption.FontSize, caption.Color, caption.OutlineWidth));

        // A different setting applies during the assignment itself, with no World step between.
        // The distance [4, -6] becomes the shadow's offset, and Shadow reads 6.
        styled.ImageStyleSetting = Resources.Load<ImageStyleSetting>("Styles/Raised");
        Assert.Equal((Rose, 6f, true), (tile.Color, tile.Shadow, styled.Shadow));
        Assert.Equal((Plum, new Vector2(4, -6)), (tile.ShadowColor, tile.ShadowOffset));

        // The shadow, once given, follows a later look even when that one has it switched off.
        styled.ImageStyleSetting = sage;
        Assert.Equal((Sage, 1f), (tile.Color, tile.Shadow));

        // Assigning the setting already held applies nothing, so a colour given by hand survives;
        // a look applied again would turn the tile back to Sage.
        tile.Color = Palette.Ink;
        styled.ImageStyleSetting = sage;
        Assert.Equal(Palette.Ink, tile.Color);
    }
}
