using System.Numerics;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.Interactables;
using Nightlatch.Game.World.StateObjects;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>
/// The front door once the baby's ending is due: a target in front of the peephole's own that starts the film.
/// The baby's rule shows it (the state object's state 1).
/// </summary>
internal static class PeepholeEndingProp
{
    public static EndingLaunchInteractable Build(Scene scene, Transform parent, List<StateObjet> states)
    {
        var root = PropParts.Root(scene, "Peephole Ending", parent, HouseAnchors.PeepholeEnding);
        var target = PropParts.Target(scene, root.Transform, new Vector3(0f, -0.6f, 0.05f), new Vector3(HallwayLayout.FrontDoorWidth, 1.9f, 0.04f),
            "hint_door", "hint_peephole");
        states.Add(new StateObjet(EStateObjectType.PeepholeEndingTrigger, [null, root]));
        root.SetActive(false);
        return root.AddComponent(new EndingLaunchInteractable { RaycastTarget = target });
    }
}
