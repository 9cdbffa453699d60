using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Updates;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Ambience;

public interface IRandomSoundsEmitterController;

/// <summary>
/// The random sounds about the house. It follows the time of day and draws its first delay, and stays silent: the
/// house's outdoor sounds are the windows' and the places' own, and this service plays none of them.
/// </summary>
public sealed class RandomSoundsEmitterController : IRandomSoundsEmitterController, IUpdateable, IDisposable
{
    private readonly IDayNightController _dayNightController;
    private readonly RandomSoundsEmitterSOData _data;

    public RandomSoundsEmitterController(IDayNightController dayNightController, RandomSoundsEmitterSOData data, GameRandom random)
    {
        _dayNightController = dayNightController;
        _data = data;
        _dayNightController.Changed -= OnChanged;
        _dayNightController.Changed += OnChanged;
        EmitterDelay = random.Range(_data.TimeRange.X, _data.TimeRange.Y);
        CurrentTimeOfDay = _dayNightController.CurrentTimeOfDay;
    }

    public ETimeOfDay CurrentTimeOfDay { get; private set; }

    public float EmitterDelay { get; }

    public void OnUpdateAction()
    {
    }

    public void Dispose() => _dayNightController.Changed -= OnChanged;

    private void OnChanged(ETimeOfDay timeOfDay) => CurrentTimeOfDay = timeOfDay;
}
