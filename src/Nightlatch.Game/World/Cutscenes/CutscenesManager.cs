using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.Cutscenes;

/// <summary>
/// Starts a cutscene when a dialogue asks for it and tells the house when its sequence reaches the end
/// mark. Once one has played the house stays in cutscene: what follows is an ending's film.
/// </summary>
public sealed class CutscenesManager : ICutscenesManager
{
    private readonly ISoundService _sound;
    private readonly IReadOnlyList<CutsceneData> _cutscenes;
    private CutsceneData? _active;

    public CutscenesManager(ISoundService sound, ICutscenesDataProvider provider)
    {
        _sound = sound;
        _cutscenes = provider.Cutscenes;
        provider.EndSignal.Listen(OnEndReached);
    }

    public bool IsShowingCutscene { get; private set; }

    public event Action<ECutscene>? CutsceneStarted;

    public event Action<ECutscene>? CutsceneEnded;

    public void ShowCutscene(ECutscene cutscene)
    {
        var data = _cutscenes.FirstOrDefault(c => c.Name == cutscene);
        if (data is null || ReferenceEquals(data, _active))
            return;
        // The one at the door has stopped knocking: he is coming in.
        if (cutscene == ECutscene.Fek3d)
            _sound.FadeOut(ESoundSource.s1_GameScene_KnockSource, 0f).Forget("Stopping the knock");
        CutsceneStarted?.Invoke(cutscene);
        IsShowingCutscene = true;
        _active = data;
        data.Playable.Play();
    }

    private void OnEndReached()
    {
        if (_active is not { } active)
            return;
        active.Playable.Stop();
        CutsceneEnded?.Invoke(active.Name);
    }
}
