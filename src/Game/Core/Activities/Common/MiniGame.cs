namespace Vantoro.Fennick;

/// <summary>What the games played with the child share: the tutorial card shown once, the hobby's progress, and the child's closing motion.</summary>
public static class MiniGame
{
    /// <summary>Shows the activity's tutorial card the first time, and begins play once it is put away; otherwise begins at once.</summary>
    public static void ShowTutorialThen(string activityName, Action begin)
    {
        var history = GameManager.Instance.ExecutionHistoryHandler.TutorialHistory;
        var tutorial = FennickRules.Get<Activity>(activityName)?.Tutorial is { Length: > 0 } name ? FennickRules.Get<TutorialNotification>(name, false) : null;
        if (tutorial is null || history.HasExecuted(tutorial.Name) || ModalService.Instance.ShowModal(new ModalSpawnerTutorial(tutorial, begin)) is null)
        {
            begin();
            return;
        }

        history.IncrementHistory(tutorial.Name);
    }

    /// <summary>The active hobby's level, when the child has one.</summary>
    public static int? HobbyLevel() => HobbyHandler.Instance.GetCurrentActiveHobby()?.GetCurrentLevelNum();

    /// <summary>Improves the hobby that the activity record names by its success or failure value.</summary>
    public static void ImproveHobby(string activityName, bool success)
    {
        if (FennickRules.Get<Activity>(activityName) is not { RelatedHobby.Length: > 0 } activity)
            return;
        if (FennickRules.Get<Hobby>(activity.RelatedHobby, false) is { } hobby)
            hobby.Improve(success ? activity.HobbySkillupValueOnSuccess : activity.HobbySkillupValueOnFailure);
    }

    /// <summary>
    /// Plays a motion of the child and calls back once an animation of the child next ends. With no rig or no such motion,
    /// it calls back at once, so that a game never waits for an end that cannot come.
    /// </summary>
    public static void PlayChildMotionThen(string motion, int priority, Action ended)
    {
        var rigs = Live2DManager.Instance.Live2DController;
        if (rigs?.GetMotionClip(motion) is null || rigs.GetLive2DModel() is not { } model)
        {
            Log.Warning(TRVKCategory.Activity, $"The child has no motion {motion}; the game ends without it");
            ended();
            return;
        }

        model.AddAnimationEndListener(OnEnd);
        rigs.SetModelMotion(motion, priority, null, false);

        void OnEnd(float _)
        {
            model.RemoveAnimationEndListener(OnEnd);
            ended();
        }
    }

    /// <summary>Waits until no dialogue has run for a moment, so that an activity is never charged while its reaction is still being read.</summary>
    public static IEnumerator AfterDialogue(Action then)
    {
        var dialogues = DialogueService.Instance;
        while (dialogues.IsDialogueRunning() || dialogues.WasDialogueJustClosed())
            yield return null;
        then();
    }
}
