namespace Vek;

/// <summary>Sets how fast one clip of its object's clip player runs.</summary>
public sealed class AnimationSpeed : Component
{
    [Authored] private string _animationName = "Clip001";
    [Authored] private float _speed = 1f;

    protected override void Start() => Get<ClipPlayer>()?[_animationName]?.Speed = _speed;
}
