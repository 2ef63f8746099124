namespace Vantoro.Fennick;

/// <summary>Keeps two clouds drifting across the sky.</summary>
public sealed class MovingClouds : Component
{
    private const int CloudCount = 2;

    [Authored] private SceneObject cloudPrefab = null!;

    [Authored] public float CloudMaxDistance { get; private set; } = 100;
    [Authored] public Transform[] SpawnPoints { get; private set; } = [];
    [Authored] public Sprite? CloudTexture { get; private set; }

    /// <summary>Clouds alive or asked for.</summary>
    public int CloudNumber { get; set; }

    // The first cloud is already in the sky when the player arrives.
    protected override void Start() => Spawn(Transform.Position);

    protected override void Update()
    {
        if (CloudNumber < CloudCount)
            Spawn(null);
    }

    private void Spawn(Vector3? position)
    {
        var number = CloudNumber++;
        if (SpawnPoints.Length == 0)
        {
            EngineLog.Info("No spawn points available.");
            return;
        }

        var point = SpawnPoints[Rng.Range(0, SpawnPoints.Length)];
        var cloud = cloudPrefab.Instantiate(point);
        cloud.Name = $"Clouds{number}";
        cloud.Transform.Position = position ?? point.Position;
    }
}
