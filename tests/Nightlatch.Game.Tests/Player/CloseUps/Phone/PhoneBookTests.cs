/*
 * Checks phone numbers from their patterns up to the finished book. The generator tests go through
 * Generate, which fills a fresh record from a seed and a tuning, so equal seeds can be compared.
 * The book tests go through Book, which joins numbers and pins over a fake board and starts them
 * with a record the test can read afterwards.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Engine.Timing;
using Nightlatch.Game.Player.CloseUps.Framework;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Tuning;
using static Nightlatch.Game.Player.CloseUps.Phone.PhoneNumbersController;

namespace Nightlatch.Game.Tests.Player.CloseUps.Phone;

public class PhoneBookTests
{
    /// <summary>
    /// Skip(1) drops the lowest enum value, for which the book holds no entry.
    /// </summary>
    private static readonly EPhoneSubscriber[] s_everyone = [.. Enum.GetValues<EPhoneSubscriber>().Skip(1)];

    [Theory]
    [InlineData(1)]
    [InlineData(42)]
    [InlineData(-7)]
    public void A_generated_book_is_unique_memorable_and_the_same_for_the_same_seed(int seed)
    {
        var book = Generate(seed, PhoneTuning.WithFixed());

        // Compares the order as well: the book is filled in the order of the enum.
        Assert.Equal(s_everyone, book.Keys);
        Assert.Equal(book.Count, book.Values.Distinct().Count());
        Assert.All(book.Values, number =>
        {
            Assert.Matches("^[0-9]{6}$", number);
            // The two halves must differ, so a number such as 123123 would fail.
            Assert.NotEqual(number[..3], number[3..]);
        });
        Assert.Equal(book, Generate(seed, PhoneTuning.WithFixed()));
        Assert.NotEqual(book, Generate(seed + 1, PhoneTuning.WithFixed()));
    }

    [Fact]
    public void Fixed_numbers_are_kept_and_the_generated_ones_differ_from_those_before_them()
    {
        var shipped = PhoneTuning.Shipped();
        // With every number fixed there is nothing to generate, and the record must equal the
        // tuning.
        Assert.Equal(shipped.PhoneNumbers, Generate(5, shipped));

        var partly = PhoneTuning.WithFixed(EPhoneSubscriber.Forrest, EPhoneSubscriber.FEMA);
        var book = Generate(5, partly);

        Assert.Equal("552918", book[EPhoneSubscriber.Forrest]);
        Assert.Equal("100440", book[EPhoneSubscriber.FEMA]);
        Assert.Equal(book.Count, book.Values.Distinct().Count());
    }

    [Theory]
    [InlineData(5)]
    [InlineData(19)]
    public void A_generated_number_keeps_clear_of_a_fixed_one_further_down_the_book(int seed)
    {
        // Fixed numbers draw nothing, so with the same seed the first subscriber would draw the same number again.
        var drawn = Generate(seed, PhoneTuning.WithFixed())[EPhoneSubscriber.Forrest];
        // Gives the later subscriber the very number Forrest would draw, so the generator has to
        // look ahead to fixed numbers and draw again.
        var tuning = PhoneTuning.WithFixed();
        tuning.PhoneNumbers[EPhoneSubscriber.DaughtersFriend] = drawn;

        var book = Generate(seed, tuning);

        Assert.Equal(drawn, book[EPhoneSubscriber.DaughtersFriend]);
        Assert.NotEqual(drawn, book[EPhoneSubscriber.Forrest]);
        Assert.Equal(book.Count, book.Values.Distinct().Count());
    }

    /// <summary>
    /// Each row names two positions that must hold the same digit, counted from 0: for aaAaaA the
    /// sixth digit repeats the third, as in 417387.
    /// </summary>
    [Theory]
    [InlineData(ENumberGeneratingType.aaAaaA, 5, 2, true)]
    [InlineData(ENumberGeneratingType.AaaAaa, 3, 0, true)]
    [InlineData(ENumberGeneratingType.AaAOoO, 2, 0, true)]
    [InlineData(ENumberGeneratingType.AaAOoO, 5, 3, true)]
    [InlineData(ENumberGeneratingType.AaaaaA, 5, 0, true)]
    [InlineData(ENumberGeneratingType.aAaaaA, 5, 1, false)]
    public void Each_pattern_ties_its_digits_and_the_fifth_mostly_neighbours_the_second(
        ENumberGeneratingType type, int tied, int to, bool neighbours)
    {
        var numbers = new PhoneNumbersController(new GameRandom(3), new Log());
        // 600 draws from a fixed seed keep the share below steady and repeatable.
        var candidates = Enumerable.Range(0, 600).Select(_ => numbers.Candidate(type)).ToList();

        Assert.All(candidates, c => Assert.Equal(c[to], c[tied]));
        // Two neighbours in ten by chance alone; the pattern's own neighbour rule comes in two times in three.
        var near = candidates.Count(c => Math.Abs(c[4] - c[1]) is 1 or 9) / (float)candidates.Count;
        // With the rule the share should be near 2/3 + 1/3 × 0.2 = 0.73, and by chance alone near
        // 0.2; both ranges leave room for the spread of 600 draws. A difference of 9 counts
        // because 0 and 9 are neighbours.
        Assert.InRange(near, neighbours ? 0.65f : 0.1f, neighbours ? 0.8f : 0.3f);
    }

    /// <summary>
    /// The first two rows cross the ends, 9 up to 0 and 0 down to 9; the others are plain steps.
    /// </summary>
    [Theory]
    [InlineData(9, true, 0)]
    [InlineData(0, false, 9)]
    [InlineData(4, true, 5)]
    [InlineData(4, false, 3)]
    public void The_neighbouring_digit_wraps_round_the_dial(int digit, bool up, int expected) =>
        Assert.Equal(expected, Neighbour(digit, up));

    [Fact]
    public void The_book_answers_dialled_numbers_and_the_dialogue_question()
    {
        var (book, _) = Book(new CloseUpSaveData(), PhoneTuning.Shipped());

        Assert.True(book.Numbers.TryGetSubscriberByPhone("206115", out var neighbour));
        Assert.Equal(EPhoneSubscriber.Neighbour, neighbour);
        // An unknown number gives false and sets the out value to None.
        Assert.False(book.Numbers.TryGetSubscriberByPhone("123456", out var nobody));
        Assert.Equal(EPhoneSubscriber.None, nobody);
        // None has no number of its own and is answered with six zeros.
        Assert.Equal("000000", book.GetPhoneNumber(EPhoneSubscriber.None));
    }

    [Fact]
    public void Unlocking_pins_notes_in_order_once_each_and_hangs_the_board()
    {
        var record = new CloseUpSaveData();
        var (book, board) = Book(record, PhoneTuning.Shipped());
        Assert.False(board.IsShown);

        book.UnlockPhoneSubscriber(EPhoneSubscriber.Psychics);
        book.UnlockPhoneSubscriber(EPhoneSubscriber.Forrest);
        // Unlocked a second time, Psychics must appear once in the record and once on the board,
        // still in first place.
        book.UnlockPhoneSubscriber(EPhoneSubscriber.Psychics);

        Assert.True(board.IsShown);
        Assert.Equal([EPhoneSubscriber.Psychics, EPhoneSubscriber.Forrest], record.UnlockedPhoneSubscribers);
        Assert.Equal([EPhoneSubscriber.Psychics, EPhoneSubscriber.Forrest], board.Pinned);
        // The note shows the number with a dash after the third digit, while the book keeps it as
        // plain digits.
        Assert.Equal(("Phone_Forrest", "552-918"), (board.Notes[1].Name, board.Notes[1].NumberText));
    }

    private static Dictionary<EPhoneSubscriber, string> Generate(int seed, OtherGameSOData tuning)
    {
        var record = new CloseUpSaveData();
        var numbers = new PhoneNumbersController(new GameRandom(seed), new Log());
        // Init has to come first: it hands over the record that GenerateNumbers fills and the
        // tuning whose fixed numbers it keeps.
        numbers.Init(record, tuning);
        numbers.GenerateNumbers();
        return record.PhoneNumbers;
    }

    /// <summary>
    /// Numbers and pins draw from the same random source with a fixed seed, so a book comes out the
    /// same on each run. The caller keeps the record and can read what the book writes to it.
    /// </summary>
    internal static (PhoneBook Book, FakePinBoard Board) Book(CloseUpSaveData record, OtherGameSOData tuning)
    {
        var board = new FakePinBoard();
        var random = new GameRandom(11);
        var book = new PhoneBook(new PhoneNumbersController(random, new Log()), new PhonePinController(board, PhoneTuning.Names(), random));
        book.Init(record, tuning);
        return (book, board);
    }
}
