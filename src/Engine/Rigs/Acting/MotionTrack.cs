namespace Vantoro.Engine.Rigs;

/// <summary>Plays one motion at a time, fading each into the next.</summary>
internal sealed class MotionTrack(float fadeSeconds)
{
    private sealed class Take(RigMotion motion, bool loops, float speed, bool holds)
    {
        public readonly RigMotion Motion = motion;
        public readonly bool Loops = loops;
        public readonly float Speed = speed;
        public readonly bool Holds = holds;
        public bool HasEnded;
        public float Time;
        public float Fade;

        public float Weight => Maths.SmoothStep(0, 1, Fade);
    }

    private readonly List<Take> _takes = [];
    private Take? _current;

    public RigMotion? Current => _current?.Motion;
    public bool IsLooping => _current is { Loops: true };

    /// <summary>A motion that holds its last pose has run to its end and stays until something else plays or it is let go.</summary>
    public bool IsHoldingAtEnd => _current is { Holds: true, HasEnded: true };

    /// <summary>The motion is one that holds its last pose, whether it has reached it yet or is still on its way there.</summary>
    public bool IsHolding => _current is { Holds: true };

    public void Play(RigMotion motion, bool loop, float speed = 1, bool hold = false) =>
        _takes.Add(_current = new Take(motion, loop, speed, hold && !loop));

    public void Stop() => _current = null;

    /// <summary>Ends every fade at once.</summary>
    public void Settle()
    {
        _takes.RemoveAll(take => take != _current);
        _current?.Fade = 1;
    }

    /// <returns>The motion that has just run to its end, if one has.</returns>
    public RigMotion? Advance(float seconds)
    {
        for (var i = _takes.Count - 1; i >= 0; i--)
        {
            var take = _takes[i];
            var time = take.Time + (seconds * take.Speed);
            take.Time = take.Loops ? time % take.Motion.Length : MathF.Min(time, take.Motion.Length);
            take.Fade = Maths.MoveTowards(take.Fade, take == _current ? 1 : 0, seconds / fadeSeconds);
            if (take != _current && take.Fade == 0)
                _takes.RemoveAt(i);
        }

        if (_current is not { Loops: false, HasEnded: false } ending || ending.Time < ending.Motion.Length)
            return null;
        if (ending.Holds)
            ending.HasEnded = true;
        else
            Stop();
        return ending.Motion;
    }

    public void Claim(RigModel model)
    {
        foreach (var take in _takes)
            take.Motion.Claim(model, take.Weight);
    }

    public void AddTo(RigModel model, bool yieldsToClaims)
    {
        foreach (var take in _takes)
            take.Motion.AddTo(model, take.Time, take.Weight, yieldsToClaims);
    }
}
