using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.DataModel;
using Nightlatch.Game.Dialogue.Manager;

namespace Nightlatch.Game.World.Rooms.Views;

/// <summary>A thing of a room that tells a short line of the player's when clicked (the cross, the curtain, ...).</summary>
public sealed class NarrativeRoomObject : Component
{
    private IDialogManager? _dialogManager;
    private IDataModelService? _dataModelService;

    public required ENarrativeObject ObjectType { get; init; }

    public required RoomButton Button { get; init; }

    /// <summary>The node shown as a subtitle: object_ and the thing's name in lower case.</summary>
    public string NodeName => $"object_{ObjectType.ToString().ToLowerInvariant()}";

    public event Action? Started;

    public event Action? Ended;

    public void Init(IDialogManager dialogManager, IDataModelService dataModelService)
    {
        (_dialogManager, _dataModelService) = (dialogManager, dataModelService);
        Button.SetAction(OnClick);
    }

    private void OnClick()
    {
        if (_dialogManager is null)
            return;
        _dataModelService?.MetaPrefsDataHandler.WatchNarrativeObject(ObjectType);
        _dialogManager.ShowSubtitle(NodeName, null, EDialogOverlayType.None, false);
        _dialogManager.DialogEnded -= OnEnded;
        _dialogManager.DialogEnded += OnEnded;
        Started?.Invoke();
    }

    private void OnEnded(bool isEndedDialog, bool isEndedSubtitle)
    {
        _dialogManager!.DialogEnded -= OnEnded;
        Ended?.Invoke();
    }
}
