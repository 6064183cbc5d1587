namespace Quorvel.Playtest;

// The player's hands: nothing here reaches the game but through its input queue.
public sealed partial class GameDriver
{
    /// <summary>When the picture of the last frame is on screen, on the clock that input is stamped with: the virtual time.</summary>
    public double ShownAt => Time.ShownAt;

    /// <param name="kind">What the hand does.</param>
    /// <param name="point">Where.</param>
    /// <param name="moment">When, if it means a moment between this frame and the next; untimed, it counts at the next frame.</param>
    public void Post(InputKind kind, Vector2 point, double moment = 0) => Stage.Input.Post(new InputEvent(kind, point, Timestamp: moment));

    public void Click(Vector2 point)
    {
        Post(InputKind.PointerMove, point);
        Post(InputKind.PointerDown, point);
        Step();
        Post(InputKind.PointerUp, point);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3)
    {
        Post(InputKind.PointerMove, from);
        Post(InputKind.PointerDown, from);
        var frames = Math.Max(2, (int)(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Step();
            Post(InputKind.PointerMove, Vector2.Lerp(from, to, (float)frame / frames));
        }

        Step();
        Post(InputKind.PointerUp, to);
        Step();
    }

    /// <summary>Turns the wheel; a positive number of notches is away from the player, which scrolls up.</summary>
    public void Wheel(Vector2 point, float notches) => Send(new InputEvent(InputKind.Wheel, point, notches));

    public void Press(Key key) => Send(new InputEvent(InputKind.KeyDown, Key: key));

    public void Back() => Press(Key.Escape);

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    private void Send(InputEvent input)
    {
        Stage.Input.Post(input);
        Step();
    }
}
