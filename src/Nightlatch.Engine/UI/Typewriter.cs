using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.UI;

/// <summary>Reveals the label on its object a few characters at a time, as a line is spoken.</summary>
public sealed class Typewriter : Component
{
    private Label? _label;
    private float _shown;
    private bool _playing;

    public float CharactersPerSecond { get; set; } = 40f;

    /// <summary>Reveals in real time, so that a paused game still finishes its line.</summary>
    public bool Unscaled { get; set; }

    public bool IsDone => !_playing;

    /// <summary>Hides the text and begins revealing it.</summary>
    public void Play()
    {
        _label ??= GetComponent<Label>();
        _shown = 0f;
        _playing = true;
        if (_label is not null)
            _label.MaxVisibleCharacters = 0;
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Finish()
    {
        _playing = false;
        if (_label is not null)
            _label.MaxVisibleCharacters = int.MaxValue;
    }

    protected internal override void Awake() => _label ??= GetComponent<Label>();

    protected internal override void Update()
    {
        if (!_playing || _label is null)
            return;
        _shown += CharactersPerSecond * (Unscaled ? App.Time.UnscaledDeltaTime : App.Time.DeltaTime);
        if (_shown >= _label.PlainText.Length)
        {
            Finish();
            return;
        }
        _label.MaxVisibleCharacters = (int)_shown;
    }
}
