/*
 * Joins the phone view to a CloseUpStage, a settable day, a fake dialogue manager and an empty
 * save record. The constructor leaves the view initialised but not shown, so a test calls Open
 * before it uses Press or Dial. Results are then read from Screen, Record and Dialog, and
 * disposing the rig disposes the stage.
 */
using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Scenes.House.CloseUps;
using Nightlatch.Game.Tests.Player.CloseUps.Framework;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.Tests.UI.HUD;
using Nightlatch.Game.Tests.UI.Pause;
using Nightlatch.Game.Tests.World.Rooms;

namespace Nightlatch.Game.Tests.Player.CloseUps.Phone;

/// <summary>The house's telephone close-up over the HUD, with the shipped phone book, dialled by the mouse.</summary>
public sealed class PhoneRig : IDisposable
{
    /// <summary>
    /// Loaded on first use and shared by every rig after that.
    /// </summary>
    private static readonly Lazy<CharactersLibrary> s_characters = new(() => CharactersLibrary.Load(new ContentLibrary(RepositoryContent.Folder)));

    public PhoneRig(int day = 1)
    {
        // The stage must run this callback inside its constructor, because View is null until then
        // and is used just below.
        Stage = new CloseUpStage((scene, _) => View = PhoneCloseUpBuilder.Build(scene, s_characters.Value.Get(ECharacterType.Phone)));
        Clock.Day = day;
        View.InitModules(Dialog, Clock, Record, PhoneTuning.Shipped(), Stage.Cursor, new FakeHudCharacters(), Stage.Hud.InputHandling, null, null);
        View.Init();
        // This overload follows Init, and the updateables are registered last, so the stage does
        // not update a half-initialised view.
        View.InitModules(Stage.Hud.Presenter, null, Stage.Cursor, Stage.Input, null);
        Stage.Register(View.Updateables);
    }

    public CloseUpStage Stage { get; }

    public PhoneCloseUpView View { get; private set; } = null!;

    public CloseUpSaveData Record { get; } = new();

    public FakeDay Clock { get; } = new();

    public FakeDialogManager Dialog { get; } = new();

    public string Screen => View.ScreenText.Text;

    public void Open()
    {
        View.Show();
        Stage.Seconds(0.7);
    }

    /// <summary>Clicks a key where it sits on the screen.</summary>
    public void Press(EPhoneKey key)
    {
        var place = PhoneCloseUpBuilder.Place(key);
        var hands = Stage.Hud.Hands;
        // The two vertical axes run opposite ways on a screen 1080 high, so Y is mirrored: 300
        // becomes 780.
        hands.MoveMouse(new Vector2(place.X, 1080f - place.Y));
        // Move, press and release each get a frame of their own, so one key costs three frames.
        Stage.Frames(1);
        hands.PressMouse(MouseButton.Left);
        Stage.Frames(1);
        hands.ReleaseMouse(MouseButton.Left);
        Stage.Frames(1);
    }

    public void Dial(string number)
    {
        // Expects figures only: '5' - '0' gives 5, the value of that key, while any other
        // character would be cast to an unrelated value.
        foreach (var figure in number)
            Press((EPhoneKey)(figure - '0'));
    }

    public void Dispose() => Stage.Dispose();
}
