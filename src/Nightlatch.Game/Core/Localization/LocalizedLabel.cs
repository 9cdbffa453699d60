using Nightlatch.Engine.Localization;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Core.Localization;

/// <summary>
/// A text that is an entry of a string table: it is looked up when the object wakes and again at every
/// change of language, until its object goes, so that a screen reads in the language just chosen.
/// </summary>
public sealed class LocalizedLabel : Component
{
    public RtlText Text { get; set; } = null!;

    public string Key { get; set; } = "";

    public string Table { get; set; } = LocalizationExtension.UiTable;

    /// <summary>A last touch to the looked-up text, such as setting it in capitals.</summary>
    public Func<string, string>? Shape { get; set; }

    public void Refresh()
    {
        var text = App.GetLocalization(Key, Table);
        Text.Text = Shape?.Invoke(text) ?? text;
    }

    protected override void Awake()
    {
        Text ??= GetComponent<RtlText>()!;
        App.Strings().OnLocaleChanged(_ => Refresh(), DestroyToken);
        Refresh();
    }
}
