/*
 * Records the calls made through the player, fader, dialogue and effects interfaces as text lines
 * stamped with the scene time, so a test can check their order and timing. One PlacesJournal is
 * shared by the fakes, and nothing is really moved, faded or drawn. Fades wait on the frame
 * scheduler before they write, while the other entries are stamped at the moment of the call.
 * Order works the other way round and plays the part of a dialogue script that sends the player
 * somewhere.
 */
using Nightlatch.Engine.Graphics;
using Nightlatch.Engine.Graphics.Cameras;
using Nightlatch.Engine.Graphics.Effects;
using Nightlatch.Engine.Graphics.Materials;
using Nightlatch.Engine.Scenes;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Commands;
using Nightlatch.Game.World.Effects;
using Nightlatch.Game.World.Locations;

namespace Nightlatch.Game.Tests.World.Locations;

/// <summary>What the places asked of the player, the screen, the dialogues, the looks and the sound, in order, with the scene time.</summary>
public sealed class PlacesJournal(Func<float> now)
{
    public List<(string Entry, float At)> Entries { get; } = [];

    public IEnumerable<string> Lines => Entries.Select(e => e.Entry);

    public void Add(string entry) => Entries.Add((entry, now()));

    /// <summary>
    /// Matches the whole text and gives the time of the earliest match; First throws when the entry
    /// was never written.
    /// </summary>
    public float TimeOf(string entry) => Entries.First(e => e.Entry == entry).At;
}

/// <summary>The player, the black and the dialogues as the places see them, writing into one journal.</summary>
public sealed class PlacesFakes(PlacesJournal journal, FrameScheduler frames) : ILocationsPlayer, ILocationsFader, ILocationsDialog
{
    /// <summary>
    /// A balance, not a total: back at zero, each hold has been matched by a release.
    /// </summary>
    public int Locks { get; private set; }

    public event Action<ELocation>? WentToLocation;

    public void Order(ELocation location) => WentToLocation?.Invoke(location);

    public void MakeImmovable()
    {
        Locks++;
        journal.Add("held");
    }

    public void MakeMovable()
    {
        Locks--;
        journal.Add("freed");
    }

    public void TeleportTo(Transform startPoint) => journal.Add("teleport to " + startPoint.GameObject.Name);

    public async Task FadeIn(float duration, CancellationToken token = default)
    {
        // The entry follows the wait, so "black" is stamped at the end of the fade; if the wait
        // throws, nothing is written.
        await frames.Delay(duration, false, token);
        journal.Add("black");
    }

    public async Task FadeOut(float duration, CancellationToken token = default)
    {
        await frames.Delay(duration, false, token);
        journal.Add("clear");
    }

    public void ShowSubtitle(string node, Camera? camera) => journal.Add("subtitle " + node);
}

/// <summary>The looks of the places, written into the journal.</summary>
public sealed class PlacesLooks(PlacesJournal journal) : IEffectsController
{
    public void ChangeVolumeProfile(PostProcessProfile volumeProfile) => journal.Add("profile " + volumeProfile.Name);

    public void ChangeVolumeProfile(string profileName) => journal.Add("profile " + profileName);

    public void ChangeSkybox(Material skybox) => journal.Add("skybox");

    public void SetVolumeActive(bool isActive)
    {
    }

    /// <summary>
    /// The colour is left out of the entry, so a test can tell two fogs apart by their distances
    /// only.
    /// </summary>
    public void EnableFog(float startDistance, float endDistance, Color color) => journal.Add($"fog {startDistance} {endDistance}");

    public void DisableFog() => journal.Add("no fog");

    public void EnableSmoke3D()
    {
    }

    public void DisableSmoke3D()
    {
    }
}
