using Nightlatch.Engine.Scenes;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.Player.Service;
using Nightlatch.Game.Scenes.House.Cutscenes;
using Nightlatch.Game.World.Cutscenes;

namespace Nightlatch.Game.Scenes.House.Composition;

/// <summary>Stages the house's one cutscene, the break-in at the front door, and the service that plays it.</summary>
public static class CutscenesInstall
{
    public static CutscenesManager Build(Scene scene, IVantreelSoundService sound)
    {
        var signal = new CutsceneEndSignal();
        var doorBreak = DoorBreakCutsceneBuilder.Build(scene, signal);
        doorBreak.PlaySound = clip => sound.PlayOneShot(ESoundSource.s1_GameScene_DoorAudioSource, clip);
        return new CutscenesManager(sound, new Provider(signal, [new CutsceneData(ECutscene.Fek3d, doorBreak)]));
    }

    /// <summary>The player stands still while a cutscene plays: the view is the cutscene's, and after it comes an ending.</summary>
    public static void HoldPlayer(CutscenesManager cutscenes, PlayerService player) => cutscenes.CutsceneStarted += _ => player.MakeImmovable();

    private sealed record Provider(CutsceneEndSignal EndSignal, IReadOnlyList<CutsceneData> Cutscenes) : ICutscenesDataProvider;
}
