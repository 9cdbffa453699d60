using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.Locations;

// What the places need of the services around them, each with the members they use.

/// <summary>The player, as a move between places holds and puts them.</summary>
public interface ILocationsPlayer
{
    void MakeImmovable();

    void MakeMovable();

    /// <summary>Moves the player to the point with its facing; returns at once.</summary>
    void TeleportTo(Transform startPoint);
}

/// <summary>The black over the whole screen.</summary>
public interface ILocationsFader
{
    /// <summary>Fades to black over the seconds given; ends when it is black.</summary>
    Task FadeIn(float duration, CancellationToken token = default);

    Task FadeOut(float duration, CancellationToken token = default);
}

/// <summary>The dialogues: a script's order to go elsewhere, and the subtitle that greets the last place.</summary>
public interface ILocationsDialog
{
    event Action<ELocation>? WentToLocation;

    /// <summary>Shows a node as a subtitle over the camera, with no overlay, advancing by itself.</summary>
    void ShowSubtitle(string node, Camera? camera);
}
