using System.Collections.Concurrent;

namespace Vantoro.Fennick;

/// <summary>
/// Tells the player on screen what the online store lost when it was found damaged or gone: back to its copy, with what
/// changed since then gone, or a new player when nothing sound was left. The store keeps the same player wherever it can.
/// </summary>
public sealed class OnlineStoreNotice : ManagedBehaviour
{
    private const string Title = "Modal.OnlineStoreMended.Title";

    /// <summary>What the store lost, said from the store's own thread, until the player is told.</summary>
    private static readonly ConcurrentQueue<StoreLoss> Losses = new();

    /// <summary>Safe to call from any thread: the player is told as soon as nothing else is on screen.</summary>
    public static void Tell(StoreLoss loss) => Losses.Enqueue(loss);

    [WorldReset]
    public static void Forget() => Losses.Clear();

    protected override void OnStart() => StartRoutine(TellEachLoss());

    /// <summary>How long a notice waits for the player's language to be ready, before it is said in the one that is.</summary>
    private const float MostWaitForLanguage = 20;

    private static IEnumerator TellEachLoss()
    {
        float firstDue = float.MaxValue;
        // Said at the start as a rule, before the player's language may have been read in.
        var isDue = Wait.Until(() =>
        {
            if (Losses.IsEmpty || ModalService.Instance.IsShowingAnyScreen())
                return false;
            firstDue = Math.Min(firstDue, Time.RealElapsed);
            return LocalizationService.HasInstance && LocalizationService.Instance.IsCurrentLanguageFullyLoaded()
                || Time.RealElapsed - firstDue > MostWaitForLanguage;
        });
        while (true)
        {
            yield return isDue;
            if (Losses.TryDequeue(out var loss))
                Show(loss);
        }
    }

    private static void Show(StoreLoss loss)
    {
        switch (loss.Kind)
        {
            case StoreLossKind.SinceCopy when loss.Since is { } since:
                Messages.ShowWithDetail(Title, "Modal.OnlineStoreMended.SinceCopy", $" {CloudSaveHandler.FormatLocal(since.UtcDateTime)}");
                break;
            case StoreLossKind.SinceCopy:
                Messages.Show(Title, "Modal.OnlineStoreMended.SinceUnknown");
                break;
            case StoreLossKind.LastChanges:
                Messages.Show(Title, "Modal.OnlineStoreMended.LastChanges");
                break;
            default:
                Messages.ShowWithDetail(Title, "Modal.OnlineStoreMended.Afresh", $" {Backend.Folder}/{loss.KeptAs}");
                break;
        }
    }
}
