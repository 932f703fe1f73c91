/*
 * Brings constructions to their finished state in two ways. One writes that state for each listed
 * construction into the current level's save record; the other calls CompleteStage on the live
 * constructions that can be built now. Both walk levelElementObjects from last to first and pass
 * over entries that are gone or carry no Construction.
 */
using Orbwright.World;

namespace Orbwright.Game;

public partial class Level
{
    /// <summary>Records every construction of the level as built and restarts the scene so that it shows.</summary>
    public void CompleteAllConstructions()
    {
        var record = Save.GameData.CurrentLevelData;
        for (int i = levelElementObjects.Count - 1; i >= 0; i--)
        {
            if (levelElementObjects[i] is not { } listed || !listed.Exists() || listed.GetComponent<Construction>() is not { } construction)
            {
                continue;
            }

            int id = construction.ElementIndex;
            // One id keys all three record calls, and each defers its save so that the single Save
            // after the loop covers the lot.
            record.UnlockConstruction(id, save: false);
            record.SetConstructionData(id, construction.StageRequirements.Length, construction.CurrentAmounts(), save: false);
            record.CompleteConstruction(id, save: false);
        }

        Save.GameData.Save();
        GameManager.I?.RestartScene("", null);
    }

    /// <summary>
    /// Builds the remaining stages of every unlocked, unfinished construction in play that is not part of an
    /// unfinished construction above it.
    /// </summary>
    public void CompleteNextConstructions()
    {
        bool found = false;
        for (int i = levelElementObjects.Count - 1; i >= 0; i--)
        {
            if (levelElementObjects[i] is not { } listed || !listed.Exists() || listed.GetComponent<Construction>() is not { } construction)
            {
                continue;
            }

            if (!construction.Unlocked || construction.Completed || !construction.IsActiveAndEnabled)
            {
                continue;
            }

            // The search starts at the parent, since starting at the listed object would find this
            // construction itself; inactive ancestors count too.
            var above = listed.Transform.Parent?.Object.GetComponentInParent<Construction>(includeInactive: true);
            if (above != null && !above.Completed)
            {
                continue;
            }

            found = true;
            // Counted before the loop, so changes to CurrentStage do not shorten it: with 5 stages
            // and CurrentStage at 2, CompleteStage runs 3 times.
            int remaining = construction.StageRequirements.Length - construction.CurrentStage;
            for (int stage = 0; stage < remaining; stage++)
            {
                construction.CompleteStage();
            }
        }

        if (!found)
        {
            Log.Info("The level might have been completed!");
        }
    }
}
