using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.Player.CloseUps.Notepad;
using Nightlatch.Game.Scenes.House.CloseUps;
using Nightlatch.Game.World.Rooms.Display;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>The house's close-ups: their canvas from the pictures, the controller over them, and the dormant notepad.</summary>
public static class CloseUpsInstall
{
    public sealed record Built(CloseUpsController CloseUps, NotepadController Notepad);

    /// <param name="context">The controller's collaborators, given the views; the room clicks are filled in here.</param>
    /// <param name="displayer">The room displayer, made after the close-ups; asked for only when the fridge opens.</param>
    public static Built Build(Scene scene, ContentLibrary content, CharacterSOData phoneCharacter, Func<RoomDisplayer?> displayer,
        Func<ICloseUpsViewProvider, CloseUpsControllerContext> context)
    {
        var views = CloseUpsCanvasBuilder.Build(scene, content, scene.App.Log, phoneCharacter);
        return new(new CloseUpsController(context(views) with { RoomClicks = new DisplayerClicks(displayer) }), new NotepadController(views.Notepad));
    }

    private sealed class DisplayerClicks(Func<RoomDisplayer?> displayer) : IRoomClicks
    {
        public void LockClicks() => displayer()?.LockClicks();

        public void UnlockClicks() => displayer()?.UnlockClicks();
    }
}
