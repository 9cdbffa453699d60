using System.Reflection;
using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Core.Localization;

namespace Nightlatch.Game.UI.Widgets;

/// <summary>Shows "ver. " and the program's version in a corner of the menu, in the interface's language.</summary>
public sealed class VersionText : Component
{
    public RtlText Text { get; set; } = null!;

    public static string Version =>
        typeof(VersionText).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(VersionText).Assembly.GetName().Version?.ToString(3) ?? "0";

    public const string Key = "menu_version";

    protected override void Awake() => Text.Text = App.GetLocalization(Key, LocalizationExtension.UiTable, Version);
}
