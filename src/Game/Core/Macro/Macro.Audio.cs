namespace Vantoro.Fennick;

public static partial class Macro
{
    public static partial class MultiPurpose
    {
        private static FabricAudioController Audio => AudioManager.GetController<FabricAudioController>();

        public static void Play(string[] words)
        {
            var restart = words.Lower(3) == "restart";
            switch (words.Lower(1), words.Word(2))
            {
                case ("music", ""):
                    Audio.PlayMusicEvent(restart);
                    break;
                case ("music", _):
                    Audio.PlayMusicEvent(words.Lower(2), restart);
                    break;
                case ("motion" or "stinger", ""):
                    FailGame("Music parameter was null");
                    break;
                case ("motion", _):
                    Audio.PlayMotionEvent(words.Lower(2), restart);
                    break;
                case ("stinger", _):
                    Audio.PlayStingerEvent(words.Lower(2), restart);
                    break;
                case ("audio" or "sfx", ""):
                    FailGame("audio parameter was null");
                    break;
                case ("audio" or "sfx", var sound):
                    Audio.PlayAudioEvent(sound);
                    break;
                case ("audiostop", not "" and var sound):
                    FailGame("Calling deprecated Play command 'audiostop'.");
                    Audio.StopAudioEvent(sound);
                    break;
                case ("fx", not "ObtainItem" and var effect):
                    FailGame(effect is "" ? "fx name was null" : "Error in fx name");
                    break;
            }
        }

        public static void Stop(string[] words)
        {
            switch (words.Lower(1), words.Lower(2))
            {
                case ("music", ""):
                    Audio.StopMusic();
                    break;
                case ("music", var music):
                    Audio.StopMusicEvent(music);
                    break;
                case ("audio" or "stinger", ""):
                    FailGame("Audio parameter was null");
                    break;
                case ("audio" or "stinger", var sound):
                    Audio.StopAudioEvent(sound);
                    break;
            }
        }

        public static void Fade(string[] words)
        {
            switch (words.Lower(1), words.Lower(2))
            {
                case ("down", "music"):
                    Audio.StopMusic();
                    break;
                case ("up", "music"):
                    Audio.PlayMusicEvent();
                    break;
                case (var direction, "music"):
                    FailGame($"Fade macro implementation did not implemented the command: {direction}");
                    break;
                case (_, var target):
                    FailGame($"Fade macro implementation was not implemented for target: {target}");
                    break;
            }
        }
    }
}
