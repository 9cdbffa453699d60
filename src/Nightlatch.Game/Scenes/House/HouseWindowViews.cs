using System.Numerics;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Player.LookAt;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.UI.HUD.Hint;
using Nightlatch.Game.UI.Widgets;
using Nightlatch.Game.World.Windows;

namespace Nightlatch.Game.Scenes.House;

/// <summary>
/// Each window's view, a picture of the outside made of a few slots that the day's pictures fill, and the window's
/// look-at spot (its curtains or blinds) that opens it. The views wait under a holder of their own until the house's
/// services put them on the room canvas.
/// </summary>
internal static class HouseWindowViews
{
    /// <summary>As many pictures as any day of any window shows: a backdrop and what stands or shines in front of it.</summary>
    public const int SlotsPerWindow = 6;

    /// <summary>The window's picture at the room canvas's full height, 4:3.</summary>
    public static readonly Vector2 ViewSize = new(1440f, 1080f);

    private static readonly ESoundSource[] s_sources =
        [ESoundSource.s1_GameScene_3DWindow1SoundSource, ESoundSource.s1_GameScene_3DWindow2SoundSource, ESoundSource.s1_GameScene_3DWindow3SoundSource];

    public static (List<WindowView> Views, List<AActionableObjectView> Spots) Build(Scene scene, IReadOnlyList<HouseWindowParts> windows, Material glass)
    {
        var holder = scene.CreateUiObject("Window Views");
        var views = windows.Select(w => View(scene, holder.Transform, w, glass)).ToList();
        var spots = windows.Select((w, i) => Spot(scene, w, views[i], glass)).ToList();
        return (views, spots);
    }

    private static WindowView View(Scene scene, Transform holder, HouseWindowParts window, Material glass)
    {
        var root = scene.CreateUiObject($"Window View {window.Index}", holder);
        root.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, ViewSize);
        var slots = new List<AnimatedImage>();
        for (var i = 0; i < SlotsPerWindow; i++)
        {
            var slot = scene.CreateUiObject($"Picture {i + 1}", root.Transform);
            slot.RectTransform.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, ViewSize);
            var image = slot.AddComponent(new Image { RaycastTarget = false });
            slots.Add(slot.AddComponent(new AnimatedImage { Image = image }));
            slot.SetActive(false);
        }
        var view = root.AddComponent(new WindowView
        {
            WindowIndex = window.Index,
            Images = slots,
            AudioSource = s_sources[window.Index - 1],
            WindowMaterial = glass,
            ViewSize = ViewSize,
        });
        root.SetActive(false);
        return view;
    }

    // The pointer finds the window by its whole glass and casing.
    private static AActionableObjectView Spot(Scene scene, HouseWindowParts window, WindowView view, Material glass)
    {
        var spot = scene.CreateObject("Window Spot", window.Root);
        var target = scene.CreateObject("Window Target", spot.Transform);
        target.Transform.LocalPosition = new Vector3(0f, HouseLayout.SillY + window.Size.Y / 2f, 0.02f);
        target.AddComponent(new BoxCollider { Size = new Vector3(window.Size.X + 0.2f, window.Size.Y + 0.2f, 0.08f) });
        var hint = target.AddComponent(new RaycastTargetHint
        {
            Subject = "Window",
            Action = window.Slats.Count > 0 ? "Open the blinds" : "Part the curtains",
            Icon = ERaycastHintIcon.None,
        });
        var look = scene.CreateObject("Window Look Point", spot.Transform).Transform;
        look.Position = window.LookPoint;
        var stand = scene.CreateObject("Window Standing Point", spot.Transform).Transform;
        stand.Position = window.StandPoint;
        if (window.Slats.Count > 0)
        {
            return spot.AddComponent(new WindowBlindsTrigger
            {
                LookAtPos = look,
                StandingPos = stand,
                RaycastTarget = hint,
                AwaitedPlayerLookAngle = window.OutYaw,
                TransitionTime = 0.8f,
                Fov = 45f,
                Lines = window.Slats,
                RotateVector = new Vector3(-HouseWindowsBuilder.SlatsShutAngle, 0f, 0f),
                WindowMaterial = glass,
                LinkedWindow = view,
            });
        }
        return spot.AddComponent(new WindowCurtainsTrigger
        {
            LookAtPos = look,
            StandingPos = stand,
            RaycastTarget = hint,
            AwaitedPlayerLookAngle = window.OutYaw,
            TransitionTime = 0.9f,
            Fov = 50f,
            LeftCurtain = window.LeftCurtain!,
            RightCurtain = window.RightCurtain!,
            MoveVector = window.CurtainsMove,
            WindowMaterial = glass,
            LinkedWindow = view,
        });
    }
}
