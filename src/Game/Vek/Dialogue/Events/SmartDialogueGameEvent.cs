namespace Vek;

/// <summary>Marks the dialogue events that the per-frame trigger leaves alone.</summary>
public interface ISmartDialogueGameEvent : IDialogueGameEvent;

/// <summary>A dialogue event that also hands itself to listeners of its own, after the ordinary ones.</summary>
public sealed class SmartDialogueGameEvent : DialogueGameEvent, ISmartDialogueGameEvent
{
    private SmartDialogueGameEventFired? _onSmartDialogueFire;

    public delegate void SmartDialogueGameEventFired(SmartDialogueGameEvent fired);

    public void AddListener(SmartDialogueGameEventFired observer) => _onSmartDialogueFire += observer;

    public void RemoveListener(SmartDialogueGameEventFired observer) => _onSmartDialogueFire -= observer;

    public override void NotifyObservers()
    {
        base.NotifyObservers();
        _onSmartDialogueFire?.Invoke(this);
    }

    public override void RemoveAllListeners()
    {
        base.RemoveAllListeners();
        _onSmartDialogueFire = null;
    }
}
