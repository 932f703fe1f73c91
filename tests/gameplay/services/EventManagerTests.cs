/*
 * Checks that Initialize replaces the whole event record, filling a slot for each resource, tool
 * and armor value, and that item changes are raised on the current record. Before the first
 * Initialize the slots are null, and raising then has to be harmless.
 */
namespace Orbwright.Game.Tests;

public sealed class EventManagerTests : GameTest
{
    [Fact]
    public void EachStartOfTheGameSceneMakesAFreshRecordWithASlotPerValue()
    {
        Assert.All(EventManager.Events.RefreshResources, Assert.Null);
        EventManager.Initialize();
        var first = EventManager.Events;
        Assert.Equal((32, 4, 3), (first.RefreshResources.Length, first.RefreshTools.Length, first.RefreshArmors.Length));
        Assert.All(first.RefreshTools, Assert.NotNull);

        // The first listener hangs on the record that the second Initialize replaces, so adding
        // wood reaches just the new one.
        int oldScene = 0;
        first.RefreshResources[(int)ResourceType.Wood]!.AddListener(() => oldScene++);
        EventManager.Initialize();
        int newScene = 0;
        EventManager.Events.RefreshResources[(int)ResourceType.Wood]!.AddListener(() => newScene++);
        LoadAll();
        Save.ItemData.AddResource(ResourceType.Wood, 1, save: false);
        Assert.Equal((0, 1), (oldScene, newScene));
    }

    [Fact]
    public void RaisingBeforeTheFirstStartOrForAnUnknownKindDoesNothing()
    {
        LoadAll();
        Save.ItemData.AddResource((ResourceType)77, 1, save: false);
        EventManager.Initialize();
        // The 32 slots run from 0 to 31, so -1 and 77 test both ends of the range.
        Save.ItemData.AddResource((ResourceType)(-1), 1, save: false);
        Save.ItemData.ClearResource((ResourceType)77);
        Assert.DoesNotContain(Save.ItemData.resources, r => (int)r.type == 77);
    }
}
