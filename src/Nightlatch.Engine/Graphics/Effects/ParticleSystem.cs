using System.Numerics;
using Nightlatch.Engine.Scenes;

namespace Nightlatch.Engine.Graphics.Effects;

/// <summary>
/// Dust motes in a beam or curls of smoke: CPU particles born in a box around the object, drifting and
/// fading, drawn by the renderer as soft sprites that face the camera.
/// </summary>
public sealed class ParticleSystem : Component
{
    private Particle[] _particles = [];
    private Random _random = null!;
    private float _toEmit;

    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles born a second.</summary>
    public float EmissionRate { get; set; } = 20f;

    public float Lifetime { get; set; } = 6f;

    public float Size { get; set; } = 0.02f;

    /// <summary>How much a particle grows over its life, as a multiple of its first size (smoke swells).</summary>
    public float GrowBy { get; set; } = 1f;

    public Color Color { get; set; } = Inks.Bone.WithAlpha(0.5f);

    /// <summary>The box particles are born in, centred on the object, in its local space.</summary>
    public Vector3 EmitterSize { get; set; } = Vector3.One;

    /// <summary>The mean velocity in metres a second, to which each particle adds a wander.</summary>
    public Vector3 Velocity { get; set; }

    public float Wander { get; set; } = 0.05f;

    public int AliveCount { get; private set; }

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, AliveCount);

    protected internal override void Awake()
    {
        _particles = new Particle[Math.Max(1, MaxParticles)];
        _random = new Random(HashCode.Combine(App.Seed, GameObject.Name.GetHashCode(StringComparison.Ordinal)));
        // Start full, so that a room isn't seen filling up with dust as it loads.
        for (var i = 0; i < MaxParticles && i < EmissionRate * Lifetime; i++)
            Emit(age: (float)_random.NextDouble() * Lifetime);
    }

    protected internal override void Update() => Step(App.Time.DeltaTime);

    /// <summary>Ages, moves and births particles by a time step.</summary>
    public void Step(float deltaTime)
    {
        for (var i = AliveCount - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Life)
            {
                _particles[i] = _particles[--AliveCount];
                continue;
            }
            var swirl = new Vector3(MathF.Sin(p.Age * 0.7f + p.Phase), MathF.Sin(p.Age * 0.5f + p.Phase * 2f), MathF.Cos(p.Age * 0.6f + p.Phase));
            p.Position += (Velocity + swirl * Wander) * deltaTime;
        }
        _toEmit += EmissionRate * deltaTime;
        while (_toEmit >= 1f)
        {
            _toEmit -= 1f;
            Emit(0f);
        }
    }

    /// <summary>A particle's colour and size now: it fades in and out over its life.</summary>
    public (Color Color, float Size) Look(in Particle particle)
    {
        var t = particle.Age / particle.Life;
        var fade = MathF.Min(1f, MathF.Min(t * 4f, (1f - t) * 3f));
        return (Color.WithAlpha(Color.A * fade), Size * (1f + (GrowBy - 1f) * t));
    }

    private void Emit(float age)
    {
        if (AliveCount >= _particles.Length)
            return;
        var local = new Vector3(Next() - 0.5f, Next() - 0.5f, Next() - 0.5f) * EmitterSize;
        _particles[AliveCount++] = new Particle
        {
            Position = Transform.TransformPoint(local) + Velocity * age,
            Age = age,
            Life = Lifetime * (0.7f + 0.6f * Next()),
            Phase = Next() * MathF.Tau,
        };
    }

    private float Next() => (float)_random.NextDouble();

    public struct Particle
    {
        public Vector3 Position;
        public float Age;
        public float Life;
        public float Phase;
    }
}
