/*
 * Connects the events of endings, dialogues, cutscenes, locations and some of the objects to the
 * manager's reactions. Taking the radio or the cat, or the start of the Fek3d cutscene, switches
 * the ticked objects off, while leaving the radio or releasing the cat switches them on. The other
 * handlers pass an event on to one object or ending.
 */
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.UI.Endings;
using Nightlatch.Game.UI.Endings.Gameplay;
using ILocationsManager = Nightlatch.Game.World.Locations.ILocationsManager;

namespace Nightlatch.Game.World.Interactables;

// The events of other services that reach single objects, or switch every object off and on.
public sealed partial class InteractablesManager
{
    private void Subscribe()
    {
        // Removing a handler that was never added does nothing, so this is harmless the first time
        // and keeps a repeated call from attaching handlers twice.
        Unsubscribe();
        var c = _context;
        c.Endings.EndingTriggered += OnEndingTriggered;
        c.Dialogs.CatPet += OnCatPet;
        c.Dialogs.CatTaken += OnCatTaken;
        c.Cutscenes.CutsceneStarted += OnCutsceneStarted;
        c.Locations.LocationChanged += OnLocationChanged;
        _view.Radio.RadioTaken += DisableAll;
        _view.Radio.RadioRemoved += EnableAll;
        _view.Cat.NaperdyshReleased += EnableAll;
        _view.TheHole.HoleReady += OnHoleReady;
    }

    /// <summary>
    /// Must mirror Subscribe line for line: a handler left out here would outlive Dispose and run
    /// twice after a second Subscribe.
    /// </summary>
    private void Unsubscribe()
    {
        var c = _context;
        c.Endings.EndingTriggered -= OnEndingTriggered;
        c.Dialogs.CatPet -= OnCatPet;
        c.Dialogs.CatTaken -= OnCatTaken;
        c.Cutscenes.CutsceneStarted -= OnCutsceneStarted;
        c.Locations.LocationChanged -= OnLocationChanged;
        _view.Radio.RadioTaken -= DisableAll;
        _view.Radio.RadioRemoved -= EnableAll;
        _view.Cat.NaperdyshReleased -= EnableAll;
        _view.TheHole.HoleReady -= OnHoleReady;
    }

    private void OnCatPet() => _view.Cat.Pet();

    private void OnCatTaken()
    {
        _view.Cat.Take();
        DisableAll();
    }

    // Nothing in the house is used again once the cutscene has begun.
    private void OnCutsceneStarted(ECutscene cutscene)
    {
        if (cutscene == ECutscene.Fek3d)
            DisableAll();
    }

    private void OnLocationChanged(ELocation location)
    {
        if (location == ELocation.HouseInterior)
            _view.Cat.ResetAnim();
    }

    /// <summary>
    /// The cast gives null when TheDeath is missing or of another type, and then no condition is
    /// completed.
    /// </summary>
    private void OnHoleReady() => (_context.Endings.GetEnding(EEnding.TheDeath) as GameplayEndingDeath)?.CompleteCondition(2);

    private void OnEndingTriggered(EEnding ending)
    {
        if (ending == EEnding.Baby)
            _view.PeepholeEnding.SetEnding(EEnding.Baby);
    }
}
