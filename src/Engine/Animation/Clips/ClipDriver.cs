namespace Vantoro.Engine.Animation;

/// <summary>A component that plays clips in the frame's animation phase.</summary>
public abstract class ClipDriver : Component
{
    /// <summary>Just before 0, so that events at time 0 fire.</summary>
    private protected const float BeforeStart = -1e-6f;

    /// <summary>Keeps playing while the game is paused.</summary>
    [Authored] public bool Unscaled { get; set; }

    /// <summary>Moves on by some seconds and shows the result at once.</summary>
    public abstract void Evaluate(float delta);

    protected override void OnEnable() => World.Current.System<Loop>().Add(this);

    private sealed class Loop : WorldSystem
    {
        private readonly List<ClipDriver> _drivers = [];

        public void Add(ClipDriver driver)
        {
            if (!_drivers.Contains(driver))
                _drivers.Add(driver);
        }

        protected internal override void Run(FramePhase phase)
        {
            if (phase != FramePhase.Animation)
                return;
            for (var i = 0; i < _drivers.Count; i++)
            {
                var driver = _drivers[i];
                try
                {
                    if (driver.IsActiveAndEnabled)
                        driver.Evaluate(driver.Unscaled ? Time.UnscaledDelta : Time.Delta);
                }
                catch (Exception exception)
                {
                    EngineLog.Exception(exception, driver);
                }
            }

            _drivers.RemoveAll(static driver => !driver.IsActiveAndEnabled);
        }
    }
}
