using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Core.Utilities;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.World.Tuning;

namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>
/// The run's phone book: the tuning's fixed numbers, and for everyone else a number made at the start
/// of a run from a pattern that makes it easy to remember. The book lives in the close-ups' record.
/// </summary>
public sealed class PhoneNumbersController(GameRandom random, Log log)
{
    public const string NoNumber = "000000";

    /// <summary>The chance that the fifth digit is a neighbour of the second, as a dialler would expect.</summary>
    private const float NeighbourDigitChance = 0.66f;

    private static readonly ENumberGeneratingType[] s_types = Enum.GetValues<ENumberGeneratingType>();

    private readonly ConditionalLocalLogger _logger = new(log);
    private CloseUpSaveData _saveData = new();
    private OtherGameSOData? _otherGameSOData;

    /// <summary>Which earlier digit a position copies; capitals (and O) mark the tied places.</summary>
    public enum ENumberGeneratingType
    {
        aaAaaA = 0,
        AaaAaa = 1,
        AaAOoO = 2,
        AaaaaA = 3,
        aAaaaA = 4,
    }

    public void Init(CloseUpSaveData saveData, OtherGameSOData otherGameSOData)
    {
        _saveData = saveData;
        _otherGameSOData = otherGameSOData;
    }

    public void ReinitSaveData(CloseUpSaveData saveData) => _saveData = saveData;

    /// <summary>Fills the book of a new run, subscriber by subscriber in their order.</summary>
    public void GenerateNumbers()
    {
        var book = _saveData.PhoneNumbers;
        var fixedNumbers = _otherGameSOData?.PhoneNumbers ?? [];
        // A made number keeps clear of the fixed ones still to come as well, so no two subscribers share one.
        var taken = new Dictionary<EPhoneSubscriber, string>(fixedNumbers);
        foreach (var subscriber in Enum.GetValues<EPhoneSubscriber>())
        {
            if (subscriber == EPhoneSubscriber.None)
                continue;
            var number = fixedNumbers.TryGetValue(subscriber, out var given) ? given : GeneratePhoneNumber(taken);
            book[subscriber] = number;
            taken[subscriber] = number;
            _logger.Log($"{subscriber} - {number}");
        }
    }

    /// <summary>A number unlike every one given, whose two halves differ.</summary>
    public string GeneratePhoneNumber(IReadOnlyDictionary<EPhoneSubscriber, string> phoneNumbers)
    {
        while (true)
        {
            var candidate = Candidate(s_types[random.Range(0, s_types.Length)]);
            if (candidate[..3] != candidate[3..] && !phoneNumbers.Values.Contains(candidate))
                return candidate;
        }
    }

    /// <summary>Six digits following the pattern.</summary>
    public string Candidate(ENumberGeneratingType type)
    {
        var d = new int[6];
        d[0] = Digit();
        d[1] = Digit();
        d[2] = type == ENumberGeneratingType.AaAOoO ? d[0] : Digit();
        d[3] = type == ENumberGeneratingType.AaaAaa ? d[0] : Digit();
        d[4] = type != ENumberGeneratingType.aAaaaA && random.Value < NeighbourDigitChance ? Neighbour(d[1]) : Digit();
        d[5] = type switch
        {
            ENumberGeneratingType.aaAaaA => d[2],
            ENumberGeneratingType.AaAOoO => d[3],
            ENumberGeneratingType.AaaaaA => d[0],
            ENumberGeneratingType.aAaaaA => d[1],
            _ => Digit(),
        };
        return string.Concat(d);
    }

    /// <summary>The digit one above or below, wrapping round the dial.</summary>
    public static int Neighbour(int digit, bool up) => up ? (digit + 1) % 10 : (digit + 9) % 10;

    public bool TryGetSubscriberByPhone(string number, out EPhoneSubscriber phoneSubscriber)
    {
        foreach (var (subscriber, entry) in _saveData.PhoneNumbers)
        {
            if (entry == number)
            {
                phoneSubscriber = subscriber;
                return true;
            }
        }
        phoneSubscriber = EPhoneSubscriber.None;
        return false;
    }

    public string GetNumberBySubscriber(EPhoneSubscriber phoneSubscriber) =>
        _saveData.PhoneNumbers.GetValueOrDefault(phoneSubscriber, NoNumber);

    private int Neighbour(int digit) => Neighbour(digit, random.Chance(0.5f));

    private int Digit() => random.Range(0, 10);
}
