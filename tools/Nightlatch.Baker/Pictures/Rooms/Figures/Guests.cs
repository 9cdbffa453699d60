namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>The poses a guest's picture can be shown in; the names are the game's.</summary>
internal enum FigurePose { Sitting, Staying, Lying, Corpse, Bags, Pregnant1, Pregnant2, Pregnant3 }

/// <summary>A character who lodges in a room of the house, and the place they take there.</summary>
internal sealed record Guest(string Type, string Place)
{
    /// <summary>The guests of the house as the characters' data has them (room other than the entrance, a place).</summary>
    public static IReadOnlyList<Guest> All { get; } =
    [
        new("Alkonost", "LivingRoomSofaCentral"), new("Alt", "KitchenLeftChair"), new("Anger", "KitchenLeftChair"),
        new("Anxiety", "PantryLeftWall"), new("Bald", "OfficeSofaCentral"), new("Ballerina", "BathroomWashingMachine"),
        new("Bestson", "OfficeSofaRight"), new("BigLebowski", "LivingRoomSofaRight"), new("Blind", "OfficeSofaCentral"),
        new("Buddy", "KitchenLeftChair"), new("Cold", "KitchenStanding"), new("Couple", "BedroomBed"),
        new("CultistOne", "LivingRoomSofaLeft"), new("CultistThree", "LivingRoomSofaRight"), new("CultistTwo", "LivingRoomSofaCentral"),
        new("Daughter", "BedroomNook"), new("Doc", "OfficeArmchair"), new("Dude", "LivingRoomFloor"),
        new("Edgar", "LivingRoomArmchair"), new("Experienced", "KitchenCentralChair"), new("Fairytaller", "LivingRoomArmchair"),
        new("Fan", "LivingRoomSofaRight"), new("Fatman", "PantryRightCorner"), new("Firefighter", "BathroomFloorOrBath"),
        new("Foreigner", "OfficeSofaRight"), new("FormerFema", "OfficeStanding"), new("FortuneTeller", "LivingRoomSofaCentral"),
        new("Fugitive", "PantryLeftWall"), new("FunnyGuy", "LivingRoomStanding"), new("GraveDigger", "KitchenStanding"),
        new("Greatmother", "LivingRoomSitting"), new("Hunter", "KitchenCentralChair"), new("Intruder", "PantryLeftWall"),
        new("Jacket", "KitchenStanding"), new("Jacob", "PantryRightCorner"), new("Leper", "BathroomFloorOrBath"),
        new("Luka", "PantryLeftWall"), new("Marauder", "PantryRightCorner"), new("Mother", "BedroomBed"),
        new("Nervous", "OfficeDresser"), new("NotTrue", "LivingRoomSofaLeft"), new("Nun", "LivingRoomStanding"),
        new("Provocateur", "LivingRoomFloor"), new("Quillem", "OfficeDresser"), new("Raskolnikov", "PantryRightCorner"),
        new("Rocker", "OfficeStanding"), new("Scammer", "OfficeSofaLeft"), new("Sexy", "BedroomBed"),
        new("Sirin", "LivingRoomSitting"), new("StaticBoy", "BedroomNook"), new("TaxiDriver", "KitchenCentralChair"),
        new("Teacher", "OfficeArmchair"), new("Theorist", "OfficeFloor"), new("Tough", "PantryLeftWall"),
        new("Tourist", "LivingRoomStanding"), new("Unstable", "BathroomWashingMachine"), new("Wheelchair", "OfficeFloor"),
        new("Widow", "LivingRoomArmchair"), new("Wifefema", "OfficeSofaLeft"), new("WolfHound", "PantryRightCorner"),
    ];

    /// <summary>The pose a seat puts its guest in: lying on a bed or in a bath, standing at a wall, otherwise sitting.</summary>
    public static FigurePose SeatPose(SeatKind kind) => kind switch
    {
        SeatKind.Standing or SeatKind.Leaning => FigurePose.Staying,
        SeatKind.Bed or SeatKind.Bath => FigurePose.Lying,
        _ => FigurePose.Sitting,
    };

    /// <summary>Every pose this guest is drawn in, the one they move in with first.</summary>
    public IEnumerable<FigurePose> Poses(SeatKind kind)
    {
        yield return SeatPose(kind);
        yield return FigurePose.Corpse;
        yield return FigurePose.Bags;
        if (Type != "Sexy") yield break;
        yield return FigurePose.Pregnant1;
        yield return FigurePose.Pregnant2;
        yield return FigurePose.Pregnant3;
    }
}
