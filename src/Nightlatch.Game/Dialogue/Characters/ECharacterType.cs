namespace Nightlatch.Game.Dialogue.Characters;

/// <summary>
/// Every visitor, guest and on-screen speaker. Values are positions and are stored in saves; 0
/// (<see cref="Sanya"/>) doubles as nobody. Lower-cased, the names form dialogue node names.
/// </summary>
public enum ECharacterType
{
    Sanya, TV, Courier, Neighbour, Quillem, Anxiety, Daughter, Cold, Fan, Prophet,
    SuperFake, Widow, Scammer, Doc, Gasmask, WolfHound, Hunter, NotTrue, Greatmother, Sexy,
    Phone, Anger, Luka, FormerFema, Foreigner, Alkonost, Blind, Marauder, Nun, TaxiDriver,
    Firefighter, Fugitive, Teacher, Edgar, Raskolnikov, GraveDigger, Provocateur, Mother, Wifefema, Vigilante,
    Theorist, Buddy, FortuneTeller, Dude, Bestson, BigLebowski, Couple, Fatman, Wheelchair, CultistOne,
    CultistTwo, CultistThree, CultistPriest, Ballerina, Intruder, MushroomEater, Miner, Sirin, Empty, Twins,
    Player, Jacob, StaticBoy, Tourist, Unstable, Rocker, Experienced, Jacket, Tough, Bald,
    Nervous, Leper, Fairytaller, FunnyGuy, Alt,
}
