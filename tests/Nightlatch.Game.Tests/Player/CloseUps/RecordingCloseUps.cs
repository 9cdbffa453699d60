/*
 * Stands in for the close-ups controller by building the house's real views into a scene and
 * exposing them. Entering the fridge or the mushroom list adds an entry to Calls, while the phone,
 * radio and consumable views are exposed without being recorded. The remaining controller members
 * give fixed answers or do nothing.
 */
using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.Player.CloseUps.Mushroomlist;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Player.CloseUps.Radio;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Scenes.House.CloseUps;
using Nightlatch.Game.Tests.Support;

namespace Nightlatch.Game.Tests.Player.CloseUps;

/// <summary>The house's close-up views, built but left without their services, writing down which one was opened.</summary>
public sealed class RecordingCloseUps : ICloseUpsController
{
    public RecordingCloseUps(Scene scene)
    {
        var content = new ContentLibrary(RepositoryContent.Folder);
        // The builder needs the phone's character, which is loaded from the same content library
        // as the views.
        var views = CloseUpsCanvasBuilder.Build(scene, content, scene.App.Log, CharactersLibrary.Load(content).Get(ECharacterType.Phone));
        Fridge = views.FridgeCloseUpView;
        Phone = views.PhoneCloseUpView;
        Radio = views.RadioCloseUpView;
        Mushroomlist = views.MushroomlistCloseUpView;
        Consumable = views.ConsumableCloseUpView;
        // A house drawn without hands: the pointer is nowhere.
        Fridge.Pointer = () => new Vector2(-1f, -1f);
        // Entries keep the order in which the views were entered. The second is spelled
        // "MushroomList", unlike the property, so comparisons must use that spelling.
        Fridge.Entered += () => Calls.Add("Fridge");
        Mushroomlist.Entered += () => Calls.Add("MushroomList");
    }

    public List<string> Calls { get; } = [];

    public IUpdateable[] Updateables => [];

    public FridgeCloseUpView Fridge { get; }

    public PhoneCloseUpView Phone { get; }

    public RadioCloseUpView Radio { get; }

    public ConsumableCloseUpView Consumable { get; }

    /// <summary>
    /// Stays false even after a view has been entered, so callers that ask it see no close-up in
    /// the way.
    /// </summary>
    public bool IsAnyCloseUpActive => false;

    public MushroomlistCloseUpView Mushroomlist { get; }

    public int FemaCallsCount => 0;

    public void UnlockPhoneSubscriber(EPhoneSubscriber subscriber)
    {
    }

    public string? GetPhoneNumber(EPhoneSubscriber subscriber) => null;
}
