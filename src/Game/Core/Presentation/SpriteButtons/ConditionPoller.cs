namespace Vantoro.Fennick;

/// <summary>Polls a list of conditions four times a second and reports whether all of them hold.</summary>
internal sealed class ConditionPoller(List<IReferenceCondition> conditions, Action<bool> report)
{
    private const float Interval = 0.25f;

    private float _conditionsCheckDelay = -1;
    private bool _isListeningToConditions;

    public void Tick(bool forced)
    {
        if (!forced && _conditionsCheckDelay > 0)
        {
            _conditionsCheckDelay -= Time.Delta;
            return;
        }

        _conditionsCheckDelay = Interval;
        Check();
    }

    public void Check()
    {
        if (conditions.Count == 0)
            return;

        // Every condition is asked, since some log or cache as they are evaluated.
        var allHold = true;
        foreach (var condition in conditions)
            allHold &= condition.IsValid();
        report(allHold);
    }

    public void Listen(bool listen)
    {
        if (_isListeningToConditions == listen)
            return;
        _isListeningToConditions = listen;
        foreach (var condition in conditions)
        {
            if (listen)
                condition.SubscribeForConditionUpdate(Check);
            else
                condition.UnsubscribeFromConditionUpdate(Check);
        }
    }
}
