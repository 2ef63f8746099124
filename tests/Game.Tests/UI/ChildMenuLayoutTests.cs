/*
 * Fills the child's topic menu in a started game, opens it with a click on the body and checks
 * that its window overlaps none of four HUD buttons, all measured in screen bounds.
 */
namespace Vantoro.Fennick.Tests.UI;

public sealed class ChildMenuLayoutTests : IDisposable
{
    private readonly TestGame _game = TestGame.Started();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFullListOfTopicsStandsClearOfTheHudsButtons()
    {
        _game.Until(() => Game.IsReady()).Run(1);
        foreach (var topic in (string[])["AboutInspector", "AboutColours", "AboutTheHouses", "AboutTheDog", "AboutRuvik", "AboutYourUsual", "AboutWorstFood"])
            ChildInteractionService.Instance.AddInteraction(topic);
        Game.Find<InteractionHandler>()!.OnBodyClicked();
        // Lets the menu finish opening before its bounds are read.
        _game.Run(1.5f);

        var window = SceneObject.Find("ChildMenu/Topics")!.Transform.ScreenBounds();
        var buttons = SceneObject.Find("ChildMenu/Topics/List")!.Transform.Children.Count(child => child.SceneObject.ActiveSelf);
        // Seven topics were added and six buttons show, so the window is measured with a full
        // list.
        Assert.Equal(6, buttons);
        foreach (var name in (string[])["OrganiserButton", "Purse", "RoomButtons/Right", "RoomButtons/Left"])
        {
            var button = SceneObject.Find(name)!.Transform.ScreenBounds();
            Assert.False(window.Overlaps(button), $"The topics {window} cover {name} {button}");
        }
    }
}
