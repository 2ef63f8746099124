using SkiaSharp;
using Vantoro.Engine.Rendering;
using Vantoro.Engine.UI;

namespace Vantoro.Engine.Tests;

/// <summary>Drawn as in a window, where a picture not painted yet is either waited for or left out.</summary>
public sealed class CoverTests() : StageTest(paintsAside: true)
{
    /// <summary>
    /// Beneath the cover, the world and the canvases under it, whatever is still being painted is left out and counted; over it,
    /// as the buttons that stay up through a change of room are, everything is in sight and waited for, so none of it shows blank.
    /// </summary>
    [Fact]
    public void OnlyWhatTheCoverHidesIsLeftOutWhileItIsPainted()
    {
        Load("""
            - { name: Wall, SpriteRenderer: { place: "Sheet#wall", color: "#e0b0b0" } }
            - name: Signs
              Canvas: { sortingOrder: 5 }
              children: [{ name: Sign, rect: { size: [400, 400], position: [-600, 0] }, Image: { sprite: "Sheet#framed" } }]
            - name: Curtain
              Canvas: { sortingOrder: 8 }
              children: [{ name: Cloth, rect: stretch, Image: { color: "#202020" } }]
            - name: Buttons
              Canvas: { sortingOrder: 10 }
              children: [{ name: Lamp, rect: { size: [200, 400] }, Image: { sprite: "Sheet#lamp" } }]
            """);
        using var window = new SKBitmap(480, 270);
        using var canvas = new SKCanvas(window);
        RenderSystem.Cover = Find<Canvas>("Curtain");

        RenderSystem.Draw(canvas, window.Width, window.Height);
        Assert.Equal("0000ff", Hex(window.GetPixel(240, 135)));
        Assert.True(RenderSystem.HasPicturesToCome, "the room beneath was waited for");

        // Lifted, nothing is left out: what the cover hid is waited for too.
        (RenderSystem.Cover, Find<Canvas>("Curtain").Enabled) = (null, false);
        RenderSystem.Draw(canvas, window.Width, window.Height);
        Assert.Equal(["e0b0b0", "0000ff"], [Hex(window.GetPixel(20, 20)), Hex(window.GetPixel(240, 135))]);
    }
}
