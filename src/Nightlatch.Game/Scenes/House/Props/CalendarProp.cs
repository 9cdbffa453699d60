/*
 * Puts together the wall calendar from a dark wooden backing, a page in front of it, a target for
 * the pointer and a close-up camera. All hang on one root at the calendar's anchor, so moving the
 * anchor moves the whole prop. The parts are made first and then handed to the
 * CalendarInteractable that Build returns.
 */
using System.Numerics;
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Content;
using Nightlatch.Engine.Graphics.Meshes;
using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.World.Interactables;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>The wall calendar: a card backing on the living end's nail and the day's page, its picture the day's own.</summary>
internal static class CalendarProp
{
    /// <summary>
    /// The backing and the pointer target are sized from the page, so they grow along with it.
    /// </summary>
    public const float PageWidth = 0.3f;
    public const float PageHeight = 0.4f;

    public static CalendarInteractable Build(Scene scene, PropMaterials materials, Transform parent, Func<string, Texture2D?> closeUpPicture)
    {
        var root = PropParts.Root(scene, "Calendar", parent, HouseAnchors.Calendar);
        SceneParts.Drawn(scene, "Calendar Backing", new MeshBuilder().AddBox(new Vector3(0f, 0f, 0.004f), new Vector3(PageWidth + 0.03f, PageHeight + 0.05f, 0.006f)).Build(),
            materials.Hallway.DarkWood, root.Transform);
        // The backing's front face is at 0.007, so the page floats 0.002 before it and the two
        // don't flicker. The half turn makes the quad face the room.
        var page = new MeshBuilder().AddQuad(SceneParts.At(new Vector3(0f, 0f, 0.009f), new Vector3(0f, 180f, 0f)), new Vector2(PageWidth, PageHeight));
        // A material of its own that only borrows the paper's texture, so a new picture on this
        // page leaves other paper as it is.
        var sheet = SceneParts.Drawn(scene, "Calendar Page", page.Build(), new Material(Shaders.Lit, "Calendar page")
        {
            MainTexture = materials.Hallway.Paper.MainTexture,
            Color = Color.White,
            Tiling = new Vector4(1f, 1f, 0f, 0f),
        }, root.Transform, shadows: false).GetComponent<MeshRenderer>()!;

        // Reaches from the wall to 0.06 in front, enclosing backing and page.
        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, 0f, 0.03f), new Vector3(PageWidth + 0.06f, PageHeight + 0.08f, 0.06f), "hint_calendar");
        // Holiday names are looked up on each call and fall back to the holiday's own English text
        // when the table has no entry.
        return root.AddComponent(new CalendarInteractable
        {
            RaycastTarget = target,
            HolidayPaperSheet = sheet,
            CalendarDays = CalendarDays.Load(scene.App.Content()),
            PagePicture = closeUpPicture,
            HolidayText = holiday => scene.App.Strings().Get(LocalizationExtension.UiTable, holiday.Key) ?? holiday.En,
            Camera = PropParts.CloseView(scene, root.Transform, new Vector3(0f, 0f, 0.55f), Vector3.Zero),
        });
    }
}
