/*
 * Holds the table that decides which clips are baked and how each group is rendered, levelled and
 * encoded. Groups is the data; Entries flattens it into one SoundEntry per name, and the bake
 * command, the recipe book and the check all read that. A name does several jobs at once: it is
 * the output file's name, the seed of the clip's random generator, the text handed to the group's
 * Make, and a key in the check's dictionary. Renaming a clip therefore changes its random numbers
 * as well as its file, and a name listed twice makes that dictionary throw.
 */
using Nightlatch.Baker.Sounds.Recipes;
using Nightlatch.Baker.Sounds.Recipes.Films;

namespace Nightlatch.Baker.Sounds;

/// <summary>Every clip the game's ESound names, and the films' music, grouped by recipe family. The names are the enum's, case kept;
/// ESound.None has no clip. Loudness targets are dBFS of the loudest 400 ms (of the loudest 3 s for music).</summary>
public static class SoundList
{
    /// <summary>
    /// Arguments go by position: name, loudness target, quality, Loops, Make, names, then Window.
    /// The closing 3 on Themes, Stings and Film music is the window in seconds, not Version; the
    /// other groups measure over 0.4 s. Groups may share a Make and differ in level, as Hard knocks
    /// at -19 and Soft knocks at -25 do. A changed loudness, quality or window alters the clips'
    /// fingerprints by itself, but a changed Make or Loops needs a raised Version. A name
    /// containing "loop" loops even in a group passing false, so it skips the high-pass and gets
    /// the seam check.
    /// </summary>
    public static readonly SoundGroup[] Groups =
    [
        new("Themes", -23, 3, true, Themes.Make,
        [
            "Night1_speedup", "Burning_light", "Credits", "Cultists", "Day", "Day_02", "Dream", "End_screen", "Fema",
            "Gun_music", "Main_menu", "Mushroom_dream", "Mushroom_eater", "Night1", "Night1_reversed", "Night2", "Night3",
            "Night4", "Night5", "Night_02_01", "Night_02_02", "Prophet", "Super_visitor", "Vigilante",
        ], 3),
        new("Stings", -23, 3, false, Themes.Make, ["Death", "LastBreath"], 3),
        new("Film music", -23, 2, false, FilmMusic.Make, [.. FilmMusic.Names], 3),
        new("Noise beds", -30, 2, true, Ambiences.Make, ["Noise_1_loop", "Noise_2_loop", "Noise_3_loop", "Noise_4_loop"]),
        new("Ambiences", -27, 2, true, Ambiences.Make,
        [
            "Night", "Wind_loop", "Ambience_basement", "Ambience_death", "Ambience_house", "Ambience_nature",
        ]),
        new("Effect loops", -24, 2, true, EffectLoops.Make,
        [
            "Sfx_sirenAlarm_LOOP", "Tv", "Char_body_eater_idle", "Char_death_idle", "Char_event_child_crying_loop",
            "Fridge_loop", "Radio_noise_loop", "Radio_voice_loop_01", "Radio_voice_loop_02", "Radio_voice_loop_03",
            "Radio_voice_loop_04", "Window_knock_long_loop", "Sfx_phone_dial_tone", "Sfx_phone_busy",
        ]),
        new("Hard knocks", -19, 2, false, Knocks.Make,
        [
            "DoorKnock_1", "DoorKnock_2", "DoorKnock_3", "DoorKnock_4", "Sfx_doorKnock_1", "Sfx_doorKnock_4",
            "Sfx_doorKnock_heavy_1", "Sfx_doorKnock_heavy_2", "Char_knock_hard_01", "Char_knock_hard_02",
            "Char_knock_hard_03", "Char_knock_hard_04", "Cutscenes_death_hard_knock_01", "Cutscenes_death_hard_knock_02",
        ]),
        new("Medium knocks", -21, 2, false, Knocks.Make,
        [
            "Char_knock_medium_01", "Char_knock_medium_02", "Char_knock_medium_03", "Char_knock_medium_04",
        ]),
        new("Window knocks", -25, 2, false, Knocks.Make,
        [
            "Window_knock_1", "Window_knock_2", "Window_knock_3", "Window_knock_4", "Window_knock_5", "Window_knock_6",
            "Window_knock_7", "Window_knock_8",
        ]),
        new("Soft knocks", -25, 2, false, Knocks.Make,
        [
            "Char_knock_soft_01", "Char_knock_soft_02", "Char_knock_soft_03", "Char_knock_soft_04",
        ]),
        new("Doors", -19, 2, false, Doors.Make,
        [
            "DoorOpen", "DoorClose", "Sfx_doorRing_3", "House_Doors_Close_01", "House_Doors_Close_02",
            "House_Doors_Close_03", "House_Doors_Close_04", "House_Doors_Open_01", "House_Doors_Open_02",
            "House_Doors_Open_03", "House_Doors_Open_04", "House_Doors_Try_Open_01", "House_Doors_Try_Open_02",
            "House_Doors_Try_Open_03", "House_Doors_Try_Open_04", "Fridge_open", "Fridge_close", "Blinds",
            "Blinds_close", "Curtains", "Curtains_close", "Cutscenes_death_door_breaking",
        ]),
        new("Steps", -22, 2, false, Steps.Make,
        [
            "Footstep_1", "Footstep_2", "Footstep_3", "Footstep_4", "Footstep_5", "Footstep_6",
            "Sfx_footstep_floor_2", "Sfx_footstep_floor_4", "Sfx_footstep_floor_5", "Sfx_footstep_floor_6",
            "Sfx_footstep_floor_8",
            "Player_footstep_dirt_walk_01", "Player_footstep_dirt_walk_02", "Player_footstep_dirt_walk_03",
            "Player_footstep_dirt_walk_04", "Player_footstep_dirt_walk_05", "Player_footstep_dirt_walk_06",
            "Player_footstep_dirt_walk_07", "Player_footstep_dirt_walk_08",
            "Player_footstep_grass_walk_01", "Player_footstep_grass_walk_02", "Player_footstep_grass_walk_03",
            "Player_footstep_grass_walk_04", "Player_footstep_grass_walk_05", "Player_footstep_grass_walk_06",
            "Player_footstep_grass_walk_07", "Player_footstep_grass_walk_08",
            "Player_footstep_water_walk_01", "Player_footstep_water_walk_02", "Player_footstep_water_walk_03",
            "Player_footstep_water_walk_04", "Player_footstep_water_walk_05", "Player_footstep_water_walk_06",
            "Player_footstep_water_walk_07", "Player_footstep_water_walk_08",
            "Player_footstep_wood_walk_01", "Player_footstep_wood_walk_02", "Player_footstep_wood_walk_03",
            "Player_footstep_wood_walk_04", "Player_footstep_wood_walk_05", "Player_footstep_wood_walk_06",
            "Player_footstep_wood_walk_07", "Player_footstep_wood_walk_08",
        ]),
        new("Heavy steps", -16, 2, false, Steps.Make,
        [
            "Char_body_eater_move", "Cutscenes_death_hard_step_01", "Cutscenes_death_hard_step_02",
        ]),
        new("Character noises", -20, 2, false, Voices.Make,
        [
            "Alt", "Anger_fury", "Anxiety_mumble", "Bald", "Ballerina_cry", "Bestson_cry", "BigLebowski_cry",
            "Blind_whisper", "Buddy_cry", "Cold_cold", "Couple_fight", "Cultist_humming_01", "Cultist_humming_02",
            "Cultist_humming_03", "Daughter_cry", "Doc_mumbilng", "Dude_ramble", "Edgar_cry", "Quillem_noises",
            "Experienced", "Fairyteller", "Fan_burping", "Fatman_breath", "FemaGuy_noises", "Firefighter_coughing",
            "Foreigner_talk", "FortuneTeller_hum", "Fugitive_groan", "Funguy", "GraveDigger_mumble",
            "Greatmother_talking", "Hunter_humming", "Jacket", "Jakob_mumble", "Leper", "Luka_talk", "Maradeur_grumpy",
            "Mother_snoring", "Nervous", "NotTrue_laugh", "Nun_pray", "Provocateur_mumble", "Rask_whisper", "Rocker",
            "Scammer_mumbling", "TaxiDriver_coughing", "Teacher_cry", "Theorist_mumbling", "Tough", "Tourist",
            "Twins_hum", "Unstable", "Wheelchair_crazy", "Widow_cry", "WifeFema_mumble", "Wolfhound_disrespect",
            "Char_event_child_found_01", "Char_event_child_found_02", "Char_event_child_found_03",
            "Char_event_child_found_04",
        ]),
        new("Whispers", -26, 2, false, Voices.Make,
        [
            "Whispers1", "Whispers2", "Whispers3", "Dream_bodyeater_whisperdoor_01", "Dream_bodyeater_whisperdoor_02",
            "Dream_bodyeater_whisperdoor_03", "Dream_bodyeater_whisperdoor_04",
        ]),
        new("Screamers", -12, 2, false, Screams.Make,
        [
            "Char_screamer_01", "Char_screamer_02", "Char_screamer_03", "Char_screamer_04", "Sfx_imposterScreamer_2",
            "Sfx_imposterScreamer_3", "Sfx_imposterScreamer_5",
        ]),
        new("Animals", -20, 2, false, Animals.Make,
        [
            "Characters_cat_drop_01", "Characters_cat_drop_02", "Characters_cat_feed_01", "Characters_cat_feed_02",
            "Characters_cat_grab_01", "Characters_cat_grab_02", "Characters_cat_meow_01", "Characters_cat_meow_02",
            "Characters_cat_meow_03", "Characters_cat_meow_04", "Characters_cat_meow_MAU", "Characters_cat_purr_1",
            "Characters_cat_purr_2", "Characters_cat_purr_3", "Characters_cat_purr_4",
        ]),
        new("Outdoor calls", -22, 2, false, Animals.Make,
        [
            "Emmiters_crow_1", "Emmiters_crow_2", "Emmiters_dog_bark_1", "Emmiters_dog_bark_2",
            "Emmiters_dog_bark_distant_1", "Emmiters_dog_bark_distant_2", "Emmiters_dog_growling_1",
            "Emmiters_dog_growling_2", "Emmiters_dog_howl_1", "Emmiters_fox_yell_1", "Emmiters_fox_yell_2",
        ]),
        new("Sign stings", -22, 2, false, Signs.Make,
        [
            "Char_sign_armpits_01", "Char_sign_armpits_02", "Char_sign_armpits_03", "Char_sign_armpits_04",
            "Char_sign_auracam_01", "Char_sign_ears_01", "Char_sign_ears_02", "Char_sign_ears_03", "Char_sign_ears_04",
            "Char_sign_eyes_01", "Char_sign_eyes_02", "Char_sign_eyes_03", "Char_sign_eyes_04", "Char_sign_hands_01",
            "Char_sign_hands_02", "Char_sign_hands_03", "Char_sign_hands_04", "Char_sign_teeth_01",
            "Char_sign_teeth_02", "Char_sign_teeth_03", "Char_sign_teeth_04",
        ]),
        new("Special events", -19, 2, false, Specials.Make,
        [
            "Char_event_special_ballerina_01", "Char_event_special_ballerina_02", "Char_event_special_ballerina_03",
            "Char_event_special_cold_blast", "Char_event_special_dude_smoke", "Char_event_special_quillem_book_01",
            "Char_event_special_quillem_book_02", "Char_event_special_fortune_teller_magic",
            "Char_event_special_intruder_disappearance_01", "Char_event_special_intruder_disappearance_02",
            "Char_event_special_teacher_suicide", "Char_event_special_teacher_suicide2",
            "Char_event_special_wheelchair_stand_up", "Char_event_special_wolf_gun_01",
            "Char_event_special_wolf_gun_02", "Drift",
        ]),
        new("Deaths", -16, 2, false, Specials.Make,
        [
            "Cutscenes_death_break_neck", "Cutscenes_death_grab_neck", "Cutscenes_death_player_fear",
            "Fridge_cockroach_smash",
        ]),
        new("Shots", -11, 2, false, Foley.Make, ["Gun_shoot", "Player_gun_shoot", "Player_gun_shoot_2"]),
        new("Handling", -20, 2, false, Foley.Make,
        [
            "Gun_pick", "Gun_pick_2", "Player_gun_pickup_01", "Player_gun_pickup_02", "Consum_beer", "Consum_beer_fan",
            "Consum_cigarette", "Consum_cigarette_2", "Consum_kombucha_01", "Consum_kombucha_02", "Consum_kombucha_03",
            "Consum_kombucha_04", "Consum_mushroom_01", "Consum_mushroom_02", "Consum_postcard",
            "Player_checking_wash_01", "Player_checking_wash_02", "Player_checking_wash_03", "Player_checking_wash_04",
            "Basement_dig_1", "Basement_dig_2", "Basement_dig_3", "Window_nail_boards_1", "Window_nail_boards_2",
            "Window_nail_boards_3", "Aurocam_show_photo_1", "Aurocam_show_photo_2", "Aurocam_show_photo_3",
            "Aurocam_show_photo_4", "Aurocam_take_photo", "Sfx_test_eye_4", "Sfx_test_hands_3", "Sfx_test_hands_4",
            "Sfx_test_hands_6", "Sfx_test_mouth_1", "Sfx_test_mouth_3", "Sfx_test_mouth_9", "Sfx_getToPeepHole_2",
            "Sfx_typewriterTest", "Radio_pickup", "Radio_put_down",
        ]),
        new("Phone", -21, 2, false, Phone.Make,
        [
            "Phone_call_beep", "Phone_call_canceled", "Sfx_phone_dial_0", "Sfx_phone_dial_1", "Sfx_phone_dial_2",
            "Sfx_phone_dial_3", "Sfx_phone_dial_4", "Sfx_phone_dial_5", "Sfx_phone_dial_6", "Sfx_phone_dial_7",
            "Sfx_phone_dial_8", "Sfx_phone_dial_9", "Sfx_phone_dial_sharp", "Sfx_phone_dial_star",
            "Sfx_phone_hangDown", "Sfx_phone_pickup",
        ]),
        new("Signals", -21, 2, false, Radio.Make,
        [
            "Radio_notification_01", "Radio_notification_02", "Radio_notification_03", "Radio_notification_04",
        ]),
        new("Interface", -26, 2, false, Interface.Make,
        [
            "ButtonClick", "ButtonHover", "Ui_button_hover", "Ui_button_press", "Sans",
        ]),
    ];

    /// <summary>
    /// The query runs afresh each time it is enumerated and makes new SoundEntry objects, so code
    /// that goes over it more than once takes a list or dictionary first, as the bake command and
    /// the check do. Entries are records, so two made from the same name and group still compare
    /// equal. The order is that of the table, group by group and by name position within each, and
    /// it carries through to the report lines and the rows of a sheet. The first entry is
    /// Night1_speedup of Themes, written to sounds/Night1_speedup.ogg and, being in a looping
    /// group, levelled without the high-pass.
    /// </summary>
    public static IEnumerable<SoundEntry> Entries =>
        Groups.SelectMany(g => g.Names.Select(n => new SoundEntry(n, g)));

    /// <summary>
    /// Scans the table from the top and compares whole names with their case: "DoorKnock_1" is
    /// found, while "doorknock_1" and "sounds/DoorKnock_1.ogg" run through every group and throw.
    /// SoundEntry is a reference type, so a miss comes back from FirstOrDefault as null, which the
    /// ?? turns into the exception; callers never receive null. The entry is new on each call but
    /// carries the shared SoundGroup, so rendering it uses the same recipe, seed, loudness and
    /// window as a full bake. Each call repeats the scan, so for many names a dictionary like the
    /// one in SoundCheck.All does less work.
    /// </summary>
    public static SoundEntry Find(string name) =>
        Entries.FirstOrDefault(e => e.Name == name) ?? throw new KeyNotFoundException($"No clip is called {name}.");
}
