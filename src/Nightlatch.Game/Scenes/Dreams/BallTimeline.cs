using Nightlatch.Engine.Graphics.Lighting;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.Scenes.Dreams;

/// <summary>
/// The ball dream's timeline: the dark lifts on a ballroom, couples come out of it and take the floor, a
/// woman walks up to the sleeper and dances with them, the lights go out, and when they come back she is
/// something else. Each step runs once, in the first frame past its time, in order.
/// </summary>
public sealed partial class BallTimeline : Component
{
    private readonly bool[] _done = new bool[Steps.Length];
    private double _startTime;

    public required Label Timer { get; init; }

    public required IReadOnlyList<Light> Lights { get; init; }

    public required CanvasGroup Fade { get; init; }

    public required IReadOnlyList<CoupleAnimation> Couples { get; init; }

    public required GameObject FarWoman { get; init; }

    public required CutoutPicture FarWomanImage { get; init; }

    public required CutoutPicture MyWoman { get; init; }

    public required CameraRotate CameraRotate { get; init; }

    public required Texture2D SuperSprite { get; init; }

    /// <summary>The steps that have run, in the order they ran, with the frame each ran in.</summary>
    public List<(string Step, long Frame)> Ran { get; } = [];

    protected override void Start()
    {
        _startTime = App.Time.Time;
        var cursor = App.Input().Cursor;
        cursor.Visible = false;
        cursor.Mode = CursorMode.Locked;
    }

    protected override void Update()
    {
        Timer.Text = App.Time.Time.ToString("00.00", System.Globalization.CultureInfo.InvariantCulture);
        var elapsed = App.Time.Time - _startTime;
        for (var i = 0; i < Steps.Length; i++)
        {
            if (_done[i] || elapsed <= Steps[i].At)
                continue;
            _done[i] = true;
            Ran.Add((Steps[i].Name, App.Time.FrameCount));
            Steps[i].Run(this);
        }
    }

    private Task Tween01(Func<float> get, Action<float> set, float to, float time, Ease ease) =>
        Tween.To(get, set, to, time).SetEase(ease).SetCancellation(DestroyToken).Completion;

    private void FadeTo(float alpha, float time, Ease ease = Ease.InSine) =>
        Tween01(() => Fade.Alpha, a => Fade.Alpha = a, alpha, time, ease).Forget("ball fade");

    private void LightsTo(float intensity, float time)
    {
        foreach (var light in Lights)
            Tween01(() => light.Intensity, v => light.Intensity = v, intensity, time, Ease.InSine).Forget("ball lights");
    }
}
