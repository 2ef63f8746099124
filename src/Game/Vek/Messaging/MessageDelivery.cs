namespace Vek.Events;

/// <summary>The step that every kind of send ends in.</summary>
internal static class MessageDelivery
{
    /// <summary>Calls each enabled receiver on a live, active object. One that throws is logged and the rest still hear.</summary>
    public static void Execute<TReceiver, TData>(SceneObject? target, TData data, Action<TReceiver, TData> call) where TReceiver : class
    {
        if (!target.IsAlive() || !target.ActiveInHierarchy)
            return;
        foreach (var receiver in target.GetAll<TReceiver>().FindAll(static receiver => receiver is Component { IsActiveAndEnabled: true }))
        {
            try
            {
                call(receiver, data);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, receiver as Component);
            }
        }
    }

    public static void Execute<TReceiver, TData>(IEnumerable<SceneObject> targets, TData data, Action<TReceiver, TData> call)
        where TReceiver : class
    {
        foreach (var target in targets.ToArray())
            Execute(target, data, call);
    }
}
