namespace Vantoro.Fennick;

/// <summary>Weighs the child's wants against each other.</summary>
public sealed class UtilityService : Service<UtilityService>
{
    public ChildAction? bestAction { get; private set; }

    public static float ComputeScore(ChildAction action)
    {
        var product = action.considerations.Aggregate(1f, (soFar, reason) => soFar == 0f ? 0f : soFar * reason.ScoreConsideration());

        // A product of several shares is smaller than any of them; this makes some of that up.
        action.Score = action.considerations.Count > 1 ? product + product * (1f - product) : product;
        return action.Score;
    }

    public ChildAction? ChooseBestActionWithThreshold(IEnumerable<ChildAction> actions)
    {
        var choice = actions.Where(action => ComputeScore(action) > 0f && action.Score >= action.activationThreshold)
            .MaxBy(action => action.Score);
        bestAction = choice ?? bestAction;
        return choice;
    }

    /// <summary>The first action is the fallback, and is not scored.</summary>
    public void ChooseBestAction(IReadOnlyList<ChildAction> actions) =>
        bestAction = actions.Skip(1).Where(action => ComputeScore(action) > 0f).MaxBy(action => action.Score) ?? actions.FirstOrDefault();
}
