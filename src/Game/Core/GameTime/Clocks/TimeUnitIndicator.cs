/*
 * Writes a project's progress as done/total, such as 2/5, and shows the label until the item is
 * removed.
 */
namespace Vantoro.Fennick;

/// <summary>Shows how many steps of a crafting project are done.</summary>
public sealed class TimeUnitIndicator : ManagedBehaviour
{
    [Authored] private TextLabel textContainer = null!;

    public void UpdateGameItem(GameItem? item)
    {
        // Null ends up here too; the label keeps its text and stays shown or hidden as it was.
        if (item is not CraftingItem project)
        {
            Log.Error(TRVKCategory.Activity, $"Can't show the progress of '{item?.Name}', it is no crafting item", this);
            return;
        }

        textContainer.Text = $"{project.GetCurrentProgress()}/{project.GetMaxProgress()}";
        SceneObject.SetActive(true);
    }

    public void OnGameitemRemoved() => SceneObject.SetActive(false);
}
