using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Input;

public interface IInputHandlerProvider
{
    InputHandling InputHandler { get; }
}

/// <summary>Hands the scene's input facade to services.</summary>
public sealed class InputHandlerProvider : Component, IInputHandlerProvider
{
    public InputHandling InputHandler { get; set; } = null!;
}
