using Nightlatch.Engine.Dialogue;
using Nightlatch.Engine.UI;
using Nightlatch.Game.Core.Rumble;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Signs;
using Nightlatch.Game.Dialogue.Subtitles;
using Nightlatch.Yarn.Compiled;
using Nightlatch.Yarn.Library;
using Nightlatch.Yarn.Runtime;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>What the dialogue screen is built from: the compiled dialogue and the art of people and signs.</summary>
public sealed record DialogScreenParts(YarnProgram Program, YarnLibrary Library, IPortraitArt Portraits, ISignArt Signs)
{
    public ILineProvider? LineProvider { get; init; }

    public Vibrator? Vibrator { get; init; }

    public SteamAchievements? Achievements { get; init; }

    /// <summary>Draws over the game's other canvases, under the pause menu's.</summary>
    public int SortOrder { get; init; } = 20;
}

/// <summary>The built dialogue screen: its canvas, and the components the dialogue service is handed.</summary>
public sealed record DialogScreen(Canvas Canvas, DialogView View, FakeDialogRunner Runner, SubtitlesView OverlaySubtitles,
    DialogViewProvider Provider);
