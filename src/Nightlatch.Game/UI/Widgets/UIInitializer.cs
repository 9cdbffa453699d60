using Nightlatch.Engine;
using Nightlatch.Game.Data.Sound;

namespace Nightlatch.Game.UI.Widgets;

public interface IUIInitializer;

/// <summary>Hands the sound service to every hover button of the loaded scenes, hidden ones included.</summary>
public sealed class UIInitializer : IUIInitializer
{
    public UIInitializer(IVantreelSoundService soundService, GameApp app)
    {
        HoverableButtons = [.. app.Scenes.LoadedScenes.SelectMany(scene => scene.FindComponents<HoverableButton>(includeInactive: true))];
        foreach (var button in HoverableButtons)
            button.Init(soundService);
    }

    public IReadOnlyList<HoverableButton> HoverableButtons { get; }
}
