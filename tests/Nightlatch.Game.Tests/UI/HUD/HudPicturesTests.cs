/*
 * Checks the pictures of the HUD and the cursors: that each kind has one, that sizes fit, and that
 * animations move through their frames and stop on the right one. The HUD tests share a HudStage
 * built with pictures, whose clock they advance between looks at the view. The cursor test loads
 * its pictures straight from the repository's content.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Game.Core.Cursor;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.UI.Widgets;
using SkiaSharp;

namespace Nightlatch.Game.Tests.UI.HUD;

public sealed class HudPicturesTests : IDisposable
{
    /// <summary>
    /// Built anew for each test case, since xUnit creates an instance per case, so no animation is
    /// left over from another.
    /// </summary>
    private readonly HudStage _stage = new(pictures: true);

    private HUDView View => _stage.View;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void Every_hand_animation_has_frames_the_size_of_the_hands_box()
    {
        foreach (var animation in Enum.GetValues<EHUDAnimation>())
        {
            // Single fails on a missing entry and on a duplicate, so each enum value maps to
            // exactly one animation.
            var data = Assert.Single(View.AnimationsData, a => a.AnimationType == animation).AnimationData;
            Assert.InRange(data.Frames.Count, 4, 24);
            Assert.All(data.Frames, frame => Assert.Equal((HudPictures.HandsBox.Width, HudPictures.HandsBox.Height), (frame!.Image.Width, frame.Image.Height)));
        }
        Assert.NotEmpty(View.Gun.LoadSprites);
        Assert.NotEmpty(View.Gun.ShotSprites);
        Assert.Equal(4, View.ScreamersView.ScreamersSprites.Count);
    }

    [Theory]
    [InlineData(EHUDAnimation.DrinkKombucha, false)]
    [InlineData(EHUDAnimation.TakeNaperdysh, true)]
    [InlineData(EHUDAnimation.HoldNaperdysh, true)]
    public void A_hand_animation_plays_its_frames_and_ends_shown_only_when_the_cat_stays_up(EHUDAnimation animation, bool staysUp)
    {
        var image = View.AnimationLayer.Image;
        // The task is kept and not waited for yet, so the picture can be sampled twice while the
        // animation plays.
        var played = View.PlayAnimation(animation);
        _stage.Seconds(0.25);
        Assert.True(image.Enabled);
        var early = image.Sprite;
        Assert.NotNull(early);
        _stage.Seconds(0.3);
        // Compared by reference: 0.3 s later another frame object must be on screen.
        Assert.NotSame(early, image.Sprite);

        // Runs the host until the animation is done; the short wait after it lets the layer settle
        // before its visibility is read.
        _stage.Host.Run(played);
        _stage.Seconds(0.15);
        Assert.Equal(staysUp, image.Enabled);
    }

    [Fact]
    public void The_loaded_revolver_shows_its_last_load_frame_and_a_shot_ends_on_its_last_shot_frame()
    {
        View.Gun.LoadGun();
        _stage.Seconds(1);
        Assert.True(View.Gun.Image.Enabled);
        // The second that has passed must cover the whole load, which then holds on its last
        // frame.
        Assert.Same(View.Gun.LoadSprites[^1], View.Gun.Image.Sprite);

        View.Gun.FakeShot();
        _stage.Seconds(1);
        Assert.Same(View.Gun.ShotSprites[^1], View.Gun.Image.Sprite);
        // A faked shot leaves the gun raised and still aiming.
        Assert.True(View.Gun.IsTargeting);
    }

    [Fact]
    public void Each_cursor_points_with_an_opaque_pixel_and_every_kind_has_a_picture()
    {
        var data = CursorPictures.Load(new ContentLibrary(RepositoryContent.Folder)).CursorData;
        // Sorting makes the order of the entries irrelevant, while a missing or doubled cursor
        // type still breaks the equality.
        Assert.Equal(Enum.GetValues<ECursorType>(), data.TextureByType.Select(t => t.Type).Order());
        foreach (var picture in data.TextureByType.Select(t => t.Sprite))
        {
            // Index of the hot spot's pixel at four bytes each, row by row. In a picture 32 wide,
            // the spot (5, 3) gives (3 * 32 + 5) * 4 = 404, and its alpha is byte 407.
            var at = ((int)picture.HotSpot.Y * picture.Width + (int)picture.HotSpot.X) * 4;
            Assert.True(picture.Rgba[at + 3] > 128, $"the hot spot {picture.HotSpot} is clear");
        }
    }
}
