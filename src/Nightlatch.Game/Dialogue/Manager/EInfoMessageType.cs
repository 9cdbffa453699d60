namespace Nightlatch.Game.Dialogue.Manager;

/// <summary>The short timed messages of the overlay subtitle box.</summary>
public enum EInfoMessageType
{
    DayEnd = 0,
    NightEnd = 1,
    Fridge = 2,
    CantSleepDay = 3,
    CantSleepNight = 4,
    SomebodyWasMurdered = 5,
    WindowNailedUp1 = 6,
    FoundMushroom = 7,
    Apple = 8,
    WindowNailedUp2 = 9,
    INeedToNailUpWindows = 10,
    NoMoreRadioToday = 11,
    NoMoreBeer = 12,
    BodyEaterVisit = 13,
    Clocks = 14,
}
