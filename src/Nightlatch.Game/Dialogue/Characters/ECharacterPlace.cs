namespace Nightlatch.Game.Dialogue.Characters;

/// <summary>The seat or spot a guest takes inside: the room, then the spot. One guest a place.</summary>
public enum ECharacterPlace
{
    None = 0,
    KitchenLeftChair = 10,
    KitchenCentralChair = 11,
    KitchenStanding = 12,
    OfficeArmchair = 20,
    OfficeSofaLeft = 21,
    OfficeSofaRight = 22,
    OfficeStanding = 23,
    LivingRoomSofaLeft = 30,
    LivingRoomSofaCentral = 31,
    LivingRoomArmchair = 32,
    LivingRoomStanding = 33,
    BathroomWashingMachine = 40,
    BathroomFloorOrBath = 41,
    PantryLeftWall = 50,
    PantryRightCorner = 51,
    BedroomBed = 60,
    BedroomNook = 61,
    LivingRoomFloor = 62,
    OfficeSofaCentral = 64,
    OfficeFloor = 65,
    LivingRoomSitting = 66,
    OfficeDresser = 67,
    LivingRoomSofaRight = 68,
}
