/*
 * Provides an in-memory pin board and phone tuning taken from the shipped content. The fake pins
 * keep what Create gives them, and the board reports which subscribers they hold. PhoneTuning
 * hands out the full phone book or one cut down to chosen fixed numbers.
 */
using Nightlatch.Engine.Content;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.Tests.Support;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.Tests.Player.CloseUps.Phone;

public sealed class FakePin : IPhonePinView
{
    public EPhoneSubscriber PhoneSubscriber { get; private set; }

    public string Name { get; private set; } = "";

    public string NumberText { get; private set; } = "";

    /// <summary>
    /// The name is kept as the key it was given, and the material is dropped, so a test cannot
    /// check it here.
    /// </summary>
    public void Create(string nameKey, string numberText, int material, EPhoneSubscriber subscriber) =>
        (Name, NumberText, PhoneSubscriber) = (nameKey, numberText, subscriber);
}

public sealed class FakePinBoard : IPhonePinBoardView
{
    public FakePin[] Notes { get; } = [.. Enumerable.Range(0, 15).Select(_ => new FakePin())];

    public IReadOnlyList<IPhonePinView> Pins => Notes;

    public int MaterialsCount => 3;

    /// <summary>
    /// Starts true, so a hidden board can only come from a SetShown(false) call.
    /// </summary>
    public bool IsShown { get; private set; } = true;

    public void SetShown(bool isShown) => IsShown = isShown;

    public IEnumerable<EPhoneSubscriber> Pinned => Notes.Select(n => n.PhoneSubscriber).Where(s => s != EPhoneSubscriber.None);
}

public static class PhoneTuning
{
    private static readonly ContentLibrary s_content = new(RepositoryContent.Folder);

    /// <summary>The shipped tuning, keeping only the fixed numbers of the given subscribers.</summary>
    public static OtherGameSOData WithFixed(params EPhoneSubscriber[] kept)
    {
        var tuning = TuningLibrary.Load(s_content).OtherGameData;
        // ToList finishes the lazy query before the first removal, so the loop does not walk the
        // keys while changing them. With nothing to keep, the whole book is emptied.
        foreach (var subscriber in tuning.PhoneNumbers.Keys.Except(kept).ToList())
            tuning.PhoneNumbers.Remove(subscriber);
        return tuning;
    }

    public static OtherGameSOData Shipped() => TuningLibrary.Load(s_content).OtherGameData;

    public static Dictionary<EPhoneSubscriber, string> Names() =>
        Enum.GetValues<EPhoneSubscriber>().ToDictionary(s => s, s => $"Phone_{s}");
}
