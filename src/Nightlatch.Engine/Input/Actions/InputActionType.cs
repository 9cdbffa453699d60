namespace Nightlatch.Engine.Input.Actions;

public enum InputActionType
{
    /// <summary>Reads a value and performs whenever it changes while actuated.</summary>
    Value,

    /// <summary>Pressed and released past the press point.</summary>
    Button,

    /// <summary>Performs on every change of value, with no start or cancel.</summary>
    PassThrough,
}

public enum InputActionPhase
{
    Disabled,
    Waiting,
    Started,
    Performed,
    Canceled,
}
