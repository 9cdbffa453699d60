using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.Player.CloseUps.Mushroomlist;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Player.CloseUps.Radio;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>
/// The close-ups' canvas, over the rooms and under the HUD (whose black the close-ups fade through), with
/// each close-up's view on it, hidden until shown.
/// </summary>
public static class CloseUpsCanvasBuilder
{
    public const int SortOrder = 8;

    /// <param name="phoneCharacter">Whom the telephone's dialogues run as.</param>
    public static CloseUpsViewProvider Build(Scene scene, ContentLibrary content, Log log, CharacterSOData phoneCharacter)
    {
        var root = scene.CreateUiObject("Close-ups canvas");
        var canvas = root.AddComponent(new Canvas { SortOrder = SortOrder });
        root.AddComponent(new CanvasScaler());
        var black = scene.CreateUiObject("Backdrop", root.Transform);
        black.RectTransform.Fill();
        var backdrop = black.AddComponent(new Image { Color = SKColors.Black, RaycastTarget = false });
        // The pictures keep their 16:9 on screens of other shapes, centred on the black.
        var holder = scene.CreateUiObject("Close-ups", root.Transform);
        holder.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(CloseUpPictures.Width, CloseUpPictures.Height));
        var pictures = new CloseUpPictures(content, log);
        var provider = root.AddComponent(new CloseUpsViewProvider
        {
            FridgeCloseUpView = Hidden(FridgeCloseUpBuilder.Build(View(holder.Transform, "Fridge"), pictures, canvas)),
            PhoneCloseUpView = Hidden(PhoneCloseUpBuilder.Build(View(holder.Transform, "Phone"), pictures, phoneCharacter)),
            RadioCloseUpView = Hidden(RadioCloseUpBuilder.Build(View(holder.Transform, "Radio"), pictures)),
            MushroomlistCloseUpView = Hidden(MushroomlistCloseUpBuilder.Build(View(holder.Transform, "Mushroom list"), pictures)),
            ConsumableCloseUpView = Hidden(ConsumableCloseUpBuilder.Build(View(holder.Transform, "Consumable"), pictures)),
            Backdrop = backdrop,
            Notepad = NotepadBuilder.Build(holder.Transform),
        });
        backdrop.Enabled = false;
        return provider;
    }

    private static GameObject View(Transform holder, string name)
    {
        var view = holder.GameObject.Scene.CreateUiObject(name, holder);
        view.RectTransform.Fill();
        return view;
    }

    private static T Hidden<T>(T view) where T : Component
    {
        view.GameObject.SetActive(false);
        return view;
    }
}

/// <summary>The close-up views of the house, and the black behind them, shown while any of them is.</summary>
public sealed class CloseUpsViewProvider : Component, ICloseUpsViewProvider
{
    public required FridgeCloseUpView FridgeCloseUpView { get; init; }

    public required PhoneCloseUpView PhoneCloseUpView { get; init; }

    public required RadioCloseUpView RadioCloseUpView { get; init; }

    public required MushroomlistCloseUpView MushroomlistCloseUpView { get; init; }

    public required ConsumableCloseUpView ConsumableCloseUpView { get; init; }

    public required NotepadProvider Notepad { get; init; }

    /// <summary>The black around the pictures on screens that are not 16:9.</summary>
    public required Image Backdrop { get; init; }

    private ACloseUpView[]? _views;

    // Read every frame, so the list is made once rather than per frame.
    private ACloseUpView[] Views => _views ??= [FridgeCloseUpView, PhoneCloseUpView, RadioCloseUpView, MushroomlistCloseUpView];

    protected override void LateUpdate() => Backdrop.Enabled = Array.Exists(Views, v => v.GameObject.ActiveSelf);
}
