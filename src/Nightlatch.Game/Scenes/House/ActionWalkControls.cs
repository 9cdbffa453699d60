using System.Numerics;
using Nightlatch.Engine;
using Nightlatch.Engine.Input;
using Nightlatch.Engine.Input.Cursors;
using Nightlatch.Game.Core.Input;

namespace Nightlatch.Game.Scenes.House;

/// <summary>The walker's controls read from the game's World actions: Move, Look and Crouch.</summary>
internal sealed class ActionWalkControls(PlayerInputActions actions) : IWalkControls
{
    public Vector2 Move => actions.World.Move.ReadValue<Vector2>();

    // Screen deltas run y up; the walker's pitch runs positive downwards.
    public Vector2 Look => actions.World.Look.ReadValue<Vector2>() * new Vector2(1f, -1f);

    public bool Crouch => actions.World.Crouch.IsPressed();

    /// <summary>Gives the game walking controls from its action set, if it has input and none are given yet.</summary>
    public static void Install(GameApp app)
    {
        if (app.TryGetService<IWalkControls>() is not null || app.TryGetService<InputSystem>() is not { } input)
            return;
        var path = Path.Combine(app.Platform.ContentDirectory, PlayerInputActions.FileName);
        if (!File.Exists(path))
        {
            app.Log.Warning($"No action set at {path}: the hallway can't be walked");
            return;
        }
        var actions = new PlayerInputActions(File.ReadAllText(path), input);
        actions.World.Enable();
        input.Cursor.Mode = CursorMode.Locked;
        input.Cursor.Visible = false;
        app.AddService<IWalkControls>(new ActionWalkControls(actions));
    }
}
