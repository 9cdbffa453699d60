using System.Numerics;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Controls;

namespace Nightlatch.Game.Mobile;

/// <summary>
/// The picture of an on-screen control of the UI group. Where it lies over one of the game's own
/// buttons (a dialogue answer beside the column of pad buttons), the tap goes to the game's button.
/// </summary>
public sealed class YieldingMesh : MeshGraphic
{
    [ThreadStatic]
    private static bool s_probing;

    public override bool HitTest(Vector2 canvasPoint)
    {
        if (s_probing || App.TryGetService<UiSystem>() is not { } ui)
            return !s_probing;
        var canvas = GameObject.GetComponentInParent<Canvas>();
        var screen = Vector2.Transform(canvasPoint, RectTransform.ToCanvas) * (canvas?.ScaleFactor ?? 1f);
        s_probing = true;
        try
        {
            // While probing, every yielding control lets the ray through to what lies beneath.
            return ui.Raycast(screen)?.GameObject.GetComponentInParent<Selectable>() is not { } beneath
                || beneath.GameObject.GetComponentInParent<TouchOverlay>() is not null;
        }
        finally
        {
            s_probing = false;
        }
    }
}
