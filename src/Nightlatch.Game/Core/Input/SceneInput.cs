using Nightlatch.Engine.Content;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Input;

/// <summary>A scene's own input: the player's devices and the facade over the game's action set.</summary>
public static class SceneInput
{
    /// <param name="defaultActionMap">The map the scene starts in: <see cref="InputHandling.UIScheme"/> or <see cref="InputHandling.WorldScheme"/>.</param>
    public static InputHandling Build(Scene scene, string defaultActionMap)
    {
        var root = scene.CreateObject("Input");
        var player = root.AddComponent(new PlayerInput { DefaultActionMap = defaultActionMap });
        return root.AddComponent(new InputHandling
        {
            PlayerInput = player,
            ActionSetJson = scene.App.Content().ReadText(PlayerInputActions.FileName),
            // A phone's on-screen controls answer for the pause button, the swipe look and taps in play.
            Touch = scene.App.TryGetService<ITouchLayer>() ?? NoTouchLayer.Instance,
        });
    }
}
