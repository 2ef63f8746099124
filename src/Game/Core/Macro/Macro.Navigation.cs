using Place = Vantoro.Fennick.Navigation;

namespace Vantoro.Fennick;

public static partial class Macro
{
    /// <summary>Opens, closes and goes to places.</summary>
    public static class Navigation
    {
        public static void Lock(string[] words) => Find(words.Word(1), "Unable to find navigation to lock with name ")?.Lock();

        public static void Unlock(string[] words) => Find(words.Word(1), "Unable to find navigation to unlock with name ")?.Unlock();

        public static void UnlockOnly(string[] words)
        {
            var found = FennickRules.Get<INavigation>(words.Word(1));
            (found as Place)?.UnlockOnly();
            Log.PrintIf(TRVKCategory.Navigation, LogVerbosity.Error, found is not Place,
                $"Can't run UnlockOnly on navigation of type {found?.GetType().Name}");
        }

        public static void GoTo(string[] words)
        {
            if (FennickRules.GetAs<INavigation, Place>(words.Word(1)) is not { } place)
            {
                Log.Error(TRVKCategory.Navigation,
                    $"Trying to run Goto macro with destination {words.Word(1)}, which isn't a valid navigation name");
                return;
            }

            place.Unlock();
            place.ChangeToNavigation();
        }

        private static INavigation? Find(string name, string unknown)
        {
            var found = FennickRules.Get<INavigation>(name);
            Log.PrintIf(TRVKCategory.Macro, LogVerbosity.Error, found is null, $"{unknown}{name}");
            return found;
        }
    }
}
