using Nightlatch.Engine.Scenes;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>The cork board by the telephone with its notes, hidden until the first number is learned.</summary>
public sealed class PhonePinBoard : Component, IPhonePinBoardView
{
    public required IReadOnlyList<PhonePinView> Notes { get; init; }

    public int MaterialsCount { get; init; } = 1;

    public IReadOnlyList<IPhonePinView> Pins => Notes;

    public bool IsShown => GameObject.ActiveSelf;

    public void SetShown(bool isShown) => GameObject.SetActive(isShown);
}
