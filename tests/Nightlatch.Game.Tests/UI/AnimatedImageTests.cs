/*
 * Plays an animated image on a stepped host and compares the sprite on show with the frame that
 * the elapsed time calls for. The constructor builds one object with an image and its animation,
 * and each test gives it its data before starting it.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Tests.UI;

public sealed class AnimatedImageTests : IDisposable
{
    private readonly WidgetGame _game = new();
    private readonly AnimatedImage _animated;
    private readonly Sprite[] _frames = [.. Enumerable.Range(0, 4).Select(_ => new Sprite(SKImage.Create(new SKImageInfo(2, 2))))];

    public AnimatedImageTests()
    {
        var o = _game.Object("Hands");
        _animated = o.AddComponent(new AnimatedImage { Image = o.AddComponent(new Image()) });
        // A step of 1/64 s is exact in binary, so 0.125 s is 8 whole steps with no rounding drift.
        _game.Host.FrameSeconds = 1d / 64d;
    }

    [Fact]
    public void A_play_once_shows_each_frame_for_its_time_and_then_hides()
    {
        _animated.SetData(new AnimationData(EAnimationCyclingType.PlayOnce, _frames, 8));
        var play = _animated.StartPlayingAnimation();
        var shown = new List<Sprite?>();
        // Each sprite is read before time moves on, at 0, 0.125, 0.25 and 0.375 s, the start of
        // each frame at 8 a second.
        for (var i = 0; i < 4; i++)
        {
            shown.Add(_animated.Image.Sprite);
            _game.Host.RunSeconds(0.125);
        }
        _game.Host.Run(play, 0.1);

        Assert.Equal(_frames, shown);
        Assert.False(_animated.Image.Enabled);
    }

    [Fact]
    public void One_frame_is_a_still_and_a_stopped_loop_hides_at_once()
    {
        _animated.SetData(new AnimationData(EAnimationCyclingType.Cycle, [_frames[2]], 8));
        _animated.StartAnimationOrSetFirstFrame();
        Assert.Equal(_frames[2], _animated.Image.Sprite);
        Assert.True(_animated.Image.Enabled);
        Assert.False(_animated.IsPlaying);

        _animated.SetData(new AnimationData(EAnimationCyclingType.Cycle, _frames, 0));
        var play = _animated.StartPlayingAnimation();
        // With a rate of 0 each frame lasts 1 s, so 2.5 s falls within the third frame, index 2.
        _game.Host.RunSeconds(2.5);
        // Below two frames a second, a frame lasts a second.
        Assert.Equal(_frames[2], _animated.Image.Sprite);
        _animated.StopAnimation();
        _game.Host.RunFrames(1);

        Assert.True(play.IsCompleted);
        Assert.False(_animated.Image.Enabled);
    }

    public void Dispose() => _game.Dispose();
}
