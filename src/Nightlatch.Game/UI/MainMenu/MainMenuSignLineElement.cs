/*
 * Eases a reel slot's picture over 0.2 seconds to a scale of 0.9 when the pointer enters and to
 * 0.8 when it leaves, so its resting size after a visit is 0.8, not 1.
 */
using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Engine.UI;
using Nightlatch.Engine.UI.Events;

namespace Nightlatch.Game.UI.MainMenu;

/// <summary>One slot of a reel: a picture that leans in a little when pointed at.</summary>
public sealed class MainMenuSignLineElement : Component, IPointerEnterHandler, IPointerExitHandler
{
    public Image Image { get; set; } = null!;

    public int Index { get; private set; }

    public RectTransform RectTransform => GameObject.RectTransform;

    public void Init(int index) => Index = index;

    public void SetSprite(Sprite? sprite)
    {
        Image.Sprite = sprite;
        // A null sprite also switches the image off, because an enabled image without a picture
        // would still paint its plain colour.
        Image.Enabled = sprite is not null;
    }

    public Sprite? GetSprite() => Image.Sprite;

    public void OnPointerEnter(PointerEventData data) => ScaleTo(0.9f);

    public void OnPointerExit(PointerEventData data) => ScaleTo(0.8f);

    /// <summary>
    /// DestroyToken ties the tween to this component, so it doesn't go on writing to the transform
    /// of a destroyed slot.
    /// </summary>
    private void ScaleTo(float scale) =>
        Tween.To(() => Transform.LocalScale, s => Transform.LocalScale = s, new Vector3(scale, scale, 1f), 0.2f)
            .SetCancellation(DestroyToken);
}
