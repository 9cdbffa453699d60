/*
 * Starts the desktop game from its parsed options, runs it and gives back the exit code. Run
 * settles the folders, opens the log and calls Play, which builds the window, renderer, input,
 * sound and UI in an order where later pieces use the earlier ones, and then loads the first
 * scene. Loop pumps events, runs a frame and presents it until the window closes, the platform is
 * told to quit or the frame limit is reached. Startup problems leave as StartupException, while
 * other exceptions are logged and become exit code 70.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Nightlatch.Desktop.Audio;
using Nightlatch.Desktop.Input;
using Nightlatch.Desktop.Platform;
using Nightlatch.Desktop.Rendering;
using Nightlatch.Desktop.Window;
using Nightlatch.Engine;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Display;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Mobile;
using Nightlatch.Game.Scenes;
using Nightlatch.Game.Scenes.Menu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Nightlatch.Desktop;

/// <summary>Puts the program together: folders, log, window, renderer, the game, and the frame loop.</summary>
internal static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
        var dataDirectory = Path.GetFullPath(options.DataDirectory ?? Folders.DefaultDataDirectory());
        // The search for a content folder happens only when no option was given. The check below
        // covers both results, so a mistyped --content fails here too.
        var contentDirectory = options.ContentDirectory is { } given ? Path.GetFullPath(given) : Folders.FindContentDirectory();
        if (contentDirectory is null || !Directory.Exists(contentDirectory))
            throw new StartupException($"No game content at {contentDirectory ?? "any folder above the program"} (give it with --content DIR)");
        try
        {
            Directory.CreateDirectory(dataDirectory);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Can't use {dataDirectory} for saves and the log: {exception.Message}");
        }

        var platform = new DesktopPlatform(dataDirectory, contentDirectory);
        var app = new GameApp(platform, options.Seed);
        // Open may give null, which a using declaration accepts; the error message in the last
        // catch allows for it as well.
        using var log = LogFile.Open(app.Log, dataDirectory);
        app.Log.AddSink(WarningsToConsole);
        try
        {
            return Play(options, app, platform);
        }
        catch (StartupException)
        {
            // Rethrown so that the catch below doesn't report a plain startup problem as a crash
            // with code 70.
            throw;
        }
        catch (Exception exception)
        {
            app.Log.Exception(exception, "The game stopped");
            Console.Error.WriteLine($"nightlatch: stopped by an error ({exception.Message}); the details are in {log?.Path ?? "no log file"}");
            return 70;
        }
    }

    /// <summary>Warnings and errors go to the terminal as well as to the log file.</summary>
    private static void WarningsToConsole(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(LogFile.Format(entry));
    }

    private static int Play(DesktopOptions options, GameApp app, DesktopPlatform platform)
    {
        app.Log.Info($"Nightlatch starting: seed {options.Seed}, data {platform.DataDirectory}, content {platform.ContentDirectory}");
        // Cancelling the signal's default action keeps the process alive. Loop then sees
        // QuitRequested at its next check, and Play returns normally and disposes everything it
        // made.
        using var stop = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            platform.Quit();
        });

        GameScenes.Register(app);
        var firstScene = options.Scene ?? GameScenes.FirstScene;
        // Checked before the window opens, so a wrong --scene ends the program without showing
        // one.
        if (!app.Scenes.IsRegistered(firstScene))
            throw new StartupException($"No scene has build index {firstScene}");

        // Using declarations are disposed in reverse order: sound, input, Skia and the renderer
        // all go before the window whose GL context and SDL state they rely on.
        using var window = GameWindow.Open("Nightlatch", options.Width, options.Height, options.Windowed);
        var gl = GL.GetApi(window.GetProcAddress);
        app.Log.Info($"OpenGL: {gl.GetStringS(StringName.Version)} on {gl.GetStringS(StringName.Renderer)}");
        // A run with a frame limit turns VSync off, so that its frame times aren't held to the
        // screen's refresh rate.
        var display = new SdlDisplay(window) { VSync = options.Frames == 0, KeepsCommandLineWindow = options.Windowed };
        if (!options.Windowed)
            display.MarkFullScreen();
        app.AddService<IDisplay>(display);

        // The scale is passed as a function, so the renderer can read the display's current value
        // rather than the one at startup.
        using var renderer = new GlRenderer(gl, window.IsGles, window.PixelSize, () => display.RenderScale) { ClearOnly = options.Empty };
        using var skia = new SkiaLayer(window.GetProcAddress, window.IsGles, CanvasLayers.Of(app));
        renderer.Overlay = skia.Draw;
        app.AddSystem(renderer);

        using var input = SdlInput.Install(app, window);
        using var sound = SdlAudioOutput.Install(app);
        // Needs the input already installed, since it switches that object's mouse to finger mode.
        if (options.Touch)
            PlayAsPhone(options, app, window, input);
        var ui = new UiSystem(app, LoadFonts(app));
        app.AddService(ui);
        CanvasLayers.Of(app).Add(ui.Draw);

        var frameTimes = new FrameTimes();
        if (options.ShowFrameTime)
        {
            var face = ui.Fonts!.Family(ui.Fonts.DefaultFamily).Face(bold: false, italic: false, out _, out _);
            CanvasLayers.Of(app).Add((canvas, _, _) => DrawFrameTime(canvas, face.Typeface, frameTimes));
        }

        if (!options.Empty)
        {
            // A scene builds at once; one that can't be built means the content is missing or broken.
            var first = app.Scenes.LoadAsync(firstScene);
            // The task's exception is an AggregateException; its inner one carries the message
            // worth showing.
            if (first.IsFaulted)
                throw new StartupException($"The game's content is broken: {first.Exception!.InnerException!.Message}");
        }

        Loop(options, app, platform, window, gl, frameTimes);
        // Times are added only from the sixth frame on: a 60-frame run adds 55, and a run of five
        // frames or fewer prints no summary.
        if (frameTimes.Count > 0)
        {
            var summary = $"Frame times: median {frameTimes.Median:0.00} ms over {frameTimes.Count} frames";
            app.Log.Info(summary);
            Console.WriteLine(summary);
        }
        app.Log.Info("Nightlatch closed");
        return 0;
    }

    private static void Loop(DesktopOptions options, GameApp app, DesktopPlatform platform, GameWindow window,
        GL gl, FrameTimes frameTimes)
    {
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var frame = 0;
        while (!window.CloseRequested && !platform.QuitRequested)
        {
            window.PumpEvents();
            // The step handed to RunFrame is the time from the previous iteration's reading to
            // this one, so it includes that frame's work and its Present. The first step is close
            // to zero.
            var now = clock.Elapsed.TotalSeconds;
            app.RunFrame(now - last);
            frame++;
            // The counter has already gone up, so --frames 60 saves the sixtieth frame. It is read
            // before Present, because the back buffer's content can't be relied on after a swap.
            if (options.Screenshot is { } path && frame == options.Frames)
            {
                var (width, height) = window.PixelSize();
                ScreenCapture.Save(gl, width, height, path);
                app.Log.Info($"Saved the frame to {path}");
            }
            // Waits for the GPU to complete its work, so measured times cover the drawing itself
            // and not just the sending of commands.
            if (options.Frames > 0)
                gl.Finish();
            window.Present();
            // The first frames build meshes and upload textures; they are not what a player feels.
            if (frame > 5)
                frameTimes.Add((now - last) * 1000d);
            // Reuses the reading from the top of the iteration, so the time spent since then
            // counts towards the next step.
            last = now;
            if (options.Frames > 0 && frame >= options.Frames)
                break;
        }
    }

    /// <summary>The window plays as a phone: on-screen controls, and the mouse acts as one finger.</summary>
    private static void PlayAsPhone(DesktopOptions options, GameApp app, GameWindow window, SdlInput input)
    {
        // Without --safe-area the insets are the default value of their type.
        var phone = new DesktopPhone(app.Input(), options.SafeArea ?? default);
        window.EventHandlers.Add(phone);
        input.MouseAsFinger = true;
        PhoneTouchLayer.Install(app, phone);
        app.Log.Info("Playing as a phone: touch controls on, the mouse is one finger");
    }

    private static FontLibrary LoadFonts(GameApp app)
    {
        try
        {
            return SharedSystems.LoadFonts(app);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or IOException)
        {
            // Only these two kinds count as missing fonts; others go on to Run's general handler.
            throw new StartupException($"The game's fonts are missing from the content: {exception.Message}");
        }
    }

    private static void DrawFrameTime(SKCanvas canvas, SKTypeface typeface, FrameTimes times)
    {
        using var font = new SKFont(typeface, 26);
        using var paint = new SKPaint { Color = new SKColor(0xe6, 0xda, 0xbc), IsAntialias = true };
        canvas.DrawText($"{times.Last:0.0} ms", 24, 40, SKTextAlign.Left, font, paint);
    }
}
