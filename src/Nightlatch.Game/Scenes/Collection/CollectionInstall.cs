/*
 * Builds the collection window and hands it its data. The dialogue is compiled once, and that
 * program serves both to register the English lines and to feed the reader given to the window.
 * The endings and characters are loaded before the layout, because their numbers decide how many
 * cards it creates.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Boot;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.UI.Collection;
using Nightlatch.Game.UI.Endings.Film;

namespace Nightlatch.Game.Scenes.Collection;

/// <summary>The menu's collection with its film screen, given the films and the dialogue lines their subtitles are read from.</summary>
public static class CollectionInstall
{
    public static CollectionWindow Build(Scene scene, Transform canvas, InputHandling input)
    {
        var app = scene.App;
        var project = app.GetService<ProjectScope>();
        var content = app.Content();
        var program = DialogueProject.Compile(content);
        DialogueProject.RegisterEnglishLines(program, app.Strings());
        var films = new EndingDataProvider(content).EndingsData;
        var characters = CharactersLibrary.Load(content).CharactersData;
        // Ignored endings and characters get no card, so they are left out of the counts, while
        // Init and UsePeople below receive the full lists.
        var window = CollectionLayout.Build(scene, canvas, films.Count(f => !CollectionWindow.IgnoredEndings.Contains(f.EndingType)),
            characters.Count(c => !CollectionWindow.IgnoredCharacters.Contains(c.CharacterType)));
        window.Init(films, project.DataModel, new CustomYarnReader(program, app.Strings(), app.Log), input,
            project.WatcherManager);
        window.UsePeople(characters, new PortraitPictures(content));
        return window;
    }
}
