using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Input;
using Nightlatch.Game.Dialogue.Reading;
using Nightlatch.Game.Player.CloseUps.Framework;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>
/// The wireless's tuning: a hidden station on one of two bands, the day's lines read through static as
/// the knob nears it, and the wave found once it is held there for a second. One lives with the close-up.
/// </summary>
public sealed partial class RadioModel
{
    public const string NoiseTable = "UI";
    public const string NoiseKey = "Radio_NoiseCharacters";

    private readonly float _delta;
    private readonly float _thresholdStart;
    private readonly float _wrongStateMultiplier;
    private readonly CustomYarnReader _customYarnReader;
    private readonly Func<EInputDevice> _inputDevice;
    private readonly Strings _strings;
    private readonly GameRandom _random;
    private string _message = "";
    private float[] _thresholdMap = [];
    private float _currentPosition = 0.5f;
    private string _noiseCharsLocalization = "";

    /// <param name="inputDevice">The device in use now, which sets how much the speed-up hurries a line.</param>
    public RadioModel(float delta, float thresholdStart, float wrongStateMultiplier, CustomYarnReader customYarnReader,
        CloseUpSaveData saveData, Func<EInputDevice> inputDevice, Strings strings, GameRandom random)
    {
        _delta = delta;
        _thresholdStart = thresholdStart;
        _wrongStateMultiplier = wrongStateMultiplier;
        _customYarnReader = customYarnReader;
        SaveData = saveData;
        _inputDevice = inputDevice;
        _strings = strings;
        _random = random;
    }

    /// <summary>Held for the close-up; the model never reads it.</summary>
    public CloseUpSaveData SaveData { get; }

    public float TargetPosition { get; private set; }

    public ERadioState CurrentState { get; set; } = ERadioState.AM;

    public ERadioState TargetState { get; private set; }

    /// <summary>Closeness at the last display refresh, after the band factor.</summary>
    public float NormalisedDistance { get; private set; } = 1f;

    public float CurrentPosition
    {
        get => _currentPosition;
        set => _currentPosition = Math.Clamp(value, 0f, 1f);
    }

    public float PositionCorrectnessError =>
        CurrentState != TargetState ? 0.5f : Math.Min(Math.Abs(TargetPosition - CurrentPosition), 0.5f);

    public float SpeedModifier => _inputDevice() == EInputDevice.MouseAndKeyboard ? 3f : 4f;

    public void SwitchState(ERadioState newState)
    {
        if (CurrentState != newState)
            CurrentState = newState;
    }

    /// <summary>Draws a new station and its band.</summary>
    public void Setup()
    {
        TargetPosition = _random.Range(0f, 1f);
        TargetState = (ERadioState)_random.Range(0, 2);
    }

    public void UpdateMessage(string newMessage)
    {
        _message = newMessage;
        CalculateThresholdMap();
    }

    public void CalculateThresholdMap() => _thresholdMap = RadioText.CalculateThresholdMap(_message, _random);

    public void ShuffleArray(float[] array) => RadioText.ShuffleArray(array, _random);

    /// <summary>Refreshes <see cref="NormalisedDistance"/> and gives the current line as heard now.</summary>
    public string GetDisplayedMessage()
    {
        if (_message.Length == 0 || _thresholdMap.Length == 0)
            return "";
        var closeness = Closeness(Math.Abs(CurrentPosition - TargetPosition));
        NormalisedDistance = CurrentState != TargetState ? closeness * _wrongStateMultiplier : closeness;
        var noise = _strings.Get(NoiseTable, NoiseKey) ?? _noiseCharsLocalization;
        return RadioText.Display(_message, _thresholdMap, NormalisedDistance, noise, _random);
    }

    private float Closeness(float distance)
    {
        if (distance <= _delta)
            return 1f;
        if (distance <= _delta + _thresholdStart)
            return 1f - (distance - _delta) / _thresholdStart;
        return 0f;
    }
}
