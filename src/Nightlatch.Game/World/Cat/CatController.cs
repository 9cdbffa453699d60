using Nightlatch.Engine.Maths;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Cat;

/// <summary>
/// Keeps the cat: whether the player has it and which spot of the house it holds, saved with the run. At
/// every change of the time of day an active cat goes to a random spot of that time.
/// </summary>
public sealed class CatController : ASavableClass<CatSaveData>, ICatController, IDisposable
{
    private readonly ICatViewProvider _view;
    private readonly GameRandom _random;
    private CatSaveData _saveData = new();
    private ECatAnimation _animation;

    public CatController(ICatViewProvider view, IGameSaveDataHandler saver, GameRandom random)
    {
        _view = view;
        _random = random;
        LinkSaveDataKey(this, _saveData, saver);
    }

    public event Action? DayStarted;

    public event Action? NightStarted;

    public CatSaveData Data => _saveData;

    public bool IsCatActive => _saveData.IsActive;

    public void ActivateCat()
    {
        _saveData.IsActive = true;
        _view.Cat.GameObject.SetActive(true);
        ChangePosition(ETimeOfDay.Night);
    }

    public void ChangePosition(ETimeOfDay timeOfDay)
    {
        if (!_saveData.IsActive)
            return;
        _saveData.LastTimeOfDay = timeOfDay;
        if (timeOfDay == ETimeOfDay.Night)
            NightStarted?.Invoke();
        else
            DayStarted?.Invoke();
        var spots = Spots(timeOfDay);
        _saveData.LastPosIndex = _random.Range(0, spots.Count);
        Place(spots[_saveData.LastPosIndex]);
    }

    /// <summary>Puts the cat at one spot without telling anyone and without touching the record.</summary>
    public void ChangePositionTo(ETimeOfDay timeOfDay, int index)
    {
        var spots = Spots(timeOfDay);
        // A record from a house with more spots than this one keeps the cat at the last it has.
        Place(spots[Math.Clamp(index, 0, spots.Count - 1)]);
    }

    public void PlayAnimation() => _view.Cat.SetAnimation(_animation);

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        _saveData = saver.LoadKey<CatSaveData>(this) ?? new CatSaveData();
        if (_saveData.IsActive)
        {
            _view.Cat.GameObject.SetActive(true);
            ChangePositionTo(_saveData.LastTimeOfDay, _saveData.LastPosIndex);
        }
        LinkSaveDataKey(this, _saveData, saver);
    }

    private IReadOnlyList<CatPosition> Spots(ETimeOfDay timeOfDay) =>
        timeOfDay == ETimeOfDay.Night ? _view.NightPositions : _view.DayPositions;

    private void Place(CatPosition spot)
    {
        var cat = _view.Cat.Transform;
        cat.Position = spot.Position;
        cat.Rotation = Angles.ToRotation(new System.Numerics.Vector3(0f, spot.Rotation, 0f));
        _animation = spot.Animation;
        _view.Cat.SetAnimation(_animation);
    }
}
