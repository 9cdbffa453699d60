using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.UI;

namespace Nightlatch.Game.Core.Localization;

/// <summary>The font family each locale's texts are drawn in, by locale code.</summary>
public sealed class FontChangerSOData
{
    public Dictionary<string, string> Fonts { get; init; } = [];
}

/// <summary>Gives its label the font of the selected locale, and follows every later change until its scene goes.</summary>
public sealed class FontChanger : Component
{
    private bool _subscribed;

    public FontChangerSOData FontChangerSOData { get; set; } = new();

    public Label? Label { get; set; }

    public void Init()
    {
        Label ??= GetComponent<Label>();
        var strings = App.Strings();
        if (!_subscribed)
        {
            _subscribed = true;
            strings.OnLocaleChanged(OnLocaleChanged, Scene.Lifetime);
        }
        OnLocaleChanged(strings.Locale);
    }

    private void OnLocaleChanged(string locale)
    {
        // A locale the data leaves out fails loudly and keeps the font the text had.
        var family = FontChangerSOData.Fonts[locale];
        if (Label is not null)
            Label.FontFamily = family;
    }
}

/// <summary>Starts every font changer of its scene, inactive ones included, when the scene starts.</summary>
public sealed class FontChangerInitializer : Component
{
    public IReadOnlyList<FontChanger> FontChangers { get; private set; } = [];

    protected override void Start()
    {
        FontChangers = [.. Scene.FindComponents<FontChanger>(includeInactive: true)];
        foreach (var changer in FontChangers)
            changer.Init();
    }
}
