namespace Vantoro.Fennick;

public static partial class Macro
{
    /// <summary>Fires game events and prompts, and works scene objects by name.</summary>
    public static class Event
    {
        private static AbstractNamedPanel? Bubble => Game.Find<AbstractNamedPanel>(Vek.Dialogue.SpeechBubbleName);

        public static void Fire(string[] words) => GameEventService.Fire(words.Word(1), GameManager.Instance);

        /// <summary>A word of digits is the id of a dialogue to queue; anything else is a game event.</summary>
        public static void FireASAP(string[] words)
        {
            if (ulong.TryParse(words.Word(1), out var id))
            {
                DialogueService.Instance.RunArticyDialogue(id);
            }
            else
            {
                GameEventService.FireASAP(words.Word(1), GameManager.Instance);
            }
        }

        public static void Prompt(string[] words)
        {
            var name = words.Word(1);
            if (name.EqualsAnyInvariant(Prompts.Values))
            {
                GameManager.Instance.TryRunPrompt(name, willQueueIfBusy: false);
                return;
            }

            Fail($"Attempted to run prompt {name} but could not find matching prompt{RuleUtil.ClosestHint(name, Prompts.Values, ", closest was: ")}");
        }

        public static void RunActivity(string[] words)
        {
            Game.Find<AbstractNamedPanel>()?.SetEnabled(false);
            Named<AbstractActivityHandler>(words.Word(1))?.Run();
        }

        public static bool IsActivityRunning(string name) => Named<AbstractActivityHandler>(name)?.IsActivityRunning() ?? false;

        public static void RunTween(string[] words) => Named<AbstractTween>(words.Word(1))?.RunTween(null);

        public static bool IsTweenRunning(string name) => Named<AbstractTween>(name)?.IsRunning() ?? false;

        public static void RunParticle(string[] words) => Named<ParticlesCommand>(words.Word(1))?.Run();

        public static void StopParticle(string[] words) => Named<ParticlesCommand>(words.Word(1))?.StopParticleSystem();

        public static void SetSpeechPink(string[] words) => Bubble?.GetInChildren<TextLabel>(true)?.Color = Color.Parse("rose");

        public static void SetSpeechBlack(string[] words) => Bubble?.GetInChildren<TextLabel>(true)?.Color = Color.Black;

        public static void ShowSpeechBubble(string[] words) => Bubble?.Enable();

        public static void HideSpeechBubble(string[] words) => Bubble?.Disable();

        public static void SetTextEffect(string[] words) => Vek.Dialogue.Instance.SetTextEffect(words.Word(1));

        public static IEnumerator WaitForRealSeconds(float seconds)
        {
            yield return Wait.RealSeconds(seconds);
        }

        private static T? Named<T>(string name) where T : Component => SceneObject.FindAll<T>().FirstOrDefault(found => found.Name == name);
    }
}
