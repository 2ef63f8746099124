using Vantoro.Desktop;

namespace Vantoro.Tools;

/// <summary>
/// Works the mouse and keys of a headless game at a person's pace. In the real window, what it does goes down the
/// window's own road, as the system's events of a person's hand would.
/// </summary>
internal sealed class Hand(HeadlessGame game)
{
    private World World => game.World;

    private WindowEvents? Window => game.Window?.Events;

    public void Press(Vector2 point)
    {
        Move(point);
        World.Step();
        if (Window is { } window)
            window.FeedButton(World, point, down: true);
        else
            World.Input.Press();
        World.Step();
    }

    public void Release()
    {
        if (Window is { } window)
            window.FeedButton(World, Input.PointerPosition, down: false);
        else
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
            Move(Vector2.Lerp(from, point, (float)frame / frames));
            World.Step();
        }
    }

    /// <summary>Sweeps from side to side, working down an area and up again.</summary>
    public void Rub(Rect area, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.FixedDelta)
        {
            Move(area.Min + area.Size * new Vector2(Maths.PingPong(time * 4, 1), 1 - Maths.PingPong(time / 2, 1)));
            World.Step();
        }
    }

    /// <summary>Presses the keys in order, then lets them all go.</summary>
    public void Strike(params Key[] keys)
    {
        Array.ForEach(keys, key => Key(key, down: true));
        World.Step(keys.Length);
        Array.ForEach(keys, key => Key(key, down: false));
        World.Step(2);
    }

    public void Type(string text)
    {
        if (Window is { } window)
            window.FeedText(World, text);
        else
            World.Input.Type(text);
        World.Step(2);
    }

    public void Scroll(float notches)
    {
        if (Window is { } window)
            window.FeedScroll(World, new Vector2(0, notches));
        else
            World.Input.Scroll(new Vector2(0, notches));
        World.Step(2);
    }

    private void Move(Vector2 point)
    {
        if (Window is { } window)
            window.FeedMove(World, point);
        else
            World.Input.Move(point);
    }

    private void Key(Key key, bool down)
    {
        if (Window is { } window)
            window.FeedKey(World, key, down);
        else if (down)
            World.Input.PressKey(key);
        else
            World.Input.ReleaseKey(key);
    }
}
