namespace Vantoro.Fennick.Tests.UI;

public sealed class RoomPanelTests : InterfaceTest
{
    [Fact]
    public void A_parked_room_is_unloaded_once_nothing_needs_it_and_comes_back_as_one_copy()
    {
        Running.Boot().NewGame();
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

    private static Navigation Place(string name) => Navigation.Find(name)!;

    private static int Copies(string room) => SceneObject.FindAll<MultiSceneSpritePanel>(true).Count(panel => panel.SceneObject.Name == room);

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
