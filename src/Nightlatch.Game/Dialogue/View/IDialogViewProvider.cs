using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Dialogue.Subtitles;

namespace Nightlatch.Game.Dialogue.View;

/// <summary>Hands the scene's dialogue screen and its info popup box to the dialogue service.</summary>
public interface IDialogViewProvider
{
    IDialogView DialogView { get; }

    SubtitlesView OverlaySubtitlesView { get; }
}

public sealed class DialogViewProvider : Component, IDialogViewProvider
{
    public IDialogView DialogView { get; set; } = null!;

    public SubtitlesView OverlaySubtitlesView { get; set; } = null!;
}
