using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.DayNight;
using Nightlatch.Game.World.Effects;

namespace Nightlatch.Game.World.Locations;

/// <summary>
/// Keeps which of the scene's places is active, moves the player between them behind a black fade, applies each
/// place's looks, music and ambience on arrival, and keeps the place in the saved run.
/// </summary>
public sealed partial class LocationsManager : ASavableClass<LocationSaveData>, ILocationsManager, IDisposable
{
    public const float FADE_DURATION = 0.5f;

    /// <summary>The node shown on arriving at the end of the street.</summary>
    public const string DeathAppearance = "Death_Appearance";

    private readonly IReadOnlyList<Location> _locations;
    private readonly LocationsContext _context;
    private readonly CancellationTokenSource _lifetime = new();
    private LocationSaveData _saveData = new();
    private Location _current;

    public LocationsManager(ILocationsViewProvider view, LocationsContext context)
    {
        _context = context;
        _locations = view.Locations;
        if (_locations.Count == 0)
            throw new InvalidOperationException("The scene has no places");
        _current = _locations[0];
        foreach (var other in _locations.Skip(1))
            other.GameObject.SetActive(false);
        LinkSaveDataKey(this, _saveData, context.Saver);
        context.Dialog.WentToLocation -= OnWentToLocation;
        context.Dialog.WentToLocation += OnWentToLocation;
        // The first place's loop is what the scene sounds like from the start; a load stops it for the loaded place's.
        PlayAmbience(_current);
    }

    public event Action<ELocation>? LocationChanged;

    public ELocation CurrentLocation => _saveData.CurrentLocation;

    public bool IsGoingThroughLocations { get; private set; }

    /// <summary>The place whose objects are shown now.</summary>
    public Location Current => _current;

    public async Task GoToLocation(ELocation location)
    {
        IsGoingThroughLocations = true;
        var next = _locations.FirstOrDefault(l => l.LocationType == location);
        if (next is null)
        {
            _context.Log.Info($"The scene has no place {location}");
            IsGoingThroughLocations = false;
            return;
        }
        var token = _lifetime.Token;
        _context.Player.MakeImmovable();
        var timeOfDay = _context.DayNight.CurrentTimeOfDay;
        _context.Sound.FadeOut(MusicSource(timeOfDay), FADE_DURATION).Forget("Music out");
        _context.Sound.FadeOut(ESoundSource.s1_GameScene_2DMusicSourceAmbient, FADE_DURATION).Forget("Ambience out");
        await _context.Fader.FadeIn(FADE_DURATION, token);
        _context.Player.TeleportTo(next.StartPoint.Transform);
        Switch(next);
        _context.Player.MakeMovable();
        await SetLooksAndMusic(timeOfDay, token);
        LocationChanged?.Invoke(location);
        await _context.Fader.FadeOut(FADE_DURATION, token);
        if (location == ELocation.Death)
            _context.Dialog.ShowSubtitle(DeathAppearance, _context.Camera);
        _saveData.CurrentLocation = location;
        IsGoingThroughLocations = false;
    }

    public override void Dispose()
    {
        base.Dispose();
        _context.Dialog.WentToLocation -= OnWentToLocation;
        _lifetime.Cancel();
    }

    private void OnWentToLocation(ELocation location) => GoToLocation(location).Forget("Go to " + location);

    private void Switch(Location next)
    {
        _current.GameObject.SetActive(false);
        next.GameObject.SetActive(true);
        _current = next;
    }

    private static ESoundSource MusicSource(ETimeOfDay timeOfDay) =>
        timeOfDay == ETimeOfDay.Night ? ESoundSource.s1_GameScene_2DMusicSourceNight : ESoundSource.s1_GameScene_2DMusicSourceDay;
}

/// <summary>The services the places work with.</summary>
public sealed record LocationsContext(
    IGameSaveDataHandler Saver,
    ILocationsPlayer Player,
    ILocationsFader Fader,
    ILocationsDialog Dialog,
    IEffectsController Effects,
    IVantreelSoundService Sound,
    IDayNightController DayNight,
    Log Log,
    Camera? Camera = null);
