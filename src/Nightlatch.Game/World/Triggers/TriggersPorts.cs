using Nightlatch.Game.UI.HUD.ControlHints;

namespace Nightlatch.Game.World.Triggers;

// What the zones need of the services around them, each with the members they use.

/// <summary>The player, as the zones let them run and make them crouch.</summary>
public interface ITriggerPlayer
{
    bool IsCrouched { set; }

    void SetRunAvailability(bool isAvailable);
}

/// <summary>The HUD's rows of control hints.</summary>
public interface ITriggerHud
{
    void SetupAndShowControlsView(EControlsList controlsList);

    void HideControlsView();
}
