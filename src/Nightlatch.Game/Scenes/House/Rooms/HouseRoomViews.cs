/*
 * Builds every room's view once, in the constructor, and then serves them by room or by typed
 * property. For each room it loads the pictures, has RoomViewBuilder make the objects and the
 * shared parts, and attaches the component class that belongs to that room. The results go into
 * one dictionary, which isn't changed afterwards, and the properties only look up and cast. The
 * entrance takes a longer way, because its picture is moved into a round lens.
 */
using System.Numerics;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.View;
using Nightlatch.Game.World.Rooms;
using Nightlatch.Game.World.Rooms.Display;
using Nightlatch.Game.World.Rooms.Views;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.Rooms;

/// <summary>The house's seven rooms, drawn from content/pictures/rooms on one room canvas, with the displayer over them.</summary>
public sealed class HouseRoomViews : IRoomsViewProvider, IRoomDisplayerViewProvider
{
    /// <summary>
    /// Filled for every ERoom value by the constructor; the typed properties below count on each
    /// key being there.
    /// </summary>
    private readonly Dictionary<ERoom, ARoomView> _views = [];

    public HouseRoomViews(Scene scene, ContentLibrary content, ICharactersSODataProvider characters, RoomViewServices services, Log log)
    {
        // The canvas has to exist first, since the rooms' holder is fetched from it as a child of
        // the displayer.
        Displayer = RoomCanvasBuilder.Build(scene);
        var builder = new RoomViewBuilder(scene, RoomCanvasBuilder.RoomsHolder(Displayer), characters.CharactersData);
        foreach (var room in Enum.GetValues<ERoom>())
        {
            var pictures = RoomPictures.Load(content, log, room);
            var (view, parts) = builder.Build(room, pictures, services);
            // The type attached here must match the cast in the room's property below, or reading
            // that property throws. The last arm takes whatever isn't named, so a new ERoom value
            // needs an arm of its own or it is built as an entrance. The bedroom passes its parts
            // on with no whispers source set here, and the bathroom's donor is null when no
            // character is the player.
            _views[room] = room switch
            {
                ERoom.Kitchen => view.AddComponent(new KitchenView { Parts = parts with { WhispersSource = ESoundSource.s1_GameScene_WhispersSoundSourceKitchen } }),
                ERoom.Office => view.AddComponent(new OfficeView { Parts = parts with { WhispersSource = ESoundSource.s1_GameScene_WhispersSoundSourceOffice } }),
                ERoom.BigRoom => view.AddComponent(new BigRoomView { Parts = parts with { WhispersSource = ESoundSource.s1_GameScene_WhispersSoundSourceBigroom } }),
                ERoom.Bathroom => view.AddComponent(new BathroomView
                {
                    Parts = parts with { WhispersSource = ESoundSource.s1_GameScene_WhispersSoundSourceBathroom },
                    DonorForPlayerSigns = characters.CharactersData.FirstOrDefault(c => c.CharacterType == ECharacterType.Player),
                }),
                ERoom.Pantry => view.AddComponent(new PantryView { Parts = parts with { WhispersSource = ESoundSource.s1_GameScene_WhispersSoundSourcePantry } }),
                ERoom.Bedroom => view.AddComponent(new BedroomView { Parts = parts }),
                _ => BuildEntrance(view, parts, pictures),
            };
        }
    }

    public RoomDisplayer Displayer { get; }

    public IReadOnlyDictionary<ERoom, ARoomView> Views => _views;

    public IKitchenView Kitchen => (KitchenView)_views[ERoom.Kitchen];

    public IOfficeView Office => (OfficeView)_views[ERoom.Office];

    public IBedroomView Bedroom => (BedroomView)_views[ERoom.Bedroom];

    public IBigRoomView BigRoom => (BigRoomView)_views[ERoom.BigRoom];

    public IBathroomView Bathroom => (BathroomView)_views[ERoom.Bathroom];

    /// <summary>
    /// No cast, as callers get only the common room interface, which the stored base type already
    /// provides.
    /// </summary>
    public IRoomView Pantry => _views[ERoom.Pantry];

    public IEntranceRoomView Entrance => (EntranceRoomView)_views[ERoom.Entrance];

    public IRoomDisplayer RoomDisplayer => Displayer;

    /// <summary>
    /// Draws a white disc on a transparent square for the lens mask to take its shape from. Radius
    /// 127 around 128 ends at 255 of 256 pixels, which leaves room for the smoothed edge. The
    /// snapshot stays usable after the surface is disposed.
    /// </summary>
    private static Sprite Round()
    {
        using var surface = SKSurface.Create(new SKImageInfo(256, 256, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.DrawCircle(128, 128, 127, paint);
        return new Sprite(surface.Snapshot());
    }

    // The porch fills the peephole's lens where the visitors stand, on the dialogue screen's left.
    private static EntranceRoomView BuildEntrance(GameObject view, RoomViewParts parts, RoomPictures pictures)
    {
        // RoomViewBuilder has already laid the porch over the full canvas. Here it is hung under
        // the lens and filled again, so that it takes the lens's rectangle and is cut to the
        // circle.
        if (parts.Background is { } porch)
        {
            var lens = view.Scene.CreateUiObject("Lens", view.Transform);
            lens.RectTransform.Place(new Vector2(0f, 0.5f), DialogScreenBuilder.LensCentre, new Vector2(DialogScreenBuilder.LensSize));
            lens.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
            // The disc gives the mask its shape but isn't drawn itself, and it takes no clicks.
            lens.AddComponent(new Image { Sprite = Round(), RaycastTarget = false });
            lens.AddComponent(new Mask { ByShape = true, ShowMaskGraphic = false });
            porch.Transform.SetParent(lens.Transform, false);
            porch.RectTransform.Fill();
        }
        // Clearing the day and night pictures doesn't blank the porch, because the background
        // image already has its sprite. The burning and destroyed pictures are null, with a
        // warning logged, when their files are missing.
        return view.AddComponent(new EntranceRoomView
        {
            // The porch is the same by day and by night; only the days of the fire change it.
            Parts = parts with { DayPicture = null, NightPicture = null },
            BurningPicture = pictures.Picture("porch_burning.webp"),
            DestroyedPicture = pictures.Picture("porch_destroyed.webp"),
        });
    }
}
