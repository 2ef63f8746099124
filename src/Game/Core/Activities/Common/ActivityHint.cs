namespace Vantoro.Fennick;

/// <summary>A caption that says what can be done here, or why not, with a hand that shows the gesture. It never takes a tap.</summary>
public sealed class ActivityHint : ManagedBehaviour, IAfterRead
{
    private const float ChoosingSeconds = 0.2f;
    private const float GestureSeconds = 2.2f;
    private const float TapSeconds = 0.7f;

    // Long enough to read the words and to see the hand show the gesture twice.
    private const float SayingGestures = 2;

    /// <summary>The first that applies is shown.</summary>
    [Authored] private List<Line> _lines = [];
    [Authored] private SceneObject _card = null!;
    [Authored] private LocalizedText _text = null!;
    [Authored] private Slider _meter = null!;
    [Authored] private Image _hand = null!;
    private Line? _line;
    private bool _isLearnt;
    private float _nextChoice;
    private float _gestureTime;
    private float _inSight;

    /// <summary>The hint whose card is up: one at a time, so that two cards and two hands never stand over each other.</summary>
    private static ActivityHint? _speaking;

    /// <summary>The card, while it is up.</summary>
    public SceneObject? ShownCard => _card.ActiveInHierarchy ? _card : null;

    /// <summary>What the card that is up points at or names (the sponge, the stain), which nothing may be laid over.</summary>
    public void GatherNamed(List<SceneObject> into)
    {
        if (ShownCard is null || _line is not { } line)
            return;
        if (line.From is { } from)
            into.Add(from.SceneObject);
        if (line.To is { } to)
            into.Add(to.SceneObject);
        foreach (var named in line.About)
        {
            if (named.IsActiveAndEnabled)
                into.Add(named.SceneObject);
        }
    }

    // A card over the screen (the rules of a first game, say) has the player's eye: the caption waits until it is put away.
    private static bool IsPlayerFree => Game.IsReady() && !Navigation.IsNavigationSwitchInProgress()
        && !DialogueService.Instance.WasDialogueJustClosed() && ChildProperties.Away != AwayState.WaitingDecoration
        && !ModalService.Instance.IsShowingAnyScreen();

    protected override void Update()
    {
        if (IsLoaded && Time.Elapsed >= _nextChoice)
        {
            _nextChoice = Time.Elapsed + ChoosingSeconds;
            Choose();
        }

        if (_line is { Meter.Length: > 0 })
            _meter.Value = GlobalProperties.Get(_line.Meter, 0) / 100f;

        if (_line is { Once: true } && (_inSight += Time.Delta) >= SecondsToSay(_line))
        {
            // The next line of the same hint follows straight on, before another hint takes its turn.
            _line.MarkSaid();
            Choose();
        }

        var isPointing = _line?.From is not null && !_isLearnt && !Input.PointerHeld;
        _gestureTime = isPointing ? _gestureTime + Time.Delta : 0;
        _hand.Enabled = isPointing;
        if (isPointing)
            MoveHand(TapPoint(_line!.From!), _line.Through?.ScreenCenter(), _line.To?.ScreenCenter());
    }

    private void Choose() => Show(IsPlayerFree && !IsAnotherSpeaking ? _lines.Find(static line => line.Applies()) : null);

    private bool IsAnotherSpeaking => _speaking is { } other && other != this && other.IsActiveAndEnabled && other._line is not null;

    protected override void OnDisable()
    {
        base.OnDisable();
        Show(null);
    }

    [WorldReset]
    private static void ForgetSpeaker() => _speaking = null;

    /// <summary>
    /// Where a tap reaches the thing: its middle, unless something drawn in front of it covers that, and then the point of
    /// it nearest its middle that is still in sight, so that the hand never taps what stands before it.
    /// </summary>
    internal static Vector2 TapPoint(Transform target)
    {
        if (target.SceneObject.Get<Collider>() is not { IsActiveAndEnabled: true } collider)
            return target.ScreenCenter();
        var bounds = collider.Bounds;
        foreach (var probe in Probes)
        {
            var point = bounds.Min + (bounds.Size * probe);
            if (collider.Contains(point) && Physics.PointQuery(point) == collider)
                return Camera.Main.WorldToScreen(point.WithZ(0)).XY();
        }

        return target.ScreenCenter();
    }

    /// <summary>The middle first, then outwards over a grid.</summary>
    private static readonly Vector2[] Probes =
    [
        .. from y in new[] { 0.5f, 0.6f, 0.4f, 0.7f, 0.3f, 0.8f, 0.2f }
           from x in new[] { 0.5f, 0.4f, 0.6f, 0.3f, 0.7f }
           orderby Vector2.DistanceSquared(new Vector2(x, y), new Vector2(0.5f)), -y
           select new Vector2(x, y),
    ];

    private void Show(Line? line)
    {
        if (line == _line)
            return;

        (_line, _isLearnt, _gestureTime, _inSight) = (line, line?.IsLearnt == true, 0, 0);
        if (line is not null)
            _speaking = this;
        else if (_speaking == this)
            _speaking = null;
        _card.SetActive(line is not null);
        _meter.SceneObject.SetActive(line is { Meter.Length: > 0 });
        if (line is not null)
            _text.AssignTRVKLocalization(line.Text);
    }

    private static float SecondsToSay(Line line) =>
        VavezirTaskNotification.SecondsInSight(line.Text.GetText()) + (SayingGestures * GestureSeconds);

    private void MoveHand(Vector2 from, Vector2? through, Vector2? to)
    {
        var phase = _gestureTime % GestureSeconds / GestureSeconds;
        var point = to is { } end
            ? AlongDrag(from, through, end, (1 - MathF.Cos(MathF.PI * Maths.InverseLerp(0.2f, 0.75f, phase))) / 2)
            : from - Vector2.UnitY * 26 * MathF.Abs(MathF.Sin(MathF.PI * _gestureTime / TapSeconds));
        var fade = to is null ? _gestureTime * 3 : Math.Min(phase, 1 - phase) * 8;
        _hand.Transform.Position = point.WithZ(0);
        _hand.Color = Color.White.WithAlpha(Math.Min(fade, 1));
    }

    /// <summary>A share of the way along the drag, by way of the point it must pass, if any.</summary>
    internal static Vector2 AlongDrag(Vector2 from, Vector2? through, Vector2 to, float share)
    {
        if (through is not { } middle)
            return Vector2.Lerp(from, to, share);
        var (first, second) = (Vector2.Distance(from, middle), Vector2.Distance(middle, to));
        var split = first + second > 0 ? first / (first + second) : 0.5f;
        return share < split ? Vector2.Lerp(from, middle, share / split) : Vector2.Lerp(middle, to, (share - split) / (1 - split));
    }

    void IAfterRead.AfterRead() { }

    /// <summary>
    /// Names a line out of its place: the first line that applies is shown, so a line that asks no more than a later one, of the
    /// same activity, is shown wherever the later would be, and the later never is. Said once, at the line that hides the others.
    /// </summary>
    void IAfterRead.AfterRead(DataNode node)
    {
        if (node["lines"]?.Items is not { } written || written.Count != _lines.Count)
            return;
        var hidden = new HashSet<int>();
        for (var earlier = 0; earlier < written.Count; earlier++)
        {
            if (_lines[earlier].Once || hidden.Contains(earlier))
                continue;
            var covered = Enumerable.Range(earlier + 1, written.Count - earlier - 1).Where(later => !hidden.Contains(later) && Covers(written[earlier], written[later])).ToList();
            hidden.UnionWith(covered);
            if (covered.Count > 0)
                DataReader.Refuse(written[earlier], $"lines: this line asks no more than {(covered.Count == 1 ? "the one at line " : "those at lines ")}{Listed(covered.Select(later => written[later].Line))} "
                    + $"after it, and the first line that applies is shown, so {(covered.Count == 1 ? "that one never is" : "those never are")}; put this one after {(covered.Count == 1 ? "it" : "them")}");
        }
    }

    private static string Listed(IEnumerable<int> lines) => lines.ToList() is [.. var most, var last] && most.Count > 0 ? $"{string.Join(", ", most)} and {last}" : $"{lines.Single()}";

    /// <summary>Whether a line applies wherever another does: the same activity and bar, and no condition the other lacks.</summary>
    private static bool Covers(DataNode line, DataNode other)
    {
        static string Written(DataNode? node) => node is null ? ""
            : node.Text ?? $"{node.Tag}{{{string.Join(",", node.Entries?.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key}:{Written(entry.Value)}") ?? [])}}}[{string.Join(",", node.Items?.Select(Written) ?? [])}]";
        static bool Same(DataNode line, DataNode other, string key) => Written(line[key]) == Written(other[key]);
        static bool Asks(DataNode line, DataNode other, string key) => line[key] is null || Same(line, other, key);
        var when = other["when"]?.AsList.Select(Written).ToHashSet(StringComparer.Ordinal) ?? [];
        return Same(line, other, "activity") && Same(line, other, "meter") && Asks(line, other, "while") && Asks(line, other, "unless")
            && (line["when"]?.AsList ?? []).All(condition => when.Contains(Written(condition)));
    }

    /// <summary>One caption, and when it is wanted.</summary>
    public sealed class Line
    {
        public TRVKLocalizedString Text { get; set; } = null!;

        /// <summary>The activity taught. The line shows while it runs, and while it could start but has never been done.</summary>
        public string Activity { get; set; } = "";

        public Component? While { get; set; }
        public Component? Unless { get; set; }
        public List<IReferenceCondition> When { get; set; } = [];

        /// <summary>The hand taps here, or drags from here if there is a <see cref="To"/>.</summary>
        public Transform? From { get; set; }

        public Transform? To { get; set; }

        /// <summary>Where the drag must pass on its way to <see cref="To"/>: the hair that the comb has to sweep through.</summary>
        public Transform? Through { get; set; }

        /// <summary>What the words name besides, each while it is on (the stain the sponge is for).</summary>
        public List<Component> About { get; set; } = [];

        /// <summary>A property, from 0 to 100, to show as a bar.</summary>
        public string Meter { get; set; } = "";

        /// <summary>
        /// An invitation that says its piece once: after it has been in sight long enough to be read it steps back for good,
        /// and the place itself (a sign, a glow) goes on inviting.
        /// </summary>
        public bool Once { get; set; }

        internal bool IsLearnt => GameManager.Instance.ExecutionHistoryHandler.ActivitiesHistory.HasExecuted(Activity);

        private static ExecutionHistory Said => GameManager.Instance.ExecutionHistoryHandler.TutorialHistory;

        private string SaidKey => "Hint:" + (Text.IsArticyLocalization() ? Text.ToArticy().LocaKey : Text.ToHost().Key);

        private bool IsSaid => Once && Said.HasExecuted(SaidKey);

        internal void MarkSaid() => Said.IncrementHistory(SaidKey);

        internal bool Applies() => !IsSaid && While?.IsActiveAndEnabled != false && Unless?.IsActiveAndEnabled != true
            && FitsActivity(ActivityService.Instance) && When.TrueForAll(static condition => condition.IsValid());

        // An activity done on an earlier day has been learnt: its words are not said over it again, unless they carry a bar to watch.
        private bool IsLearntBeforeToday =>
            GameManager.Instance.ExecutionHistoryHandler.ActivitiesHistory.GetFirstExecutedDay(Activity) is >= 0 and var first
            && first < GameTimeService.Instance.Day;

        private bool FitsActivity(ActivityService activities) => activities.IsAnyActivityStarted()
            ? activities.IsActivityStarted(Activity) && (Meter.Length > 0 || !IsLearntBeforeToday)
            : Activity.Length == 0 || (!IsLearnt && FennickRules.Get<Activity>(Activity) is { } invited
                && activities.CanRunActivity(invited) && !activities.WouldTakeTheDaysLastTime(invited));
    }
}
