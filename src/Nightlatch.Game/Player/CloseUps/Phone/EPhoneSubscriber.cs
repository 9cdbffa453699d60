/*
 * Identifies who a dialled number reaches; PhoneAnswers builds dialogue names from the member
 * names, so renaming Forrest would break the link to phone_forrest.
 */
namespace Nightlatch.Game.Player.CloseUps.Phone;

/// <summary>Whoever can be rung from the hall telephone.</summary>
public enum EPhoneSubscriber
{
    None = 0,
    Forrest = 1,
    FEMA = 2,
    Neighbour = 3,
    Psychics = 4,
    AURACAM = 5,
    Extrasens = 6,
    BestSonFamily = 7,
    MothersHusband = 8,
    AlkonostsHusband = 9,
    Daughter = 10,
    PhoneRoulette = 11,
    AngersWife = 12,
    FEMARecruiter = 13,
    ForeignEmbassy = 14,
    DaughtersFriend = 15,
}
