using System.Numerics;

namespace Nightlatch.Engine.Input.Devices;

/// <summary>
/// The touchscreen: several fingers by id, each with a phase. A finger lifted between two frames is still
/// reported once, as ended, so that a quick tap is never lost. As a bound device it offers "position" and
/// "press" of the first finger down.
/// </summary>
public sealed class Touchscreen : InputDevice
{
    private readonly List<LiveFinger> _live = [];
    private readonly List<Touch> _touches = [];
    private readonly int _position;
    private readonly int _press;

    public Touchscreen(string name = "Touchscreen") : base(name, DeviceFamily.Touch, "Touchscreen", "Pointer")
    {
        _position = AddControl("position", ControlKind.Position);
        _press = AddControl("press", ControlKind.Button);
    }

    /// <summary>The fingers of this frame, in the order they went down.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    public int ActiveCount => _touches.Count(t => t.IsPressed);

    public void FingerDown(int id, Vector2 position)
    {
        _live.RemoveAll(f => f.Id == id);
        _live.Add(new LiveFinger(id, position));
    }

    public void FingerMove(int id, Vector2 position)
    {
        if (Find(id) is { } finger)
            finger.Position = position;
    }

    public void FingerUp(int id, Vector2 position)
    {
        if (Find(id) is { } finger)
        {
            finger.Position = position;
            finger.End = TouchPhase.Ended;
        }
    }

    /// <summary>Lifts a finger where it last was.</summary>
    public void FingerUp(int id)
    {
        if (Find(id) is { } finger)
            FingerUp(id, finger.Position);
    }

    public void FingerCancel(int id)
    {
        if (Find(id) is { } finger)
            finger.End = TouchPhase.Canceled;
    }

    internal override void ReleaseAll()
    {
        foreach (var finger in _live)
            finger.End ??= TouchPhase.Canceled;
    }

    internal override bool WasUsedThisFrame() => _touches.Any(t => t.Phase == TouchPhase.Began);

    protected override void Derive(Vector2[] frame)
    {
        _touches.Clear();
        foreach (var finger in _live.ToArray())
            _touches.Add(Report(finger));
        var first = _touches.FirstOrDefault(t => t.IsPressed);
        var down = _touches.Any(t => t.IsPressed);
        frame[_position] = down ? first.Position : frame[_position];
        frame[_press] = down ? Vector2.UnitX : Vector2.Zero;
    }

    private Touch Report(LiveFinger finger)
    {
        var delta = finger.Position - finger.ReportedPosition;
        finger.ReportedPosition = finger.Position;
        TouchPhase phase;
        if (!finger.Reported)
        {
            // A finger that went down and up between frames begins now and ends in the next frame.
            phase = TouchPhase.Began;
            finger.Reported = true;
        }
        else if (finger.End is { } end)
        {
            phase = end;
            _live.Remove(finger);
        }
        else
        {
            phase = delta.LengthSquared() > 0f ? TouchPhase.Moved : TouchPhase.Stationary;
        }
        return new Touch(finger.Id, finger.Position, finger.Start, delta, phase);
    }

    private LiveFinger? Find(int id) => _live.LastOrDefault(f => f.Id == id && f.End is null);

    private sealed class LiveFinger(int id, Vector2 position)
    {
        public int Id { get; } = id;

        public Vector2 Start { get; } = position;

        public Vector2 Position { get; set; } = position;

        public Vector2 ReportedPosition { get; set; } = position;

        public bool Reported { get; set; }

        public TouchPhase? End { get; set; }
    }
}
