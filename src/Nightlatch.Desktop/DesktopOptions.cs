/*
 * Declares the command line and turns its parsed result into a DesktopOptions record. Command
 * builds the options and attaches an action that checks the values, settles the ones that depend
 * on each other and calls the given run function, whose result is the action's exit code. Values
 * out of range throw StartupException before run is called.
 */
using System.CommandLine;

namespace Nightlatch.Desktop;

/// <summary>The command line, read into plain values.</summary>
internal sealed record DesktopOptions(
    bool Windowed, int Width, int Height, string? DataDirectory, string? ContentDirectory, int Seed,
    string? Screenshot, int Frames, bool Touch, bool ShowFrameTime, bool Empty, int? Scene, Platform.SafeInsets? SafeArea = null)
{
    public static RootCommand Command(Func<DesktopOptions, int> run)
    {
        var windowed = new Option<bool>("--windowed") { Description = "Play in a window instead of full screen" };
        var width = new Option<int>("--width") { Description = "Window width in pixels", DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { Description = "Window height in pixels", DefaultValueFactory = _ => 720 };
        var dataDir = new Option<string?>("--data-dir") { Description = "Keep saves, settings and the log in DIR", HelpName = "DIR" };
        var content = new Option<string?>("--content") { Description = "Read the game's content from DIR", HelpName = "DIR" };
        // The tick count makes each start likely to differ; giving the same N repeats the seed.
        var seed = new Option<int>("--seed") { Description = "Seed every random choice of the run with N", HelpName = "N", DefaultValueFactory = _ => Environment.TickCount };
        var screenshot = new Option<string?>("--screenshot") { Description = "Save the frame after --frames as a PNG and quit", HelpName = "PATH" };
        // Has no default factory, so a missing option reads as 0, which the frame loop takes as no
        // limit.
        var frames = new Option<int>("--frames") { Description = "Quit after N frames (default 60 with --screenshot)", HelpName = "N" };
        var touch = new Option<bool>("--touch") { Description = "Play with the on-screen touch controls" };
        var safeArea = new Option<string?>("--safe-area") { Description = "With --touch, keep the controls this many pixels from the edges, to try a notch", HelpName = "LEFT,TOP,RIGHT,BOTTOM" };
        var fps = new Option<bool>("--frame-time") { Description = "Show the time each frame takes" };
        var empty = new Option<bool>("--empty") { Description = "Open no scene: measure a bare clear and present", Hidden = true };
        // Nullable, so that leaving it out can be told apart from asking for scene 0.
        var scene = new Option<int?>("--scene") { Description = "Open the scene with build index N instead of the main menu (for checks)", HelpName = "N" };

        var command = new RootCommand("Nightlatch: keep the door through fourteen nights.")
        {
            windowed, width, height, dataDir, content, seed, screenshot, frames, touch, safeArea, fps, empty, scene,
        };
        command.SetAction(result =>
        {
            var shot = result.GetValue(screenshot);
            var frameCount = result.GetValue(frames);
            // Both ends are allowed: a width of 320 or 16384 passes, 319 or 16385 doesn't. The
            // height starts at 200.
            if (result.GetValue(width) is < 320 or > 16384 || result.GetValue(height) is < 200 or > 16384)
                throw new Window.StartupException("--width and --height must give a window from 320×200 up");
            // A missing option gives null insets, while text that Parse can't read gives null from
            // Parse and so throws.
            var insets = result.GetValue(safeArea) is { } text
                ? Platform.SafeInsets.Parse(text) ?? throw new Window.StartupException("--safe-area takes four pixel counts: LEFT,TOP,RIGHT,BOTTOM")
                : (Platform.SafeInsets?)null;
            if (frameCount < 0)
                throw new Window.StartupException("--frames must be 0 or more");
            // A screenshot needs a frame to be taken at, so 0 frames becomes 60 when a path is
            // given: --screenshot alone runs 60 frames, with --frames 10 it runs 10, and without a
            // screenshot 0 stays 0.
            return run(new DesktopOptions(result.GetValue(windowed), result.GetValue(width), result.GetValue(height),
                result.GetValue(dataDir), result.GetValue(content), result.GetValue(seed), shot,
                frameCount == 0 && shot is not null ? 60 : frameCount, result.GetValue(touch), result.GetValue(fps), result.GetValue(empty),
                result.GetValue(scene), insets));
        });
        return command;
    }
}
