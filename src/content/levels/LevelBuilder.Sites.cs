using Orbwright.Presentation;

namespace Orbwright.Content;

/// <summary>
/// Building sites. Ids are the saved identities of the sites, written by hand and never renumbered:
/// one count for constructions (which a refinery's building shares with it) and each site kind's
/// record list keyed by it.
/// </summary>
public sealed partial class LevelBuilder
{
    readonly HashSet<int> siteIds = [];

    /// <summary>Any building model as a site to build.</summary>
    public Site Construction(int id, string name, BuildingModel model, Spot on, SoundManager.ConstructionSoundType sound, params ResourceCollection[] stages) =>
        Place(id, ConstructionSite.Build(name, model, id, sound, stages), on);

    /// <summary>A refinery to build; the refinery keeps the id of its building.</summary>
    public Site Refinery(int id, RefineryKind kind, Spot on, params ResourceCollection[] stages)
    {
        ArgumentNullException.ThrowIfNull(kind);
        return Place(id, RefinerySite.Build(kind.Title, kind.Model(), id, id, kind.Key, kind.Sound, kind.Ribbon, stages, kind.Panel), on);
    }

    /// <summary>
    /// A ground tile raised out of the sea, its top <paramref name="aboveWater"/> over it. Its pad stands on
    /// the bank at <paramref name="padOn"/>, so whoever pays watches the column rise instead of being caught in it.
    /// </summary>
    public Site RaisedTile(int id, Spot water, float aboveWater, Vector3 padOn, params ResourceCollection[] stages)
    {
        var site = Place(id, RaisedTileSite.Build($"Raised tile {id}", id, aboveWater, stages), water.Lifted(aboveWater));
        var pad = site.Construction.interactable!.Transform;
        pad.Position = padOn;

        // The pad's arrow (its +x) points at the tile it raises, so the player sees what the wood is for.
        var up = Vector3.Normalize(padOn);
        var toTile = Vectors.ProjectOnPlane(water.Position - padOn, up);
        pad.Rotation = Rotations.LookRotation(Vector3.Cross(toTile, up), up);
        return site;
    }

    /// <summary>A bridge from one bank to the other, its deck level between the two.</summary>
    public Site Bridge(int id, Spot from, Spot to, params ResourceCollection[] stages)
    {
        var middle = new Spot((from.Position + to.Position) / 2f, Vector3.Normalize(from.Up + to.Up), to.Position - from.Position);
        return Place(id, BridgeSite.Build($"Bridge {id}", id, stages), middle);
    }

    /// <summary>A portal to build, to a level (and planet) counted from 1.</summary>
    public Site Portal(int id, Spot on, int toLevel, int? toPlanet, params ResourceCollection[] stages) =>
        Place(id, PortalSite.Build($"Portal {id}", id, toLevel, toPlanet, stages), on);

    /// <summary>The rocket that leaves the first level, to a level (and planet) counted from 1.</summary>
    public Site Rocket(int id, Spot on, int toLevel, int? toPlanet, params ResourceCollection[] stages) =>
        Place(id, RocketSite.Build("Rocket", id, toLevel, toPlanet, stages), on);

    Site Place(int id, Site site, Spot on)
    {
        if (!siteIds.Add(id))
        {
            throw new InvalidOperationException($"Level \"{Root.Name}\" has two sites with id {id}.");
        }

        var t = site.Object.Transform;
        t.SetParent(Root.Transform, false);
        t.SetPositionAndRotation(on.Position, on.Rotation);
        return site;
    }
}
