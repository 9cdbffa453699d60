using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Watching;
using Nightlatch.Game.Data.GameSave;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.World.DayNight;

namespace Nightlatch.Game.World.Dreams;

/// <summary>
/// The house's dreams service. A dream is its own scene, loaded on top of the house while the player
/// sleeps; the service dresses the house for it (music, no knocking, the HUD's dream image, the cursor
/// locked), waits until the scene has closed itself and then undresses the house again.
/// </summary>
public sealed class DreamController : ASavableClass<DreamSaveData>, IDreamController, IDisposable
{
    public const float MushroomFadeDelay = 20f;

    private readonly DreamControllerContext _context;
    private DreamSaveData _saveData = new();

    public DreamController(DreamControllerContext context)
    {
        _context = context;
        LinkSaveDataKey(this, _saveData, context.Saver);
        context.Dialogs.HadSeenDream -= HasSeen;
        context.Dialogs.HadSeenDream += HasSeen;
    }

    public bool NeedToShowDream => _saveData.NeedToShowDream;

    /// <summary>The dream the next <see cref="ShowDream"/> plays; it stays after it has played.</summary>
    public EDream DreamToShow => _saveData.DreamToShow;

    public IReadOnlyList<EDream> SeenDreams => _saveData.SeenDreams;

    public bool HasSeen(EDream dream) => _saveData.SeenDreams.Contains(dream);

    public void WantToShowDream(EDream dream)
    {
        if (_saveData.NeedToShowDream && _saveData.DreamToShow == EDream.BodyEater)
            return;
        _saveData.DreamToShow = dream;
        _saveData.NeedToShowDream = true;
    }

    public async Task ShowDream()
    {
        var dream = _saveData.DreamToShow;
        var data = _context.Data.Dreams.FirstOrDefault(d => d.Dream == dream);
        if (data is null)
            return;
        Begin(data);
        _context.Scenes.LoadOnTop(data.SceneIndex);
        // The dream's scene counts as loaded from the next frame on; it is over when the house stands alone.
        await _context.Frames.NextFrame(_context.Lifetime);
        await _context.Frames.Until(() => _context.Scenes.LoadedCount == 1, _context.Lifetime);
        End(data);
    }

    public override void Dispose()
    {
        _context.Dialogs.HadSeenDream -= HasSeen;
        base.Dispose();
    }

    protected override void OnSaveDataLoad(IGameSaveDataHandler saver)
    {
        _saveData = saver.LoadKey<DreamSaveData>(this) ?? new DreamSaveData();
        LinkSaveDataKey(this, _saveData, saver);
    }

    private void Begin(DreamData data)
    {
        var sound = _context.Sound;
        sound.FadeVolume(ESoundSource.s1_GameScene_KnockSource, 0f, 0f).Forget("dream knock");
        if (data.HasMusic)
            sound.FadeIn(ESoundSource.s1_GameScene_2DMusicSourceExtra, data.Music, 1f, Ease.OutQuad).Forget("dream music");
        _context.Effects.SetVolumeActive(false);
        _context.Hud.EnableDream();
        _context.Hud.FadeOut(1f).Forget("dream fade");
        _context.Watcher.EnterState(EWatcherState.Dream);
        if (data.Dream == EDream.Mushroom)
            FadeToBlackLater().Forget("mushroom dream");
    }

    private async Task FadeToBlackLater()
    {
        await _context.Frames.Delay(MushroomFadeDelay, false, _context.Lifetime);
        await _context.Hud.FadeIn(0.5f);
    }

    private void End(DreamData data)
    {
        var sound = _context.Sound;
        _context.Watcher.LeaveState(EWatcherState.Dream);
        _context.Hud.DisableDream();
        _context.Effects.SetVolumeActive(true);
        if (data.HasMusic)
            sound.FadeOut(ESoundSource.s1_GameScene_2DMusicSourceExtra, 1f).Forget("dream music");
        sound.FadeVolume(ESoundSource.s1_GameScene_KnockSource, 1f, 0f).Forget("dream knock");
        var achievement = data.Dream switch
        {
            EDream.BodyEater => "BODY_EATER",
            EDream.Mushroom => "DREAM_MUSHROOM",
            _ => null,
        };
        if (achievement is not null)
            _context.Achievements.Unlock(achievement);
        if (!_saveData.SeenDreams.Contains(data.Dream))
            _saveData.SeenDreams.Add(data.Dream);
        _saveData.NeedToShowDream = false;
    }
}
