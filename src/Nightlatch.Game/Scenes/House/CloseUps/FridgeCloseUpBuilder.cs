/*
 * Builds the fridge close-up on a view the caller supplies, measuring from the picture's top left
 * and converting with CloseUpPictures.Canvas. Build lays the backdrop, turns each row of Shelves
 * into a FridgeItemController, then adds the two cockroaches and the text panel, and ties them
 * together in a FridgeCloseUpView. The ordinary shelves start without items and carry a function
 * that makes one on request, whereas the cockroach's shelf is handed its single ready-made item.
 * That is why the standing cockroach has to be built before its shelf.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Text;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Player.CloseUps.Consumable;
using Nightlatch.Game.Player.CloseUps.Fridge;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.Consumables;
using SkiaSharp;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>
/// The open fridge from its pictures: four shelves (beer, coffee, shift tonic, mushrooms) standing on the
/// picture's wire shelves, the cockroach at the bottom shelf's end, the one that runs up the wall, and
/// the texts of the item under the pointer.
/// </summary>
public static class FridgeCloseUpBuilder
{
    /// <summary>
    /// Width of one item's box. It also sets the first item's centre and the room left for spacing
    /// in Shelf, so changing it shifts whole rows.
    /// </summary>
    public const float ItemWidth = 120f;
    public const float ItemHeight = 200f;
    public const float ShelfLeft = 560f;
    /// <summary>
    /// The shelves span 560 to 1360 across the picture. With items 120 wide, their centres can lie
    /// between 620 and 1300.
    /// </summary>
    public const float ShelfWidth = 800f;

    private static readonly SKColor s_inside = new(0x3a, 0x3f, 0x3c);

    /// <summary>Each shelf's kind, picture, standing surface (from the top) and most items.</summary>
    public static readonly (EConsumable Kind, string Picture, float Surface, int MaxCount, SKColor Fallback)[] Shelves =
    [
        (EConsumable.Bobeer, "fridge_beer", 330f, 8, new SKColor(0x5a, 0x3a, 0x1e)),
        (EConsumable.Coffee, "fridge_coffee", 560f, 6, new SKColor(0x6e, 0x5a, 0x40)),
        (EConsumable.Enerjeka, "fridge_energy", 790f, 6, new SKColor(0x4e, 0x63, 0x5a)),
        (EConsumable.Mushroom, "fridge_mushroom", 1010f, 4, new SKColor(0x8a, 0x7e, 0x66)),
    ];

    public static FridgeCloseUpView Build(GameObject view, CloseUpPictures pictures, Canvas canvas)
    {
        var scene = view.Scene;
        pictures.Backdrop(view.Transform, "fridge", s_inside);
        // ToList creates the shelf objects here and now, in the order of the table, and gives a
        // list that the cockroach's shelf can be appended to.
        var shelves = Shelves.Select(s => Shelf(view.Transform, pictures, s.Kind, s.Picture, s.Surface, s.MaxCount, s.Fallback)).ToList();
        var cockroach = BuildCockroach(view.Transform, pictures);
        shelves.Add(CockroachShelf(view.Transform, cockroach.FridgeItemView));
        var walking = BuildWalkingCockroach(view.Transform, pictures);
        var texts = scene.CreateUiObject("Texts", view.Transform);
        // On the kitchen wall left of the fridge, clear of its body.
        texts.RectTransform.Place(Vector2.Zero, CloseUpPictures.Canvas(30f, 1040f), new Vector2(440f, 400f));
        texts.AddComponent(new Image { Color = UiInks.Black.WithAlpha(0xb0), RaycastTarget = false });
        return view.AddComponent(new FridgeCloseUpView
        {
            NameText = Text(texts.Transform, "Name", 44f, UiInks.Bone, 300f, 80f),
            NarrativeDescriptionText = Text(texts.Transform, "Story", 30f, UiInks.Bone, 150f, 150f),
            GameplayDescriptionText = Text(texts.Transform, "Effect", 30f, UiInks.Amber, 20f, 130f),
            ItemControllers = shelves,
            Cockroach = cockroach,
            WalkingCockroach = walking,
            Canvas = canvas,
        });
    }

    /// <summary>
    /// Makes one shelf with no items on it yet. The sprite is loaded once and captured by
    /// ObjectSample, so the items made for this shelf share it.
    /// </summary>
    private static FridgeItemController Shelf(Transform parent, CloseUpPictures pictures, EConsumable kind, string picture, float surface,
        int maxCount, SKColor fallback)
    {
        var shelf = parent.GameObject.Scene.CreateUiObject($"Shelf {kind}", parent);
        // Items stand on the surface by their bottom centres, the first half an item in from the shelf's left end.
        shelf.RectTransform.Place(Vector2.Zero, CloseUpPictures.Canvas(ShelfLeft + ItemWidth / 2f, surface), new Vector2(ShelfWidth, ItemHeight));
        var sprite = pictures.Load(picture);
        // A kind that has no entry in the shipped list still gets a shelf, with empty strings for
        // its texts.
        var texts = ConsumableLocalizationsList.Shipped.Find(kind);
        // Spacing is capped at 130 and shrinks when a full row would not fit. Eight beers get (800
        // - 120) / 7, about 97, so neighbouring boxes overlap by about 23 and the last one ends at
        // the shelf's right end. Six coffees could have 680 / 5 = 136 and get 130. A shelf for one
        // item gets 0, which keeps the division away from zero.
        return shelf.AddComponent(new FridgeItemController
        {
            ItemType = kind,
            ObjectSample = holder => Item(holder, picture, sprite, fallback),
            Name = texts?.Name ?? "",
            NarrativeDescription = texts?.NarrativeDescription ?? "",
            GameplayDescription = texts?.GameplayDescription ?? "",
            MaxCount = maxCount,
            Spacing = maxCount > 1 ? Math.Min(130f, (ShelfWidth - ItemWidth) / (maxCount - 1)) : 0f,
        });
    }

    /// <summary>
    /// Called through ObjectSample with the object that is to hold the item; each call creates a
    /// new object and returns its view.
    /// </summary>
    private static FridgeItemView Item(Transform holder, string name, Sprite? sprite, SKColor fallback)
    {
        var item = holder.GameObject.Scene.CreateUiObject(name, holder);
        item.RectTransform.Place(Vector2.Zero, Vector2.Zero, new Vector2(ItemWidth, ItemHeight));
        // With the pivot at the bottom middle, the placed point is where the item stands, and its
        // width spreads evenly to both sides.
        item.RectTransform.Pivot = new Vector2(0.5f, 0f);
        item.AddComponent(new Image { Sprite = sprite, Color = sprite is null ? fallback : SKColors.White, AlphaHitThreshold = 0.1f });
        return item.AddComponent(new FridgeItemView());
    }

    /// <summary>
    /// Stands at 1290, 1010, on the same surface as the mushrooms. Four mushrooms at a spacing of
    /// 130 end at 1070 and the cockroach's box begins at 1242, so the two do not meet.
    /// </summary>
    private static Cockroach BuildCockroach(Transform parent, CloseUpPictures pictures)
    {
        var alive = pictures.Load("cockroach_0");
        var image = Picture(parent, "Cockroach", alive, new Vector2(1290f, 1010f));
        image.AlphaHitThreshold = 0.1f;
        var animated = image.GameObject.AddComponent(new AnimatedImage { Image = image });
        // The FridgeItemView is added to the same object while the initializer runs, so it is
        // there before the Cockroach component that refers to it.
        return image.GameObject.AddComponent(new Cockroach
        {
            AliveSprite = alive,
            KilledSprite = pictures.Load("cockroach_dead"),
            Image = animated,
            FridgeItemView = image.GameObject.AddComponent(new FridgeItemView()),
        });
    }

    // The cockroach's own shelf makes nothing: the one it has is the cockroach on the wall.
    private static FridgeItemController CockroachShelf(Transform parent, FridgeItemView cockroach)
    {
        var shelf = parent.GameObject.Scene.CreateUiObject("Shelf Cockroach", parent);
        var texts = ConsumableLocalizationsList.Shipped.Find(EConsumable.Cockroach);
        // The item comes in through BaseItems, so ObjectSample should not be called for this
        // shelf; it throws to make such a call show at once.
        return shelf.AddComponent(new FridgeItemController
        {
            ItemType = EConsumable.Cockroach,
            ObjectSample = _ => throw new InvalidOperationException("The cockroach's shelf makes no items"),
            Name = texts?.Name ?? "",
            NarrativeDescription = texts?.NarrativeDescription ?? "",
            GameplayDescription = texts?.GameplayDescription ?? "",
            BaseItems = [cockroach],
        });
    }

    /// <summary>
    /// The same two leg pictures serve as the frames, and cockroach_0 is the sprite the standing
    /// cockroach already loaded, since Load keeps what it has read.
    /// </summary>
    private static WalkingCockroach BuildWalkingCockroach(Transform parent, CloseUpPictures pictures)
    {
        Sprite?[] legs = [pictures.Load("cockroach_0"), pictures.Load("cockroach_1")];
        var image = Picture(parent, "Walking cockroach", legs[0], new Vector2(1420f, 1180f));
        // The runner is only for show, so the pointer passes through it to the items.
        image.RaycastTarget = false;
        var animated = image.GameObject.AddComponent(new AnimatedImage { Image = image });
        animated.SetData(new AnimationData(EAnimationCyclingType.Cycle, legs, 10));
        // It starts invisible. Its start converts to a height of 1080 - 1180 = -100, where a
        // 96-high picture reaches only to -4, and its end to 1180, above the canvas's top edge at
        // 1080.
        image.Enabled = false;
        // Head up, it runs up the fridge's inner wall by the door, from below the screen to above it.
        return image.GameObject.AddComponent(new WalkingCockroach
        {
            Image = animated,
            From = CloseUpPictures.Canvas(1420f, 1180f),
            To = CloseUpPictures.Canvas(1420f, -100f),
            Duration = 3f,
        });
    }

    /// <summary>A 96×96 picture standing with its bottom centre at a point measured from the top left.</summary>
    private static Image Picture(Transform parent, string name, Sprite? sprite, Vector2 bottomCentre)
    {
        var picture = parent.GameObject.Scene.CreateUiObject(name, parent);
        picture.RectTransform.Place(Vector2.Zero, CloseUpPictures.Canvas(bottomCentre.X, bottomCentre.Y), new Vector2(96f, 96f));
        picture.RectTransform.Pivot = new Vector2(0.5f, 0f);
        return picture.AddComponent(new Image { Sprite = sprite, Color = sprite is null ? new SKColor(0x3b, 0x24, 0x14) : SKColors.White });
    }

    /// <summary>
    /// The bottom is measured from the panel's own bottom edge. The three blocks stack without
    /// overlap: effect 20 to 150, story 150 to 300, name 300 to 380, in a panel 400 high.
    /// </summary>
    private static RtlText Text(Transform parent, string name, float size, SKColor color, float bottom, float height)
    {
        var label = Widgets.Text(parent.GameObject.Scene, name, parent, "", size, HorizontalAlignment.Left, color);
        label.RectTransform.Place(Vector2.Zero, new Vector2(24f, bottom), new Vector2(392f, height));
        label.VerticalAlignment = VerticalAlignment.Top;
        return label.GetComponent<RtlText>()!;
    }
}
