using System.Collections.Concurrent;
using Nightlatch.Baker.Pictures.Rendering;
using SkiaSharp;

namespace Nightlatch.Baker.Pictures.Hud;

/// <summary>Prints the frames of a flip-book: each pose is shot once and shared by the frames that show it.</summary>
internal sealed class Flipbook(HandBook book, SKRectI box)
{
    // Books that share a pose (the cat taken, held and let go) share its shot.
    static readonly ConcurrentDictionary<(IModel, SKRectI), Lazy<SKBitmap>> Shots = new();

    readonly Lazy<SKBitmap>[] _poses = [.. book.Poses.Select(pose => Shots.GetOrAdd((pose, box), key => new Lazy<SKBitmap>(() => HudShot.Take(key.Item1, key.Item2))))];

    public HandBook Book => book;

    public SKBitmap Frame(int index)
    {
        var (pose, drop, flash) = book.Frames[index];
        var frame = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(frame);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawBitmap(_poses[pose].Value, SKRect.Create(0, drop, box.Width, box.Height), SKSamplingOptions.Default);
        if (flash > 0) Flash(canvas, new SKPoint(book.Muzzle.X, book.Muzzle.Y + drop), flash);
        return frame;
    }

    /// <summary>The muzzle's burst: a hot bone core, an amber bloom and a few ragged tongues of fire.</summary>
    static void Flash(SKCanvas canvas, SKPoint at, float strength)
    {
        float radius = 190 * strength;
        SKColor bone = Colour(Inks.Bone), amber = Colour(Inks.Amber);
        using var bloom = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(at, radius, [bone, amber.WithAlpha(200), amber.WithAlpha(0)], [0, .35f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawCircle(at, radius, bloom);
        using var tongue = new SKPaint { IsAntialias = true, Color = bone.WithAlpha((byte)(230 * strength)) };
        using var path = new SKPathBuilder();
        for (int i = 0; i < 9; i++)
        {
            float angle = i * 2 * MathF.PI / 9 + .3f * Clay.Hash(i, 7), reach = radius * (1.1f + .5f * Clay.Hash(i, 9));
            path.MoveTo(at.X + MathF.Cos(angle - .12f) * radius * .2f, at.Y + MathF.Sin(angle - .12f) * radius * .2f);
            path.LineTo(at.X + MathF.Cos(angle) * reach, at.Y + MathF.Sin(angle) * reach);
            path.LineTo(at.X + MathF.Cos(angle + .12f) * radius * .2f, at.Y + MathF.Sin(angle + .12f) * radius * .2f);
            path.Close();
        }
        using SKPath tongues = path.Detach();
        canvas.DrawPath(tongues, tongue);
    }

    static SKColor Colour(System.Numerics.Vector3 ink) => new((byte)ink.X, (byte)ink.Y, (byte)ink.Z);
}
