using Nightlatch.Engine.Diagnostics;
using SkiaSharp;

namespace Nightlatch.Engine.Tests.Graphics;

/// <summary>
/// The real program drawing the hallway with OpenGL. Needs a GL driver (Mesa's software one will do);
/// leave it out where there is none with <c>--filter Needs!=OpenGL</c>.
/// </summary>
[Trait("Needs", "OpenGL")]
public sealed class RendererSmokeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("nightlatch-render-").FullName;

    [Fact]
    public void The_hallway_renders_to_a_picture_with_light_and_shade_and_logs_no_error()
    {
        var picture = Path.Combine(_folder, "hallway.png");
        var result = DesktopProgram.Run(["--windowed", "--width", "640", "--height", "360", "--scene", "1", "--seed", "3", "--frames", "12",
            "--screenshot", picture, "--data-dir", _folder, "--content", Path.Combine(DesktopProgram.Root, "content")]);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        using var bitmap = SKBitmap.Decode(picture);
        Assert.Equal((640, 360), (bitmap.Width, bitmap.Height));
        var (mean, spread) = Luminance(bitmap);
        // Night in the hallway is dark but not black, and lamplight against shadow spreads the values wide.
        Assert.InRange(mean, 0.05, 0.6);
        Assert.True(spread > 0.05, $"the picture is nearly uniform (spread {spread:0.000})");
        var log = File.ReadAllText(Path.Combine(_folder, LogFile.FileName));
        Assert.Contains("Nightlatch starting", log);
        Assert.DoesNotContain("] ERROR ", log);
        Assert.Contains("Frame times: median", result.Output);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static (double Mean, double Spread) Luminance(SKBitmap bitmap)
    {
        double sum = 0, squares = 0;
        var count = 0;
        for (var y = 0; y < bitmap.Height; y += 2)
        {
            for (var x = 0; x < bitmap.Width; x += 2)
            {
                var c = bitmap.GetPixel(x, y);
                var l = (0.299 * c.Red + 0.587 * c.Green + 0.114 * c.Blue) / 255d;
                sum += l;
                squares += l * l;
                count++;
            }
        }
        var mean = sum / count;
        return (mean, Math.Sqrt(Math.Max(0d, squares / count - mean * mean)));
    }
}
