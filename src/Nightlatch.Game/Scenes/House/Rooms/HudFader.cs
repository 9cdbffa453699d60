using Nightlatch.Game.UI.HUD;
using Nightlatch.Game.World.Rooms.Views;

namespace Nightlatch.Game.Scenes.House.Rooms;

/// <summary>The HUD's black overlay, as a visitor's blink at the peephole fades behind it.</summary>
public sealed class HudFader(IHUDPresenter hud) : IScreenFader
{
    public Task FadeIn(float appearingTime, CancellationToken token = default) => hud.FadeIn(appearingTime, token);

    public Task FadeOut(float disappearingTime, CancellationToken token = default) => hud.FadeOut(disappearingTime, token);
}
