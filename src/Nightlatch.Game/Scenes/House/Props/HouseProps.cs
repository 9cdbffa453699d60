using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.Interactables;
using Nightlatch.Game.World.StateObjects;

namespace Nightlatch.Game.Scenes.House.Props;

/// <summary>
/// The usable things of the house, each at its anchor with its model and pointer-ray target, and the cat. The
/// house's services find them through this component.
/// </summary>
public sealed class HouseProps : Component
{
    public required InteractablesViewProvider Interactables { get; init; }

    public required CatViewProvider Cat { get; init; }

    /// <summary>The things drawn by state: the digging spot, the mushroom, the peephole's ending, the boards' windows.</summary>
    public required IReadOnlyList<StateObjet> StateObjets { get; init; }

    /// <param name="house">The house's place, shown while the player is in it.</param>
    /// <param name="cellar">The cellar's place.</param>
    internal static HouseProps Build(Scene scene, HallwayMaterials hallway, Transform house, Transform cellar)
    {
        var content = scene.App.Platform.ContentDirectory;
        var materials = new PropMaterials(hallway, scene.App.Seed);
        Texture2D? CloseUp(string name) => Picture(content, "closeups", name);
        var root = scene.CreateObject("Usable Things", house);
        var below = scene.CreateObject("Usable Things Below", cellar).Transform;
        var states = new List<StateObjet>();

        var boardsGroup = scene.CreateObject("Window Boards", root.Transform);
        var boards = Enumerable.Range(0, HouseAnchors.WindowBoards.Length)
            .Select(i => WindowBoardsProp.Build(scene, materials, boardsGroup.Transform, i)).ToList();
        // The windows are boarded only once a basement ending's rule has asked for it (state 1).
        states.Add(new StateObjet(EStateObjectType.WindowBoardsTriggers, [null, boardsGroup]));
        boardsGroup.SetActive(false);
        var cat = CatProp.Build(scene, root.Transform, CloseUp);
        var view = root.AddComponent(new InteractablesViewProvider
        {
            HatchHouse = HatchProps.House(scene, materials, root.Transform),
            HatchBasement = HatchProps.Basement(scene, materials, below),
            Phone = PhoneProp.Build(scene, materials, root.Transform),
            Radio = RadioProp.Build(scene, materials, root.Transform),
            Cigarettes = ConsumableProps.Cigarettes(scene, materials, root.Transform),
            WindowBoards = boards,
            PeepholeEnding = PeepholeEndingProp.Build(scene, root.Transform, states),
            SaveInteractable = ConsumableProps.Kombucha(scene, materials, root.Transform),
            Mushroom = CellarProps.Mushroom(scene, materials, below, states),
            TheHole = CellarProps.DiggingSpot(scene, materials, below, states),
            Cat = cat.Interactable,
            Dialogs = DialogProps.Build(scene, materials, root.Transform, below),
            CalendarInteractable = CalendarProp.Build(scene, materials, root.Transform, CloseUp),
        });
        root.AddComponent(new BinPackager());
        return root.AddComponent(new HouseProps { Interactables = view, Cat = cat.Spots, StateObjets = states });
    }

    private static Texture2D? Picture(string content, string folder, string name)
    {
        var file = Path.Combine(content, "pictures", folder, name + ".webp");
        return File.Exists(file) ? Texture2D.Decode(File.ReadAllBytes(file), name) : null;
    }
}
