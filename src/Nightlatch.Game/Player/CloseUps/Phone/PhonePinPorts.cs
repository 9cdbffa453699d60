namespace Nightlatch.Game.Player.CloseUps.Phone;

// What the board of notes by the telephone needs of its screen.

/// <summary>One note on the board, empty (<see cref="EPhoneSubscriber.None"/>) until a number is pinned.</summary>
public interface IPhonePinView
{
    EPhoneSubscriber PhoneSubscriber { get; }

    /// <summary>Shows the note with the name's localized text, the number as written on it and the pin head's material.</summary>
    void Create(string nameKey, string numberText, int material, EPhoneSubscriber subscriber);
}

/// <summary>The board itself: its notes in the order they are filled and the pin heads to choose from.</summary>
public interface IPhonePinBoardView
{
    IReadOnlyList<IPhonePinView> Pins { get; }

    int MaterialsCount { get; }

    bool IsShown { get; }

    void SetShown(bool isShown);
}
