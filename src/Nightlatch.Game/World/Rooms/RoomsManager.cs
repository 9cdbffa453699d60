/*
 * Builds the rooms, links the save record, binds the views and subscribes to the services, all in
 * the constructor, so the object is fully wired once it exists. From then on control arrives
 * through events, through the interface's methods and through Tick, and is passed to one room or
 * to all of them in turn. The save record is shared with the bedroom and the views; a load
 * replaces it and hands the new one round. Dispose undoes the subscriptions before it disposes the
 * rooms.
 */
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Composition;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Rooms;

/// <summary>
/// The house scene's seven rooms: binds each to its view, relays the house-wide events to them, fades the
/// room canvas in and out as the player looks into a room, and drives the knocking at the door.
/// </summary>
public sealed partial class RoomsManager : ASavableClass<RoomsSaveData>, IRoomsManager, ITickable, IDisposable
{
    private readonly RoomContext _rooms;
    private readonly IRoomsViewProvider _roomsViewProvider;
    private readonly IRoomDisplayer _roomDisplayer;
    private readonly IPlayerService _playerService;
    private readonly IReadOnlyList<CharacterSOData> _charactersList;
    private readonly IGameSaveDataHandler _saver;
    /// <summary>
    /// A load swaps the whole object, so code given the earlier record, such as the bedroom in
    /// BindViews, needs the new one from OnSaveDataLoad.
    /// </summary>
    private RoomsSaveData _saveData = new();

    public RoomsManager(RoomsManagerContext context)
    {
        (_rooms, _roomsViewProvider, _playerService, _saver) = (context.Rooms, context.RoomsViewProvider, context.PlayerService, context.Saver);
        _roomDisplayer = context.RoomDisplayerViewProvider.RoomDisplayer;
        _roomDisplayer.InitModules(context.CursorController, context.InputHandlerProvider);
        _charactersList = context.CharactersSODataProvider.CharactersData;
        (Kitchen, Office, Bedroom, BigRoom) = (new KitchenRoom(_rooms), new OfficeRoom(_rooms), new Bedroom(_rooms), new BigRoom(_rooms));
        (Bathroom, Pantry, Entrance) = (new Bathroom(_rooms), new PantryRoom(_rooms), new EntranceRoom(_rooms));
        SubscribeDialog();
        _saver.SavedAll -= OnSavedAll;
        _saver.SavedAll += OnSavedAll;
        LinkSaveDataKey(this, _saveData, _saver);
        // Views are bound before the room and world events are subscribed, so a handler called
        // from then on finds its room with a view.
        BindViews();
        SubscribeRooms();
        SubscribeWorld();
        // A saved run is loaded only once every service is built, so this always finds the new game's night.
        if (_rooms.DayNightController.CurrentTimeOfDay == ETimeOfDay.Night)
            Bedroom.SetTVActive(false);
    }

    public KitchenRoom Kitchen { get; }

    public OfficeRoom Office { get; }

    public Bedroom Bedroom { get; }

    public BigRoom BigRoom { get; }

    public Bathroom Bathroom { get; }

    public PantryRoom Pantry { get; }

    public EntranceRoom Entrance { get; }

    /// <summary>
    /// An interface property has to be implemented with its exact type, so these offer ARoom to
    /// interface callers while the public properties keep the concrete types the event handlers
    /// need.
    /// </summary>
    ARoom IRoomsManager.Kitchen => Kitchen;

    ARoom IRoomsManager.Office => Office;

    ARoom IRoomsManager.Bedroom => Bedroom;

    ARoom IRoomsManager.BigRoom => BigRoom;

    ARoom IRoomsManager.Bathroom => Bathroom;

    ARoom IRoomsManager.Pantry => Pantry;

    ARoom IRoomsManager.Entrance => Entrance;

    /// <summary>
    /// Changes as soon as a room is entered or left, so it is already true during the opening fade
    /// and already false during the closing one.
    /// </summary>
    public bool IsInRoom { get; private set; }

    public RoomsSaveData Data => _saveData;

    /// <summary>Every room, in the order every loop over them takes.</summary>
    public IReadOnlyList<ARoom> AllRooms => [Kitchen, Office, Bedroom, BigRoom, Bathroom, Pantry, Entrance];

    /// <summary>
    /// Gives null for a type no room has; the callers here use ?. and then do nothing.
    /// </summary>
    public ARoom? GetRoom(ERoom roomType) => AllRooms.FirstOrDefault(room => room.RoomType == roomType);

    public void LinkActionableToRoom(ERoom linkedRoom, AActionableObjectView actionableObject) =>
        GetRoom(linkedRoom)?.LinkActionableObject(actionableObject);

    /// <summary>
    /// The room is looked up at the moment of the call, so the pose reaches the room the character
    /// is in now; with no matching room it is dropped.
    /// </summary>
    public void ChangeCharacterPose(ECharacterType character, ERoomPeopleState pose) =>
        GetRoom(_rooms.CharactersManager.GetCharacterRoom(character))?.ChangeCharacterPose(character, pose);

    public void ClearCorpses()
    {
        foreach (var room in AllRooms)
            room.ClearCorpses();
    }

    /// <summary>
    /// Passing 0 switches the whispers without a fade. Any time of day other than night silences
    /// them.
    /// </summary>
    public void ReinitWhispers(ETimeOfDay currentTimeOfDay)
    {
        foreach (var room in AllRooms)
        {
            if (currentTimeOfDay == ETimeOfDay.Night)
                room.StartWhispering(0);
            else
                room.StopWhispering(0);
        }
    }

    public void WatchTV() => Bedroom.WatchMorningTV();

    public void Tick() => Entrance.Tick();

    public override void Dispose()
    {
        base.Dispose();
        _saver.SavedAll -= OnSavedAll;
        // Handlers come off before the rooms are disposed, so no service event can reach a
        // disposed room through this class.
        Unsubscribe();
        foreach (var room in AllRooms)
            room.Dispose();
    }

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        // A save without this key yields a fresh record, so the rest of the load works with
        // default values instead of null.
        _saveData = saver.LoadKey<RoomsSaveData>(this) ?? new RoomsSaveData();
        var views = _roomsViewProvider;
        views.Bathroom.LoadSink();
        views.Bedroom.OnLoad(_saveData);
        views.Bathroom.OnLoad(_saveData);
        views.Office.OnLoad(_saveData);
        // These three tasks are started and not awaited: the method may return before they finish,
        // so nothing below may rely on their results.
        Bedroom.OnLoad(_saveData).Forget("Bedroom after a load");
        Entrance.OnLoad().Forget("Entrance after a load");
        RevealBloodAfterLoad().Forget("Big room after a load");
        // Linked again because the constructor linked the record that this method has just
        // replaced.
        LinkSaveDataKey(this, _saveData, saver);
    }

    // Blood that was still to be cleaned when the run was saved is shown again, once the loaded day is known.
    private async Task RevealBloodAfterLoad()
    {
        await _rooms.Frames.NextFrame(_rooms.Lifetime);
        // The opposite of the cleaning test in OnTimeOfDayChanged: with 4 stored, a run loaded on
        // day 3 shows the blood and one loaded on day 4 does not.
        if (_rooms.DayNightController.Day < _saveData.DayOfBloodClean)
            _roomsViewProvider.BigRoom.RevealBlood();
    }

    // The record is always current.
    private void OnSavedAll(bool isReserve)
    {
    }

    private void BindViews()
    {
        var views = _roomsViewProvider;
        // The kitchen and office cast their view to their own interface, so each has to get its
        // matching view or the cast throws.
        Kitchen.Init(views.Kitchen);
        Office.Init(views.Office);
        Bedroom.Init(views.Bedroom);
        BigRoom.Init(views.BigRoom);
        Bathroom.Init(views.Bathroom);
        Pantry.Init(views.Pantry);
        Entrance.Init(views.Entrance);
        Bedroom.InitModules(_saveData);
    }
}
