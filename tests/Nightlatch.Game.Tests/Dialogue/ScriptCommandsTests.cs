/*
 * Calls the script commands directly and checks the household, the rating and the host's error
 * log. Much of it is about names: some commands want the exact spelling while others take any
 * case, and a name that isn't found becomes a logged error, not an exception.
 */
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Tests.Dialogue;

public sealed class ScriptCommandsTests : IDisposable
{
    private readonly DialogueHouse _house = new();

    /// <summary>
    /// The tests cause errors on purpose and read them back from Host.Errors, so a logged error
    /// must not fail the host.
    /// </summary>
    public ScriptCommandsTests() => _house.Host.FailOnError = false;

    public void Dispose() => _house.Dispose();

    [Fact]
    public void Letting_in_wants_the_exact_name_while_killing_takes_any_case()
    {
        _house.CommandsInstance.LetIn("sexy");
        Assert.Empty(_house.Household.CharactersInside);
        Assert.Contains(_house.Host.Errors, e => e.Message == "There is no character with name sexy");

        // The same spelling that LetIn just refused works here, so the two commands look names up
        // differently.
        _house.CommandsInstance.Kill("sexy");
        Assert.Equal([ECharacterType.Sexy], _house.Household.SaveData.KilledCharacters);
    }

    [Fact]
    public void Putting_out_for_a_misspelt_guest_still_puts_the_holder_out_but_lets_nobody_in()
    {
        _house.Household.LetIn(_house[ECharacterType.Mother], false);

        // The name is good enough to find whose place is meant, so Mother is put out, but letting
        // in needs "Sexy" exactly. The place is left empty.
        _house.CommandsInstance.RefuseOldLetInNew("sexy");

        Assert.Empty(_house.Household.CharactersInside);
        Assert.Contains("behind Base Mother", _house.Fakes.Calls);
    }

    [Fact]
    public void The_holder_of_a_place_is_named_and_an_empty_place_names_nobody()
    {
        Assert.True(_house.CommandsInstance.IsCharacterPlaceEmpty("Couple"));
        Assert.Equal("nobody", _house.CommandsInstance.GetCharacterOnPlace("Couple"));

        _house.Household.LetIn(_house[ECharacterType.Sexy], false);

        // Place names are taken in any case, and the holder is given by display name, not by the
        // enum name.
        Assert.False(_house.CommandsInstance.IsCharacterPlaceEmpty("couple"));
        Assert.Equal("Marit Saether", _house.CommandsInstance.GetCharacterOnPlace("Couple"));
    }

    [Fact]
    public void Showing_the_gun_and_leaving_it_change_the_standing_and_only_showing_it_raises_the_event()
    {
        var gun = new List<bool>();
        _house.Dialogs.GunShowed += () => gun.Add(true);
        _house.Dialogs.GunHidden += () => gun.Add(false);
        var tuned = DialogueHouse.Tuning;
        _house.Household.LetIn(_house[ECharacterType.Hunter], false);
        // Makes Hunter the one being spoken to, as the gun commands take no character and the
        // rating checked is Hunter's.
        _house.Household.OnDialogStarted(ECharacterType.Hunter);
        var start = _house.Household.SaveData.FEMARating[ECharacterType.Hunter];

        _house.CommandsInstance.SetupGun(false);
        // Read before the other two commands, to show that SetupGun(false) alone leaves the rating
        // as it was.
        Assert.Equal(start, _house.Household.SaveData.FEMARating[ECharacterType.Hunter]);
        _house.CommandsInstance.DontSetupGun();
        _house.CommandsInstance.SetupGun(true);

        // Three commands ran but only two events came, so one of them works without telling
        // listeners.
        Assert.Equal([false, true], gun);
        Assert.Equal(start + tuned.NotTakeGunAfterCheck + tuned.TakeGunAfterCheck, _house.Household.SaveData.FEMARating[ECharacterType.Hunter]);
    }

    [Fact]
    public void A_failing_command_or_function_is_logged_and_the_script_goes_on()
    {
        var library = _house.Dialogs.Scripts.Library;
        Assert.True(library.TryGetCommand("Kill", out var kill));
        Assert.True(library.TryGetFunction("IsAlive", out var isAlive));

        kill.Invoke(["Nobody"]);
        // A function has to hand the script some value even when it fails; here that value reads
        // as false.
        var answer = isAlive.Invoke([Yarn.Values.YarnValue.String("Nobody")]);

        Assert.False(answer.AsBool());
        // One error for each of the two failed calls, and neither threw into the test.
        Assert.Equal(2, _house.Host.Errors.Count());
        Assert.Empty(_house.Household.SaveData.KilledCharacters);
    }
}
