/*
 * Builds a pad of two pages, each filling it, and wraps its NotepadView in a provider that the
 * close-ups' canvas hands on. The pad starts inactive and at the view's closed height, so it has
 * to be both activated and moved before it can be seen.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Player.CloseUps.Notepad;
using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.Scenes.House.CloseUps;

/// <summary>The notepad's two pages on the close-ups' canvas, hidden below the screen's bottom edge.</summary>
public static class NotepadBuilder
{
    public static NotepadProvider Build(Transform parent)
    {
        var scene = parent.GameObject.Scene;
        var pad = scene.CreateUiObject("Notepad", parent);
        pad.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(0f, NotepadView.ClosedY), new Vector2(620f, 760f));
        // Initializers run in the order written, so page 2 is created first and page 1 follows it
        // among the pad's children.
        var view = pad.AddComponent(new NotepadView { Page2 = Page(pad.Transform, "Page 2"), Page1 = Page(pad.Transform, "Page 1") });
        pad.SetActive(false);
        return pad.AddComponent(new NotepadProvider { NotepadView = view });
    }

    private static RectTransform Page(Transform pad, string name)
    {
        var page = pad.GameObject.Scene.CreateUiObject(name, pad);
        page.RectTransform.Fill();
        page.AddComponent(new Image { Color = UiInks.Bone, RaycastTarget = false });
        return page.RectTransform;
    }
}

public sealed class NotepadProvider : Component, INotepadViewProvider
{
    public required NotepadView NotepadView { get; init; }
}
