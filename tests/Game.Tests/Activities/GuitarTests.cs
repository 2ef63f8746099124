/*
 * Checks the guitar game's rules for success, level and note sounds, and that its board covers the
 * room beneath. The rule tests use a bare controller from Guitar, while the tap test loads the
 * real guitar template with a box behind it.
 */
namespace Vantoro.Fennick.Tests;

public sealed class GuitarTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Good notes must be at least 1.5 times the bad ones: 4 bad need 6, and 5 bad need 7.5, so 7
    /// fail. With no notes at all, 0 against 0 passes.
    /// </summary>
    [Theory]
    [InlineData(6, 4, true)]
    [InlineData(5, 5, false)]
    [InlineData(8, 4, true)]
    [InlineData(7, 5, false)]
    [InlineData(0, 0, true)]
    public void ATuneNeedsOneAndAHalfGoodNotesForEachBadOne(int good, int bad, bool success) =>
        Assert.Equal(success, GuitarActivityController.IsSuccess(good, bad));

    /// <summary>
    /// Levels below 1 play as level 1, and level 3 plays as level 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 10, 4.67f)]
    [InlineData(0, 10, 4.67f)]
    [InlineData(1, 10, 4.67f)]
    [InlineData(2, 12, 7)]
    [InlineData(3, 12, 7)]
    public void AHobbyLevelBelowOnePlaysAsTheFirst(int level, int notes, float speed)
    {
        var guitar = Guitar();
        guitar.ChooseLevel(level);
        Assert.Equal(notes, guitar.NotesLeft);
        Assert.Equal(speed, guitar.NoteSpeed, 0.01);
    }

    [Fact]
    public void TheSoundIndexOfALongerListStaysWithinAShorterOne()
    {
        var guitar = Guitar();
        guitar.ChooseLevel(1);
        // Four good notes move the sound index on in level 1's list before the level changes.
        // Nothing is asserted: an index past the end of the new list would throw and fail the
        // test.
        for (var note = 0; note < 4; note++)
            guitar.PlayNoteAudio(true);
        guitar.ChooseLevel(2);
        guitar.PlayNoteAudio(false);
        guitar.PlayNoteAudio(true);
    }

    [Fact]
    public void TheNeckAndItsBandTakeTheTapsThatMissANoteSoTheRoomBeneathNeitherLightsNorAnswers()
    {
        var guitar = Scenes.LoadText("""
            - { name: Guitar, template: Activities/Guitar }
            - { name: Box, pixel: [560, 880], BoxCollider: { size: [12, 20] }, SpriteRenderer: { sprite: Activities/House#boxOpen, sortingLayer: Foreground, sortingOrder: 40 } }
            """).Roots[0].Transform;
        // The board is switched on by hand, as no game is started here.
        guitar.Find("Board")!.SceneObject.SetActive(true);
        _game.Run(0.1f);
        var (neck, band) = (guitar.Find("Board/Neck")!.Position.XY(), guitar.Find("Board/Zone")!.Position.XY());

        // The neck's middle, its top corner and the band where it reaches past the neck.
        foreach (var point in new[] { neck, neck + new Vector2(-2.4f, 8), band + new Vector2(2.8f, 0) })
            Assert.True(Physics.PointQuery(point)?.Transform.IsChildOf(guitar), $"A tap at {point} reaches the room.");
    }

    /// <summary>
    /// References point back at the object itself or at its single child, which is enough for the
    /// controller to load without a real guitar.
    /// </summary>
    private static GuitarActivityController Guitar() => Scenes.LoadText("""
        - name: Guitar
          GuitarActivityController:
            activity: GuitarActivity
            guitarParentObject: .
            scrollingObject: .
            musicNotePrefab: .
            sheetsSpriteRenderer: Sheet
            successMusicEffect: .
            failureMusicEffect: .
            spawningPosition: .
            guitarActivityButton: Sheet
          children: [{ name: Sheet, SpriteRenderer: {}, BoxCollider: {}, SpriteButton: {} }]
        """).Roots[0].Get<GuitarActivityController>()!;
}
