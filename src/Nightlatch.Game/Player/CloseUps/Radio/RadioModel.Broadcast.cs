using Nightlatch.Engine;
using Nightlatch.Engine.Hosting;

namespace Nightlatch.Game.Player.CloseUps.Radio;

/// <summary>The day's broadcast: its lines one after another, each on a timer that runs slowly off the station.</summary>
public sealed partial class RadioModel : IFrameSystem
{
    public const float BaseDelay = 2f;
    public const float BaseDelayForEachCharacter = 0.1f;
    public const float FarFromCorrectWaveModifier = 0.01f;

    /// <summary>Seconds the exact station must be held for the wave to count as found.</summary>
    public const float FoundTime = 1f;

    /// <summary>The game's fixed step, for a broadcast started with no game running.</summary>
    private const float DefaultFixedStep = 0.02f;

    private string[] _currentText = [];
    private int _currentTextIndex;
    private bool _isForceStopped;
    private bool _isPaused;
    private float _onFoundProgresss;
    private bool _isWaveFound;
    private float _speedUpStrength;
    private float _lineTime;
    private float _lineTimeLeft;
    private bool _isRunning;
    private bool _isRegistered;

    /// <summary>Raised once when the last line has run out, with whether the wave was found.</summary>
    public event Action<bool>? MessageFinished;

    /// <summary>Raised each time a line starts, the first included.</summary>
    public event Action? MessageLineFinished;

    /// <summary>The fraction of the line's time left, at every step of its timer.</summary>
    public event Action<float>? TimeLeftChanged;

    public bool IsWaveFound => _isWaveFound;

    public bool IsPaused => _isPaused;

    public float SpeedUpStrength => _speedUpStrength;

    public bool IsBroadcasting => _isRunning;

    public FramePhase Phase => FramePhase.FixedStep;

    /// <summary>Starts the day's broadcast from the node's lines; its first line starts within this call.</summary>
    public void InitNode(string nodeName)
    {
        _noiseCharsLocalization = _strings.Get(NoiseTable, NoiseKey) ?? "";
        _currentTextIndex = 0;
        _currentText = _customYarnReader.GetNodeContent(nodeName);
        _currentPosition = 0f;
        Setup();
        StartUpdatingMessage();
        _isForceStopped = false;
    }

    public void SetPauseState(bool isPaused) => _isPaused = isPaused;

    public void SetSpeedUpStrength(float strength) => _speedUpStrength = strength;

    public void ForceStop() => _isForceStopped = true;

    public void ResetDay() => _isWaveFound = false;

    /// <summary>Runs the first step now and the rest on the game's fixed steps.</summary>
    public void StartUpdatingMessage()
    {
        if (!_isRegistered && GameApp.HasCurrent)
        {
            GameApp.Current.AddSystem(this);
            _isRegistered = true;
        }
        // A node without lines has nothing to broadcast: it is over as soon as it starts, and the wireless is put down.
        _isRunning = _currentText.Length > 0;
        if (_isRunning)
            StartLine(GameApp.HasCurrent ? GameApp.Current.Time.FixedDeltaTime : DefaultFixedStep);
        else
            MessageFinished?.Invoke(_isWaveFound);
    }

    public void RunFrame(GameApp app) => FixedStep(app.Time.FixedDeltaTime);

    /// <summary>One later step of the broadcast, a fixed step of the given length.</summary>
    public void FixedStep(float fixedDeltaTime)
    {
        if (!_isRunning)
            return;
        if (_isForceStopped)
        {
            _isRunning = false;
            return;
        }
        CheckFound(fixedDeltaTime);
        if (_lineTimeLeft > 0f)
            RunLineTimer(fixedDeltaTime);
        else
            NextLineOrFinish(fixedDeltaTime);
    }

    private void CheckFound(float fixedDeltaTime)
    {
        if (NormalisedDistance != 1f || _isWaveFound)
        {
            _onFoundProgresss = 0f;
            return;
        }
        _onFoundProgresss += fixedDeltaTime;
        if (_onFoundProgresss >= FoundTime)
            _isWaveFound = true;
    }

    private void NextLineOrFinish(float fixedDeltaTime)
    {
        _currentTextIndex++;
        if (_currentTextIndex < _currentText.Length)
        {
            StartLine(fixedDeltaTime);
            return;
        }
        _isRunning = false;
        MessageFinished?.Invoke(_isWaveFound);
    }

    private void StartLine(float fixedDeltaTime)
    {
        UpdateMessage(_currentText[_currentTextIndex]);
        MessageLineFinished?.Invoke();
        _lineTime = BaseDelay + BaseDelayForEachCharacter * _message.Length;
        _lineTimeLeft = _lineTime;
        RunLineTimer(fixedDeltaTime);
    }

    private void RunLineTimer(float fixedDeltaTime)
    {
        var slowdown = MathF.Pow(1f - (1f - FarFromCorrectWaveModifier) * PositionCorrectnessError, MathF.E);
        var step = _isPaused ? 0f : fixedDeltaTime * slowdown;
        _lineTimeLeft -= step * (1f + _speedUpStrength * SpeedModifier);
        TimeLeftChanged?.Invoke(_lineTimeLeft / _lineTime);
    }
}
