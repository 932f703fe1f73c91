namespace Orbwright.World;

/// <summary>Something that rides on a gib and is told when the gib is set loose.</summary>
public interface IGibAttachable
{
    void AttachToGib(Gib gib);
}
