namespace Nightlatch.Yarn.Runtime;

public enum DialogueState
{
    /// <summary>No node is running.</summary>
    Stopped,
    /// <summary>A node was set; the first Continue starts it.</summary>
    Ready,
    Running,
    /// <summary>A line or command is with the host; Continue goes on.</summary>
    WaitingForContinue,
    /// <summary>Options are with the host; SetSelectedOption goes on.</summary>
    WaitingForOption,
}
