/*
 * Finds the ground under the raft and applies its effects to the raft and its rider. GroundCheck
 * sweeps a sphere against the planet-facing normal and records the result in grounded, groundTile,
 * groundHit and groundLayer. ApplyGround reads that recorded layer, so it acts on the last
 * accepted ground: it kills, adds or clears debuffs, ends the ride or switches the movement type
 * through LandType. DataFor maps a movement type to its settings.
 */
using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

// The ground under the raft and what it does to the raft and its rider.
public partial class MountableMovement
{
    /// <summary>
    /// An empty slot falls back to the ground slot, then to FallbackData: Lava with no lava slot
    /// gets slots.ground. Types without an arm of their own start at the ground slot.
    /// </summary>
    private MovementData DataFor(MovementType type)
    {
        var slots = MountableData.movementDatas;
        var data = type switch
        {
            MovementType.Swimming => slots.water,
            MovementType.HillClimbing => slots.hills,
            MovementType.MountainClimbing => slots.mountains,
            MovementType.MountainTopClimbing => slots.mountainTops,
            MovementType.CaveExploring => slots.caves,
            MovementType.Lava => slots.lava,
            MovementType.Swamp => slots.swamp,
            MovementType.Dungeon => slots.dungeon,
            MovementType.Vehicle => slots.vehicle,
            MovementType.Underwater => slots.underwater,
            _ => slots.ground,
        };
        return data ?? slots.ground ?? FallbackData;
    }

    /// <summary>
    /// Sweeps down from the capsule's centre; the highest hit is the ground, the nearest names the tile.
    /// Ground on a layer the definition does not see changes nothing, so the raft keeps to the last
    /// ground it accepted.
    /// </summary>
    private void GroundCheck()
    {
        var center = Transform.TransformPoint(collider.Center);
        var radius = collider.Radius + MovementData.groundCheckRadius;
        // The sweep starts at the capsule's centre, so half the height is added to reach its foot
        // first: height 2 and check length 0.3 give 1.3.
        var length = MovementData.groundCheckLength + (collider.Height * 0.5f);
        var count = Physics.SphereCastNonAlloc(center, radius, -normal, groundHits, length, groundLayerMask, TriggerQuery.Ignore);
        Collider? nearest = null;
        var highest = default(RayHit);
        var bestHeight = float.NegativeInfinity;
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            var hit = groundHits[i];
            // A zero point marks a collider already overlapping the sphere at the start. Left
            // unresolved, the world origin would be compared as if it were a contact.
            if (hit.Point == Vector3.Zero && !ResolveOverlap(center, ref hit))
            {
                continue;
            }

            // Height is measured along the raft's own up axis, since world Y is not up everywhere
            // on a planet. Of local heights -0.9 and -0.4, the second wins.
            var height = Transform.InverseTransformPoint(hit.Point).Y;
            if (height > bestHeight)
            {
                bestHeight = height;
                highest = hit;
            }

            var distance = (hit.Point - center).LengthSquared();
            if (distance < bestDistance)
            {
                bestDistance = distance;
                nearest = hit.Collider;
            }
        }

        if (nearest == null || highest.Collider == null)
        {
            groundTile = null;
            grounded = false;
            groundLayer = 0;
            return;
        }

        var tile = nearest.Object.GetComponentInParent<GroundTile>();
        // A tile's surface collider decides the layer, so a prop standing on the tile does not
        // change it.
        var layer = tile != null && tile.surfaceMeshCollider != null ? tile.surfaceMeshCollider.Object.Layer : highest.Collider.Object.Layer;
        if (!MountableData.visibleLayers.Contains(layer))
        {
            return;
        }

        grounded = true;
        groundTile = tile;
        groundHit = highest;
        groundLayer = layer;
    }

    /// <summary>A collider that held the sweep's start is met again by a ray along the surface toward it.</summary>
    private bool ResolveOverlap(Vector3 center, ref RayHit hit)
    {
        // Only the sideways part of the offset is kept: with normal (0,1,0), an offset of (3,-4,0)
        // becomes (3,0,0), a ray of length 3. A collider centred straight above or below leaves
        // length 0 and no direction, so the hit is dropped.
        var projection = Vectors.ProjectOnPlane(hit.Collider.Transform.Position - center, normal);
        var length = projection.Length();
        if (length <= 0f || !hit.Collider.Raycast(center, projection / length, out var rayHit, length))
        {
            return false;
        }

        hit = rayHit;
        return true;
    }

    private void ApplyGround()
    {
        var rider = Mountable.Active ? Mountable.Pawn : null;
        if (layers.death.Contains(groundLayer))
        {
            rider?.Kill();
            Mountable.Kill(true);
            // Clearing the rider keeps the debuffs below off a pawn just killed.
            rider = null;
        }

        if (rider != null)
        {
            if (layers.lava.Contains(groundLayer))
            {
                rider.Health.ActivateDebuff(PawnDebuffType.Fire);
            }
            else if (layers.poison.Contains(groundLayer))
            {
                rider.Health.ActivateDebuff(PawnDebuffType.Poison);
            }
        }

        // Water applies at once and puts out fire; other ground waits until
        // movementTypeChangeAvailableTime.
        if (layers.water.Contains(groundLayer))
        {
            SetMovementType(MovementType.Swimming, false);
            if (Mountable.Active)
            {
                Mountable.Pawn?.Health.DeactivateDebuff(PawnDebuffType.Fire);
            }
        }
        else if (Clock.Time >= movementTypeChangeAvailableTime)
        {
            var type = LandType(groundLayer);
            // Vehicle is never set as a movement type here; touching a real Vehicle ends the ride
            // instead.
            if (type != MovementType.Vehicle)
            {
                SetMovementType(type, false);
            }
            else if (groundHit.Collider.Object.GetComponentInParent<Vehicle>() != null)
            {
                Mountable.Deactivate();
            }
        }
    }

    /// <summary>
    /// The first matching mask wins, so a layer in both hill and swamp gives HillClimbing. Poison
    /// moves like swamp, and an unmatched layer counts as Grounded.
    /// </summary>
    private MovementType LandType(int layer)
    {
        if (layers.hill.Contains(layer)) return MovementType.HillClimbing;
        if (layers.mountain.Contains(layer)) return MovementType.MountainClimbing;
        if (layers.mountainTop.Contains(layer)) return MovementType.MountainTopClimbing;
        if (layers.cave.Contains(layer)) return MovementType.CaveExploring;
        if (layers.lava.Contains(layer)) return MovementType.Lava;
        if (layers.swamp.Contains(layer)) return MovementType.Swamp;
        if (layers.poison.Contains(layer)) return MovementType.Swamp;
        if (layers.dungeon.Contains(layer)) return MovementType.Dungeon;
        if (layers.underwater.Contains(layer)) return MovementType.Underwater;
        if (layers.vehicle.Contains(layer)) return MovementType.Vehicle;
        return MovementType.Grounded;
    }
}
