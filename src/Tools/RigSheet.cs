/*
 * Turns each description into one or more word lists, the first word naming the character, and
 * poses one figure per list. Show picks the grid that allows the largest figures, then has Pose
 * build each one and Caption label it below the feet. Pose runs the rig for one simulated second
 * and disables the model, so the figures must be complete before the caller runs the world and
 * takes the picture.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vantoro.Engine.Rigs;

namespace Vantoro.Tools;

/// <summary>Lays posed characters out in a captioned grid, from descriptions such as <c>rig:Liska,Happy,Outfits/LiskaRaincoat</c>.</summary>
internal static partial class RigSheet
{
    public const string Prefix = "rig:";

    private const string Wall =
        """<svg xmlns="http://www.w3.org/2000/svg" width="1930" height="1090"><path d="M0 0H1930V1090H0Z" fill="#f7e8cb"/></svg>""";

    /// <summary>The room that one figure needs, in pixels.</summary>
    private static readonly Vector2 Cell = new(460, 880);

    public static void Show(IEnumerable<string> descriptions)
    {
        var repertoire = Resources.Load<Repertoire>("Acting")!;
        // Each text must already start with the prefix, since its length is cut off unchecked;
        // ShotVerb passes only such names.
        var figures = descriptions.SelectMany(text => Expand(text[Prefix.Length..].Split(','), repertoire)).ToList();
        float ScaleFor(int across) => MathF.Min(Screen.Width / (across * Cell.X), Screen.Height / (RowsOf(across) * Cell.Y));
        // Rounds up, so that 7 figures in 3 columns get 3 rows.
        int RowsOf(int across) => (figures.Count + across - 1) / across;

        // Tries every column count. On a 1920 by 1080 screen, 10 figures fit at a scale of 0.61 in
        // 5 columns or in 6, and MaxBy keeps the first of equals, 5.
        var columns = Enumerable.Range(1, figures.Count).MaxBy(ScaleFor);
        var (scale, pitch) = (ScaleFor(columns), Screen.Size / new Vector2(columns, RowsOf(columns)));
        new SceneObject("Wall").Add<SpriteRenderer>().Sprite = Sprite.FromSvg(Wall);
        var captions = new SceneObject("Captions").Add<Canvas>().Transform;
        foreach (var (index, words) in figures.Index())
        {
            // The middle of the cell across, and 85 scaled pixels above its lower edge, with y
            // counted upwards; the top row's lower edge is one pitch below the screen's top.
            var feet = new Vector2((index % columns) + 0.5f, -(index / columns) - 1) * pitch + new Vector2(0, Screen.Height + (85 * scale));
            var figure = Pose(words, repertoire).Transform;
            figure.Position = ((feet - (Screen.Size / 2)) / Screen.PixelsPerUnit).WithZ(0);
            figure.LocalScale = new Vector3(scale);
            Caption(captions, words is [_, var first, ..] && !first.Contains('=') ? first : words[0],
                feet - new Vector2(0, 52 * scale), scale);
        }
    }

    /// <summary>A word ending in * stands for every expression, or else every motion, that begins so.</summary>
    private static IEnumerable<string[]> Expand(string[] words, Repertoire repertoire)
    {
        // Just the first starred word is expanded. With expressions Happy and Hopeful, "Liska,H*"
        // becomes "Liska,Happy" and "Liska,Hopeful"; a pattern that matches nothing yields no
        // figure.
        if (Array.Find(words, word => word.EndsWith('*')) is not { } pattern)
            return [words];
        var names = pattern.StartsWith('@')
            ? repertoire.Motions.Select(motion => "@" + motion.Name)
            : repertoire.Expressions.Select(expression => expression.Name);
        return names.Where(name => name.StartsWith(pattern[..^1], StringComparison.Ordinal))
            .Select(name => Array.ConvertAll(words, word => word == pattern ? name : word));
    }

    private static SceneObject Pose(string[] words, Repertoire repertoire)
    {
        var figure = new SceneObject(words[0]);
        var model = figure.Add<RigModel>();
        (model.Character, model.Repertoire) = (Resources.Load<RigCharacter>(words[0]), repertoire);
        var (motions, expressions, held) = (figure.Add<MotionPlayer>(), figure.Add<ExpressionPlayer>(), figure.Add<HeldParameters>());
        figure.Add<RigRenderer>().SortingOrder = 1;
        foreach (var word in words.Skip(1))
        {
            // The first reading that fits wins: parameter, motion, expression, then clothes. An
            // unknown parameter id falls through to the error at the end. The invariant culture
            // keeps the decimal point the same on every machine.
            if (word.Split('=') is [var id, var value] && model.FindParameter(id) is { } parameter)
                held.Values[parameter] = float.Parse(value, CultureInfo.InvariantCulture);
            else if (repertoire.Motions.FirstOrDefault(motion => "@" + motion.Name == word) is { } motion)
                motions.Play(motion, speed: 0.55f * motion.Length);
            else if (repertoire.Expressions.Select(expression => expression.Name).ToList().IndexOf(word) is >= 0 and var index)
                expressions.CurrentIndex = index;
            else if (!TryDress(model, word))
                EngineLog.Error($"'{word}' is not an expression, a @motion, a parameter=value or a sheet of clothes or hair.");
        }

        // One second in, every motion is a little past its middle. The figure is then left frozen.
        model.UpdateNow();
        // Speed is 0.55 times the length, so a motion of 4 seconds plays at 2.2 and stands at 2.2
        // seconds after these 30 steps.
        for (var frame = 0; frame < 30; frame++)
            model.Advance(1 / 30f);
        // ShotVerb runs the world after Show, which could otherwise carry the pose past this
        // moment.
        model.Enabled = false;
        return figure;
    }

    private static bool TryDress(RigModel model, string sheet)
    {
        var path = $"Characters/{sheet}";
        var wearsHair = sheet.StartsWith("Hair/", StringComparison.Ordinal);
        if (Sprite.GroupsOf(path).Count == 0)
            return false;
        foreach (var layer in model.Drawables.Where(layer => layer.Art is not null))
        {
            // A hair sheet goes to every layer whose art name starts with "hair", other sheets
            // only to layers for which they hold a sprite of the same name.
            if (wearsHair ? layer.Art!.StartsWith("hair", StringComparison.Ordinal) : Sprite.Load($"{path}#{layer.Art}") is not null)
                layer.Dress(path);
        }

        return true;
    }

    private static void Caption(Transform canvas, string text, Vector2 position, float scale)
    {
        // Keeps the last part of a path and splits its words: "Outfits/LiskaRaincoat" is shown as
        // "Liska Raincoat".
        var label = new SceneObject("Caption", canvas).Add<TextLabel>();
        (label.Text, label.FontSize, label.Wrap) = (WordBreak().Replace(text.TrimStart('@').Split('/')[^1], " "), 32 * scale, false);
        label.Alignment = Anchor.Center;
        label.Transform.Position = position.WithZ(0);
    }

    /// <summary>
    /// Matches an underscore, which the space replaces, or the empty place between a small and a
    /// capital letter, where nothing is lost.
    /// </summary>
    [GeneratedRegex("_|(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordBreak();

    private sealed class HeldParameters : Component, IRigStep
    {
        public Dictionary<RigParameter, float> Values { get; } = [];
        /// <summary>
        /// Comes after the last of the rig's own steps, so a held value overrides what a motion or
        /// expression set.
        /// </summary>
        public int ExecutionOrder => RigStepOrder.Last + 1;

        public void Apply(RigModel model, float seconds)
        {
            foreach (var (parameter, value) in Values)
                parameter.Value = value;
        }
    }
}
