namespace Nightlatch.Game.UI.HUD;

/// <summary>Hands the scene's HUD view to its presenter.</summary>
public interface IViewProvider
{
    IHUDView HUDView { get; }
}
