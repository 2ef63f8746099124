namespace Vek;

/// <summary>Finds goals on scene objects. An instance only stands for a goal's name in the rules, and cannot be run.</summary>
public sealed class Goal : IGoal
{
    public string Name { get; set; } = "";
    public string? Category { get; set; }

    GoalState IGoal.State => GoalState.Inactive;

    public static List<IGoal> FindAllGoals(Component component) => component.GetAll<IGoal>();

    public static IGoal? FindGoal(Component component, string name) => FindAllGoals(component).FindNamed(name);

    public static List<IGoal> FindAllGoalsOfCategory(Component component, string category) =>
        FindAllGoals(component).FindAll(goal => goal.IsInCategory(category));

    public static bool IsInCategory(IGoal goal, string category) => goal.Category.EqualsInvariant(category);

    public void Run() => throw new InvalidOperationException("You are running a proxy class");
}
