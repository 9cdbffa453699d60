using System.Text;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>The words of the telephone's screen, which are the set's own and not translated.</summary>
public static class PhoneScreen
{
    public const int NumberLength = 6;
    public const string Calling = "CALLING";
    public const string Invalid = "INVALID";

    /// <summary>The screen in a state: the number being typed (12_-___), the ringing, the number rung, or the failure.</summary>
    public static string Text(EPhoneState state, string typed, string lastActualNumber) => state switch
    {
        EPhoneState.EnteringNumber => Typed(typed),
        EPhoneState.Calling => Calling,
        EPhoneState.Talking => lastActualNumber,
        _ => Invalid,
    };

    public static string Typed(string typed)
    {
        var screen = new StringBuilder(NumberLength + 1);
        for (var i = 0; i < NumberLength; i++)
        {
            if (i == NumberLength / 2)
                screen.Append('-');
            screen.Append(i < typed.Length ? typed[i] : '_');
        }
        return screen.ToString();
    }
}
