using static Vantoro.Fennick.ChildProperties;

namespace Vantoro.Fennick;

/// <summary>One wipe of the child's face at the sink.</summary>
public sealed class CleanSinkActivity : CommandBehaviour
{
    public override void Run() => AddToNeed(CleanlinessFace, GlobalProperties.Get("CleaningInSinkIncrement", 0));
}

/// <summary>One scrub in the tub; the child gets into clean clothes afterwards.</summary>
public sealed class CleanTubActivity : CommandBehaviour
{
    public override void Run() => Scrub(GlobalProperties.Get("CleaningInTubIncrement", 6));

    internal static void Scrub(int amount)
    {
        AddToNeed(CleanlinessFace, amount);
        AddToNeed(CleanlinessBody, amount);
        GlobalProperties.Set(CleanlinessClothes, 100);
    }
}
