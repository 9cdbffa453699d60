using Nightlatch.Game.Dialogue.Commands;

namespace Nightlatch.Game.World.Cutscenes;

/// <summary>A staged sequence of the house: it plays until it reaches its end mark, which it signals.</summary>
public interface ICutscenePlayable
{
    void Play();

    void Stop();
}

/// <summary>One cutscene and the sequence that plays it.</summary>
public sealed record CutsceneData(ECutscene Name, ICutscenePlayable Playable);

/// <summary>The mark a sequence reaches at its end; the cutscenes service is its one listener.</summary>
public sealed class CutsceneEndSignal
{
    private Action? _reaction;

    public void Listen(Action reaction) => _reaction = reaction;

    public void Reach() => _reaction?.Invoke();
}

/// <summary>The house's cutscenes and the end mark their sequences reach.</summary>
public interface ICutscenesDataProvider
{
    CutsceneEndSignal EndSignal { get; }

    IReadOnlyList<CutsceneData> Cutscenes { get; }
}
