/*
 * Checks the hidden word entry in the hallway: keys tapped on a stage's fake keyboard reach the
 * packager, which compares the last five letters with its word list and puts up a plate for a
 * match.
 */
using Nightlatch.Engine.Input.Devices;
using Nightlatch.Game.Scenes.House.Props;
using Nightlatch.Game.Tests.Player;

namespace Nightlatch.Game.Tests.World.Interactables;

public sealed class BinPackagerTests : IDisposable
{
    private readonly HallwayStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private BinPackager Packager => _stage.Find<BinPackager>();

    private void Type(params Key[] keys)
    {
        foreach (var key in keys)
            _stage.Tap(key);
    }

    [Theory]
    [InlineData("XQORDA", 0)]
    [InlineData("KLOSP", 5)]
    [InlineData("QOR1 DA", 0)]
    public void The_last_five_letters_spelling_a_word_put_its_plate_on_the_wall_whatever_else_was_typed(string typed, int word)
    {
        // Maps each character to a key. The digit and the space in "QOR1 DA" are really pressed
        // but must not enter the letters, and the leading X of "XQORDA" must drop out of the last
        // five.
        Type([.. typed.Select(c => c switch { '1' => Key.Digit1, ' ' => Key.Space, _ => Enum.Parse<Key>(c.ToString()) })]);

        var plate = Assert.Single(Packager.Shown);
        var (_, resource, position, _) = BinPackager.Words[word];
        Assert.Equal(resource, plate.Name);
        Assert.Equal(position, plate.Transform.Position);
        Assert.Equal(512, plate.GetComponent<Engine.Graphics.MeshRenderer>()!.Material!.MainTexture!.Width);
    }

    [Fact]
    public void Letters_down_in_one_frame_enter_in_alphabetical_order_and_a_word_typed_again_puts_up_another_plate()
    {
        Type(Key.Z, Key.U);
        // L goes down before B with no frame between, so reading "ZUBLE" shows the order comes
        // from the alphabet and not from the presses.
        _stage.Keys.Press(Key.L);
        _stage.Keys.Press(Key.B);
        _stage.Host.RunFrames(1);
        _stage.Keys.Release(Key.L);
        _stage.Keys.Release(Key.B);
        _stage.Host.RunFrames(1);
        Type(Key.E);
        Assert.Equal("ZUBLE", Packager.Typed);
        Assert.Single(Packager.Shown);

        Type(Key.Z, Key.U, Key.B, Key.L, Key.E);
        Assert.Equal(2, Packager.Shown.Count);
    }
}
