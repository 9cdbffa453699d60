using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>A guest's figure in their room: their poses from the character's data, a click to talk, and their body.</summary>
public sealed class CharacterRoomObjectView : ARoomObjectView<ERoomPeopleState>, ICharacterRoomObjectView
{
    private bool _isGigaDisabled;

    public required CharacterSOData Data { get; init; }

    /// <summary>The first pose of the character's list unless the room says otherwise.</summary>
    public ERoomPeopleState? StartPose { get; init; }

    public ESound NightRoomSound { get; init; } = ESound.None;

    public event Action<ICharacterRoomObjectView, bool>? DialogStarted;

    public override IReadOnlyList<RoomObjectState<ERoomPeopleState>> States => Data.Poses;

    public override ERoomPeopleState StartState => StartPose ?? (Data.Poses.Count > 0 ? Data.Poses[0].Name : ERoomPeopleState.FullSize);

    public bool IsButtonActive => Button.IsActive;

    public bool IsGone => _isGigaDisabled;

    public override void Activate()
    {
        if (_isGigaDisabled)
            return;
        // A pose or a body chosen before the figure was ever shown is kept: only the first pose waits for it.
        base.Activate();
        SetAction(TryStartDialog);
    }

    public void GigaDeactivate()
    {
        _isGigaDisabled = true;
        Deactivate();
    }

    /// <summary>A lodger lies dead where they were; a human is covered with a blanket, drawn just below the last picture.</summary>
    public void MakeCorpse()
    {
        if (Data.IsImposter)
        {
            SelectState(ERoomPeopleState.Corpse);
        }
        else
        {
            SelectState(ERoomPeopleState.Bags);
            if (Transform.Parent is { } parent)
                Transform.SetSiblingIndex(Math.Max(0, parent.ChildCount - 2));
        }
        SetClickability(false);
    }

    public void EnableButton() => Button.IsActive = true;

    public void DisableButton() => Button.IsActive = false;

    /// <summary>The click: nothing while a dialogue is open or in a pose that cannot talk.</summary>
    public void TryStartDialog()
    {
        if (DialogManager is { IsOpened: true })
            return;
        if (SelectedEntry is { CannotInteract: true })
            return;
        DialogStarted?.Invoke(this, false);
    }
}
