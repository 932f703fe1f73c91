using Orbwright.Actors;
using Orbwright.Presentation;

namespace Orbwright.World;

/// <summary>A site built stage by stage with resources; its record is keyed by its element index.</summary>
public class Construction : Component, IInteractable
{
    public int elementIndex;
    public ResourceCollection[] stageRequirements = [];
    public SoundManager.ConstructionSoundType soundType;
    public EventList onCompleted = new();

    public int ElementIndex => elementIndex;

    public ResourceCollection[] StageRequirements => stageRequirements;

    public bool Unlocked { get; set; }

    public bool Completed { get; set; }

    /// <summary>The stage being built; the number of stages once all are built.</summary>
    public int CurrentStage { get; set; }

    /// <summary>What has been delivered to the current stage, by resource type.</summary>
    public Dictionary<ResourceType, int> CurrentResources { get; } = [];

    /// <summary>Moves to the next stage; nothing once every stage is built.</summary>
    public void CompleteStage()
    {
        if (CurrentStage < stageRequirements.Length)
        {
            CurrentStage++;
        }
    }

    public void OnInteractionEnter(Pawn pawn)
    {
    }

    public void OnInteractionStay(Pawn pawn)
    {
    }

    public void OnInteractionExit(Pawn pawn)
    {
    }
}
