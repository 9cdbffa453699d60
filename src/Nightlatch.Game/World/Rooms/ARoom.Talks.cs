using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Dialogue.Manager;

namespace Nightlatch.Game.World.Rooms;

public abstract partial class ARoom
{
    /// <summary>The node of the next talk with a guest, counted from 1: "talk_widow_3" for the third.</summary>
    public virtual string GetDialogName(CharacterSOData character) =>
        $"talk_{character.CharacterType.ToString().ToLowerInvariant()}_{Context.DialogManager.GetCurrentDialogIndexForCharacter(character) + 1}";

    /// <summary>A click on a guest's figure; a body cannot be talked to.</summary>
    public void StartDialog(ICharacterRoomObjectView character, bool ignoreIsActiveCondition)
    {
        if (KilledCharacters.Contains(character))
            return;
        View.SetDialogCompanion(character);
        Context.DialogManager.RunDialog(character.Data, GetDialogName(character.Data), EDialogOverlayType.None, LinkedCamera);
        SubscribeDialogFinished();
        RaiseDialogStarted();
    }

    /// <summary>For talks the room starts itself: the room counts as talking until the next end of a node.</summary>
    public void CallDialogStarted()
    {
        RaiseDialogStarted();
        SubscribeDialogFinished();
    }

    /// <summary>Lets go of the services' events when the house scene ends.</summary>
    public virtual void Dispose() => Context.DialogManager.DialogEnded -= OnDialogFinished;

    private void SubscribeDialogFinished()
    {
        Context.DialogManager.DialogEnded -= OnDialogFinished;
        Context.DialogManager.DialogEnded += OnDialogFinished;
    }

    private void OnDialogFinished(bool isEndedDialog, bool isEndedSubtitle)
    {
        Context.DialogManager.DialogEnded -= OnDialogFinished;
        RaiseDialogFinished();
    }
}
