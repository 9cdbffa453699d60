namespace Nightlatch.Game.Data.Store;

/// <summary>Every achievement the game can unlock.</summary>
public static class AchievementIds
{
    public static readonly IReadOnlyList<string> All =
    [
        "END_LIVE_TILL_END", "END_IMPOSTERS", "END_SUPER", "END_ENTRING_DEATH", "END_MUSHROOM", "END_CULTISTS",
        "END_FATAL_CHILD", "END_KILLED", "END_FEMA", "END_VIGILANTE", "ALL_ENDINGS", "SPEC_FAN_PUKE", "SPEC_COLD_KILL",
        "SPEC_BALLERINA_TWIST", "SPEC_TEACHER_SUICIDE", "SPEC_BLIND_HANGED", "SPEC_SEXY_PREG", "ALL_CHARACTERS",
        "ALL_RADIO", "ALL_TV", "HOUSE_INSPECTOR", "PHONEBOOK", "MIRROR_SELF", "CAT_FEED", "CONSUM_TRY_EACH",
        "CONSUM_COFFEE_CIG", "COURIER_ORDER", "LET_ALL_IN", "COMMERCIALISM", "CITY_VIEW", "FRENEMY", "KILL_HUMAN",
        "WEEK1_IMPOSTERS_DOESNT_KILL", "NO_SAVE", "SPEEDYGONZALEZ", "KILL_IMPOSTER", "REFUSE_WOLFHOUND_GREATMOTHER",
        "KILL_PROVOCATEUR", "KILL_RASK", "WHEELCHAIR_FINGERS", "YAKOB_LETIN", "PSYCHIC_CALL", "WTF", "FEMA_PAPERS",
        "WIDOW_PHOTO", "HOT_POTATO", "FIRST_CHECK", "SUPER_LAST", "BODY_EATER",

        // Asked for by meta progress, the dreams and the fridge, so they belong in the list too.
        "WINDOWS", "SHOOTER", "END_ALONE", "DREAM_MUSHROOM", "COCKROACH",
    ];
}
