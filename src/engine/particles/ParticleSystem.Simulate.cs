/*
 * Advances one system by a frame: living particles move first, then new ones are emitted, then the
 * mesh is rebuilt. Emission must follow the move, because Spawn already ages a newborn by its
 * share of the frame and a later move would count that time twice. Live particles fill the first
 * count slots of the array, in no lasting order. Once emission has ended and the last particle is
 * gone, the system leaves the effect stage.
 */
namespace Orbwright.Engine;

/// <summary>Emission, motion and the faceted geometry each particle is drawn as.</summary>
public sealed partial class ParticleSystem
{
    private readonly GeometryBuffer geometry = new();

    void IEffectStep.Advance(float seconds)
    {
        var dt = Math.Max(0f, seconds);
        Move(dt);
        if (playing && emitting) EmitOver(dt);
        Draw();
        // Draw has already hidden the renderer by now, so no old geometry stays visible after the
        // steps stop.
        if (!emitting && count == 0)
        {
            playing = false;
            EffectStage.Remove(this);
        }
    }

    private void EmitOver(float dt)
    {
        // MaxParticles may have changed since the last frame; lowering it cuts off the particles
        // beyond the new limit.
        if (particles.Length != MaxParticles) Reserve();
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            // The overshoot is the part of the frame left for emitting: with 0.010 s of delay and
            // a 0.016 s frame, 0.006 s remain.
            dt = -delayLeft;
            delayLeft = 0f;
        }
        var duration = Duration;
        if (duration <= 0f)
        {
            // Without a duration, burst times are capped at 0, so bursts at 0 or later go off
            // together on the first step. A system that doesn't loop then emits at its rate for
            // this one step only.
            if (cycleFresh) FireBursts(-1f, float.MaxValue, dt);
            cycleFresh = false;
            EmitRate(dt, dt);
            if (!Looping) emitting = false;
            return;
        }
        var remaining = dt;
        // A frame can span several cycles: at 0.9 of a 1 s cycle, a 0.3 s frame takes a step of
        // 0.1, wraps, then takes one of 0.2. The guard bounds the work when the duration is tiny.
        for (var guard = 0; guard < 1000; guard++)
        {
            var step = Math.Min(remaining, duration - cycleTime);
            // The start of the interval is excluded so a burst on a frame boundary fires once. A
            // fresh cycle therefore starts just below zero, or bursts at time 0 would be missed.
            FireBursts(cycleFresh ? cycleTime - 1e-6f : cycleTime, cycleTime + step, remaining);
            cycleFresh = false;
            EmitRate(step, remaining);
            cycleTime += step;
            remaining -= step;
            if (cycleTime >= duration)
            {
                if (!Looping)
                {
                    emitting = false;
                    return;
                }
                cycleTime = 0f;
                cycleFresh = true;
            }
            if (remaining <= 0f) break;
        }
    }

    /// <summary>Bursts timed in (from, to]; <paramref name="left"/> is the rest of the frame, so late ones start younger.</summary>
    private void FireBursts(float from, float to, float left)
    {
        foreach (var b in Bursts)
        {
            // A burst timed past the end of the cycle fires at its end.
            var at = Math.Min(b.Time, Duration);
            if (at <= from || at > to) continue;
            var age = Math.Max(0f, left - (at - Math.Max(from, 0f)));
            for (var i = 0; i < b.Count; i++) Spawn(age);
        }
    }

    private void EmitRate(float step, float left)
    {
        if (Rate <= 0f || step <= 0f) return;
        // The fraction carries over to later frames: a rate of 30 at 0.016 s adds 0.48 a frame, so
        // the third frame reaches 1.44, emits one and keeps 0.44.
        rateCarry += Rate * step;
        var n = (int)rateCarry;
        rateCarry -= n;
        for (var i = 0; i < n; i++)
        {
            // Spread over the stretch of time they were due in, so a long frame leaves no clumps.
            Spawn(Math.Max(0f, left - (step * (i + 1) / (n + 1))));
        }
    }

    private void Spawn(float age)
    {
        // At the limit new particles are dropped; living ones are not replaced.
        if (count >= particles.Length) return;
        Vector3 direction;
        Vector3 position;
        switch (Shape)
        {
            case EmitShape.Cone:
                {
                    var theta = random.Value() * ConeAngle * (MathF.PI / 180f);
                    var phi = random.Value() * MathF.Tau;
                    direction = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                    // The square root spreads births evenly over the disc's area; without it they
                    // would crowd the centre.
                    var r = ShapeRadius * MathF.Sqrt(random.Value());
                    var around = random.Value() * MathF.Tau;
                    position = new Vector3(r * MathF.Cos(around), 0f, r * MathF.Sin(around));
                    break;
                }
            default:
                direction = random.OnUnitSphere();
                if (Shape == EmitShape.Hemisphere) direction.Y = MathF.Abs(direction.Y);
                position = direction * (ShapeRadius * random.Value());
                break;
        }
        var velocity = direction * StartSpeed.Pick(random.Value());
        if (Space == ParticleSpace.World)
        {
            position = Transform.TransformPoint(position);
            velocity = Transform.TransformDirection(velocity);
        }
        var color = StartColorMax is { } max ? Color.LerpUnclamped(StartColor, max, random.Value()) : StartColor;
        var size = StartSize.Pick(random.Value());
        ref var p = ref particles[count++];
        p = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = Math.Max(1e-4f, Lifetime.Pick(random.Value())),
            StartSize = size,
            StartColor = color,
        };
        // Born part-way through the frame: it has already lived the rest of it.
        var (acceleration, drift) = Forces();
        // Lowering count gives the slot back when the particle's age already exceeds its life. The
        // call matters at age 0 too, since it sets Size and Color.
        if (!Integrate(ref p, age, acceleration, drift)) count--;
    }

    private (Vector3 Acceleration, Vector3 Drift) Forces() => Space == ParticleSpace.World
        ? (Transform.TransformDirection(Acceleration), Transform.TransformDirection(VelocityOverLife))
        : (Acceleration, VelocityOverLife);

    private void Move(float dt)
    {
        if (count == 0) return;
        var (acceleration, drift) = Forces();
        for (var i = 0; i < count; i++)
        {
            if (Integrate(ref particles[i], dt, acceleration, drift)) continue;
            // The last live particle takes the dead one's slot, and stepping i back makes sure it
            // is moved this frame as well.
            particles[i] = particles[--count];
            i--;
        }
    }

    /// <summary>Ages a particle and moves it; false once its life is over.</summary>
    private bool Integrate(ref Particle p, float dt, Vector3 acceleration, Vector3 drift)
    {
        p.Age += dt;
        if (p.Age >= p.Lifetime) return false;
        // Drag 2 over 0.1 s keeps 0.8 of the velocity; the floor at 0 stops a long frame from
        // reversing the flight.
        var keep = Drag > 0f ? MathF.Max(0f, 1f - (Drag * dt)) : 1f;
        p.Velocity = (p.Velocity + (acceleration * dt)) * keep;
        var f = p.LifeFraction;
        // Scales only this frame's movement, not the stored velocity, so the curve doesn't
        // compound from frame to frame.
        var speed = SpeedOverLife?.Evaluate(f) ?? 1f;
        p.Position += ((p.Velocity * speed) + drift) * dt;
        p.Size = p.StartSize * (SizeOverLife?.Evaluate(f) ?? 1f);
        p.Color = ColorOverLife is { } gradient ? p.StartColor * gradient.Evaluate(f) : p.StartColor;
        return true;
    }

    private void Draw()
    {
        if (count == 0)
        {
            if (drawn) drawing?.Hide();
            drawn = false;
            return;
        }
        // Each particle is an octahedron: 6 vertices and 8 triangles, hence 24 indices.
        geometry.Begin(count * 6, count * 24);
        // The renderer sits on this same object, so world positions are brought into its local
        // space first.
        var toLocal = Space == ParticleSpace.World ? Transform.WorldToLocal : Matrix4x4.Identity;
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var radius = p.Size * 0.5f;
            var axis = Vector3.UnitY;
            var half = radius;
            var speed = p.Velocity.Length();
            if (Stretch > 0f && speed > 1e-4f)
            {
                axis = p.Velocity / speed;
                // Stretch lengthens both ends: size 0.1, speed 2 and stretch 0.05 give a
                // half-length of 0.05 + 0.1 = 0.15.
                half += speed * Stretch;
            }
            // The helper axis must not be nearly parallel to the flight, or the cross product
            // would be too short to normalize.
            var side = Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
            side = Vector3.Normalize(side) * radius;
            var other = Vector3.Cross(axis, side);
            var top = geometry.Vertex(Vector3.Transform(p.Position + (axis * half), toLocal), p.Color);
            var bottom = geometry.Vertex(Vector3.Transform(p.Position - (axis * half), toLocal), p.Color);
            var ring = geometry.VertexCount;
            geometry.Vertex(Vector3.Transform(p.Position + side, toLocal), p.Color);
            geometry.Vertex(Vector3.Transform(p.Position + other, toLocal), p.Color);
            geometry.Vertex(Vector3.Transform(p.Position - side, toLocal), p.Color);
            geometry.Vertex(Vector3.Transform(p.Position - other, toLocal), p.Color);
            for (var k = 0; k < 4; k++)
            {
                var a = ring + k;
                var b = ring + ((k + 1) % 4);
                geometry.Triangle(top, a, b);
                // Reversed order, so the lower faces turn the same side outward as the upper ones.
                geometry.Triangle(bottom, b, a);
            }
        }
        // Must come before Show, as the arrays may still hold triangles from a frame with more
        // particles.
        geometry.End();
        drawing ??= new EffectDrawing(this, "Particles");
        drawing.Show(geometry, Material);
        drawn = true;
    }
}
