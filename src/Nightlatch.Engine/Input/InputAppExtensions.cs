namespace Nightlatch.Engine.Input;

public static class InputAppExtensions
{
    /// <summary>The game's input: devices, actions, cursor and device detection.</summary>
    public static InputSystem Input(this GameApp app) => app.GetService<InputSystem>();
}
