using System.Numerics;
using Nightlatch.Baker.Pictures.People;
using Nightlatch.Baker.Pictures.Rendering;
using static Nightlatch.Baker.Pictures.Rendering.Clay;
using V3 = System.Numerics.Vector3;

namespace Nightlatch.Baker.Pictures.Door;

/// <summary>How a loose face hangs beside its owner: moved by Drift, turned by Yaw and Roll, and wearing its own mood.</summary>
internal sealed record Drift(V3 By, float Yaw, float Roll, Emotion Mood);

/// <summary>
/// A visitor whose face will not stay on: a second copy of the face, cut off behind the cheeks, hangs
/// in the air beside the head while the head goes on talking.
/// </summary>
internal sealed class Afloat : IModel
{
    readonly Figure _owner, _copy;
    readonly Matrix4x4 _intoCopy;

    public Afloat(Person who, float turn, Drift drift, V3 lookAt)
    {
        _owner = new Figure(who, Emotions.Face(Emotion.Base, turn), lookAt);
        _intoCopy = Matrix4x4.CreateTranslation(-drift.By) * Matrix4x4.CreateRotationY(-drift.Yaw) * Matrix4x4.CreateRotationZ(-drift.Roll);
        _copy = new Figure(who, Emotions.Face(drift.Mood, turn), V3.Transform(lookAt, _intoCopy));
    }

    public float Distance(V3 p) => Lo(_owner.Distance(p), Loose(V3.Transform(p, _intoCopy)));

    public Surface Paint(V3 p)
    {
        V3 c = V3.Transform(p, _intoCopy);
        return Loose(c) < _owner.Distance(p) ? _copy.Paint(c) : _owner.Paint(p);
    }

    /// The front of the copy's head only: from the brow to the chin, nothing of the hat, the neck or the ears.
    float Loose(V3 c)
    {
        float bounds = Ball(c, new(0, -1.5f, 5), 11.5f);
        if (bounds > 2) return bounds;
        return Hi(_copy.Distance(c), Hi(Hi(3.2f - c.Z, c.Y - 2.6f), Hi(-11.8f - c.Y, bounds)));
    }
}
