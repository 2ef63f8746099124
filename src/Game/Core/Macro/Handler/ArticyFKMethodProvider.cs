/*
 * Registers itself as the default method provider on awake and fetches the MacroHandler only when
 * a game has loaded, so instructions that arrive in between fail with a logged error. Instructions
 * go through SafeInstruction, which adds the forecast check to the exception handling of
 * SafeCondition. Some methods, such as Wait and ActivateHobby, make the forecast check themselves.
 */
using System.Runtime.CompilerServices;

namespace Vantoro.Fennick;

/// <summary>Takes the story's script calls to the macro handler; a failing one is reported and the dialogue goes on.</summary>
public sealed partial class ArticyFKMethodProvider : ManagedBehaviour, IScriptMethodProvider
{
    private MacroHandler? _handler;

    /// <summary>
    /// While true, instructions have no effect, yet questions such as the decoration counts are
    /// still answered, since the flow needs them to look ahead.
    /// </summary>
    public bool IsCalledInForecast { get; set; }

    private MacroHandler Handler => _handler ?? throw new InvalidOperationException("No game is loaded");

    /// <summary>
    /// Hands on max + 1 as the upper bound, so Random(1, 6) asks for Range(1, 7).
    /// </summary>
    public int Random(int min, int max) => Chances.Story.Range(min, max + 1);

    public void Wait(int duration)
    {
        if (!IsCalledInForecast)
        {
            Log.Verbose(TRVKCategory.Articy, $"Waiting for : {duration}");
            Dialogue.Instance.PauseDialogueForSeconds(duration);
        }
    }

    /// <summary>
    /// Takes whole numbers only: "3" pauses for 3 seconds, while "2.5" fails to parse, logs an
    /// error and does not pause.
    /// </summary>
    public void Wait(string durationsString)
    {
        if (int.TryParse(durationsString, out var duration))
        {
            Wait(duration);
        }
        else
        {
            Log.Error(TRVKCategory.Articy, $"Was unable to parse {durationsString} to valid integer");
        }
    }

    public void wait(string durationsString) => Wait(durationsString);

    public int CountPlacedDecorationsFromSet(string itemSetName)
    {
        if (FennickRules.Get<ItemSet>(itemSetName)?.NewItemNames is { } names)
        {
            // Counts slots, not distinct items: one decoration name placed in two slots counts as
            // 2. Empty slots are left out.
            return FennickRules.Get<DecorationSlot>().Count(slot => slot.CurrentItem is { Length: > 0 } placed && names.Contains(placed));
        }

        Log.Error(TRVKCategory.Articy, $"Was unable to parse {itemSetName} to valid item set");
        return 0;
    }

    public int CountPlacedDecorationsWithLabel(string labelName) => SafeCondition(() =>
        FennickRules.Get<DecorationSlot>().Count(slot => slot.GetDecorationItem()?.HasLabel(labelName) ?? false));

    public void ActivateHobby(string hobbyName)
    {
        if (!IsCalledInForecast)
        {
            // The handler's method is static, so this works without the Handler property and its
            // check for a loaded game.
            MacroHandler.ActivateHobby(hobbyName);
        }
    }

    public void Comment(string comment) =>
        Log.PrintIf(TRVKCategory.Articy, LogVerbosity.Verbose, !IsCalledInForecast, $"Running comment : {comment}");

    public void Hide(string panel)
    {
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        ArticyDatabase.DefaultMethodProvider = this;
    }

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        _handler = GameManager.Instance.MacroHandler;
    }

    /// <summary>
    /// On an exception the answer is the default of T: false for a yes-or-no question, 0 for a
    /// count.
    /// </summary>
    private static T? SafeCondition<T>(Func<T> question, [CallerMemberName] string member = "")
    {
        try
        {
            return question();
        }
        catch (Exception failure)
        {
            EngineLog.Error($"Exception in Macro \"{member}\": {failure.Message}\n{failure.StackTrace}");
            return default;
        }
    }

    private void SafeInstruction(Action instruction, [CallerMemberName] string member = "")
    {
        if (!IsCalledInForecast)
        {
            // The true only satisfies Func<T>. The member name is passed on by hand, or the log
            // would blame SafeInstruction.
            SafeCondition(() =>
            {
                instruction();
                return true;
            }, member);
        }
    }
}
