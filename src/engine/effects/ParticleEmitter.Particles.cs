/*
 * Keeps the emitter's particles and handles their birth, motion, bounds and drawing. Births go
 * through Bear, which caps their number and shifts each new particle along its path; MoveParticles
 * then ages them and drops the expired, and Draw turns each into a quad facing the camera.
 * InWorldSpace decides the space in which positions and velocities are stored, and
 * ParticlesToWorld must match it, so changing it while particles live would misplace them.
 */
using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class ParticleEmitter
{
    /// <summary>The unit square's corners in its own order, as an array to walk for every particle without allocating.</summary>
    private static readonly Vector2[] Corners = [.. Mesh.Square.Uv0];

    private readonly List<Particle> _particles = [];
    private QuadMesh? _quads;
    private Random? _random;

    /// <summary>How many particles there are now.</summary>
    public int Count => _particles.Count;

    public override Bounds Bounds
    {
        get
        {
            if (Count == 0)
                return new Bounds(Owner.Position, Vector3.Zero);
            var (min, max, reach) = (_particles[0].Position, _particles[0].Position, 0f);
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
                // A whole size plus the whole stretch is more than a quad extends from its centre
                // at any turn, so the box needs no angle.
                reach = Math.Max(reach, SizeOf(particle) + Stretch * particle.Velocity.Length());
            }
            return Bounds.Between(min - new Vector3(reach), max + new Vector3(reach)).Transformed(ParticlesToWorld);
        }
    }

    /// <summary>How long one of the object's own units is in the world.</summary>
    private float UnitLength => (Owner.WorldMatrix.X.Length() + Owner.WorldMatrix.Y.Length()) / 2;

    private Matrix4x4 ParticlesToWorld => InWorldSpace ? Matrix4x4.Identity : Owner.WorldMatrix;

    /// <summary>Where each particle is now, in the world.</summary>
    public IEnumerable<Vector3> WorldPositions
    {
        get
        {
            // Taken once, when the caller starts to enumerate, and used for the whole walk.
            var toWorld = ParticlesToWorld;
            for (var i = 0; i < _particles.Count; i++)
                yield return Vector3.Transform(_particles[i].Position, toWorld);
        }
    }

    /// <summary>Sends out particles now, whether or not the effect is playing.</summary>
    public void Emit(int count) => Bear(count, seconds: 0, Vector3.Zero);

    protected internal override void Draw(DrawList list)
    {
        if (Count == 0)
            return;
        _quads ??= new QuadMesh();
        var (toWorld, scale) = (ParticlesToWorld, InWorldSpace ? 1 : UnitLength);
        // The first two columns of the view matrix are the camera's right and up axes in the
        // world.
        var right = new Vector3(list.View.M11, list.View.M21, list.View.M31);
        var up = new Vector3(list.View.M12, list.View.M22, list.View.M32);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var streak = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up)) * Stretch;
            var (sin, cos) = float.SinCosPi(particle.Angle / 180);
            // The quad's upward direction on the screen. Angle 0 gives (0, 1) and 90 gives (1, 0),
            // a clockwise turn; a particle with hardly any streak across the view falls back to
            // this angle.
            var top = streak.LengthSquared() > 1e-12f ? streak.Normalized() : new Vector2(sin, cos);

            var size = SizeOf(particle) * scale;
            var across = (right * top.Y - up * top.X) * size;
            var along = (right * top.X + up * top.Y) * (size + streak.Length());
            var corner = Vector3.Transform(particle.Position, toWorld) - (across + along) / 2;
            var color = particle.Color * ColorOverLife.At(particle.Age / particle.Lifetime);
            foreach (var uv in Corners)
                _quads.Add(corner + across * uv.X + along * uv.Y, uv, color);
        }
        _quads.Draw(list, Material);
    }

    private float SizeOf(in Particle particle) => particle.Size * SizeOverLife.At(particle.Age / particle.Lifetime);

    /// <summary>Spreads births over the last few seconds and the way that the object came, so that a stream has no clumps.</summary>
    private void Bear(int count, float seconds, Vector3 wayBack)
    {
        // Zero or less when the emitter is full, and then the loop bears nothing.
        count = Math.Min(count, MaxParticles - Count);
        for (var i = 0; i < count; i++)
        {
            var (particle, earlier) = (NewParticle(), (float)i / count);
            // With a count of 4, earlier runs 0, 0.25, 0.5, 0.75: the last has flown longest and
            // starts furthest back along the object's way. Particles in the object's own space
            // move with it and need no way back.
            particle.Position += particle.Velocity * seconds * earlier + (InWorldSpace ? wayBack * earlier : Vector3.Zero);
            _particles.Add(particle);
        }
    }

    /// <summary>
    /// World-space particles take the object's scale into their size at birth, while the others get
    /// it in Draw. Lifetime is kept above zero because ages are divided by it.
    /// </summary>
    private Particle NewParticle()
    {
        // Chance of their own: how an effect looks must never change which toy the game draws next.
        var random = _random ??= new Random((int)Rank.Serial * 7919);
        var (point, direction) = Shape.Pick(random);
        var velocity = direction * Speed.Draw(random);
        return new Particle
        {
            Position = InWorldSpace ? Owner.ToWorld(point) : point,
            Velocity = InWorldSpace ? Vector3.TransformNormal(velocity, Owner.WorldMatrix) : velocity,
            Size = Size.Draw(random) * (InWorldSpace ? UnitLength : 1),
            Lifetime = Math.Max(Lifetime.Draw(random), 1e-3f),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Color = Colors.Length == 0 ? Color.White : Colors[random.Next(Colors.Length)],
        };
    }

    private void MoveParticles(float seconds)
    {
        if (Count == 0)
            return;
        // Gravity follows the world's axes, so for particles in the object's own space it is
        // turned back by the object's rotation, which ParticlesToWorld applies again.
        var pull = (InWorldSpace ? Gravity * UnitLength : Quaternion.Inverse(Owner.Rotation).Turn(Gravity)) * seconds;
        // An exponential, so that the loss doesn't depend on frame length: at a drag of 1, one
        // second keeps about 0.37, in one step or in many.
        var kept = MathF.Exp(-Drag * seconds);
        // By reference, since Particle is a struct and changes to a copy would be lost.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        // Removed only after the loop, whose span lies over the list's own storage. Those left
        // have an age below their lifetime, so the fraction that Draw looks up stays under 1.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private struct Particle
    {
        public Vector3 Position, Velocity;
        public Color Color;
        public float Age, Lifetime, Size, Angle, Spin;
    }
}
