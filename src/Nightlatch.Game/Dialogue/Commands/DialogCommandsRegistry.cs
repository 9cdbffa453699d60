/*
 * Binds the names used in scripts to the methods of DialogCommandsInstance. Register creates one
 * ScriptRegistry over the given library and fills it in three groups: household commands, world
 * commands and functions. Each entry gives the script name, the kind of each argument and the
 * method to run. The kinds do not affect the call itself; ScriptCheck reads them to find bad words
 * in scripts before they run.
 */
using Nightlatch.Engine.Diagnostics;
using Nightlatch.Yarn.Library;
using static Nightlatch.Game.Dialogue.Commands.ScriptArgument;

namespace Nightlatch.Game.Dialogue.Commands;

/// <summary>Every command and function the scripts may call, by the name they call it.</summary>
public static class DialogCommandsRegistry
{
    /// <summary>
    /// The instance may get its services through Init after this, because only its methods are
    /// bound here and the services are looked up when a script calls. Registering a second time
    /// needs a new registry, as this one refuses a repeated name.
    /// </summary>
    public static ScriptRegistry Register(YarnLibrary library, DialogCommandsInstance c, Log log)
    {
        var r = new ScriptRegistry(library, log);
        RegisterHousehold(r, c);
        RegisterWorld(r, c);
        RegisterFunctions(r, c);
        return r;
    }

    /// <summary>
    /// The kind must match how the method looks up its name: CharacterExact where it ends in
    /// FindExact, Character where FindAnyCase or ScriptNames.Parse ignores case. A looser kind
    /// would let ScriptCheck pass a spelling that the command then rejects.
    /// </summary>
    private static void RegisterHousehold(ScriptRegistry r, DialogCommandsInstance c)
    {
        r.Command<string>("LetIn", CharacterExact, c.LetIn);
        r.Command<string>("AggressiveLetIn", CharacterExact, c.AggressiveLetIn);
        r.Command<string>("Refuse", CharacterExact, c.Refuse);
        // Exact because the method ends in LetIn, even though its first step would accept any
        // case.
        r.Command<string>("RefuseOldLetInNew", CharacterExact, c.RefuseOldLetInNew);
        r.Command<string>("SetEmotion", Emotion, c.SetEmotion);
        r.Command<string>("Kill", Character, c.Kill);
        r.Command("FakeShot", c.FakeShot);
        r.Command<string>("KillNoGun", Character, c.KillNoGun);
        r.Command<string>("KillRoom", Character, c.KillRoom);
        r.Command<string>("KillTomorrow", Character, c.KillTomorrow);
        r.Command<string>("ExileAfterTomorrow", Character, c.ExileAfterTomorrow);
        r.Command<int>("ExileByFEMA", Value, c.ExileByFEMA);
        // The script must give both arguments, a name and then a bool, as in ExileCharacter with a
        // character and true.
        r.Command<string, bool>("ExileCharacter", Character, Value, c.ExileCharacter);
        r.Command<string, string>("ShowSign", Character, Sign, c.ShowSign);
        r.Command("StopShowingSign", c.StopShowingSign);
        r.Command<string>("ShowPlayerSign", Sign, c.ShowPlayerSign);
        r.Command<bool>("SetupGun", Value, c.SetupGun);
        r.Command("DontSetupGun", c.DontSetupGun);
    }

    /// <summary>
    /// Kinds stand in the order of the method's parameters. The C# compiler checks only the string,
    /// int, float and bool types, so swapping two kinds would still build, and ScriptCheck would
    /// then test the wrong word.
    /// </summary>
    private static void RegisterWorld(ScriptRegistry r, DialogCommandsInstance c)
    {
        r.Command<string>("PerformEvent", Value, c.PerformEvent);
        r.Command("CallFEMATonight", c.CallFEMATonight);
        r.Command("DeathBySuper", c.DeathBySuper);
        r.Command("Ending", c.Ending);
        r.Command<string>("Cutscene", Cutscene, c.Cutscene);
        // For words such as "Bobeer" and 2, the first is checked against EConsumable and the
        // second is left to the Yarn compiler as a number.
        r.Command<string, int>("GetItem", Consumable, Value, c.GetItem);
        r.Command<string, int>("ChangeState", StateObject, Value, c.ChangeState);
        r.Command<float>("FadeIn", Value, c.FadeIn);
        r.Command<float>("FadeOut", Value, c.FadeOut);
        r.Command("GetCat", c.GetCat);
        r.Command<string>("GoToLocation", Location, c.GoToLocation);
        r.Command("BeginCultists", c.BeginCultists);
        r.Command("PetCat", c.PetCat);
        r.Command("TakeCat", c.TakeCat);
        r.Command<string>("UnlockPhoneNumber", PhoneSubscriber, c.UnlockPhoneNumber);
        r.Command<string, int>("OrderCourier", Consumable, Value, c.OrderCourier);
        r.Command<string>("StartWindowNoise", Sound, c.StartWindowNoise);
        r.Command<string, string>("ChangePose", Character, Pose, c.ChangePose);
        r.Command<string, string>("ChangePoseTomorrow", Character, Pose, c.ChangePoseTomorrow);
        r.Command<bool>("SetFridgeActiveState", Value, c.SetFridgeActiveState);
        // Checked against AchievementIds.All rather than an enum, so case may matter here where it
        // does not for the enum kinds.
        r.Command<string>("GetAchievement", Achievement, c.GetAchievement);
        r.Command("WashArmpits", c.WashArmpits);
        r.Command("UpdateDeficitDay", c.UpdateDeficitDay);
        r.Command("VigilanteRevealsPlayer", c.VigilanteRevealsPlayer);
        r.Command("SaveCultists", c.SaveCultists);
        r.Command<string>("Sound", Sound, c.Sound);
        r.Command("UnlockDeathEnding", c.UnlockDeathEnding);
        r.Command("UnlockMushroomEnding", c.UnlockMushroomEnding);
        r.Command("UnlockKillerEnding", c.UnlockKillerEnding);
        r.Command<string>("PlayAnimation", HudAnimation, c.PlayAnimation);
        r.Command("SkipIntro", c.SkipIntro);
        r.Command("EnableSmoke", c.EnableSmoke);
    }

    /// <summary>
    /// The last type argument is the answer's type and has no kind. It also decides what the script
    /// receives when the method throws, through ScriptRegistry.Fallback.
    /// </summary>
    private static void RegisterFunctions(ScriptRegistry r, DialogCommandsInstance c)
    {
        // IsImposter answers false for a misspelt name without logging it, so this kind is what
        // lets ScriptCheck reveal the mistake.
        r.Function<string, bool>("IsImposter", CharacterExact, c.IsImposter);
        r.Function<string, int, string, bool>("TryGiveItemFor", Consumable, Value, Character, c.TryGiveItemFor);
        // The script name differs from the method's: scripts call TryGiveItem, and
        // TryGiveItemToNobody runs.
        r.Function<string, int, bool>("TryGiveItem", Consumable, Value, c.TryGiveItemToNobody);
        r.Function<string, int>("GetItemCount", Consumable, c.GetItemCount);
        r.Function("HasCompletedMushroomCondition", c.HasCompletedMushroomCondition);
        r.Function("GetInnocentsCount", c.GetInnocentsCount);
        r.Function<string, string>("GetPhoneNumber", PhoneSubscriber, c.GetPhoneNumber);
        r.Function("CanOrderCourier", c.CanOrderCourier);
        r.Function("GetCourierOrder", c.GetCourierOrder);
        r.Function<string, bool>("IsCharacterPlaceEmpty", Character, c.IsCharacterPlaceEmpty);
        r.Function<string, string>("GetCharacterOnPlace", Character, c.GetCharacterOnPlace);
        r.Function("GetEnergy", c.GetEnergy);
        r.Function("IsNeedToGetDeficitItem", c.IsNeedToGetDeficitItem);
        r.Function("PeekDeficitItem", c.PeekDeficitItem);
        // LocalizeItem accepts any text, so an unknown item is reported only by ScriptCheck,
        // because of this kind.
        r.Function<string, string>("LocalizeItem", Consumable, c.LocalizeItem);
        r.Function<string, bool>("IsAlive", Character, c.IsAlive);
        r.Function("IsNobodyHome", c.IsNobodyHome);
        r.Function("IsEverCompletedGame", c.IsEverCompletedGame);
        r.Function<string, bool>("HasSeenDream", Dream, c.HasSeenDream);
    }
}
