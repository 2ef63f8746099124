/*
 * Keeps one list of words, added to as lifecycle, trigger, collision and pointer callbacks arrive,
 * so that a test can compare both what was called and in what order. Update is the exception: it
 * raises a counter, or throws when told to, and leaves the list alone.
 */
namespace Vantoro.Engine.Tests;

/// <summary>Writes down what the engine calls on it.</summary>
internal sealed class Probe : Component, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionExit, IColliderPointer
{
    public List<string> Heard { get; } = [];

    [Authored] public bool Throws { get; set; }

    [Authored, Bounds(0, 1)] public float Share { get; set; }

    [Authored("oldFriend")] public Probe? Friend { get; set; }

    [Authored] public List<SceneObject> Others { get; set; } = [];

    [Authored] public Dictionary<DayOfWeek, Vector2> Places { get; set; } = [];

    [Authored] public SceneEvent<int> Counted { get; private set; } = new();

    /// <summary>
    /// Zero times adds nothing; a negative count throws from Enumerable.Repeat.
    /// </summary>
    public void Say(string word, int times = 1) => Heard.AddRange(Enumerable.Repeat(word, times));

    public void Count(int number) => Heard.Add($"count {number}");

    public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

    public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

    public void OnCollisionEnter(Collision collision) => Heard.Add($"hit {collision.Other.Name}");

    public void OnCollisionExit(Collider other) => Heard.Add($"part {other.Name}");

    public void OnColliderUp() => Heard.Add("up");

    public void OnColliderClick() => Heard.Add("click");

    protected override void OnCreate() => Heard.Add("create");

    protected override void OnEnable() => Heard.Add("enable");

    protected override void Start() => Heard.Add("start");

    /// <summary>
    /// The throw comes before the sum is stored, so a frame that throws leaves Updates as it was.
    /// </summary>
    protected override void Update() => Updates += Throws ? throw new InvalidOperationException("broken") : 1;

    protected override void OnDisable() => Heard.Add("disable");

    protected override void OnDestroy() => Heard.Add("destroy");

    protected override void OnQuit() => Heard.Add("quit");

    /// <summary>
    /// Counted apart from Heard, so frames passing don't crowd the order of the other calls.
    /// </summary>
    public int Updates { get; private set; }
}
