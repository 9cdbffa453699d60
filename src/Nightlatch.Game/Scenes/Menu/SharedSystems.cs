using Nightlatch.Engine;
using Nightlatch.Engine.Audio;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Storage;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Cursor;

namespace Nightlatch.Game.Scenes.Menu;

/// <summary>
/// Makes sure the systems the menus stand on exist before the first menu is built: input, sound, the UI
/// with the game's fonts and its event system, the preferences in the data folder, and the project's
/// services. What the host has already given is kept; the rest is made here, once.
/// </summary>
public static class SharedSystems
{
    public const string FontFolder = "fonts";

    public static ProjectScope Ensure(GameApp app)
    {
        var input = app.TryGetService<InputSystem>() ?? Add(app, new InputSystem());
        if (app.TryGetService<AudioSystem>() is null)
            app.AddService(new AudioSystem());
        var ui = app.TryGetService<UiSystem>() ?? AddUi(app);
        if (ui.Fonts is null)
            ui.Fonts = LoadFonts(app);
        else
            Configure(ui.Fonts);
        if (app.TryGetService<EventSystem>() is null)
            app.AddService(new EventSystem(app, ui, new UiInput(input)));
        var preferences = app.TryGetService<IPreferences>() ?? Add<IPreferences>(app, FilePreferences.Open(app.Platform.DataDirectory, app.Log));
        return app.TryGetService<ProjectScope>()
            ?? new ProjectScope(app, app.Content().Load<GameSettings>(GameSettings.FileName), preferences, CursorPictures.Load(app.Content()));
    }

    /// <summary>Vollkorn for the book face, Noto behind it for every script Vollkorn lacks.</summary>
    public static FontLibrary LoadFonts(GameApp app)
    {
        var folder = app.Content().FullPath(FontFolder);
        var fonts = Directory.Exists(folder) ? new FontLibrary(folder) : new FontLibrary();
        Configure(fonts);
        return fonts;
    }

    /// <summary>Sets the book face as the default and the fallbacks behind it, on a library the host may have made.</summary>
    public static void Configure(FontLibrary fonts)
    {
        if (fonts.HasFamily("Vollkorn"))
            fonts.DefaultFamily = "Vollkorn";
        foreach (var fallback in new[] { "NotoSerif", "NotoNaskhArabic", "NotoSerifHebrew", "NotoSansSymbols2" })
        {
            if (fonts.HasFamily(fallback))
                fonts.AddFallback(fallback);
        }
        if (fonts.HasFamily("NotoNaskhArabic"))
            fonts.SetLocaleFamily("ar", "NotoNaskhArabic");
    }

    private static UiSystem AddUi(GameApp app)
    {
        var ui = Add(app, new UiSystem(app, LoadFonts(app)));
        CanvasLayers.Of(app).Add(ui.Draw);
        return ui;
    }

    private static T Add<T>(GameApp app, T service) where T : class
    {
        app.AddService(service);
        return service;
    }
}
