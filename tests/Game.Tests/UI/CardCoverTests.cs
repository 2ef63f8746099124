namespace Vantoro.Fennick.Tests.UI;

/// <summary>What the room shows on its own layer steps back while a card covers the screen, as the chapter's title card does.</summary>
public sealed class CardCoverTests : InterfaceTest
{
    [Fact]
    public void TheTagByTheBoxesGoesWhileACardCoversTheScreen()
    {
        Running.Boot().NewGame();
        for (var wait = 0; wait < 12; wait++)
        {
            if (DialogueService.Instance.IsDialogueRunning())
                Dialogue.Instance.EndCurrentArticyDialogue();
            World.Run(0.5f);
        }

        var tag = SceneObject.Find("LivingRoom/BoxHint/Tag")!.Get<SpriteRenderer>()!;
        Assert.True(tag.Enabled);

        Scenes.LoadText("- { name: CoverCard, template: UI/Scrim, Canvas: { sortingOrder: 30 } }");
        World.Run(0.5f);
        Assert.False(tag.Enabled);

        SceneObject.Find("CoverCard")!.SetActive(false);
        World.Run(0.5f);
        Assert.True(tag.Enabled);
    }
}
