using System.Numerics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Physics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Localization;
using Nightlatch.Game.Player.Targeting;
using Nightlatch.Game.UI.HUD.Hint;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>What every usable thing's model has: a root at its anchor, a pointer-ray target, maybe a close view.</summary>
internal static class PropParts
{
    /// <summary>The thing's root at its anchor, turned by its yaw; models are built in its local space, front to +z.</summary>
    public static GameObject Root(Scene scene, string name, Transform parent, HouseAnchor anchor)
    {
        var root = scene.CreateObject(name, parent);
        root.Transform.Position = anchor.Position;
        root.Transform.Rotation = Angles.ToRotation(new Vector3(0f, anchor.Yaw, 0f));
        return root;
    }

    /// <summary>
    /// A box the pointer ray finds, with the hint it shows; its texts come from the string table "UI". The ray reaches
    /// a metre from the eye, so a thing below the hands stands in a column of its own up to eye height.
    /// </summary>
    public static RaycastTargetHint Target(Scene scene, Transform root, Vector3 center, Vector3 size, string subjectKey, string actionKey = "")
    {
        var target = scene.CreateObject("Target", root);
        target.Transform.LocalPosition = center;
        target.AddComponent(new BoxCollider { Size = size });
        return target.AddComponent(new RaycastTargetHint
        {
            Subject = Text(scene, subjectKey),
            Action = actionKey.Length == 0 ? "" : Text(scene, actionKey),
            Icon = ERaycastHintIcon.None,
        });
    }

    /// <summary>A close view on the thing from the front, off until the thing is used.</summary>
    public static GameObject CloseView(Scene scene, Transform root, Vector3 eye, Vector3 lookAt, float fov = 40f)
    {
        var view = scene.CreateObject("Close View", root);
        view.Transform.LocalPosition = eye;
        var look = scene.CreateObject("Close View Look", root).Transform;
        look.LocalPosition = lookAt;
        view.AddComponent(new VirtualCamera { Priority = 50, FieldOfView = fov, LookAt = look });
        view.SetActive(false);
        return view;
    }

    public static string Text(Scene scene, string key) => scene.App.GetLocalization(key, LocalizationExtension.UiTable);

    /// <summary>A text with the one argument filled in.</summary>
    public static Func<int, string> Counted(Scene scene, string key) =>
        count => scene.App.GetLocalization(key, LocalizationExtension.UiTable, count);
}
