namespace Vantoro.Fennick;

/// <summary>Bobs and drifts to the left until it is out of sight.</summary>
public sealed class Cloud : Component
{
    [Authored] private float _floatStrength = 0.5f;
    [Authored] private float _floatDistance = 0.5f;
    [Authored] private float _moveSpeed = 2;
    private MovingClouds? _movingClouds;
    private Vector3 _startPosition;

    protected override void Start()
    {
        // Several outdoor scenes can be loaded at once, so the sky that this cloud is in comes first.
        _movingClouds = GetInParent<MovingClouds>() ?? SceneObject.Find("MovingClouds")?.Get<MovingClouds>();
        _startPosition = (_movingClouds?.SpawnPoints.FirstOrDefault() ?? Transform).Position;
        if (_movingClouds?.CloudTexture is { } texture)
            Get<SpriteRenderer>()?.Sprite = texture;
    }

    protected override void Update()
    {
        var position = Transform.Position;
        Transform.Position = new(position.X - _moveSpeed * Time.Delta, _startPosition.Y + MathF.Sin(Time.Elapsed) * _floatDistance, position.Z);
        if (_movingClouds is not null && Vector3.Distance(Transform.Position, _startPosition) > _movingClouds.CloudMaxDistance)
        {
            _movingClouds.CloudNumber--;
            SceneObject.Destroy();
        }
    }
}
