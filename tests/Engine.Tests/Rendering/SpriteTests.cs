using Vantoro.Engine.Rendering;

namespace Vantoro.Engine.Tests;

public sealed class SpriteTests : StageTest
{
    [Theory]
    [InlineData("Sheet", 1920, 1080, 0.5f, 0.5f, false)]
    [InlineData("Sheet#lamp", 40, 80, 0.5f, 0, false)]
    [InlineData("Sheet#stroked", 120, 20, 0.5f, 0.5f, false)]
    [InlineData("Sheet#framed", 96, 64, 0.5f, 0, false)]
    // A group within a group, cut after the sheet has let go of its document and must read it again.
    [InlineData("Sheet#lamp", 40, 80, 0.5f, 0, true)]
    [InlineData("Sheet#stroked", 120, 20, 0.5f, 0.5f, true)]
    public void AGroupIsCroppedToItsBounds(string path, float width, float height, float pivotX, float pivotY, bool afterAllTopGroups)
    {
        if (afterAllTopGroups)
        {
            SvgSheet.Open(Content.Find("Art/Sheet.svg")!)!.CutAll();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        var sprite = Resources.Load<Sprite>(path)!;
        Assert.Equal((new Vector2(width, height), new Vector2(pivotX, pivotY)), (sprite.Size, sprite.Pivot));
    }

    [Fact]
    public void AFiguresSheetCutWholeAheadKeepsTheLayersWithinItsGroupsWithoutReadingItAgain()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var file = Path.Combine(folder, "Figure.svg");
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">
              <g id="figure"><g id="arm"><rect x="10" y="10" width="20" height="40"/></g><rect id="leg" x="40" y="50" width="10" height="40"/></g>
            </svg>
            """);
        var sheet = SvgSheet.Open(file)!;
        sheet.CutAll(withinGroups: true);
        Directory.Delete(folder, recursive: true);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal((20f, 10f), (sheet.Cut("arm")!.Bounds.Width, sheet.Cut("leg")!.Bounds.Width));

        // A figure asks each of its sheets in turn for a layer, and most of them lack it.
        Assert.Null(sheet.Cut("hand"));
        Assert.Empty(World.Errors);
    }

    [Theory]
    [InlineData("Nothing")]
    [InlineData("Sheet#nothing")]
    public void AMissingSpriteIsNull(string path) => Assert.Null(Resources.Load<Sprite>(path));

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(2560, 1640, 100)]
    public void APlacedGroupLandsSharplyWhereItsSheetDrawsIt(int width, int height, int bar)
    {
        Load("""
            - { name: Wall, SpriteRenderer: { place: "Sheet#wall" } }
            - { name: Lamp, SpriteRenderer: { place: "Sheet#lamp" } }
            """);
        using var picture = RenderSystem.Capture(width, height);
        var (x, bottom) = (120 * width / 1920, bar + (280f * width / 1920));

        Assert.Equal("0000ff", Hex(picture.GetPixel(x, (int)bottom - 1)));
        Assert.Equal("ffffff", Hex(picture.GetPixel(x, (int)bottom + 1)));
        Assert.Equal(bar > 0 ? "000000" : "ffffff", Hex(picture.GetPixel(x, 0)));
    }

    [Fact]
    public void PixelsAreMadeOnceAndFreedWhenUnused()
    {
        Load("""[{ name: A, SpriteRenderer: { sprite: "Sheet#square" } }, { name: B, SpriteRenderer: { sprite: "Sheet#lamp" } }]""");
        var (rasters, artwork) = (RenderSystem.Current.Rasters, Find<SpriteRenderer>("A").Sprite!.Artwork);
        ColorsAt();
        var first = rasters.Get(artwork, 0.25f);

        SceneObject.Find("B")!.SetActive(false);
        ColorsAt();
        Resources.UnloadUnused();

        Assert.Equal(1, rasters.Count);
        Assert.Same(first, rasters.Get(artwork, 0.25f));
    }

    [Fact]
    public void InTheBackgroundAResizeEndsAtTheNewScale()
    {
        using var rasters = new RasterCache { InBackground = true };
        var artwork = Resources.Load<Sprite>("Sheet#square")!.Artwork;
        rasters.BeginFrame(1);
        Assert.Equal(202, rasters.Get(artwork, 1)!.Image.Width);

        rasters.BeginFrame(2);
        Assert.True(rasters.Get(artwork, 2)!.IsReady);
        Assert.True(SpinWait.SpinUntil(() => rasters.Get(artwork, 2)!.Image.Width == 402, TimeSpan.FromSeconds(10)));
    }

    /// <summary>The 200-pixel square, placed off the pixel grid, is painted at the nearest step at or above the size drawn, less a fifth.</summary>
    [Theory]
    [InlineData(1f, 1f, 202)]
    [InlineData(1f, 1.2f, 202)]
    [InlineData(1f, 1.5f, 286)]
    [InlineData(1f, 2f, 402)]
    [InlineData(1f, 3f, 569)]
    [InlineData(1f, 0.6f, 102)]
    [InlineData(1f, 0.8f, 144)]
    [InlineData(2f, 3f, 569)]
    [InlineData(1f, 9f, 802)]
    public void APictureIsPaintedAtTheStepNearestAboveItsSize(float windowScale, float density, int width)
    {
        using var rasters = new RasterCache();
        rasters.BeginFrame(windowScale);
        Assert.Equal(width, rasters.Get(Resources.Load<Sprite>("Sheet#square")!.Artwork, density)!.Image.Width);
    }

    /// <summary>A soft sky is painted at a quarter of the window's scale, and stretched it still fills the window to its very edges.</summary>
    [Fact]
    public void SoftArtIsPaintedAtItsShareOfTheSizeAndStretchedToItsEdges()
    {
        var art = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(art.CreateSubdirectory("Art").FullName, "Sky.svg"), """
                <svg xmlns="http://www.w3.org/2000/svg" width="1920" height="1080">
                  <defs><linearGradient id="fade" x2="0" y2="1"><stop stop-color="#0000ff"/><stop offset="1" stop-color="#ff0000"/></linearGradient></defs>
                  <g id="sky" data-detail="0.25"><rect width="1920" height="1080" fill="url(#fade)"/></g>
                </svg>
                """);
            Content.AddOverlay(art.FullName);
            Load("""- { name: Sky, SpriteRenderer: { place: "Sky#sky" } }""");
            using var picture = RenderSystem.Capture(1920, 1080);

            Assert.Equal(480 * 270 * 4, RenderSystem.Current.Rasters.CountBytes());
            Assert.Equal(["0000ff", "0000ff", "ff0000", "ff0000"], new[] { (0, 0), (1919, 0), (0, 1079), (1919, 1079) }
                .Select(corner => picture.GetPixel(corner.Item1, corner.Item2))
                .Select(colour => colour.Red > 0xf0 ? "ff0000" : colour.Blue > 0xf0 ? "0000ff" : Hex(colour)));
            var middle = picture.GetPixel(960, 540);
            Assert.InRange(middle.Red - middle.Blue, -4, 4);
        }
        finally
        {
            art.Delete(recursive: true);
        }
    }

    [Fact]
    public void AClearSpriteIsMadeReadyOnlyAsItBeginsToShow()
    {
        var rasters = RenderSystem.Current.Rasters;
        rasters.InBackground = true;
        rasters.BeginFrame(0.25f);
        Load("""- { name: Glow, SpriteRenderer: { sprite: "Sheet#wall", color: "#ffffff00" } }""");
        Assert.Equal(0, rasters.Count);

        Find<SpriteRenderer>("Glow").Color = Color.White.WithAlpha(0.05f);
        Assert.Equal(1, rasters.Count);
    }

    /// <summary>In a window, a faint picture still being painted is left out, where one plainly in sight is waited for.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFaintPictureBeingPaintedIsLeftOutAndAPlainOneWaitedFor(bool mayWait)
    {
        using var rasters = new RasterCache { InBackground = true };
        rasters.BeginFrame(1);
        Assert.Equal(mayWait, rasters.Get(Resources.Load<Sprite>("Sheet#wall")!.Artwork, 1, mayWait: mayWait) is not null);
    }

    /// <summary>A close-up draws larger than the window's scale that its pieces were made ready at; that size goes once the larger is drawn.</summary>
    [Fact]
    public void ASizeMadeReadyAheadAndNeverDrawnGoesOnceAnotherIsDrawn()
    {
        using var rasters = new RasterCache { InBackground = true };
        var artwork = Resources.Load<Sprite>("Sheet#square")!.Artwork;
        rasters.BeginFrame(1);
        rasters.Prepare(artwork);
        Assert.True(SpinWait.SpinUntil(() => rasters.CountBytesWaiting() == 202 * 202 * 4, TimeSpan.FromSeconds(10)));

        Assert.True(SpinWait.SpinUntil(() => rasters.Get(artwork, 2)!.Image.Width == 402, TimeSpan.FromSeconds(10)));
        Assert.Equal(402 * 402 * 4, rasters.CountBytes());
    }

    [Fact]
    public void ASizeNoLongerDrawnIsLetGoWhileThePictureStaysInSight()
    {
        using var rasters = new RasterCache();
        var artwork = Resources.Load<Sprite>("Sheet#square")!.Artwork;
        rasters.BeginFrame(1);
        rasters.Get(artwork, 1);
        for (var frame = 0; frame < 120; frame++)
        {
            rasters.BeginFrame(1);
            rasters.Get(artwork, 2);
        }

        Assert.Equal(402 * 402 * 4, rasters.CountBytes());
        Assert.Equal(1, rasters.Count);
    }

    /// <summary>A large picture, or a large size of one, that the last picture drawn behind a curtain left out goes at once; in sight it lingers.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void BehindACurtainWhatTheRoomLeftShowedGoesAtOnce(bool isCovered, bool wallStaysInSight)
    {
        using var rasters = new RasterCache { IsCovered = isCovered };
        var (wall, square) = (Resources.Load<Sprite>("Sheet#wall")!.Artwork, Resources.Load<Sprite>("Sheet#square")!.Artwork);
        rasters.BeginFrame(0.25f);
        var close = rasters.Get(wall, 1)!.Bytes;
        for (var draw = 0; draw < 3; draw++)
        {
            rasters.BeginFrame(0.25f);
            var shown = rasters.Get(square, 0.25f)!.Bytes;
            if (wallStaysInSight)
                shown += rasters.Get(wall, 0.25f)!.Bytes;
            Assert.Equal(isCovered && draw > 0 ? shown : shown + close, rasters.CountBytes());
        }
    }

    [Fact]
    public void UnderCoverAPictureBeingPaintedIsLeftOutAndCountedInsteadOfWaitedFor()
    {
        using var rasters = new RasterCache { InBackground = true, IsCovered = true };
        var wall = Resources.Load<Sprite>("Sheet#wall")!.Artwork;
        rasters.BeginFrame(2);
        Assert.Null(rasters.Get(wall, 2));
        Assert.Equal(1, rasters.NotReady);

        Assert.True(SpinWait.SpinUntil(() => { rasters.BeginFrame(2); return rasters.Get(wall, 2) is not null; }, TimeSpan.FromSeconds(10)));
        Assert.Equal(0, rasters.NotReady);

        rasters.IsCovered = false;
        Assert.Equal(402, rasters.Get(Resources.Load<Sprite>("Sheet#square")!.Artwork, 2)!.Image.Width);
    }

    /// <summary>
    /// The slopes that shade clothes are made on the side while the picture is covered, as its rasters are, and waited for in
    /// sight; those of the size drawn before are kept, but not of the one before that. Asked for again, as every frame asks,
    /// slopes made allocate nothing.
    /// </summary>
    [Fact]
    public void UnderCoverTheSlopesOfANormalMapAreMadeOnTheSideAndCountedInsteadOfWaitedFor()
    {
        using var rasters = new RasterCache { InBackground = true, IsCovered = true };
        var raincoat = Resources.Load<Sprite>("Characters/Outfits/LiskaRaincoat#torso")!;
        var normals = Assert.IsType<NormalMap>(raincoat.GetSecondaryTexture(NormalMap.TextureName));
        using var near = new Raster(raincoat.Artwork, 1, inBackground: false);
        using var close = new Raster(raincoat.Artwork, 2, inBackground: false);
        rasters.BeginFrame(1);
        Assert.Null(normals.ImageFor(near, card: null, rasters));
        Assert.Equal(1, rasters.NotReady);

        Assert.True(SpinWait.SpinUntil(() => { rasters.BeginFrame(1); return normals.ImageFor(near, null, rasters) is not null; }, TimeSpan.FromSeconds(10)));
        Assert.Equal(0, rasters.NotReady);

        var first = normals.ImageFor(near, null, rasters);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++)
            normals.ImageFor(near, null, rasters);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        rasters.IsCovered = false;
        Assert.Equal((int)close.Whole.Width, normals.ImageFor(close, null, rasters)!.Width);
        Assert.Equal(0, rasters.NotReady);

        // Back from a close-up, the slopes of the size left are still there.
        Assert.Same(first, normals.ImageFor(near, null, rasters));
        using var closer = new Raster(raincoat.Artwork, 3, inBackground: false);
        normals.ImageFor(close, null, rasters);
        normals.ImageFor(closer, null, rasters);
        Assert.NotSame(first, normals.ImageFor(near, null, rasters));
    }

    /// <summary>
    /// A world's pictures go with it, on its own thread: a sprite outlives them, and slopes left to the collector would be freed
    /// on a thread of its own while the next world draws with the same card. A picture still being painted goes once it is done.
    /// </summary>
    [Fact]
    public void AWorldsPicturesGoWithItThoseStillBeingPaintedToo()
    {
        var raincoat = Resources.Load<Sprite>("Characters/Outfits/LiskaRaincoat#torso")!;
        var normals = Assert.IsType<NormalMap>(raincoat.GetSecondaryTexture(NormalMap.TextureName));
        using var near = new Raster(raincoat.Artwork, 1, inBackground: false);
        var rasters = new RasterCache { InBackground = true };
        rasters.BeginFrame(1);
        var slopes = normals.ImageFor(near, card: null, rasters)!;
        var painting = rasters.Get(Resources.Load<Sprite>("Sheet#wall")!.Artwork, 2)!;
        Assert.False(painting.IsReady);

        rasters.Dispose();
        Assert.Equal(IntPtr.Zero, slopes.Handle);
        Assert.True(SpinWait.SpinUntil(() => painting.IsReady && painting.Image.Handle == IntPtr.Zero, TimeSpan.FromSeconds(10)));

        using var next = new RasterCache();
        next.BeginFrame(1);
        Assert.NotEqual(IntPtr.Zero, normals.ImageFor(near, null, next)!.Handle);
    }
}
