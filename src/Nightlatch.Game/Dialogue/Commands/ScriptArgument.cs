using Nightlatch.Game.Data.Sound;
using Nightlatch.Game.Data.Store;
using Nightlatch.Game.Dialogue.Characters;
using Nightlatch.Game.Player.CloseUps.Phone;
using Nightlatch.Game.World.Consumables;
using EDream = Nightlatch.Game.World.DayNight.EDream;
using EHUDAnimation = Nightlatch.Game.UI.HUD.EHUDAnimation;
using ERoomPeopleState = Nightlatch.Game.World.DayNight.ERoomPeopleState;

namespace Nightlatch.Game.Dialogue.Commands;

/// <summary>What a script's argument must name, so that a check can read the scripts as the commands will.</summary>
public enum ScriptArgument
{
    /// <summary>Any text, number or bool: the compiler checks its kind.</summary>
    Value,

    /// <summary>A character type spelled exactly, case included.</summary>
    CharacterExact,

    /// <summary>A character type in any case.</summary>
    Character,
    Emotion,
    Sign,
    Consumable,
    StateObject,
    Location,
    Cutscene,
    PhoneSubscriber,
    Sound,
    Pose,
    HudAnimation,
    Dream,
    Achievement,
}

public static class ScriptArgumentCheck
{
    /// <summary>Why the word does not fit the argument, or null when it does.</summary>
    public static string? Problem(ScriptArgument kind, string word) => kind switch
    {
        ScriptArgument.Value => null,
        ScriptArgument.CharacterExact => Enum.GetNames<ECharacterType>().Contains(word, StringComparer.Ordinal) ? null
            : ScriptNames.TryParse<ECharacterType>(word, out var type) ? $"unknown character name '{word}' (spelled {type})"
            : $"unknown character name '{word}'",
        ScriptArgument.Character => Unknown<ECharacterType>(word, "character name"),
        ScriptArgument.Emotion => Unknown<EDialogEmotionState>(word, "emotion name"),
        ScriptArgument.Sign => Unknown<ECharacterSign>(word, "sign name"),
        ScriptArgument.Consumable => Unknown<EConsumable>(word, "item name"),
        ScriptArgument.StateObject => Unknown<EStateObjectType>(word, "state object name"),
        ScriptArgument.Location => Unknown<ELocation>(word, "location name"),
        ScriptArgument.Cutscene => Unknown<ECutscene>(word, "cutscene name"),
        ScriptArgument.PhoneSubscriber => Unknown<EPhoneSubscriber>(word, "phone subscriber name"),
        ScriptArgument.Sound => Unknown<ESound>(word, "sound name"),
        ScriptArgument.Pose => Unknown<ERoomPeopleState>(word, "pose name"),
        ScriptArgument.HudAnimation => Unknown<EHUDAnimation>(word, "hand animation name"),
        ScriptArgument.Dream => Unknown<EDream>(word, "dream name"),
        ScriptArgument.Achievement => AchievementIds.All.Contains(word) ? null : $"unknown achievement '{word}'",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    private static string? Unknown<T>(string word, string what) where T : struct, Enum =>
        ScriptNames.TryParse<T>(word, out _) ? null : $"unknown {what} '{word}'";
}
