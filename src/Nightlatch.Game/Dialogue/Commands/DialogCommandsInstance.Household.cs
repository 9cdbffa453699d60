/*
 * Carries out the script commands that decide who lives in the house. The lasting change is made
 * by Household, while events tell subscribers what to play or show around it, so the order of the
 * two matters in each method. LetIn and Refuse need the exact spelling and log an unknown name
 * themselves; the commands that use FindAnyCase throw instead, and ScriptRegistry.Guard logs that.
 * Either way the dialogue goes on.
 */
using Nightlatch.Game.Dialogue.Characters;

namespace Nightlatch.Game.Dialogue.Commands;

/// <summary>The commands that change the household: the door decision, the gun, the signs, exiles.</summary>
public sealed partial class DialogCommandsInstance
{
    public void LetIn(string name) => LetIn(name, false);

    public void AggressiveLetIn(string name) => LetIn(name, true);

    public void Refuse(string name)
    {
        if (FindExact(name) is { } character)
            Household.Refuse(character);
        else
            app.Log.Error("There is no character with name " + name);
    }

    public void SetEmotion(string emotion) => EmotionChanged?.Invoke(ScriptNames.Parse<EDialogEmotionState>(emotion));

    public void Kill(string name)
    {
        // Looked up before the shot, so an unknown name throws without a GunShot being raised.
        var character = FindAnyCase(name) ?? throw new ArgumentException("Can't kill " + name + ", it doesn't exist");
        GunShot?.Invoke();
        Household.Kill(character, true);
    }

    /// <summary>
    /// Raises only the event; the household is not touched.
    /// </summary>
    public void FakeShot() => FakedShot?.Invoke();

    /// <summary>
    /// Differs from Kill in raising no GunShot and in passing false to the household.
    /// </summary>
    public void KillNoGun(string name) =>
        Household.Kill(FindAnyCase(name) ?? throw new ArgumentException("Can't kill " + name + ", it doesn't exist"), false);

    public void KillRoom(string name)
    {
        var character = FindAnyCase(name) ?? throw new ArgumentException("Can't kill room of " + name + ", they doesn't exist");
        Household.KillRoom(character);
        // Raised after the household call, so subscribers run once KillRoom has returned.
        RoomKilled?.Invoke(character.CharacterType);
    }

    public void KillTomorrow(string name) =>
        Household.KillTomorrow(FindAnyCase(name) ?? throw new ArgumentException("Can't kill " + name + " tomorrow, it doesn't exist"));

    public void ExileAfterTomorrow(string name) =>
        Household.ExileAfterTomorrow(FindAnyCase(name) ?? throw new ArgumentException("Can't kill " + name + " after tomorrow, it doesn't exist"));

    /// <summary>
    /// Names no character and leaves Household alone: the subscriber receives just the count.
    /// </summary>
    public void ExileByFEMA(int count) => CharacterExiledByFEMA?.Invoke(count);

    /// <summary>Exiles the character if inside; shown behind the speaker either way when asked.</summary>
    public void ExileCharacter(string name, bool showInDialog)
    {
        var character = FindAnyCase(name) ?? throw new ArgumentException("Can't exile " + name + ", it doesn't exist");
        Household.ExileCharacter(character.CharacterType);
        if (showInDialog)
            CharacterExiled?.Invoke(character);
    }

    /// <summary>Puts out whoever holds the character's place, then lets the character in by its exact name.</summary>
    public void RefuseOldLetInNew(string name)
    {
        // Read before anything changes. The parse ignores case but the LetIn below does not, so
        // the script must spell the name exactly.
        var occupant = OccupantOfPlace(ScriptNames.Parse<ECharacterType>(name));
        // Sanya means the place is free, and then there is nobody to exile.
        if (occupant != ECharacterType.Sanya)
            ExileCharacter(occupant.ToString(), true);
        LetIn(name);
    }

    public void ShowSign(string name, string sign)
    {
        var character = FindAnyCase(name) ?? throw new ArgumentException("Can't check " + name + ", it doesn't exist");
        SignShowed?.Invoke(character, ScriptNames.Parse<ECharacterSign>(sign));
    }

    public void StopShowingSign() => StoppedShowingSign?.Invoke();

    public void ShowPlayerSign(string sign) => PlayerSignShowed?.Invoke(ScriptNames.Parse<ECharacterSign>(sign));

    public void SetupGun(bool isShowed)
    {
        // Only true is reported to the household from here, and before the event; false raises
        // GunSetUp alone. DontSetupGun is the command that reports false.
        if (isShowed)
            Household.OnGunStateSelected(true);
        GunSetUp?.Invoke(isShowed);
    }

    public void DontSetupGun() => Household.OnGunStateSelected(false);

    /// <summary>
    /// Shared by LetIn and AggressiveLetIn, which differ only in exileHolder; the household
    /// receives the flag and acts on it.
    /// </summary>
    private void LetIn(string name, bool exileHolder)
    {
        if (FindExact(name) is { } character)
            Household.LetIn(character, exileHolder);
        else
            app.Log.Error("There is no character with name " + name);
    }
}
