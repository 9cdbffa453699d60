using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.World.Consumables;

namespace Nightlatch.Game.Player.CloseUps.Fridge;

/// <summary>The name, story and effect of an item, in the current language.</summary>
public readonly record struct FridgeItemTexts(string Name, string NarrativeDescription, string GameplayDescription);

/// <summary>One item's picture in the fridge: it grows a little under the pointer and tells of a use.</summary>
public sealed class FridgeItemView : Component
{
    public const float HoverScaleFactor = 1.075f;
    public const float HoverTime = 0.2f;

    private Tween? _scale;

    /// <summary>Localized at call time.</summary>
    public Func<FridgeItemTexts>? GotTexts { get; set; }

    public EConsumable ItemType { get; set; }

    public event Action? Used;

    public void Use() => Used?.Invoke();

    public void OnHover() => ScaleTo(HoverScaleFactor, Ease.InCubic);

    public void OnUnhover() => ScaleTo(1f, Ease.OutCubic);

    private void ScaleTo(float scale, Ease ease)
    {
        _scale?.Kill();
        _scale = Tween.To(() => Transform.LocalScale, s => Transform.LocalScale = s, new Vector3(scale, scale, 1f), HoverTime)
            .SetEase(ease).SetCancellation(DestroyToken);
    }
}
