namespace Vantoro.Fennick;

/// <summary>A question about the game that a scene component holds in a list.</summary>
public interface IReferenceCondition
{
    bool IsValid();

    /// <summary>Asks to be called whenever the answer may have changed. Many conditions cannot tell, and never call.</summary>
    void SubscribeForConditionUpdate(Action callback);

    void UnsubscribeFromConditionUpdate(Action callback);
}
