using System.Numerics;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static System.MathF;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Rooms.Figures;

/// <summary>
/// A person put in a room: the figure sized to their stature, arranged in a posture, tipped back about the hips,
/// turned to face their way and set with the middle of the hips over a point. Dead, the skin goes the grey of silt.
/// </summary>
internal sealed class Body : IModel
{
    readonly IModel _figure;
    readonly Matrix4x4 _intoBody, _intoRoom;
    readonly V3 _boxCentre, _boxHalf;
    readonly float _scale, _belly;
    readonly Skirt? _skirt;
    readonly bool _dead;

    public Body(IModel figure, Posture posture, V3 at, float facing, float scale, bool dead = false, float belly = 0, Skirt? skirt = null)
    {
        (_figure, _scale, _dead, _belly, _skirt) = (figure, scale, dead, belly, skirt);
        _intoRoom = Placing(posture, at, facing, scale);
        (_boxCentre, _boxHalf) = posture.Bounds();
        Matrix4x4.Invert(_intoRoom, out _intoBody);
    }

    /// <summary>From the body's own measure into the room.</summary>
    public static Matrix4x4 Placing(Posture posture, V3 at, float facing, float scale)
    {
        V3 hip = Posture.Hip with { Z = Posture.Hip.Z - posture.Pose.Stoop };
        return Matrix4x4.CreateTranslation(-hip) * Matrix4x4.CreateRotationX(-posture.Recline * PI / 180) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateRotationY(facing * PI / 180) * Matrix4x4.CreateTranslation(at + V3.UnitY * posture.Lift * scale);
    }

    /// <summary>A point of the room in the body's own measure, for aiming the eyes.</summary>
    public static V3 Into(Matrix4x4 placing, V3 room) => Matrix4x4.Invert(placing, out Matrix4x4 into) ? V3.Transform(room, into) : room;

    /// <summary>The box the body keeps to.</summary>
    public Boxed Box => new(_intoRoom, _boxCentre, _boxHalf);

    public float Distance(V3 p)
    {
        V3 b = V3.Transform(p, _intoBody);
        float far = Box(b, _boxCentre, _boxHalf, 10);
        return (far > 6 ? far + 2 : Shape(b)) * _scale;
    }

    float Shape(V3 b)
    {
        float d = _belly > 0 ? Blend(_figure.Distance(b), Belly(b), 5) : _figure.Distance(b);
        return _skirt is null ? d : Lo(d, _skirt.Distance(b));
    }

    // Carried high and forward, under the clothes.
    float Belly(V3 b) => Egg(b, new(0, -58 - 2 * _belly, 4 + 2 * _belly), new(13 + _belly, 12 + 2 * _belly, 6 + 3 * _belly));

    public Surface Paint(V3 p)
    {
        V3 b = V3.Transform(p, _intoBody);
        if (_skirt is not null && _skirt.Distance(b) < Shape(b) + .01f) return _skirt.Paint(b);
        Surface s = _figure.Paint(b);
        if (!_dead || s.Material is not (Material.Skin or Material.Hand or Material.Gum)) return s;
        // Silt dried on the skin: grey, a little wet in the creases, no blood under it.
        float silt = .5f + .5f * Noise(b * .6f);
        return s with { Tone = s.Tone * Mix(.6f, .8f, silt), Blush = s.Blush * .15f, Chill = 1, Gloss = Hi(s.Gloss, .25f * (1 - silt)) };
    }
}
