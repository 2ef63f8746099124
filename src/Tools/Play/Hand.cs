namespace Vantoro.Tools;

/// <summary>Works the mouse and keys of a headless game at a person's pace.</summary>
internal sealed class Hand(HeadlessGame game)
{
    private World World => game.World;

    public void Press(Vector2 point)
    {
        World.Input.Move(point);
        World.Step();
        World.Input.Press();
        World.Step();
    }

    public void Release()
    {
        World.Input.Release();
        World.Step(3);
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void MoveTo(Vector2 point, float seconds = 0.4f)
    {
        var from = Input.PointerPosition;
        var frames = Math.Max(1, Maths.RoundToInt(seconds / Time.FixedDelta));
        for (var frame = 1; frame <= frames; frame++)
        {
            World.Input.Move(Vector2.Lerp(from, point, (float)frame / frames));
            World.Step();
        }
    }

    /// <summary>Sweeps from side to side, working down an area and up again.</summary>
    public void Rub(Rect area, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.FixedDelta)
        {
            World.Input.Move(area.Min + area.Size * new Vector2(Maths.PingPong(time * 4, 1), 1 - Maths.PingPong(time / 2, 1)));
            World.Step();
        }
    }

    /// <summary>Presses the keys in order, then lets them all go.</summary>
    public void Strike(params Key[] keys)
    {
        Array.ForEach(keys, World.Input.PressKey);
        World.Step(keys.Length);
        Array.ForEach(keys, World.Input.ReleaseKey);
        World.Step(2);
    }

    public void Type(string text)
    {
        World.Input.Type(text);
        World.Step(2);
    }
}
