using Nightlatch.Game.UI.Widgets;

namespace Nightlatch.Game.UI.HUD;

/// <summary>The flip-book of one hand animation.</summary>
public sealed record HUDAnimationData(EHUDAnimation AnimationType, AnimationData AnimationData);
