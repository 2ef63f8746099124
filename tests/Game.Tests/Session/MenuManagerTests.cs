/*
 * Checks that MenuManager turns down what it cannot do: closing or opening before a menu is open,
 * opening the current menu again, and any request while a switch is running. B fades in at speed
 * 1, so 0.5 seconds falls inside the switch and 1.2 seconds after it.
 */
namespace Vantoro.Fennick.Tests;

public sealed class MenuManagerTests
{
    [Fact]
    public void ATapDuringASwitchIsRefusedAndLeavesItAlone()
    {
        using var game = TestGame.Booted();
        Scenes.LoadText("""
            - name: Menus
              MenuManager: { firstMenu: A }
              children:
              - { name: A, CanvasGroup: {}, Menu: { name: A } }
              - { name: B, active: false, CanvasGroup: {}, Menu: { name: B, transitionType: FadeOverTime, transitionSpeed: 1 } }
            """);
        var menus = SceneObject.FindFirst<MenuManager>()!;
        Assert.False(menus.CloseMenu() || menus.OpenMenu("C"));

        menus.OpenPrimaryMenu();
        Assert.Equal("A", menus.Current?.Name);
        Assert.False(menus.OpenMenu("A"));

        Assert.True(menus.OpenMenu("B"));
        game.Run(0.5f);
        Assert.False(menus.OpenMenuInstant("A") || menus.CloseMenu());
        game.Run(0.7f);
        Assert.Equal(("A", "B"), (menus.Previous?.Name, menus.Current?.Name));
    }
}
