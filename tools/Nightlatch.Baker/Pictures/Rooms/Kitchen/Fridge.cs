using Nightlatch.Baker.Pictures.Rooms.Furniture;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Kitchen;

/// <summary>An old enamelled refrigerator with rounded shoulders, a freezer door above and a long chrome handle; on the
/// floor at the origin, its doors towards +z.</summary>
internal static class Fridge
{
    public static void Build(V3 p, ref Closest closest, int thing)
    {
        if (!closest.Near(p, new(0, 76, 0), new(34, 78, 36))) return;
        closest.Add(Lo(Box(p, new(0, 80, -2), new(31, 70, 30), 9), Box(p, new(0, 5, -2), new(28, 5, 27), 1)), Finish.Enamel, thing);
        // The doors stand a finger proud of the body with a seam between them.
        closest.Add(Box(p, new(0, 131, 28.5f), new(29, 17, 1.5f), 5), Finish.Enamel, thing);
        closest.Add(Box(p, new(0, 63, 28.5f), new(29, 48, 1.5f), 5), Finish.Enamel, thing);
        closest.Add(Lo(Limb(p, new(22, 70, 33), new(22, 104, 33), 1.3f, 1.3f), Limb(p, new(22, 122, 33), new(22, 138, 33), 1.2f, 1.2f)),
            Finish.Chrome, thing);
        closest.Add(Lo(Box(p, new(22, 104, 31.5f), new(1.8f, 1.5f, 2), .5f), Box(p, new(22, 70, 31.5f), new(1.8f, 1.5f, 2), .5f)), Finish.Chrome, thing);
        closest.Add(Box(p, new(0, 14, 30), new(25, 3, .8f), .4f), Finish.Chrome, thing);
    }
}
