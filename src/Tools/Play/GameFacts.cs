using System.Globalization;
using Vantoro.Engine.Audio;
using Vantoro.Engine.Rigs;
using Vantoro.Fennick;
using Vantoro.Fennick.Model;
using Vek;

namespace Vantoro.Tools;

/// <summary>What a script may read of the game's state. It can change none of it.</summary>
internal static class GameFacts
{
    private static readonly Dictionary<string, object> Noted = [];

    public static bool IsPlaying => Game.HasInstance && Game.Instance.ActiveGameState == ActiveGameState.GameStarted;

    /// <summary>A conversation is on screen; one put away while the player does what it waits for is not.</summary>
    public static bool IsTalking => WaitForAndHideExecutor.IsTalking;

    public static string Moment => $"day {Read("Day")} {Read("PeriodOfDay")} {Read("MinorPeriod")}";

    /// <summary>
    /// A global property, <c>Inventory:Item</c> for a count, <c>Quest:Name</c> for where a to-do stands, <c>Todo</c> for how
    /// many lines of the to-do list are still to do, or <c>Need:Name</c> for the note that the to-do list shows for a critical
    /// need (<c>none</c> while it is not critical).
    /// </summary>
    /// <summary>How many pixels of the picture two things on screen both cover, the first found of each; 0 when either is not seen.</summary>
    private static float Overlap(string first, string second)
    {
        if (Sight.Find(first).FirstOrDefault() is not { } one || Sight.Find(second).FirstOrDefault() is not { } other)
            return 0;
        var (a, b) = (Sight.AreaOf(one), Sight.AreaOf(other));
        var width = Math.Min(a.Max.X, b.Max.X) - Math.Max(a.Min.X, b.Min.X);
        var height = Math.Min(a.Max.Y, b.Max.Y) - Math.Max(a.Min.Y, b.Min.Y);
        return width > 0 && height > 0 ? width * height : 0;
    }

    public static object Read(string name) => name.Split(':') switch
    {
        ["Sprite", var target] => SpriteName(Sight.Find(target).FirstOrDefault()),
        ["Count", var target] => Sight.Find(target).Count(),
        ["Angle", var target] => Sight.Find(target).FirstOrDefault()?.Transform.LocalAngle,
        ["Overlap", var first, var second] => Overlap(first, second),
        ["Pantry"] => FennickRules.Get<GameItem>().Where(FoodItem.IsInPantry)
            .Sum(food => FennickRules.Get<GameInventory>("PlayerInventory")!.NumItem(food.Name)),
        ["Rig", "Face"] => Child?.ExpressionController?.Current?.Name,
        ["Rig", "Motion"] => Child?.Get<MotionPlayer>()?.Current?.Name,
        ["Rig", var parameter] => Child?.RigModel?.FindParameter(parameter)?.Value,
        ["Sound", var sound] => AudioManager.GetController<FabricAudioController>().Mapping.TryGetValue(sound, out var played)
            ? AudioMixer.Current.IsActive(played)
            : null,
        ["Light", var kind] => SceneObject.FindAll<Light2D>()
            .Where(light => light.IsActiveAndEnabled && light.Kind == Enum.Parse<LightKind>(kind))
            .Sum(light => light.Intensity * (light.Color.R + light.Color.G + light.Color.B) / 3),
        ["Quest", var quest] => FennickRules.Get<Quest>(quest)?.QuestState,
        ["Need", var need] => NeedGuidance.CriticalNeeds().Contains(need) ? NeedGuidance.NoteFor(need) : "none",
        ["Todo"] => OpenTodos(),
        [var inventory, var item] => FennickRules.Get<GameInventory>(inventory)?.NumItem(item),
        _ => GlobalProperties.TryGetGameProperty(name, out var property, errorIfMissing: false) ? property.Value : null,
    } ?? "(unknown)";

    public static void Note(string name) => Noted[name] = Read(name);

    /// <param name="expected">A value, or the word "noted" for what the name held when it was last noted.</param>
    public static bool Compare(string name, string comparison, string expected)
    {
        var actual = Text(Read(name));
        if (expected == "noted")
            expected = Text(Noted.GetValueOrDefault(name) ?? throw new PlayFailure($"{name} was never noted."));
        var order = double.TryParse(actual, CultureInfo.InvariantCulture, out var left) && double.TryParse(expected, CultureInfo.InvariantCulture, out var right)
            ? left.CompareTo(right)
            : string.Compare(actual, expected, StringComparison.OrdinalIgnoreCase);
        return actual != "(unknown)" && comparison switch
        {
            "==" => order == 0,
            "!=" => order != 0,
            "<" => order < 0,
            "<=" => order <= 0,
            ">" => order > 0,
            ">=" => order >= 0,
            _ => throw new PlayFailure($"'{comparison}' is not a comparison."),
        };
    }

    /// <summary>What a sprite renderer or, failing one, an interface image shows.</summary>
    private static string SpriteName(SceneObject? shown) => (shown?.Get<SpriteRenderer>(), shown?.Get<Image>()) switch
    {
        ({ IsActiveAndEnabled: true, Sprite: { } sprite }, _) => sprite.Path.Split('#')[^1],
        (null, { IsActiveAndEnabled: true, Sprite: { } sprite }) => sprite.Path.Split('#')[^1],
        _ => "none",
    };

    /// <summary>
    /// The lines of the to-do list still to do: the story's, the player's and the weekday's round. A need's line is left out,
    /// as it says only what the child lacks, not what comes next.
    /// </summary>
    private static int OpenTodos() =>
        VavezirService.Instance.TodoHandler.GetActiveTodos().Count + DayTask.Today().Count(task => !task.IsCompleted());

    private static Live2DModel? Child => Live2DManager.Instance.Live2DController?.GetLive2DModel();

    private static string Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
