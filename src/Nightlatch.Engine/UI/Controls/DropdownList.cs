/*
 * Builds, queries and tears down the objects of an open drop-down. Build makes the blocker, then
 * the list root with its scrolling viewport and content, then one item per option, and returns an
 * instance holding what later calls need. Input goes back to the drop-down through callbacks: the
 * blocker's button calls Hide, and a change of an item's toggle calls Choose. Owns tells whether
 * an object belongs to the list, and Destroy removes both object trees.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Events;
using Nightlatch.Engine.UI.Layout;
using SkiaSharp;

namespace Nightlatch.Engine.UI.Controls;

/// <summary>One option of an open drop-down list: a toggle on a background, with its label.</summary>
public sealed record DropdownItem(int Index, Toggle Toggle, Image Background, Label Label)
{
    public GameObject GameObject => Toggle.GameObject;

    public RectTransform RectTransform => Toggle.RectTransform;
}

/// <summary>
/// The objects of an open drop-down: a screen-wide blocker that closes it when clicked, and under the
/// drop-down "Dropdown List" with "Viewport/Content" holding one item per option, each on canvases
/// sorted above the rest of the UI.
/// </summary>
internal sealed class DropdownList
{
    private readonly GameObject _blocker;
    private readonly GameObject _root;

    private DropdownList(GameObject blocker, GameObject root, ScrollRect scroll, List<DropdownItem> items)
    {
        _blocker = blocker;
        _root = root;
        Scroll = scroll;
        Items = items;
    }

    public ScrollRect Scroll { get; }

    public List<DropdownItem> Items { get; }

    public static DropdownList Build(Dropdown dropdown)
    {
        var scene = dropdown.Scene;
        var blocker = BuildBlocker(dropdown);
        var root = scene.CreateUiObject("Dropdown List", dropdown.Transform);
        // The list is as tall as its items up to the cap, and scrolls beyond it: with items of 40
        // and a cap of 150, three options give 120 and five give 150.
        var height = Math.Min(dropdown.MaxListHeight, dropdown.ItemHeight * dropdown.Options.Count);
        // Below the drop-down when it fits on the canvas, above it otherwise.
        var below = dropdown.RectTransform.Rect.Y - height >= 0f;
        // The list spans the drop-down's width and hangs from its bottom edge by its own top, or
        // stands on the top edge by its own bottom. With the drop-down's bottom at 100 and a
        // height of 120, 100 - 120 is negative, so it opens upwards.
        root.RectTransform.Place(new Vector2(0f, below ? 0f : 1f), new Vector2(1f, below ? 0f : 1f), new Vector2(0.5f, below ? 1f : 0f), Vector2.Zero, new Vector2(0f, height));
        root.AddComponent(new Canvas { OverrideSorting = true, SortOrder = dropdown.ListSortOrder });
        root.AddComponent(new Image { Color = dropdown.ListColor });
        var scroll = root.AddComponent(new ScrollRect { Vertical = true, Horizontal = false });

        var viewport = scene.CreateUiObject("Viewport", root.Transform);
        viewport.RectTransform.Fill();
        viewport.AddComponent(new Image { Color = SKColors.Transparent });
        viewport.AddComponent(new Mask { ShowMaskGraphic = false });
        var content = scene.CreateUiObject("Content", viewport.Transform);
        // Pinned by its top edge, so the content grows downwards; its height starts at zero and is
        // left to the size fitter.
        content.RectTransform.Place(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0f, 0f));
        content.AddComponent(new VerticalLayoutGroup { ForceExpandWidth = true });
        content.AddComponent(new ContentSizeFitter { VerticalFit = FitMode.PreferredSize });
        (scroll.Viewport, scroll.Content) = (viewport.RectTransform, content.RectTransform);

        var items = new List<DropdownItem>();
        for (var i = 0; i < dropdown.Options.Count; i++)
            items.Add(BuildItem(dropdown, content.Transform, i));
        // Needs the finished list, since each item refers to the one after it.
        LinkNavigation(items);
        return new DropdownList(blocker, root, scroll, items);
    }

    public bool Owns(GameObject gameObject)
    {
        // The walk starts at the object itself, so the root counts as owned. The blocker does not,
        // as it hangs under the outermost canvas.
        for (var t = gameObject.Transform; t is not null; t = t.Parent)
        {
            if (t == _root.Transform)
                return true;
        }
        return false;
    }

    public void Destroy()
    {
        _root.SetActive(false);
        _blocker.SetActive(false);
        // The blocker is not a child of the root, so each has to be destroyed on its own.
        _root.Destroy();
        _blocker.Destroy();
    }

    private static GameObject BuildBlocker(Dropdown dropdown)
    {
        // The drop-down must sit under a canvas. The loop then climbs to the outermost one, so
        // that the blocker covers all of it and not just a nested panel.
        var canvas = dropdown.GameObject.GetComponentInParent<Canvas>()!;
        var top = canvas;
        while (top.Parent() is { } parent)
            top = parent;
        var blocker = dropdown.Scene.CreateUiObject("Blocker", top.Transform);
        blocker.RectTransform.Fill();
        // One below the list, so that the blocker covers the other controls but never the items: a
        // list at 100 puts it at 99.
        blocker.AddComponent(new Canvas { OverrideSorting = true, SortOrder = dropdown.ListSortOrder - 1 });
        blocker.AddComponent(new Image { Color = SKColors.Transparent });
        // With navigation off, SelectableFinder skips this button, which would otherwise be a
        // candidate as large as the canvas.
        var button = blocker.AddComponent(new Button { Transition = Transition.None, Navigation = new Navigation(NavigationMode.None) });
        button.OnClick.Add(dropdown.Hide);
        return blocker;
    }

    private static DropdownItem BuildItem(Dropdown dropdown, Transform content, int index)
    {
        var option = dropdown.Options[index];
        var gameObject = dropdown.Scene.CreateUiObject($"Item {index}: {option.Text}", content);
        // Matches the item height that Build multiplies by the option count, so the list's height
        // and its content agree.
        gameObject.AddComponent(new LayoutElement { PreferredHeight = dropdown.ItemHeight, MinHeight = dropdown.ItemHeight });
        var background = gameObject.AddComponent(new Image());
        var toggle = gameObject.AddComponent(new Toggle { TargetGraphic = background, Colors = ItemColors });
        // The current option is marked before the listener is attached, so that opening the list
        // does not count as a choice.
        toggle.SetIsOnWithoutNotify(index == dropdown.Value);
        // The new state is ignored: switching off the option already chosen calls Choose with its
        // index too.
        toggle.OnValueChanged.Add(_ => dropdown.Choose(index));

        var text = dropdown.Scene.CreateUiObject("Item Label", gameObject.Transform);
        text.RectTransform.Fill(left: 20f, right: 20f);
        var caption = dropdown.Caption;
        var label = text.AddComponent(new Label
        {
            Text = option.Text,
            FontFamily = option.FontFamily ?? caption?.FontFamily,
            Fonts = caption?.Fonts,
            FontSize = caption?.FontSize ?? 30f,
            Color = caption?.Color ?? SKColors.White,
            VerticalAlignment = Text.VerticalAlignment.Middle,
            Wrap = false,
            Overflow = Text.TextOverflow.Ellipsis,
            RaycastTarget = false,
            // A list reads down one edge, whatever the script of each option.
            MirrorForRightToLeft = false,
        });
        var item = new DropdownItem(index, toggle, background, label);
        // Runs once the item is complete, so it can override anything set above. Navigation is the
        // exception, as LinkNavigation replaces it afterwards.
        dropdown.StyleItem?.Invoke(item);
        return item;
    }

    // Items show their state on a background that is clear at rest and lit when pointed at or selected.
    private static ColorBlock ItemColors { get; } = new(
        SKColors.Transparent, new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 60), new SKColor(255, 255, 255, 40),
        SKColors.Transparent, 0.05f);

    private static void LinkNavigation(List<DropdownItem> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            // The ends do not wrap: in a list of three, item 0 has no Up and item 2 no Down. Left
            // and Right stay null, so those moves find nothing.
            items[i].Toggle.Navigation = new Navigation(NavigationMode.Explicit)
            {
                Up = i > 0 ? items[i - 1].Toggle : null,
                Down = i < items.Count - 1 ? items[i + 1].Toggle : null,
            };
        }
    }
}
