using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.UI.HUD.ControlHints;

namespace Nightlatch.Game.Player.CloseUps.Mushroomlist;

/// <summary>The sheet of the valley's mushrooms on the bedroom table; UI Exit puts it down.</summary>
public sealed class MushroomlistCloseUpView : ACloseUpView
{
    /// <summary>Raised by every hide, at once, before the screen has faded.</summary>
    public event Action? Closed;

    public override IUpdateable[] Updateables => [this];

    public override Task Show()
    {
        base.Show().Forget("Mushroom list show");
        HUDPresenter?.SetupAndShowControlsView(EControlsList.InUsualCloseUp);
        return Task.CompletedTask;
    }

    // The bedroom waits for Closed to give its things back, so it comes even when the base refuses the hide.
    public override Task Hide()
    {
        base.Hide().Forget("Mushroom list hide");
        HUDPresenter?.SetupAndShowControlsView(EControlsList.InRoom);
        Closed?.Invoke();
        return Task.CompletedTask;
    }
}
