/*
 * Keeps track of who lives in the room and draws the night's whisperer from them. Entry puts a
 * character in both lists and shows its figure; death takes it off the living list only, exile off
 * both. StartWhispering picks from the living list, so entries, deaths and exiles must be applied
 * before it runs. Figures are looked up by character type among the view's, so Init must have
 * bound the view first.
 */
using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.World.Rooms;

public abstract partial class ARoom
{
    /// <summary>
    /// Not cleared by StopWhispering, so it still names the last pick after the sound ends.
    /// </summary>
    private ECharacterType _todayWhisperSource;

    public ECharacterType TodayWhisperSource => _todayWhisperSource;

    public override void AddCharacter(ECharacterType character, bool isAddSilently)
    {
        CharactersInside.Add(character);
        AliveCharactersInside.Add(character);
        var figure = RequiredFigure(character);
        figure.Activate();
        // Removed before being added, so a figure activated twice still starts one talk per click.
        figure.DialogStarted -= StartDialog;
        figure.DialogStarted += StartDialog;
        if (isAddSilently)
            return;
        if (_linkedActionableObject is ADoorTrigger door)
            door.SlightlyOpenDoor();
        else
            Context.Log.Warning($"{character} came audibly into the {RoomType}, which has no door to leave ajar");
    }

    public override void KillCharacter(ECharacterType character)
    {
        // Looked up first: a missing figure throws before either list changes.
        var figure = RequiredFigure(character);
        AliveCharactersInside.Remove(character);
        // Holds the figure, not its type: StartDialog refuses talks by it and ClearCorpses hides
        // it.
        KilledCharacters.Add(figure);
        figure.MakeCorpse();
    }

    public override void ExileCharacter(ECharacterType character)
    {
        var figure = FindFigure(character) ?? throw new InvalidOperationException($"НЕТ ПЕРСА {character} ДЛЯ ИЗГНАНИЯ");
        CharactersInside.Remove(character);
        AliveCharactersInside.Remove(character);
        if (character == _todayWhisperSource)
            StopWhispering(0);
        figure.GigaDeactivate();
    }

    /// <summary>Picks tonight's whisperer among the living; a room with nobody alive keeps its earlier one and stays silent.</summary>
    public void StartWhispering(float time)
    {
        if (AliveCharactersInside.Count == 0)
            return;
        _todayWhisperSource = Context.Random.Pick(AliveCharactersInside);
        // Without a figure or a sound of its own, the pick stands but nothing plays.
        var sound = FindFigure(_todayWhisperSource)?.NightRoomSound ?? ESound.None;
        if (sound != ESound.None)
            View.StartWhispering(sound, time);
    }

    public void StopWhispering(float time) => View.StopWhispering(time);

    private ICharacterRoomObjectView? FindFigure(ECharacterType character) =>
        View.CharacterViews.FirstOrDefault(view => view.Data.CharacterType == character);

    private ICharacterRoomObjectView RequiredFigure(ECharacterType character) =>
        FindFigure(character) ?? throw new InvalidOperationException(
            $"НЕТ ПЕРСА {character} В КОМНАТЕ {RoomType} ({string.Join(", ", View.CharacterViews.Select(v => v.Data.CharacterType))})");
}
