namespace Vantoro.Fennick;

/// <summary>Bobs and drifts to the left until it is out of sight.</summary>
public sealed class Cloud : Component
{
    [Authored] private float floatStrength = 0.5f;
    [Authored] private float floatDistance = 0.5f;
    [Authored, Bounds(0)] private float moveSpeed = 2;
    private float maxDistance = float.PositiveInfinity;
    private MovingClouds? movingClouds;
    private Vector3 startPosition;

    protected override void Start()
    {
        // Several outdoor scenes can be loaded at once, so the sky that this cloud is in comes first.
        movingClouds = GetInParent<MovingClouds>() ?? SceneObject.Find("MovingClouds")?.Get<MovingClouds>();
        startPosition = (movingClouds?.SpawnPoints.FirstOrDefault() ?? Transform).Position;
        if (movingClouds?.CloudTexture is { } texture)
            Get<SpriteRenderer>()?.Sprite = texture;
        if (movingClouds is not null)
            maxDistance = movingClouds.CloudMaxDistance;
    }

    protected override void Update()
    {
        var position = Transform.Position;
        Transform.Position = new(position.X - moveSpeed * Time.Delta, startPosition.Y + MathF.Sin(Time.Elapsed) * floatDistance, position.Z);
        if (movingClouds is not null && Vector3.Distance(Transform.Position, startPosition) > maxDistance)
        {
            movingClouds.CloudNumber--;
            SceneObject.Destroy();
        }
    }
}
