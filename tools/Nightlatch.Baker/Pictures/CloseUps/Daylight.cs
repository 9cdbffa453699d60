using Nightlatch.Baker.Pictures.Rendering;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.CloseUps;

/// <summary>
/// The light of a close-up by day: grey November sky from a window behind the player's shoulder, a cold rim, and an even
/// overcast on every surface, so that the thing reads whole and brighter than anything seen at night.
/// </summary>
internal static class Daylight
{
    public static Lights From(V3 window, float reach, float ambient = .28f, float background = .05f) =>
        new(window, reach, new V3(.6f, .7f, .4f))
        {
            Power = .85f,
            RimPower = .4f,
            RimReach = 60,
            Fill = .3f,
            Bounce = .3f,
            Occlusion = 3,
            Air = (_, _, t, s) => t < Stage.Far
                ? s with { Cold = s.Cold + .5f * ambient * s.Surface.Tone, Warm = s.Warm + .5f * ambient * s.Surface.Tone }
                : s with { Cold = background },
        };
}
