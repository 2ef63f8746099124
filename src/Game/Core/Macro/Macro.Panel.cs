namespace Vantoro.Fennick;

public static partial class Macro
{
    /// <summary>Shows and hides named panels and the child.</summary>
    public static class Panel
    {
        private const string PlaceProperty = "Place";

        private static Live2DPanel? ChildPanel => Array.Find(Game.FindAll<Live2DPanel>(), panel => IsLive2DAvailablePanel(panel, true));

        public static bool IsLive2DAvailablePanel(Live2DPanel panel, bool limitToCurrentPlace) => panel.IsChildOfMultiScenePanel
            && (!limitToCurrentPlace || panel.MultiScenePanel!.Name.EqualsInvariant(GlobalProperties.Get(PlaceProperty, "")));

        // The child's spots have no transition, and ignore a plain Enable or Disable.
        public static void ShowChild(string[] words) => ChildPanel?.EnableInstant();

        /// <summary>Hides the child until the player has gone somewhere else.</summary>
        public static void HideChild(string[] words)
        {
            if (ChildPanel is not { } panel)
            {
                return;
            }

            panel.DisableInstant();
            GlobalProperties.Register(PlaceProperty, ShowAgain);

            void ShowAgain(GameProperty place)
            {
                place.Deregister(ShowAgain);
                panel.OrNull()?.EnableInstant();
            }
        }

        public static void ShowLive2DCharacter(string[] words) => Live2D.ShowLive2DCharacter(words);

        public static void HideLive2DCharacter(string[] words) => Live2D.HideLive2DCharacter(words);

        public static void Show(string[] words) => SetShown(words, true);

        public static void Hide(string[] words) => SetShown(words, false);

        public static void Toggle(string[] words) => Game.Find<AbstractNamedPanel>(words.Word(1))?.ToggleEnabled();

        private static void SetShown(string[] words, bool shown)
        {
            if (words.Length is not (2 or 3))
            {
                Fail($"SHOW macro does not have the correct parameter length (expected 2-3) but got: {string.Join(", ", words)}");
                return;
            }

            var isGrouped = words.Length == 3;
            var name = isGrouped ? $"{words[2]}_{words[1]}" : words[1];
            var panel = Game.Find<AbstractNamedPanel>(name)
                ?? (SwitchablePanel?)(isGrouped ? null : Game.Find<AbstractNamedSpritePanel>(name));
            if (panel is not null)
            {
                panel.SetEnabled(shown);
                return;
            }

            // One line, as the log and the console show it: every panel's name would bury the answer.
            var known = Game.FindAll<AbstractNamedPanel>().Select(other => other.Name).Where(other => other.Length > 0);
            Fail($"No Panel named '{name}' found{RuleUtil.ClosestHint(name, known, ", closest match is '", "'")}");
        }
    }

    /// <summary>Side characters and rig parameters.</summary>
    public static class Live2D
    {
        private static Live2DController? Rig => Live2DManager.Instance.Live2DController;

        public static void ShowLive2DCharacter(string[] words) => Rig?.ActivateCharacter(words.Word(1), words.Word(2));

        public static void HideLive2DCharacter(string[] words) => Rig?.DeactivateCharacter(words.Word(1));

        public static void ParamDirectly(string[] words)
        {
            if (FindParameterMistake(words, out var value) is { } mistake)
            {
                Log.Warning(TRVKCategory.Game, mistake);
                return;
            }

            Rig?.UpdateParam(words[1], value);
        }

        internal static string? FindParameterMistake(string[] words, out float value) =>
            !IsNumber(words.Word(2), out value)
                ? $"Can't parse {words.Word(2)} to float when trying to modify Live2D parameter {words.Word(1)}"
            : !Live2DParameterKeys.Entries.Contains(words[1]) ? $"{words[1]}is an invalid param name for modifying the Live2D character"
            : null;
    }
}
