/*
 * Keeps the list of the child's running buffs. AddBuff starts a copy of a rule and subscribes
 * OnBuffComplete, through which a buff that ends, by time or by Remove, leaves the list and the
 * evaluators' debug values. ApplyBuffs brings the buffs up to date and passes them to the
 * evaluators, which add up their strengths. Save prunes finished buffs before storing the list,
 * and Load replaces it with restarted copies.
 */
namespace Vantoro.Fennick;

public sealed partial class CharacterMoodMatrix
{
    /// <summary>
    /// Load puts a new list in its place, so a reference taken from Buffs earlier no longer follows
    /// the changes.
    /// </summary>
    private List<Buff> _activeBuffs = [];

    /// <summary>
    /// Raised by AddBuff but not by Load, so listeners do not hear of restored buffs.
    /// </summary>
    [Authored] public SceneEvent<Buff> OnNewBuffAdded { get; private set; } = new();

    public IReadOnlyList<Buff> Buffs => _activeBuffs;

    /// <summary>Starts a copy of the rule; a buff that is already active starts over.</summary>
    public void AddBuff(string buffName)
    {
        if (FindBuff(buffName) is not null)
        {
            Log.Verbose(TRVKCategory.Buff, $"Buff is already applied now restarting: {buffName}");
            // The old copy ends in full, finishing macros included, before the new one starts.
            RemoveBuff(buffName);
        }

        // Looks again because the buff may still be there, or be back through a finishing macro; a
        // second one of the same name is not started.
        if (FindBuff(buffName) is not null)
        {
            Log.Error(TRVKCategory.Buff, "Buff was not removed, this will cause recursion");
        }
        else if (FennickRules.Get<Buff>(buffName)?.Copy() is not { } buff)
        {
            Log.Error(TRVKCategory.Buff, $"Could not find buff in buff rules: {buffName}");
        }
        else
        {
            // The buff is started and listed before listeners are told, so they find it running
            // and in Buffs.
            buff.Start(isRestart: false);
            buff.OnCompletedOrStopped += OnBuffComplete;
            _activeBuffs.Add(buff);
            OnNewBuffAdded.Invoke(buff);
        }
    }

    public void RemoveBuff(string buffName)
    {
        if (FindBuff(buffName) is { } buff)
            Remove(buff);
        else
            Log.Verbose(TRVKCategory.Buff, $"No buff exists with the name: {buffName}");
    }

    public void RemoveEndOfDayBuffs()
    {
        PruneActiveBuffs();
        // Reverse gathers the matches before handing out the first, which lets Remove change the
        // list during the loop; without it the enumeration would throw. The newest buffs go first.
        foreach (var buff in _activeBuffs.Where(buff => buff.EndsAfter == EndsAfter.Day).Reverse())
        {
            Log.Verbose(TRVKCategory.Buff, $"Day ending so: {buff.Name} buff has been cleared");
            Remove(buff);
        }
    }

    /// <summary>
    /// A name that is a known label is matched against labels alone, even if a buff has the same
    /// name. Case does not matter.
    /// </summary>
    public bool HasBuffOrBuffWithLabel(string name) => Labels.Values.Contains(name, StringComparer.OrdinalIgnoreCase)
        ? _activeBuffs.Exists(buff => buff.Labels.Contains(name, StringComparer.OrdinalIgnoreCase))
        : FindBuff(name) is { IsApplied: true };

    public void DebugBuffs() => _activeBuffs.ForEach(buff => Log.Verbose(TRVKCategory.Buff, buff.ToString()));

    public bool Save(CharacterMoodState data)
    {
        PruneActiveBuffs();
        // The list is new but holds the same buff objects; Load makes the copies.
        data.Buffs = [.. _activeBuffs];
        foreach (var buff in _activeBuffs)
        {
            Log.Verbose(TRVKCategory.Game, $"Saving buff {buff.Name} after {buff.TimeActive} time elapsed. Time remaining is " +
                $"{buff.GetTimeRemaining()}/{buff.Duration}. Progress is: {buff.ProgressTracker?.Elapsed}/{buff.ProgressTracker?.Duration}");
        }

        return true;
    }

    public bool Load(CharacterMoodState data)
    {
        // Stops the trackers and not the buffs, so those being replaced run no finishing macros
        // and raise no event.
        _activeBuffs.ForEach(buff => buff.ProgressTracker?.Stop());
        _activeBuffs = data.Buffs.ConvertAll(buff => buff.Copy());
        _activeBuffs.ForEach(buff => buff.OnCompletedOrStopped += OnBuffComplete);
        RestartBuffs();
        Log.Print(TRVKCategory.Buff, LogVerbosity.VeryVerbose, "Loading buffs...");
        return true;
    }

    private void PreSaveGame(QuillmarchSaveFile file) => Save(file.MoodState);

    private void PostLoadGame(QuillmarchSaveFile file) => Load(file.MoodState);

    private Buff? FindBuff(string name) => _activeBuffs.Find(buff => buff.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    private void Remove(Buff buff)
    {
        buff.Stop();
        // Stop normally takes the buff out already, through OnBuffComplete. For one that had
        // expired before, Stop merely warns, and this line does the removal.
        _activeBuffs.Remove(buff);
    }

    private void RestartBuffs()
    {
        // Has to come first, as Start clears HasExpired and would revive a finished buff.
        _activeBuffs.RemoveAll(buff => buff.HasExpired);
        _activeBuffs.ForEach(buff => buff.Start(isRestart: true));
    }

    private void OnBuffComplete(Buff buff)
    {
        Log.Verbose(TRVKCategory.Game, $"Buff: {buff.Name} expired, removing the buff");
        buff.OnCompletedOrStopped -= OnBuffComplete;
        _activeBuffs.Remove(buff);
        // Two influences on one state remove the same entry twice, and the second time nothing
        // happens.
        foreach (var influence in buff.Influences)
        {
            Log.Verbose(TRVKCategory.Game, $"Buff: {buff.Name} expired, removing the buff from the evaluator");
            GetState(influence.State).Evaluator.RemoveBuffFromDebugValues(buff);
        }
    }

    private void PruneActiveBuffs()
    {
        // A buff's finishing macros may remove others, so the index is checked against the list each time.
        for (var i = _activeBuffs.Count - 1; i >= 0; i = Math.Min(i, _activeBuffs.Count) - 1)
        {
            var reason = _activeBuffs[i] switch
            {
                { HasExpired: true } => "Buff had expired but has not been removed, removing...",
                { ProgressTracker.HasCompleted: true } => "Buff had completed but has not expired, removing...",
                { ProgressTracker: { } tracker } when tracker.Elapsed == tracker.Duration =>
                    "Buff had run its course but has not expired, removing...",
                _ => null,
            };
            if (reason is null)
                continue;

            Log.Warning(TRVKCategory.Buff, reason);
            Remove(_activeBuffs[i]);
        }
    }

    private void ApplyBuffs()
    {
        // Runs backwards because RemoveAt may take out the current buff, which shifts only those
        // already visited.
        for (var i = _activeBuffs.Count - 1; i >= 0; i--)
        {
            var buff = _activeBuffs[i];
            buff.Progress();
            if (buff.Influences is not { Count: > 0 })
            {
                Log.Verbose(TRVKCategory.Game, $"Buff {buff.Name} has no influencers, removing it - what does this buff do?");
                _activeBuffs.RemoveAt(i);
            }
            else if (buff.HasExpired)
            {
                // Skipped because its progress is 1, which would still count for an influence that
                // lasts the buff's whole duration.
                Log.Warning(TRVKCategory.Editor, $"Buff has expired: {buff.Name} will not add it to the dominance");
            }
            else
            {
                // Each evaluator adds up its own influences, so that two influences on one state count once each.
                foreach (var evaluator in AllEvaluators)
                    evaluator.ApplyBuff(buff);
            }
        }
    }
}
