/*
 * Holds the day-by-day layout of three window views as plain data, one WindowPlan per window. A
 * plan pairs the object that paints the view with a list of days, and a day is a backdrop followed
 * by its layers from back to front. WindowPictures bakes pictures from these plans and WindowsYaml
 * writes the same plans out as a table, so an edit here changes both.
 */
namespace Nightlatch.Baker.Pictures.Windows;

/// <summary>What each window shows on each of the eighteen days, as its monologue for that day tells it.</summary>
internal static class WindowDays
{
    /// <summary>
    /// The order here is the order in which the windows appear in the YAML.
    /// </summary>
    public static readonly IReadOnlyList<WindowPlan> All = [Curtains(), Pantry(), Bedroom()];

    /// <summary>The road: the queue shrinks and empties, the town burns and goes dark, the water comes up the road.</summary>
    private static WindowPlan Curtains()
    {
        // The first string names the picture and the rest are the things painted into it, so
        // road_fog is the view with town_dark and fog in it. Days 8 to 12, 15 and 16 share burnt
        // and so refer to one picture.
        Backdrop road = new("road"), burnt = new("road_burnt", "town_dark"), foggy = new("road_fog", "town_dark", "fog"), bend = new("road_flood_bend", "town_dark", "flood_bend"),
            flood = new("road_flood", "town_dark", "flood");
        // Days 2, 3 and 5 use this flip-book over the same backdrop, so they point at the same
        // frames.
        Layer drum = new("drum", 4, 6);
        // An entry's place in the list is its day number, counted from 0: inserting one in the
        // middle moves each later day along.
        return new(new RoadOutside(),
        [
            new(road, new Layer("queue"), new Layer("torch")),
            new(road, new Layer("queue_lit"), new Layer("soldier")),
            new(road, drum, new Layer("queue"), new Layer("thermos")),
            new(road, drum, new Layer("queue"), new Layer("lorries")),
            new(road, new Layer("queue_short")),
            new(road, drum, new Layer("queue_short"), new Layer("lorry"), new Layer("soldiers"), new Layer("dog")),
            new(road, new Layer("town_fire", 4, 5), new Layer("queue_short"), new Layer("walkers")),
            new(road, new Layer("smoke_thin"), new Layer("queue_short"), new Layer("lorry_roof"), new Layer("sitters")),
            new(burnt, new Layer("queue_short"), new Layer("barrier_open")),
            new(burnt, new Layer("queue_dozen")),
            new(burnt, new Layer("queue_dozen"), new Layer("lorry"), new Layer("watcher")),
            new(burnt, new Layer("queue_dark"), new Layer("lorry")),
            new(burnt, new Layer("mist", With: "walkers")),
            new(bend, new Layer("lorry_ditch")),
            new(flood),
            new(burnt, new Layer("convoy")),
            new(burnt, new Layer("van")),
            new(foggy, new Layer("small")),
        ]);
    }

    /// <summary>The reservoir: the village comes up out of the mud, lights up, and the water takes it back and comes on.</summary>
    private static WindowPlan Pantry()
    {
        // The bed serves days 0 to 4 and the church days 5 to 11; from day 12 the water backdrops
        // take over, ending in fog on day 17.
        Backdrop bed = new("bed"), church = new("church", "church"), flood = new("flood", "flood"), half = new("flood_half", "flood_half"),
            house = new("flood_house", "flood_house"), full = new("reservoir", "reservoir"),
            fog = new("reservoir_fog", "reservoir", "fog");
        // A cut-out belongs to its backdrop, so this layer yields one picture over bed (days 2 to
        // 4) and another over church (days 5 to 9).
        Layer cracks = new("cracks");
        return new(new WaterOutside(),
        [
            new(bed),
            new(bed, new Layer("shine")),
            new(bed, cracks, new Layer("gulls")),
            new(bed, cracks, new Layer("tower_tip")),
            new(bed, cracks, new Layer("tower_belfry"), new Layer("footprints")),
            new(church, cracks),
            new(church, cracks, new Layer("smoke")),
            new(church, cracks, new Layer("lights_few")),
            new(church, cracks, new Layer("lights_street")),
            new(church, cracks, new Layer("lights_saturday")),
            new(church, new Layer("shine"), new Layer("lights_street")),
            new(church, new Layer("pools")),
            new(flood, new Layer("man")),
            new(half, new Layer("tower_light")),
            new(house, new Layer("tower_bright")),
            new(full),
            new(full, new Layer("school_lamps")),
            new(fog, new Layer("church", 3, 1)),
        ]);
    }

    /// <summary>The sawmill: Anders and Pia, the Relief's van, the dowser and the bellringers, then the water in the field.</summary>
    private static WindowPlan Bedroom()
    {
        // A backdrop's name need not match what it paints: wool paints fog_glass.
        Backdrop mill = new("mill"), frost = new("frost", "frost"), flood = new("mill_flood", "mill_flood"), drowned = new("mill_drowned", "mill_drowned"),
            wool = new("wool", "fog_glass");
        Layer kitchen = new("kitchen");
        // With puts a second thing into the same layer, so pole_down and pia_out share one picture
        // and one box.
        return new(new MillOutside(),
        [
            new(mill, kitchen, new Layer("frost_glass")),
            new(mill, kitchen, new Layer("smoke"), new Layer("cars")),
            new(mill, kitchen, new Layer("smoke"), new Layer("anders", 2, 2)),
            new(frost, new Layer("van")),
            new(mill, new Layer("pole_down", With: "pia_out")),
            new(mill, new Layer("pia"), new Layer("anders_van")),
            new(mill, new Layer("loft"), new Layer("ash")),
            new(mill, new Layer("lamp_walker")),
            new(mill, new Layer("parcel", With: "van")),
            new(mill, new Layer("dowser")),
            new(mill, new Layer("ring")),
            new(mill, new Layer("puddles")),
            new(mill, new Layer("ruts")),
            new(flood, new Layer("kitchen", With: "sitter")),
            new(drowned),
            new(mill, new Layer("boards")),
            new(frost),
            new(wool, new Layer("drops", 3, 2)),
        ]);
    }
}
