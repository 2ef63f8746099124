/*
 * Spawns clouds whenever the count is below two, at most one in each Update. Each Cloud reads its
 * texture, range and start from here, and lowers CloudNumber just before it destroys itself, which
 * makes room for the next.
 */
namespace Vantoro.Fennick;

/// <summary>Keeps two clouds drifting across the sky.</summary>
public sealed class MovingClouds : Component
{
    private const int CloudCount = 2;

    [Authored] private SceneObject cloudPrefab = null!;

    [Authored] private float cloudMaxDistance = 100;
    [Authored] private Transform[] spawnPoints = [];
    [Authored] private Sprite? cloudTexture;
    private int cloudNumber;

    public float CloudMaxDistance => cloudMaxDistance;
    public IReadOnlyList<Transform> SpawnPoints => spawnPoints;
    public Sprite? CloudTexture => cloudTexture;

    /// <summary>Clouds alive or asked for.</summary>
    public int CloudNumber { get => cloudNumber; set => cloudNumber = value; }

    // The first cloud is already in the sky when the player arrives.
    protected override void Start() => Spawn(Transform.Position);

    protected override void Update()
    {
        if (cloudNumber < CloudCount)
            Spawn(null);
    }

    private void Spawn(Vector3? position)
    {
        // Counting comes before the check for spawn points, so an empty list is logged twice at
        // most instead of every frame. The number is the count beforehand, so names repeat: when
        // one of two clouds leaves, the next is Clouds1 again.
        var number = cloudNumber++;
        if (spawnPoints.Length == 0)
        {
            EngineLog.Info("No spawn points available.");
            return;
        }

        var point = spawnPoints[Rng.Range(0, spawnPoints.Length)];
        var cloud = cloudPrefab.Instantiate(point);
        cloud.Name = $"Clouds{number}";
        cloud.Transform.Position = position ?? point.Position;
    }
}
