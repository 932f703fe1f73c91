/*
 * Finds what the pawn stands on and applies its effects, as one part of the physics step.
 * OnFixedUpdate sets the normal, then GroundCheck fills grounded, groundHit and groundTile, and
 * ApplyGround runs only if ground was found. ApplyGround reads the layer, deals out death and
 * debuffs, and picks the movement type, whose tuning SetMovementType fetches through DataFor.
 * Decks go through BoardShip, which parents the pawn to the ship until Detach puts it back.
 */
using Orbwright.Game;
using Orbwright.World;

namespace Orbwright.Actors;

// The ground under the pawn and what it does to the pawn.
public partial class PawnMovement
{
    /// <summary>
    /// Picks the tuning for a type and never gives null: an empty slot falls back to the ground
    /// slot, and that to FallbackData. A pawn without swamp data therefore crosses a swamp with its
    /// ground tuning.
    /// </summary>
    private MovementData DataFor(MovementType type)
    {
        var slots = PawnData.movementDatas;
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

    /// <summary>Sweeps down from the capsule's centre; the highest hit is the ground, the nearest names the tile.</summary>
    private void GroundCheck()
    {
        var center = Transform.TransformPoint(collider.Center);
        var down = -normal;
        var radius = collider.Radius + MovementData.groundCheckRadius;
        // The sweep starts at the centre, so half the height is added to reach the feet. With
        // height 2 and a check length of 0.3 the sphere travels 1.3.
        var length = MovementData.groundCheckLength + (collider.Height * 0.5f);
        // The buffer is reused and holds GroundHitCapacity hits at most. Entries from count onward
        // are left from earlier steps and must not be read.
        var count = Physics.SphereCastNonAlloc(center, radius, down, groundHits, length, groundLayerMask, TriggerQuery.Ignore);
        Collider? nearest = null;
        if (count > 0)
        {
            // Starts from the previous ground. If each hit is dropped below, the pawn stays
            // grounded on the old groundHit instead of falling for a step.
            nearest = groundHit.Collider;
            var bestHeight = float.NegativeInfinity;
            var bestDistance = float.PositiveInfinity;
            for (var i = 0; i < count; i++)
            {
                var hit = groundHits[i];
                if (hit.Point == Vector3.Zero && !ResolveOverlap(center, ref hit))
                {
                    continue;
                }

                // Height is measured along the pawn's own up axis, since world Y means nothing on
                // a round planet. Of local heights -1.0 and -0.8 the second wins, so the pawn
                // stands on the upper surface.
                var height = Transform.InverseTransformPoint(hit.Point).Y;
                if (height > bestHeight)
                {
                    bestHeight = height;
                    groundHit = hit;
                }

                // Squared lengths order the same way as lengths. The nearest collider may differ
                // from the highest one, so groundTile and groundHit can belong to different
                // objects.
                var distance = (hit.Point - center).LengthSquared();
                if (distance < bestDistance)
                {
                    bestDistance = distance;
                    nearest = hit.Collider;
                }
            }
        }

        if (nearest != null)
        {
            grounded = true;
            // A pawn can be grounded without a tile, for example on a collider with no GroundTile
            // above it; GroundTileFound tells the two cases apart.
            groundTile = nearest.Object.GetComponentInParent<GroundTile>();
            GroundTileFound = groundTile != null;
        }
        else
        {
            groundTile = null;
            grounded = false;
            GroundTileFound = false;
        }
    }

    /// <summary>
    /// A collider that held the sweep's start is met again by a ray along the surface toward it. With
    /// nothing to aim at (its origin straight above or below) the hit is dropped like a miss, as a point at
    /// the world origin would put the body at the origin's distance from the centre.
    /// </summary>
    private bool ResolveOverlap(Vector3 center, ref RayHit hit)
    {
        // Takes the part of the offset that lies in the surface plane. With normal (0, 1, 0) and
        // offset (3, -4, 0) it is (3, 0, 0), so the ray runs along (1, 0, 0) for at most 3 units.
        var projection = Vectors.ProjectOnPlane(hit.Collider.Transform.Position - center, normal);
        var length = projection.Length();
        if (length <= 0f)
        {
            return false;
        }

        if (!hit.Collider.Raycast(center, projection / length, out var rayHit, length))
        {
            return false;
        }

        hit = rayHit;
        return true;
    }

    /// <summary>
    /// Turns the ground's layer into effects and a movement type. It needs a groundHit with a
    /// collider, so it may run only after GroundCheck reported ground.
    /// </summary>
    private void ApplyGround()
    {
        // The layer of the tile's surface mesh takes precedence over that of the collider that was
        // hit.
        var layer = GroundTileFound && groundTile!.surfaceMeshCollider != null
            ? groundTile.surfaceMeshCollider.Object.Layer
            : groundHit.Collider.Object.Layer;
        if (layers.death.Contains(layer))
        {
            Pawn.Kill();
        }

        if (layers.lava.Contains(layer))
        {
            Pawn.Health.ActivateDebuff(PawnDebuffType.Fire);
        }
        else if (layers.poison.Contains(layer))
        {
            Pawn.Health.ActivateDebuff(PawnDebuffType.Poison);
        }

        // Water ignores the change lock and takes hold at once, and it also puts out the fire.
        if (layers.water.Contains(layer))
        {
            SetMovementType(MovementType.Swimming, false);
            Pawn.Health.DeactivateDebuff(PawnDebuffType.Fire);
        }
        else if (Clock.Time >= movementTypeChangeAvailableTime)
        {
            // Land types wait until the lock set by the last change has run out, so a border
            // between two layers cannot flip the type on each step.
            var type = LandType(layer);
            if (type != MovementType.Vehicle)
            {
                SetMovementType(type, false);
            }
            else if (BoardShip())
            {
                // Leaves before Detach, which would undo the boarding.
                return;
            }
        }

        Detach();
    }

    /// <summary>
    /// The first match wins, so the order matters if a layer is in several masks: one in both hill
    /// and vehicle counts as a hill. Poison moves like a swamp, and a layer in none of the masks is
    /// plain ground.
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

    /// <summary>The deck's ship carries pawn and skin; true when one was found.</summary>
    private bool BoardShip()
    {
        currentVehicle = groundHit.Collider.Object.GetComponentInParent<Vehicle>();
        // The type is set even if no Vehicle is found above the collider; the pawn then moves with
        // vehicle tuning but is not parented.
        SetMovementType(MovementType.Vehicle, false);
        if (currentVehicle == null)
        {
            return false;
        }

        if (!atachedToVehicle)
        {
            atachedToVehicle = true;
            Transform.SetParent(currentVehicle.Transform, true);
            Pawn.Skin?.Transform.SetParent(currentVehicle.Transform, true);
        }

        return true;
    }

    /// <summary>Leaves the ship it stands on, back under the pawn's own parent.</summary>
    public void Detach()
    {
        // ApplyGround calls this again and again on ordinary ground, so the flag keeps it from
        // reparenting each time. It is not called from the step while airborne, so a pawn that
        // jumps off a deck stays under the ship until it lands.
        if (!atachedToVehicle)
        {
            return;
        }

        currentVehicle = null;
        atachedToVehicle = false;
        Transform.SetParent(Pawn.InitialParent, true);
        Pawn.Skin?.Transform.SetParent(Pawn.InitialParent, true);
    }
}
