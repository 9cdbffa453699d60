using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI.Controls;
using Nightlatch.Game.Core.Watching;

namespace Nightlatch.Game.UI.MainMenu;

/// <summary>The title screen's seven buttons, in their order, and the list that holds them.</summary>
public sealed class MenuButtons
{
    public required GameObject Root { get; init; }

    public required Button NewGame { get; init; }

    public required Button Continue { get; init; }

    public required Button Settings { get; init; }

    public required Button Collection { get; init; }

    public required Button Quit { get; init; }

    public required Button CommunityChat { get; init; }

    public required Button StoreCurator { get; init; }

    /// <summary>The control that opens the credits, shown only when the game has that scene.</summary>
    public Button? Credits { get; init; }

    public IReadOnlyList<Button> All => [NewGame, Continue, Settings, Collection, Quit, CommunityChat, StoreCurator];

    public void SetInteractable(bool interactable)
    {
        foreach (var button in All)
            button.Interactable = interactable;
        if (Credits is not null)
            Credits.Interactable = interactable;
    }

    /// <summary>Makes a button the one a gamepad's focus goes to first, unless one already is.</summary>
    public void MarkFirst(Button first)
    {
        if (All.All(button => button.GameObject.GetComponent<FirstMarker>() is null))
            first.GameObject.AddComponent(new FirstMarker());
    }
}
