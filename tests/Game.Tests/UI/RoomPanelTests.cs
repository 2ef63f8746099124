/*
 * Checks how rooms are loaded, kept aside and dropped as the player moves, and how a room's root
 * panel answers requests. GoTo drives the real navigation of a booted game; Copies then counts
 * room roots, where a second one would mean a room loaded twice. The last test needs no navigation
 * and builds its own root from scene text.
 */
namespace Vantoro.Fennick.Tests.UI;

public sealed class RoomPanelTests : InterfaceTest
{
    [Fact]
    public void A_parked_room_is_unloaded_once_nothing_needs_it_and_comes_back_as_one_copy()
    {
        Running.Boot().NewGame();
        // Kitchen may stay loaded while Bathroom is, so it survives the walk below, whereas
        // Bedroom does not. Going on to LivingRoom removes that reason and Kitchen must go too.
        Place("Kitchen").DontUnloadIfAnySceneLoaded = ["Bathroom"];

        GoTo("Bedroom", "Kitchen", "Bathroom");
        Assert.Equal(1, Copies("Kitchen"));
        Assert.Equal(0, Copies("Bedroom"));

        GoTo("LivingRoom");
        Assert.Equal(0, Copies("Kitchen"));
        Assert.Null(Scenes.Find("Kitchen"));

        GoTo("Kitchen");
        Assert.Equal(1, Copies("Kitchen"));
    }

    [Fact]
    public void A_room_parked_before_its_panels_hid_keeps_them_hidden_when_it_comes_back()
    {
        Running.Boot().NewGame();
        GoTo("Bedroom");

        var crayons = Game.Find<AbstractNamedPanel>("CrayonsLeftOut")!;
        Assert.False(crayons.TargetState || crayons.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData("MultiScenePanel", "CanvasGroup")]
    [InlineData("MultiSceneSpritePanel", "SpriteRendererGroup")]
    public void A_room_root_acts_on_its_first_request_and_then_only_on_changes_and_tells_its_listeners(string kind, string group)
    {
        Scenes.LoadText($$"""
            - name: Den
              {{group}}: {}
              {{kind}}: { OnEnabled: "Heard.SetActive(true)", onDisabled: "Heard.SetActive(false)" }
            - { name: Heard }
            """);
        World.Step(3);
        var root = SceneObject.Find("Den")!.Get<SwitchablePanel>()!;
        // Found through a search of all transforms and kept, because Heard is switched off in the
        // loop.
        var heard = SceneObject.FindAll<Transform>(true).Find(transform => transform.SceneObject.Name == "Heard")!.SceneObject;
        bool Looks() => root is MultiScenePanel canvas ? canvas.CanvasGroup.Alpha == 1 : root.SceneObject.ActiveSelf;

        var seen = new List<(bool Looks, bool Heard)>();
        // Heard is set beforehand to the opposite of what the event would make it, so a change
        // proves that the event ran. The first false turns it off and the second leaves it on; the
        // first true turns it on and the second leaves it off.
        foreach (var (request, heardBefore) in new[] { (false, true), (false, true), (true, false), (true, false) })
        {
            heard.SetActive(heardBefore);
            root.SetEnabled(request);
            World.Step();
            seen.Add((Looks(), heard.ActiveSelf));
        }

        Assert.Equal([(false, false), (false, true), (true, true), (true, false)], seen);
    }

    private static Navigation Place(string name) => Navigation.Find(name)!;

    private static int Copies(string room) => SceneObject.FindAll<MultiSceneSpritePanel>(true).Count(panel => panel.SceneObject.Name == room);

    /// <summary>
    /// Unlocks a place before moving there, then runs two seconds so that loading and unloading are
    /// over before the next move or check.
    /// </summary>
    private void GoTo(params string[] places)
    {
        foreach (string place in places)
        {
            Place(place).Unlock();
            Place(place).ChangeToNavigation();
            World.Run(2f);
        }
    }
}
